/*
 * Draws a sprite, or a plain rectangle, in a canvas rectangle, cut down to a share of itself by
 * the fill. Draw takes Area, snaps it to pixels and then goes one of three ways: nine slices for a
 * sprite with a border, a fan of triangles for a turning fill below 1, otherwise one quad.
 * PatchFor chooses the pixel size at which the atlas supplies the sprite. Pointer tests measure
 * against the same Area, before snapping.
 */
namespace Quorvel.Engine;

/// <summary>Which part of an image its <see cref="Image.Amount"/> shows.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite, or a plain rectangle without one. A sprite with a border is stretched in nine slices.</summary>
public sealed class Image : Graphic
{
    /// <summary>
    /// Up to this longest side, in pixels, a crisp brush gets the sprite at exactly the wanted
    /// size; above it the size goes through Brush.Stepped.
    /// </summary>
    private const float LargestExact = 256;
    private const float LargestPainted = 1024;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it. Soft and sliced sprites always stretch.</summary>
    public bool KeepsAspect { get; set; } = true;

    public ImageFill Fill { get; set; }

    /// <summary>The share that is drawn, 0 to 1. Turning fills start at twelve o'clock.</summary>
    public float Amount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The pointer passes through where the sprite is less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>
    /// A sprite of 100 by 50 in a rectangle of 200 by 200 scales by the smaller ratio, 2, and lands
    /// centred at 200 by 100.
    /// </summary>
    private Rect Area
    {
        get
        {
            var rect = RectTransform.Rect;
            if (!KeepsAspect || Sprite is not { Soft: false } || Sprite.Border != default)
            {
                return rect;
            }

            var half = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y) / 2;
            return Rect.Between(rect.Center - half, rect.Center + half);
        }
    }

    /// <summary>
    /// The rectangle test comes first, and the sprite is sampled only when a threshold above 0 asks
    /// for it.
    /// </summary>
    internal override bool IsHitAt(Vector2 local) => base.IsHitAt(local)
        && (AlphaHitThreshold <= 0 || Sprite == null || Sprite.AlphaAt((local - Area.Min) / Area.Size) >= AlphaHitThreshold);

    internal override void Draw(Brush brush)
    {
        var area = Area;
        // The negated test also stops NaN, which Math.Clamp lets through. Past this point both
        // sides of the area are positive.
        if (!(Amount > 0) || area.Width <= 0 || area.Height <= 0 || brush.IsOutOfSight(area))
        {
            return;
        }

        area = brush.Snap(area);
        brush.Use(Color);
        if (Amount == 1 && Sprite is null or { Opaque: true })
        {
            brush.Cover(area);
        }

        if (Sprite != null && Sprite.Border != default)
        {
            // Cutting the area before slicing keeps both end borders on a partly filled bar;
            // turning fills leave the area whole.
            DrawSliced(brush, Sprite, Part(area, Fill));
            return;
        }

        var patch = Sprite == null ? brush.Atlas.White : PatchFor(brush, Sprite, area.Size * brush.Scale);
        if (Fill is ImageFill.Clockwise or ImageFill.Anticlockwise && Amount < 1)
        {
            DrawSector(brush, patch, area);
            return;
        }

        // Texture rows run downward while canvas y runs upward, so the cut is mirrored: a quarter
        // from the bottom shows v from 0.75 to 1.
        var uvFill = Fill switch { ImageFill.FromBottom => ImageFill.FromTop, ImageFill.FromTop => ImageFill.FromBottom, _ => Fill };
        brush.Quad(patch.Texture, Part(area, Fill), Part(patch.Uv, uvFill));
    }

    private static Patch PatchFor(Brush brush, Sprite sprite, Vector2 pixels)
    {
        var longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        // The axis that is stretched more decides, so neither is painted too coarsely. A 100 by 50
        // sprite on 200 by 80 pixels wants a longest side of 200 and is painted at 200 by 100; the
        // quad does the squeezing.
        var wanted = longest * MathF.Max(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        var side = sprite.Soft ? longest : brush.IsCrisp && wanted <= LargestExact ? wanted : Brush.Stepped(wanted);
        var size = Vector2.Max(Vector2.Round(sprite.Size * MathF.Min(side, LargestPainted) / longest), Vector2.One);
        return brush.Atlas.Sprite(sprite, (int)size.X, (int)size.Y);
    }

    private Rect Part(Rect rect, ImageFill fill) => fill switch
    {
        ImageFill.FromLeft => new Rect(rect.X, rect.Y, rect.Width * Amount, rect.Height),
        ImageFill.FromRight => new Rect(rect.X + rect.Width * (1 - Amount), rect.Y, rect.Width * Amount, rect.Height),
        ImageFill.FromBottom => new Rect(rect.X, rect.Y, rect.Width, rect.Height * Amount),
        ImageFill.FromTop => new Rect(rect.X, rect.Y + rect.Height * (1 - Amount), rect.Width, rect.Height * Amount),
        _ => rect,
    };

    private void DrawSector(Brush brush, in Patch patch, Rect area)
    {
        const float eighth = 0.125f;
        // Steps of an eighth turn put a triangle edge on every corner passed, so the rim stays
        // straight. An amount of 0.3 gives two full steps and one from 0.25 to 0.3.
        for (var from = 0f; from < Amount; from += eighth)
        {
            brush.Triangle(patch, area, new Vector2(0.5f), OnRim(from), OnRim(MathF.Min(from + eighth, Amount)));
        }
    }

    private Vector2 OnRim(float turns)
    {
        // Dividing by the larger component pushes the point from a circle out to the square: 0
        // turns gives (0.5, 1), and 0.125 clockwise gives the corner (1, 1).
        var (x, y) = float.SinCosPi(Fill == ImageFill.Clockwise ? 2 * turns : -2 * turns);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private static void DrawSliced(Brush brush, Sprite sprite, Rect area)
    {
        // In a rectangle too small for the border, the whole sprite shrinks, so that round corners stay round.
        var border = sprite.Border;
        var shrink = MathF.Min(1, MathF.Min(area.Width / border.Total.X, area.Height / border.Total.Y));
        var patch = PatchFor(brush, sprite, sprite.Size * brush.Scale * (shrink < 1 ? Brush.Stepped(shrink * 64) / 64 : 1));
        // A crisp, unshrunk border is measured from the pixels really painted, so rounding in the
        // patch size does not resample its corners.
        var unitsPerShare = (shrink == 1 && brush.IsCrisp && !sprite.Soft ? patch.Size / brush.Scale : sprite.Size) * shrink;
        ReadOnlySpan<float> us = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        // Rows count from the top, so vs rises while ys falls. A left border of 10 on a sprite 40
        // wide puts us[1] at 0.25.
        ReadOnlySpan<float> vs = [0, border.Top / sprite.Size.Y, 1 - border.Bottom / sprite.Size.Y, 1];
        ReadOnlySpan<float> xs = [area.X, area.X + us[1] * unitsPerShare.X, area.Max.X - (1 - us[2]) * unitsPerShare.X, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - vs[1] * unitsPerShare.Y, area.Y + (1 - vs[2]) * unitsPerShare.Y, area.Y];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            // Slices without width or height are skipped, such as those of a missing border side;
            // slice 4 is the middle.
            if (xs[column] < xs[column + 1] && ys[row + 1] < ys[row] && !(slice == 4 && sprite.Hollow))
            {
                var from = patch.Uv.Min + new Vector2(us[column], vs[row]) * patch.Uv.Size;
                var to = patch.Uv.Min + new Vector2(us[column + 1], vs[row + 1]) * patch.Uv.Size;
                var piece = Rect.Between(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
                brush.Quad(patch.Texture, piece, Rect.Between(from, to));
            }
        }
    }
}
