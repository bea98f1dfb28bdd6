/*
 * Draws the store's pictures in code: heaps of currency icons and a bust of the salvager in a
 * given skin. Both paint from back to front, since later shapes cover earlier ones, so the order
 * of statements is the order of depth. An ink stays in use for the shapes that follow until
 * another is set.
 */
namespace Quorvel.Content;

/// <summary>The pictures of what the store sells.</summary>
internal static class StoreArt
{
    private const float BustSide = 128;
    /// <summary>
    /// Scale of the cloth on the bust: a larger number stretches the pattern, and the 128 units of
    /// width show about 0.85 m of it.
    /// </summary>
    private const float UnitsPerMetre = 150;

    private static readonly Color Webbing = Color.Hex(0x2b3442);
    private static readonly Color Rubber = Color.Hex(0x141922);
    private static readonly Color Steel = Color.Hex(0x7d8fa3);

    // The middle and the width of each piece, from the back to the front, for ever larger heaps.
    private static readonly (float X, float Y, float Width)[][] Heaps =
    [
        [(64, 74, 58)],
        [(46, 72, 52), (80, 78, 56)],
        [(64, 52, 50), (38, 82, 50), (90, 82, 50)],
        [(64, 30, 42), (44, 56, 44), (84, 56, 44), (25, 86, 46), (103, 86, 46), (64, 88, 50)],
    ];

    /// <param name="size">From 0, a single piece, upward.</param>
    public static Sprite Heap(CurrencyType currency, int size) => new($"{currency} heap {size}", new Vector2(128, 120), p =>
    {
        // The shadow on the ground is an ellipse, half black at (64, 108) and fading to nothing 62
        // units to the sides and 10 up or down.
        p.Ink(at => Color.Black.WithAlpha(0.5f * Scalar.Clamp01(1 - ((at - new Vector2(64, 108)) / new Vector2(62, 10)).Length()))).Flood();
        // Sizes beyond the last heap reuse it: size 5 draws the six pieces of index 3. A negative
        // size would throw.
        foreach (var (x, y, width) in Heaps[Math.Min(size, Heaps.Length - 1)])
        {
            // A shade under each piece parts it from those behind.
            p.Ink(at => Color.Black.WithAlpha(Scalar.Clamp01(2.2f - 4.2f * Vector2.Distance(at, new Vector2(x, y)) / width) * 0.6f)).Flood();
            // Heaps stores middles but the stamp is placed by its corner: the piece (64, 74, 58)
            // goes to (35, 45).
            p.Stamp(Icons.Of(currency), x - width / 2, y - width / 2, width);
        }
    });

    /// <summary>The salvager from the belt up, in a skin.</summary>
    public static Sprite Bust(SkinConfiguration skin, Func<Vector2, Color> cloth) => new(skin.SkinIdentifier, new Vector2(BustSide, 148), p =>
    {
        // The skin's second and third fill colours are armour and lamp; its first reaches the
        // picture only through the cloth function.
        var (armour, lamp) = (skin.FillColor2, skin.FillColor3);
        p.Ink(Webbing).Stroke("M96 60 L102 10", 2).Ink(lamp).Circle(102, 9, 2.6f);
        p.Ink(Steel.Shade(0.8f)).Box(26, 50, 18, 30, 8).Box(84, 50, 18, 30, 8);

        // Sleeves at 0.72, torso at 0.9 and shoulders at full shade set the parts of one cloth
        // apart by depth.
        Cloth(0.72f).Fill("M7 88 H29 L27 128 H5 Z").Fill("M99 88 H121 L123 128 H101 Z");
        p.Ink(armour.Shade(0.6f)).Box(3, 120, 25, 16, 4).Box(100, 120, 25, 16, 4);
        p.Ink(Webbing).Box(6, 135, 19, 12, 4).Box(103, 135, 19, 12, 4);
        Cloth(0.9f).Fill("M28 68 H100 L94 118 90 146 H38 L34 118 Z");
        p.Ink(Webbing).Fill("M35 68 H43 L45 132 H38 Z").Fill("M85 68 H93 L90 132 H83 Z").Box(34, 130, 60, 11, 3);
        p.Ink(Steel).Box(56, 130, 16, 11, 2);
        Cloth(1).Fill("M12 68 L34 64 35 90 H4 L6 76 Z").Fill("M116 68 L94 64 93 90 H124 L122 76 Z");
        p.Ink(armour).Box(3, 88, 33, 7, 2).Box(92, 88, 33, 7, 2);
        p.Ink(armour.Shade(0.92f)).Fill("M47 82 H81 L78 106 73 110 H55 L50 106 Z").Ink(lamp).Box(55, 89, 18, 5, 2);

        p.Ink(Webbing).Box(42, 60, 44, 14, 6).Box(30, 30, 68, 20, 6);
        // The helmet darkens towards the lower right: its middle, (64, 37), gets 1.12 - 101 / 380,
        // about 0.85.
        p.Ink(at => armour.Shade(1.12f - (at.X + at.Y) / 380)).Circle(64, 37, 30);
        Cloth(1).Fill("M58 7 H70 L71 26 H57 Z");
        p.Ink(Rubber).Box(38, 26, 52, 24, 11);
        // The visor goes from the full lamp colour at its top, y 30, to 0.7 of it at its foot, y
        // 46.
        p.Ink(at => Color.Lerp(lamp, lamp.Shade(0.7f), (at.Y - 30) / 16)).Box(42, 30, 44, 16, 8).Ink(0.55f).Box(48, 33, 14, 3, 1.5f);
        p.Ink(armour.Shade(0.72f)).Box(51, 52, 26, 15, 4).Ink(Rubber).Box(56, 57, 16, 5, 2);
        p.Ink(Steel).Circle(35, 20, 7).Ink(Color.Hex(0xfff2c8)).Circle(35, 20, 4.6f);

        // Maps the picture's middle, (64, 74), to (0.5, 0.5) on the cloth. All cloth pieces share
        // this mapping, so the pattern runs on from one to the next; a change of picture size must
        // move this middle too.
        Painter Cloth(float shade) => p.Ink(at => cloth(new Vector2(0.5f) + (at - new Vector2(64, 74)) / UnitsPerMetre).Shade(shade));
    });
}
