namespace Quorvel.Engine;

/// <summary>Shows a region of a texture: a scrolling or tiled pattern, a video frame, a camera's picture.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>Shown, tiled, when there is no texture. It is not painted until then.</summary>
    public Sprite? Pattern { get; set; }

    /// <summary>The region shown, in shares of the texture from its bottom left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(Brush brush)
    {
        if (!brush.IsOutOfSight(RectTransform.Rect) && (Texture ?? Pattern?.Texture) is { } shown)
        {
            brush.Use(Color);
            brush.Quad(shown, RectTransform.Rect, new Rect(UvRect.X, 1 - UvRect.Max.Y, UvRect.Width, UvRect.Height));
        }
    }
}
