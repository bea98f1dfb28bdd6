/*
 * Paints the mothership and the mold from path text and circles, and keeps each sprite after its
 * first read. Both motherships come from PaintMothership and differ only in the colour and width
 * of the edge. Wave writes the tendril's lines as path text, and Pustule draws the blisters on all
 * the pictures. The random generators have fixed seeds, so adding, removing or reordering a call
 * to one changes every blister after it.
 */
namespace Quorvel.Content;

// The mothership, and what grows out of it.
public static partial class ChartArt
{
    /// <summary>
    /// Wave spaces its points by this, and the mold segment's line image takes the same size, so
    /// the art keeps its proportions.
    /// </summary>
    public static readonly Vector2 TendrilSize = new(900, 56);

    private const string MothershipHull =
        "M8 150 L52 126 H96 L112 100 H150 L166 62 H214 L232 24 H290 L300 44 H276 L270 78 H318 V112 H300 V132 H334 V168 H300 V188 H318 "
        + "V222 H270 L276 256 H300 L290 276 H232 L214 238 H166 L150 200 H112 L96 174 H52 Z";

    private static readonly Color Vein = Color.Hex(0x9a45ab);

    public static Sprite Mothership => field ??= new("Mothership", new Vector2(350, 300), p => PaintMothership(p, Palette.HullTrim, 2.5f));

    public static Sprite SelectedMothership => field ??=
        new("Selected mothership", new Vector2(350, 300), p => PaintMothership(p, Theme.Accent, 6));

    public static Sprite Tendril => field ??= new("Tendril", TendrilSize, p =>
    {
        var random = new Random(3);
        p.Ink(Palette.MoldFlesh, 0.9f).Stroke(Wave(5, 0.035f, 0), 17);
        p.Ink(Vein).Stroke(Wave(13, 0.05f, 1), 4).Stroke(Wave(10, 0.07f, 4), 3);
        // The upper bound of Next is exclusive, so steps run from 28 to 55 and the 900 units hold
        // 16 to 32 blisters.
        for (var x = 20f; x < TendrilSize.X; x += random.Next(28, 56))
        {
            // Centres lie 19 to 37 down the 56 units and radii are 6 to 11, so blisters stay
            // between 8 and 48.
            Pustule(p, new Vector2(x, TendrilSize.Y / 2 + random.Next(-9, 10)), random.Next(6, 12), ripe: random.Next(3) > 0);
        }
    });

    /// <summary>Wider than a location's button, which sits in the middle of it.</summary>
    public static Sprite Growth => field ??= new("Growth", new Vector2(184), p =>
    {
        const int lobes = 17;
        var random = new Random(5);
        var centre = p.Size / 2;
        p.Ink(Palette.MoldFlesh).Circle(centre.X, centre.Y, 66);
        // Lobes sit 64 to 73 from the centre with radii of 9 to 17. They reach 90 at most, just
        // inside the half-width of 92. Six of the 17 stay unripe.
        for (var i = 0; i < lobes; i++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / lobes);
            Pustule(p, centre + new Vector2(sine, cosine) * random.Next(64, 74), random.Next(9, 18), ripe: i % 3 != 1);
        }
    });

    /// <summary>
    /// Gives a sine about the middle line as "M" and 150 points, 6 units apart; pairs after the
    /// first are read as lines. Wave(5, 0.035f, 0) starts "M0 28.0 6 29.0".
    /// </summary>
    private static string Wave(float height, float frequency, float phase) => "M" + string.Join(
        ' ',
        Enumerable.Range(0, (int)TendrilSize.X / 6)
            .Select(i => $"{i * 6} {TendrilSize.Y / 2 + height * MathF.Sin(i * 6 * frequency + phase):F1}"));

    /// <summary>
    /// The vein disc is shifted by a quarter of the radius and is 0.68 of it wide, reaching 0.93,
    /// so a rim of flesh remains all round.
    /// </summary>
    private static void Pustule(Painter p, Vector2 at, float radius, bool ripe)
    {
        p.Ink(Palette.MoldFlesh).Circle(at.X, at.Y, radius);
        p.Ink(Vein, 0.8f).Circle(at.X - radius * 0.15f, at.Y - radius * 0.2f, radius * 0.68f);
        if (ripe)
        {
            p.Ink(Palette.MoldSpore, 0.25f).Circle(at.X, at.Y, radius * 0.55f).Ink(Palette.MoldSpore).Circle(at.X, at.Y, radius * 0.28f);
        }
    }

    private static void PaintMothership(Painter p, Color edge, float edgeWidth)
    {
        p.Ink(Palette.Power, 0.55f).Fill("M318 84 L342 95 318 106 Z M318 194 L342 205 318 216 Z M334 138 L350 150 334 162 Z");
        p.Ink(Color.Hex(0x1b2533)).Fill(MothershipHull);
        // Follows the hull's outline only down to y = 150, which shades one half of the ship.
        p.Ink(Palette.HullDark)
            .Fill("M8 150 L52 126 H96 L112 100 H150 L166 62 H214 L232 24 H290 L300 44 H276 L270 78 H318 V112 H300 V150 Z");
        p.Ink(Palette.HullPlate, 0.8f).Stroke(
            "M52 126 V174 M96 126 V174 M150 100 V200 M166 62 L180 92 H270 V78 M166 238 L180 208 H270 V222 M214 62 H272 M214 238 H272 "
            + "M270 92 V208 M112 118 H150 M112 182 H150 M300 132 V168",
            1.6f);
        p.Ink(Palette.Amber).Stroke("M26 150 H44 M62 138 H68 M76 138 H82 M62 162 H68 M76 162 H82 M240 42 H262 M240 258 H262", 3);
        p.Ink(edge).Stroke(MothershipHull, edgeWidth);

        p.Ink(Vein).Stroke(
            "M205 150 Q160 120 128 146 Q108 160 84 150 M205 150 Q176 100 196 70 M205 150 Q252 110 246 58 M205 150 Q262 170 296 200 "
            + "M205 150 Q226 210 236 252 M205 150 Q170 196 132 194 M205 150 Q256 130 290 100",
            5);
        var random = new Random(11);
        // Turns of 2.4 radians, close to the golden angle, scatter the blisters without visible
        // spokes. The distance shrinks from 88 to 23 while the base radius grows from 7 to 20.75,
        // so later, larger ones crowd the middle, where the biggest goes on last.
        for (var i = 0; i < 26; i++)
        {
            var (sine, cosine) = MathF.SinCos(i * 2.4f);
            var at = new Vector2(205, 150) + new Vector2(sine, cosine) * (88 - i * 2.6f);
            Pustule(p, at, 7 + i * 0.55f + random.Next(4), ripe: i % 2 == 0);
        }

        Pustule(p, new Vector2(205, 150), 38, ripe: true);
    }
}
