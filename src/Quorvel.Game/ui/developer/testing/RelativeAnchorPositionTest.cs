namespace Quorvel.UI;

/// <summary>For a test scene: puts one rectangle's pivot over another's, whatever anchors the two have.</summary>
public sealed class RelativeAnchorPositionTest : Component
{
    private static RelativeAnchorPositionTest? s_instance;

    [Authored] internal RectTransform target = null!;
    [Authored] internal RectTransform source = null!;
    [Authored] internal RectTransform resultObj = null!;

    public static RelativeAnchorPositionTest? Instance => s_instance = s_instance.OrNone() ?? Scene.Find<RelativeAnchorPositionTest>(includeInactive: true);

    public static RectTransform? TestObj => Instance?.resultObj;

    /// <summary>The anchored position at which the pivot of <paramref name="anchorsSource"/> lies over that of <paramref name="targetPosition"/>.</summary>
    public static Vector2 GetAnchoredPositionWithRespectOfAnchors(RectTransform anchorsSource, RectTransform targetPosition)
    {
        var onScreen = targetPosition.Position.XY() + PivotOffset(targetPosition);
        return anchorsSource.AnchoredPosition + anchorsSource.ScreenToLocal(onScreen) - PivotOffset(anchorsSource);
    }

    private static Vector2 PivotOffset(RectTransform rect) =>
        new((rect.Rect.Width * rect.Pivot.X) + rect.Rect.X, (rect.Rect.Height * rect.Pivot.Y) + rect.Rect.Y);
}
