/*
 * Draws the compendium's small pictures: three round trivia badges that share one routine, and a
 * speckled culture that every entry gets as its flat preview image. Each property draws on its
 * first read and keeps the sprite, so later reads return the same object. The culture's colour is
 * worked out point by point from noise.
 */
namespace Quorvel.Content;

/// <summary>The compendium's flat pictures.</summary>
internal static class CompendiumArt
{
    private const float DishRadius = 92;

    public static Sprite Claimed => field ??= Mark("Claimed trivia", Palette.Health, Icons.Check);

    public static Sprite Pending => field ??= Mark("Pending trivia", Palette.Amber, Icons.Star);

    public static Sprite Locked => field ??= Mark("Locked trivia", Theme.Faint, Icons.Lock);

    /// <summary>A culture of the Mold in a sample dish.</summary>
    public static Sprite Mold => field ??= new("Mold sample", new Vector2(200), p =>
    {
        p.Ink(Palette.Void).Circle(100, 100, DishRadius + 4);
        p.Ink(CultureAt).Circle(100, 100, DishRadius);
        foreach (var (x, y, radius) in new[] { (92f, 96f, 17f), (120, 112, 11), (74, 122, 9), (116, 72, 8), (66, 78, 6), (102, 138, 6) })
        {
            p.Ink(Palette.Void, 0.35f).Circle(x + 1.5f, y + 2, radius + 1).Ink(Palette.MoldFlesh.Shade(1.7f)).Circle(x, y, radius);
            p.Ink(Palette.MoldSpore).Circle(x - radius / 6, y - radius / 5, radius * 0.45f);
        }

        p.Ink(Palette.HullTrim).Circle(100, 100, DishRadius + 4, line: 2.5f).Ink(0.35f).Arc(100, 100, DishRadius - 6, 290, 345, 2.5f);
    });

    private static Color CultureAt(Vector2 at)
    {
        var place = at / 200;
        // Before the noise shifts it, depth is 1 at the centre and 0 at the rim; the shift makes
        // the growth's edge ragged.
        var depth = 1 - Vector2.Distance(at, new Vector2(100)) / DishRadius + (Noise.Clouds(place, cells: 7) - 0.5f) * 0.7f;
        var vein = Scalar.Clamp01((0.07f - Noise.Cells(place, cells: 9).ToBorder) * 30);
        var flesh = Palette.MoldFlesh.Shade(0.7f + depth + 0.45f * vein);
        // Flesh goes from clear to solid between depths 0.32 and 0.345, about 63 units out where
        // the clouds give 0.5. Veins are already solid at 0.125, so they reach beyond it.
        return flesh.WithAlpha(MathF.Max(Scalar.Clamp01((depth - 0.32f) * 40), vein * Scalar.Clamp01(depth * 8)));
    }

    /// <summary>
    /// The sign is 30 wide and starts at 17, which centres it on 32.
    /// </summary>
    private static Sprite Mark(string name, Color color, Sprite sign) => new(name, new Vector2(64), p =>
        p.Ink(color.Shade(0.45f)).Circle(32, 32, 30).Ink(color).Circle(32, 32, 29.5f, line: 3).Ink(1).Stamp(sign, 17, 17, 30));
}
