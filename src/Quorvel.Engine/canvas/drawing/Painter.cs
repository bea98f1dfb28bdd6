namespace Quorvel.Engine;

/// <summary>
/// Paints a sprite from smooth-edged shapes, in the sprite's own units with y running down. Shapes are filled, or stroked
/// when given a line width, in the current ink. A path reads like "M4 4 L20 4 12 20 Z" (M, L, H, V, Q, C, Z; absolute).
/// </summary>
public sealed class Painter
{
    private readonly Outline outline = new();
    private readonly Coverage coverage = new();
    private readonly Vector4[] premultiplied;
    private readonly int width;
    private readonly int height;
    private readonly Matrix3x2 unitsToPixels;
    private Matrix3x2 toPixels;
    private Color ink = Color.White;
    private Func<Vector2, Color>? shade;
    private bool erasing;

    internal Painter(Vector2 size, int width, int height)
    {
        (Size, this.width, this.height) = (size, width, height);
        premultiplied = new Vector4[width * height];
        toPixels = unitsToPixels = Matrix3x2.CreateScale(width / size.X, height / size.Y);
    }

    public Vector2 Size { get; }

    /// <summary>Paints in one colour from here on. The first ink is white, which an image's colour then tints.</summary>
    public Painter Ink(Color color, float alpha = 1)
    {
        (ink, shade, erasing) = (new Color(color.R, color.G, color.B, color.A * alpha), null, false);
        return this;
    }

    /// <summary>Paints in white of the given opacity.</summary>
    public Painter Ink(float alpha) => Ink(Color.White, alpha);

    /// <summary>Paints in a colour that depends on the place: gradients and glows.</summary>
    public Painter Ink(Func<Vector2, Color> colorAt)
    {
        (shade, erasing) = (colorAt, false);
        return this;
    }

    /// <summary>Shapes cut holes until the next ink is chosen.</summary>
    public Painter Erase()
    {
        Ink(Color.White).erasing = true;
        return this;
    }

    /// <summary>Turns (clockwise) and scales what follows about the centre, then shifts it. Replaces the last such call.</summary>
    public Painter Turn(float degrees, float scale = 1, float x = 0, float y = 0)
    {
        toPixels = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), Size / 2) * Matrix3x2.CreateScale(scale, Size / 2)
            * Matrix3x2.CreateTranslation(x, y) * unitsToPixels;
        return this;
    }

    /// <summary>Paints something several times, turned evenly about the centre.</summary>
    public Painter Around(int times, Action<Painter> paint)
    {
        var before = toPixels;
        for (var i = 0; i < times; i++)
        {
            toPixels = Matrix3x2.CreateRotation(MathF.Tau * i / times, Size / 2) * before;
            paint(this);
        }

        toPixels = before;
        return this;
    }

    public Painter Fill(string path) => Stroke(path, 0);

    public Painter Stroke(string path, float line)
    {
        outline.Clear().Read(path);
        return Paint(line);
    }

    public Painter Circle(float x, float y, float radius, float line = 0) => Arc(x, y, radius, 0, 360, line);

    /// <summary>Degrees run clockwise from twelve o'clock.</summary>
    public Painter Arc(float x, float y, float radius, float fromDegrees, float toDegrees, float line)
    {
        outline.Clear().Arc(new Vector2(x, y), radius, fromDegrees, toDegrees, joined: false);
        return Paint(line);
    }

    public Painter Box(float x, float y, float boxWidth, float boxHeight, float radius = 0, float line = 0)
    {
        var (left, top, right, bottom) = (x + radius, y + radius, x + boxWidth - radius, y + boxHeight - radius);
        outline.Clear().Arc(new Vector2(right, top), radius, 0, 90, joined: false);
        outline.Arc(new Vector2(right, bottom), radius, 90, 180, joined: true);
        outline.Arc(new Vector2(left, bottom), radius, 180, 270, joined: true);
        outline.Arc(new Vector2(left, top), radius, 270, 360, joined: true);
        outline.Close();
        return Paint(line);
    }

    /// <summary>Covers the whole sprite in the current ink.</summary>
    public Painter Flood() => Box(-1, -1, Size.X + 2, Size.Y + 2);

    /// <summary>Paints another sprite's shapes into a box of this one, starting from the current ink.</summary>
    public Painter Stamp(Sprite sprite, float x, float y, float stampWidth)
    {
        var stamp = new Painter(sprite.Size, this, Matrix3x2.CreateScale(stampWidth / sprite.Size.X)
            * Matrix3x2.CreateTranslation(x, y) * toPixels);
        sprite.PaintWith(stamp);
        return this;
    }

    private Painter(Vector2 size, Painter under, Matrix3x2 placement)
    {
        (Size, width, height, premultiplied, ink) = (size, under.width, under.height, under.premultiplied, under.ink);
        toPixels = unitsToPixels = placement;
    }

    /// <summary>A painted pixel. Clear ones take a neighbour's colour, or filtering would give shapes a dark fringe.</summary>
    internal Color PixelAt(int x, int y)
    {
        var pixel = premultiplied[y * width + x];
        var tint = pixel.W > 0.004f ? pixel : At(x - 1, y) + At(x + 1, y) + At(x, y - 1) + At(x, y + 1);
        return tint.W > 0.004f ? new Color(tint.X / tint.W, tint.Y / tint.W, tint.Z / tint.W, pixel.W) : new Color(1, 1, 1, 0);
    }

    private Vector4 At(int x, int y) => premultiplied[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    private Painter Paint(float line)
    {
        if (line > 0)
        {
            coverage.Stroke(outline, toPixels, line * MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant())));
        }
        else
        {
            coverage.Fill(outline, toPixels);
        }

        Matrix3x2.Invert(toPixels, out var toUnits);
        var box = coverage.Box;
        for (var y = Math.Max(0, box.Top); y < Math.Min(height, box.Bottom); y++)
        {
            for (var x = Math.Max(0, box.Left); x < Math.Min(width, box.Right); x++)
            {
                if (coverage[x, y] is > 0.002f and var covered)
                {
                    var color = shade?.Invoke(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toUnits)) ?? ink;
                    var over = erasing ? Vector4.Zero : new Vector4(color.R, color.G, color.B, 1);
                    ref var pixel = ref premultiplied[y * width + x];
                    pixel = Vector4.Lerp(pixel, over, covered * Math.Clamp(color.A, 0, 1));
                }
            }
        }

        return this;
    }
}
