namespace Quorvel.Engine;

/// <summary>A picture made of shapes. It is painted when first drawn, at the size in pixels that it is drawn at.</summary>
public sealed class Sprite : Asset
{
    private readonly Action<Painter> paint;
    private Painter? sampled;

    public Sprite(string name, Vector2 size, Action<Painter> paint)
    {
        Name = name;
        Size = size;
        this.paint = paint;
    }

    /// <summary>The size in the units it is painted in; for a sprite with a border these are canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size while the middle stretches.</summary>
    public Edges Border { get; init; }

    /// <summary>It has no see-through part, so what lies behind it need not be drawn.</summary>
    public bool Opaque { get; init; }

    /// <summary>A pattern: its <see cref="Texture"/> repeats.</summary>
    public bool Tiles { get; init; }

    /// <summary>The middle slice is empty and need not be drawn.</summary>
    public bool Hollow { get; init; }

    /// <summary>A glow or gradient: painted once at one pixel to a unit, and stretched to any shape.</summary>
    public bool Soft { get; init; }

    /// <summary>The sprite as a texture of its own, two pixels to a unit unless it is soft.</summary>
    public Texture Texture => field ??= ToTexture((int)Size.X * (Soft ? 1 : 2), (int)Size.Y * (Soft ? 1 : 2));

    public Texture ToTexture(int width, int height) =>
        new(width, height, texture =>
        {
            var painter = Paint(width, height);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    texture[x, y] = painter.PixelAt(x, y);
                }
            }
        })
        { Name = Name, Repeats = Tiles };

    /// <summary>The opacity at a place given as shares of the size, from the bottom left.</summary>
    public float AlphaAt(Vector2 share)
    {
        const int samples = 64;
        sampled ??= Paint(samples, samples);
        var (x, y) = ((int)(share.X * samples), (int)((1 - share.Y) * samples));
        return sampled.PixelAt(Math.Clamp(x, 0, samples - 1), Math.Clamp(y, 0, samples - 1)).A;
    }

    internal Painter Paint(int width, int height)
    {
        var painter = new Painter(Size, width, height);
        paint(painter);
        return painter;
    }

    internal void PaintWith(Painter painter) => paint(painter);
}
