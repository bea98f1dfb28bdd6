/*
 * Draws the chart's ships, markers, planet and route textures, and keeps each after its first
 * read. Hull gives the ships one common style from an outline and its details. Strip turns a
 * signed distance, negative inside the shape, into a repeating texture for the two kinds of route.
 * The planet is coloured point by point instead.
 */
namespace Quorvel.Content;

/// <summary>The pictures of the star chart. Those in white are tinted by a location's state.</summary>
public static partial class ChartArt
{
    /// <summary>
    /// Width in pixels of one repeat; the height is half. Strip multiplies distances by it to
    /// soften an edge over 1.5 pixels: opacity is 0.5 on the outline and 0 from 0.75 pixels
    /// outside.
    /// </summary>
    private const int DashPixels = 32;

    /// <summary>Side views, bow to the right: tug, freighter, tanker, liner, cutter, ore barge.</summary>
    public static List<Sprite> Hulls => field ??=
    [
        Hull("Tug", "M14 17 H34 L40 9 H58 L64 17 H76 L86 25 76 35 H22 L14 31 Z", "M44 14 H55 M34 17 V35 M64 26 H76 M14 20 H7 V28 H14"),
        Hull("Freighter", "M6 16 H18 V29 H74 V13 H84 L92 25 V35 H6 Z", "M23 15 H36 V25 H23 Z M40 11 H53 V25 H40 Z M57 15 H70 V25 H57 Z"),
        Hull(
            "Tanker",
            "M5 17 L15 20 Q17 11 27 11 Q36 11 38 19 Q40 11 49 11 Q58 11 60 19 Q62 11 71 11 Q79 11 81 19 L92 24 81 29 Q79 37 71 37 "
            + "Q62 37 60 29 Q58 37 49 37 Q40 37 38 29 Q36 37 27 37 Q17 37 15 28 L5 31 Z",
            "M15 24 H81"),
        Hull(
            "Liner",
            "M5 11 H13 L23 19 H36 L42 13 H62 L68 19 Q86 20 93 27 Q84 34 62 34 H23 L14 40 H6 L12 26 Z",
            "M30 26 H36 M42 26 H48 M54 26 H60 M66 26 H72"),
        Hull("Cutter", "M12 6 H24 L42 18 H62 L92 24 62 30 H42 L24 42 H12 L22 29 H8 V19 H22 Z", "M54 24 H68 M22 19 V29"),
        Hull(
            "Barge",
            "M6 22 H14 V10 H26 V22 L36 14 44 19 54 11 66 20 72 17 78 22 H91 L83 37 H12 L6 31 Z",
            "M26 22 H78 M34 27 V33 M50 27 V33 M66 27 V33"),
    ];

    public static Sprite Reticle => field ??= new("Reticle", new Vector2(112), p => p.Ink(0.45f).Around(2, t => t.Stroke("M5 56 H10", 2))
        .Ink(0.3f).Arc(56, 56, 47, -40, 40, 1.5f));

    public static Sprite Transmission => field ??= new("Transmission", new Vector2(112), p => p.Circle(56, 56, 7).Around(2, t => t
        .Ink(1).Arc(56, 56, 18, 45, 135, 4).Ink(0.65f).Arc(56, 56, 28, 48, 132, 4).Ink(0.35f).Arc(56, 56, 38, 52, 128, 4)));

    public static Sprite Brackets => field ??= new("Brackets", new Vector2(148), p => p.Around(4, t => t.Stroke("M4 34 V12 L12 4 H34", 5)));

    /// <summary>
    /// The outline is stroked 7 wide and then filled over, which leaves a dark border of 3.5 around
    /// the pin.
    /// </summary>
    public static Sprite Pin => field ??= new("Pin", new Vector2(40), p => p.Ink(Palette.Void).Stroke("M7 7 L20 13 33 7 20 34 Z", 7)
        .Ink(Palette.Suit).Fill("M7 7 L20 13 33 7 20 34 Z"));

    /// <summary>
    /// The halo goes first, fading from half opacity at 168 from the centre to nothing at 198. The
    /// disc of radius 180 then covers all but its outer rim.
    /// </summary>
    public static Sprite Planet => field ??= new("Planet", new Vector2(400), p => p
        .Ink(at => Color.Hex(0x2a6f96, 0.5f * Scalar.SmoothStep(1, 0, (Vector2.Distance(at, new Vector2(200)) - 168) / 30)))
        .Circle(200, 200, 199)
        .Ink(PlanetAt).Circle(200, 200, 180));

    /// <summary>
    /// The dash fills x from 0.23 to 0.77, about 17 of 32 pixels, and the rest is the gap. Y is
    /// halved because the texture is half as high as it is wide, which puts both distances in the
    /// same unit.
    /// </summary>
    public static Texture Dashes => field ??= Strip(at => MathF.Max(MathF.Abs(at.X - 0.5f) - 0.27f, MathF.Abs(at.Y - 0.5f) / 2 - 0.06f));

    /// <summary>
    /// The bar's centre moves back as y leaves the middle, from x = 0.62 at the middle to 0.38 at
    /// the ends, so the chevron points towards greater x.
    /// </summary>
    public static Texture Chevrons => field ??= Strip(at =>
        MathF.Max(MathF.Abs(at.X - 0.62f + MathF.Abs(at.Y - 0.5f) * 0.6f) - 0.13f, MathF.Abs(at.Y - 0.5f) / 2 - 0.2f));

    /// <summary>
    /// Paths are written for a frame of 96 by 48. The location button shows them at 88 by 44, the
    /// same proportions.
    /// </summary>
    private static Sprite Hull(string name, string outline, string details) =>
        new(name, new Vector2(96, 48), p => p.Ink(0.22f).Fill(outline).Ink(1).Stroke(outline, 2.4f).Stroke(details, 1.8f));

    /// <summary>One repeat of a route, from a shape's signed distance in lengths of the repeat.</summary>
    private static Texture Strip(Func<Vector2, float> distanceAt) => Texture.Shaded(
        DashPixels, DashPixels / 2, at => Color.White.WithAlpha(Scalar.Clamp01(0.5f - distanceAt(at) * DashPixels / 1.5f)), repeats: true);

    private static Color PlanetAt(Vector2 at)
    {
        // Light is full at (290, 60) and gone 250 units away, which leaves the opposite side dark.
        var daylight = Scalar.SmoothStep(1, 0, Vector2.Distance(at, new Vector2(290, 60)) / 250);
        // Two sines of different tilt and spacing multiply into uneven bands between -1 and 1,
        // which scale the daylight by 0.7 to 1.
        var band = MathF.Sin((at.Y - at.X * 0.35f) / 9) * MathF.Sin((at.Y - at.X * 0.3f) / 31);
        return Color.Lerp(Color.Hex(0x090f18), Color.Hex(0x1f4a68), daylight * (0.85f + 0.15f * band)).WithAlpha(1);
    }
}
