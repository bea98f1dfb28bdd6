/*
 * Captures a rect's whole placement as a value with From and puts it back with WriteTo, so a
 * layout can be replayed later.
 */
namespace Quorvel.UI;

/// <summary>One element's recorded placement.</summary>
public readonly record struct RectTransformData(
    Vector3 LocalPosition,
    Vector2 AnchoredPosition,
    Vector2 SizeDelta,
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 Pivot,
    Vector3 Scale,
    Quaternion Rotation)
{
    public static RectTransformData From(RectTransform rect) => new(
        rect.LocalPosition, rect.AnchoredPosition, rect.SizeDelta, rect.AnchorMin, rect.AnchorMax, rect.Pivot,
        rect.LocalScale, rect.LocalRotation);

    public void WriteTo(RectTransform rect)
    {
        rect.LocalPosition = LocalPosition;
        // Anchors and pivot go in before the anchored position and size, because those two are
        // measured relative to them.
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.AnchoredPosition = AnchoredPosition;
        rect.SizeDelta = SizeDelta;
        rect.LocalRotation = Rotation;
        rect.LocalScale = Scale;
    }
}
