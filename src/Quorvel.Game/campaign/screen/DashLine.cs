/*
 * Stretches a strip of dashes between two points and, on request, makes the dashes stream.
 * SetLinePositionAndLength places, turns and sizes the strip and picks its texture. That texture
 * is the only record of whether the line is animated, and Update scrolls the strip by it.
 */
namespace Quorvel.Campaign.UI;

/// <summary>A route on the chart: a strip of dashes, which stream forward on the routes that leave the player's location.</summary>
public sealed class DashLine : Component
{
    [Authored] internal RawImage image = null!;
    [Authored] internal Texture stillTexture = null!;
    [Authored] internal Texture animatedTexture = null!;
    [Authored] internal float angleOffset;

    /// <summary>Repeats of the texture to one unit of the canvas.</summary>
    [Authored] internal float unitsPerTiling = 3;
    [Authored] internal bool horizontalStretch = true;
    [Authored] internal float repeatsPerSecond = 1.5f;

    public RectTransform ThisRectTransform => (RectTransform)Transform;

    public bool IsAnimated => image.Texture == animatedTexture;

    public void SetLinePositionAndLength(Vector2 startPosition, Vector2 endPosition, bool isAnimated)
    {
        var back = startPosition - endPosition;
        var rect = ThisRectTransform;
        rect.AnchoredPosition = startPosition;
        // The angle is that of the way back, from end to start: a route straight to the right
        // gives 180 degrees, to which angleOffset is added.
        rect.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(back.Y, back.X) * Scalar.RadiansToDegrees + angleOffset);
        rect.SetSize(0, back.Length());

        var tiling = rect.Rect.Size * unitsPerTiling;
        image.UvRect = horizontalStretch ? image.UvRect with { Width = tiling.X } : image.UvRect with { Height = tiling.Y };
        image.Texture = isAnimated ? animatedTexture : stillTexture;
    }

    public void SetColor(Color color) => image.Color = color;

    protected override void Update()
    {
        if (IsAnimated)
        {
            // Repeat wraps the offset into 0 to 1: after 0.5 seconds at 1.5 repeats, -0.75 becomes
            // 0.25. Lines with the same speed stay in step, as they read one clock.
            image.UvRect = image.UvRect with { X = Scalar.Repeat(-Clock.RealTime * repeatsPerSecond, 1) };
        }
    }
}
