namespace Quorvel.Engine;

/// <summary>A painted picture's place: texture coordinates, size in pixels and, for a glyph, its offset from the pen.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv, Vector2 Size, Vector2 Offset);

/// <summary>One texture holding the glyphs and sprites in use, so that most of the interface is a single batch.</summary>
internal sealed class Atlas
{
    /// <summary>Glyphs are painted at this many positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int Side = 2048;
    private const int LargestPatch = 400;
    private const int ShelfStep = 8;
    private const float TextGamma = 0.82f;

    private readonly Texture texture = new(Side, Side);
    private readonly Dictionary<(Typeface, int Glyph, float Size, int Phase), Patch> glyphs = [];
    private readonly Dictionary<(Sprite, int Width, int Height), Patch> sprites = [];
    private readonly Dictionary<Sprite, Patch> large = [];
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private readonly Outline outline = new();
    private readonly Coverage coverage = new();
    private int usedHeight;
    private bool changed;

    public Atlas() => Clear();

    public Patch White { get; private set; }

    /// <summary>Something did not fit: the frame has to be drawn again into a cleared atlas.</summary>
    public bool Overflowed { get; private set; }

    public void Clear()
    {
        glyphs.Clear();
        sprites.Clear();
        shelves.Clear();
        (usedHeight, Overflowed) = (0, false);
        White = Store(2, 2, default, static (_, _) => Color.White);
    }

    public void Publish()
    {
        if (changed)
        {
            texture.MarkChanged();
            changed = false;
        }
    }

    public Patch Glyph(Typeface face, int glyph, float pixelSize, int phase)
    {
        var key = (face, glyph, pixelSize, phase);
        return glyphs.TryGetValue(key, out var patch) ? patch : glyphs[key] = PaintGlyph(face, glyph, pixelSize, phase);
    }

    public Patch Sprite(Sprite sprite, int width, int height)
    {
        if (Math.Max(width, height) > LargestPatch)
        {
            return Large(sprite, width, height);
        }

        var key = (sprite, width, height);
        return sprites.TryGetValue(key, out var patch)
            ? patch
            : sprites[key] = Store(width, height, default, sprite.Paint(width, height).PixelAt);
    }

    // A large picture gets a texture of its own, which is repainted only to grow.
    private Patch Large(Sprite sprite, int width, int height)
    {
        if (!large.TryGetValue(sprite, out var patch) || patch.Size.X < width)
        {
            large[sprite] = patch = new Patch(sprite.ToTexture(width, height), new Rect(0, 0, 1, 1), new Vector2(width, height), default);
        }

        return patch;
    }

    private Patch PaintGlyph(Typeface face, int glyph, float pixelSize, int phase)
    {
        face.Trace(glyph, new Matrix3x2(pixelSize, 0, 0, -pixelSize, (float)phase / Phases, 0), outline.Clear());
        coverage.Fill(outline, Matrix3x2.Identity);
        var (left, top, right, bottom) = coverage.Box;

        // Light text on a dark ground looks thin when its coverage is blended as it is.
        return Store(right - left + 2, bottom - top + 2, new Vector2(left - 1, top - 1), (x, y) =>
        {
            var inside = x > 0 && y > 0 && x <= right - left && y <= bottom - top;
            return new Color(1, 1, 1, inside ? MathF.Pow(coverage[left + x - 1, top + y - 1], TextGamma) : 0);
        });
    }

    // Each patch is framed by a copy of its outermost pixels, so that filtering never reaches a neighbour.
    private Patch Store(int width, int height, Vector2 offset, Func<int, int, Color> pixelAt)
    {
        var shelfHeight = (height + 2 + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var at) || at.X + width + 2 > Side)
        {
            at = (0, usedHeight);
            usedHeight += shelfHeight;
        }

        if (usedHeight > Side || width + 2 > Side)
        {
            Overflowed = true;
            return White with { Size = default };
        }

        shelves[shelfHeight] = (at.X + width + 2, at.Y);
        for (var y = -1; y <= height; y++)
        {
            for (var x = -1; x <= width; x++)
            {
                texture[at.X + 1 + x, at.Y + 1 + y] = pixelAt(Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1));
            }
        }

        changed = true;
        var uv = new Rect((at.X + 1f) / Side, (at.Y + 1f) / Side, (float)width / Side, (float)height / Side);
        return new Patch(texture, uv, new Vector2(width, height), offset);
    }
}
