/*
 * Paints the signs of run upgrades and, in Emblem, sets a given sign on a coloured hexagon. The
 * getters go through Icon and so return one cached sprite per name. Emblem bypasses that cache,
 * because its result depends on the sign and colour passed in.
 */
namespace Quorvel.Content;

// The signs of the run upgrades that no other icon fits, and the badge that any of them is shown on.
public static partial class Icons
{
    public static Sprite Boot => Icon(p => p.Fill("M26 8 H44 V32 L58 40 Q62 43 61 48 H24 Z").Box(23, 51, 39, 6, 2)
        .Stroke("M4 18 H18 M8 30 H18 M3 42 H17", 4));

    public static Sprite Tally => Icon(p => p.Stroke("M15 12 V52 M26 12 V52 M38 12 V52 M49 12 V52 M6 44 L58 20", Line));

    /// <summary>
    /// Erase comes after the fills, because the cross is cut out of a bag that must already be
    /// there.
    /// </summary>
    public static Sprite Pouch => Icon(p => p.Fill("M22 5 H42 L37 15 H27 Z").Fill("M26 19 H38 Q58 34 56 48 Q55 59 32 59 Q9 59 8 48 Q6 34 26 19 Z")
        .Erase().Stroke("M32 32 V50 M23 41 H41", Line));

    public static Sprite CrackedBlade => Icon(p => p.Fill("M32 2 L44 16 V42 H20 V16 Z").Box(12, 44, 40, 6, 2).Box(28, 50, 8, 12, 2)
        .Erase().Stroke("M46 17 L33 22 37 29 26 33 29 39", 3));

    public static Sprite Plating => Icon(p => p.Fill("M8 6 H56 V18 L32 28 8 18 Z").Fill("M8 24 L32 34 56 24 V34 L32 44 8 34 Z")
        .Fill("M8 40 L32 50 56 40 V48 L32 61 8 48 Z"));

    public static Sprite Heartbeat => Icon(p => p.Stroke("M4 34 H16 L23 12 34 54 42 26 46 34 H60", 6));

    public static Sprite Rising => Icon(p => p.Fill("M32 4 L52 26 H39 V46 H25 V26 H12 Z").Stroke("M8 44 V57 H56 V44", Line));

    public static Sprite Cartridges => Icon(p =>
    {
        foreach (var x in new[] { -18, 0, 18 })
        {
            p.Turn(0, 1, x).Fill("M25 22 Q25 10 32 5 Q39 10 39 22 Z").Box(25, 25, 14, 11).Box(25, 47, 14, 11, 2);
        }

        // Turn(0) drops the last round's shift of 18, so that the belt runs from x 2 to 62. It
        // covers y 38 to 45, between case halves that end at 36 and resume at 47, which leaves a
        // gap of 2 on both sides.
        p.Turn(0).Box(2, 38, 60, 7, 2);
    });

    /// <summary>
    /// The dial sweeps 115 degrees to either side of zero, 230 in all, and leaves 130 open.
    /// </summary>
    public static Sprite Gauge => Icon(p => p.Arc(32, 38, 26, -115, 115, 6).Stroke("M32 38 L46 24", Line).Circle(32, 38, 7));

    public static Sprite Footprints => Icon(p => p.Box(10, 22, 17, 25, 8).Box(12, 50, 13, 10, 4).Box(37, 4, 17, 25, 8).Box(39, 32, 13, 10, 4));

    /// <summary>
    /// An identity card: head, shoulders and three lines of text are cut out of a solid plate.
    /// </summary>
    public static Sprite Badge => Icon(p => p.Box(4, 13, 56, 38, 6).Erase().Circle(20, 27, 6).Fill("M10 44 Q10 35 20 35 Q30 35 30 44 Z")
        .Stroke("M37 25 H53 M37 33 H53 M37 41 H46", 3.5f));

    /// <summary>A sign on a six-sided badge of one colour.</summary>
    public static Sprite Emblem(Sprite sign, Color color)
    {
        const string hexagon = "M32 2 L58 17 V47 L32 62 6 47 V17 Z";
        // Each call makes a new Sprite. The ground fades from shade 0.42 at the top to 0.12 at the
        // bottom, WithAlpha(1) keeps ground and sign opaque whatever the colour's alpha, and the
        // sign fills the middle from 16 to 48.
        return new Sprite($"{sign.Name} emblem", new Vector2(Grid), p => p
            .Ink(at => Color.Lerp(color.Shade(0.42f), color.Shade(0.12f), at.Y / Grid).WithAlpha(1)).Fill(hexagon)
            .Ink(color).Stroke(hexagon, 2)
            .Ink(Color.Lerp(color, Color.White, 0.45f).WithAlpha(1)).Stamp(sign, 16, 16, 32));
    }
}
