namespace Quorvel.Engine;

/// <summary>What a graphic inherits from the objects above it. Light runs from -1 (black) to 1 (white); sink is in pixels.</summary>
internal record struct Look(float Alpha, float Light, float Sink, Rect Clip);

/// <summary>Turns one graphic's rectangles, given in its own space with y up, into triangles.</summary>
internal sealed class Brush(CanvasDrawList list, Atlas atlas)
{
    private const float StepsPerDoubling = 3;
    private const float Slant = 0.001f;

    // Neighbours that lie on the same half pixel must round the same way, whatever error their sums picked up.
    private const float TieBreak = 0.02f;

    private Matrix3x2 toPixels;
    private Look look;
    private CanvasVertex tint;
    private bool isUpright;

    public Atlas Atlas => atlas;

    /// <summary>Pixels to one of the graphic's units.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether the graphic is upright and unscaled, so that it can be laid exactly on the window's pixels.</summary>
    public bool IsCrisp { get; private set; }

    /// <summary>Rounds a size up to one of a few steps, so that a growing graphic is not painted anew each frame.</summary>
    public static float Stepped(float pixels) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(pixels, 4)) * StepsPerDoubling) / StepsPerDoubling);

    public static Rect Bounds(Rect rect, Matrix3x2 toPixels)
    {
        var centre = Vector2.Transform(rect.Center, toPixels);
        var half = (Vector2.Abs(new Vector2(toPixels.M11, toPixels.M12)) * MathF.Abs(rect.Width)
            + Vector2.Abs(new Vector2(toPixels.M21, toPixels.M22)) * MathF.Abs(rect.Height)) / 2;
        return Rect.Between(Vector2.Round(centre - half), Vector2.Round(centre + half));
    }

    public void Begin(Matrix3x2 placement, Look inherited, bool crisp)
    {
        (toPixels, look) = (placement, inherited);
        toPixels.M32 += look.Sink;
        Scale = MathF.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
        isUpright = toPixels is { M11: > 0, M22: < 0 } && MathF.Abs(toPixels.M12) + MathF.Abs(toPixels.M21) < Slant * Scale;
        var unit = Canvas.Scale;
        IsCrisp = crisp && MathF.Abs(toPixels.M11 - unit) + MathF.Abs(toPixels.M22 + unit) + MathF.Abs(toPixels.M12) < 1e-4f;
        Scale = IsCrisp ? unit : Scale;
    }

    public bool IsOutOfSight(Rect rect) => !(Scale > 0) || !Bounds(rect, toPixels).Overlaps(look.Clip);

    /// <summary>Announces a rectangle without holes. If it hides the whole window, nothing drawn so far needs drawing.</summary>
    public void Cover(Rect rect)
    {
        var window = new Rect(default, Screen.Size);
        if (isUpright && tint.A == byte.MaxValue && Bounds(rect, toPixels).Intersection(look.Clip) == window)
        {
            list.Clear();
            list.HidesScene = true;
        }
    }

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, toPixels);

    public void Use(Color color) =>
        tint = new CanvasVertex(default, default, Lit(color.R), Lit(color.G), Lit(color.B), ToByte(color.A * look.Alpha));

    /// <summary>Moves a crisp graphic's rectangle onto whole pixels, keeping its size the same wherever it stands.</summary>
    public Rect Snap(Rect rect)
    {
        if (!IsCrisp)
        {
            return rect;
        }

        var corner = ToPixels(rect.Min);
        var shift = (Vector2.Round(corner + new Vector2(TieBreak)) - corner) / Scale;
        var size = Vector2.Max(Vector2.Round(rect.Size * Scale), Vector2.One) / Scale;
        return new Rect(rect.X + shift.X, rect.Y - shift.Y, size.X, size.Y);
    }

    /// <summary>The top left of <paramref name="uv"/> goes to the top left of the rectangle.</summary>
    public void Quad(Texture texture, Rect rect, Rect uv)
    {
        if (isUpright && rect is { Width: > 0, Height: > 0 })
        {
            Crop(texture, Rect.Between(ToPixels(new Vector2(rect.X, rect.Max.Y)), ToPixels(new Vector2(rect.Max.X, rect.Y))), uv);
            return;
        }

        var a = Corner(ToPixels(new Vector2(rect.Min.X, rect.Max.Y)), uv.Min);
        var b = Corner(ToPixels(rect.Min), new Vector2(uv.Min.X, uv.Max.Y));
        var c = Corner(ToPixels(new Vector2(rect.Max.X, rect.Min.Y)), uv.Max);
        var d = Corner(ToPixels(rect.Max), new Vector2(uv.Max.X, uv.Min.Y));
        list.Add(texture, look.Clip, a, b, c, a, c, d);
    }

    /// <summary>Lays a patch texel for pixel, with its top left at a window position.</summary>
    public void Stamp(in Patch patch, Vector2 at) => Crop(patch.Texture, new Rect(at, patch.Size), patch.Uv);

    /// <summary>Draws a triangle of a patch; its corners are shares of the rectangle, from the bottom left.</summary>
    public void Triangle(in Patch patch, Rect rect, Vector2 a, Vector2 b, Vector2 c) =>
        list.Add(patch.Texture, look.Clip, Corner(patch, rect, a), Corner(patch, rect, b), Corner(patch, rect, c));

    // Cutting an upright quad here, rather than by the batch's clip, lets it share a batch with everything else.
    private void Crop(Texture texture, Rect pixels, Rect uv)
    {
        var shown = pixels.Intersection(look.Clip);
        if (shown is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        var from = uv.Min + (shown.Min - pixels.Min) / pixels.Size * uv.Size;
        var to = uv.Min + (shown.Max - pixels.Min) / pixels.Size * uv.Size;
        var (a, c) = (Corner(shown.Min, from), Corner(shown.Max, to));
        var b = Corner(new Vector2(shown.X, shown.Max.Y), new Vector2(from.X, to.Y));
        var d = Corner(new Vector2(shown.Max.X, shown.Y), new Vector2(to.X, from.Y));
        list.Add(texture, new Rect(default, Screen.Size), a, b, c, a, c, d);
    }

    private CanvasVertex Corner(in Patch patch, Rect rect, Vector2 share) =>
        Corner(ToPixels(rect.Min + share * rect.Size), patch.Uv.Min + new Vector2(share.X, 1 - share.Y) * patch.Uv.Size);

    private CanvasVertex Corner(Vector2 position, Vector2 uv) => tint with { Position = position, Uv = uv };

    private byte Lit(float channel) => ToByte(float.Lerp(channel, look.Light > 0 ? 1 : 0, MathF.Min(1, MathF.Abs(look.Light))));

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
