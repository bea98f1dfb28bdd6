namespace Quorvel;

public static partial class Utility
{
    /// <summary>The anchored position that puts one rectangle right over another, whatever their anchors. Moves the first to zero.</summary>
    public static Vector2 GetAnchoredPositionWithRespectOfAnchors(RectTransform anchorsSource, RectTransform targetPosition)
    {
        anchorsSource.AnchoredPosition = Vector2.Zero;
        return anchorsSource.ScreenToLocal(targetPosition.Position.XY());
    }

    public static bool IsRectTransformInsideBounds(RectTransform child, RectTransform parent)
    {
        var (min, max) = (child.Rect.Min, child.Rect.Max);
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            if (!parent.ContainsScreenPoint(child.TransformPoint(new Vector3(corner, 0)).XY()))
            {
                return false;
            }
        }

        return true;
    }
}
