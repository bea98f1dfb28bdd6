using static Quorvel.Content.Palette;

namespace Quorvel.Content;

// Melee weapons are drawn upright and then leant over, so that they use the square's diagonal.
public static partial class Icons
{
    public static Sprite Pickaxe => Icon(p => Haft(p, top: 8)
        .Ink(Text).Fill("M7 22 Q15 5 32 5 Q49 5 57 22 Q46 14 32 14 Q18 14 7 22 Z")
        .Ink(Suit).Box(27, 3, 10, 14, 2));

    public static Sprite Hammer => Icon(p => Haft(p, top: 8)
        .Ink(HullTrim).Box(19, 4, 26, 16, 1).Ink(Text).Box(13, 2, 9, 20, 2).Box(42, 2, 9, 20, 2)
        .Ink(Power).Box(26, 10, 12, 4, 2));

    public static Sprite Slicer => Icon(p => Haft(p, top: 44)
        .Ink(HullTrim).Fill("M28 46 V10 Q29 0 37 -6 Q40 20 37 46 Z").Ink(Power).Fill("M34 46 Q36 20 37 -6 Q42 20 38 46 Z")
        .Ink(Text).Box(23, 44, 19, 4.5f, 2));

    public static Sprite Cutter => Icon(p => Haft(p, top: 22)
        .Turn(Lean, Shrink, 9.8f, -9.8f).Ink(Text).Around(12, t => t.Fill("M28 20 L35 14 36 22 Z")).Ink(HullTrim).Circle(32, 32, 13.5f)
        .Turn(Lean, Shrink).Ink(Amber).Fill("M18 20 H46 Q43 33 32 33 Q21 33 18 20 Z").Ink(HullDark).Circle(32, 17, 4.5f));

    public static Sprite Kronel => Icon(p => Haft(p, top: 14)
        .Ink(Text).Fill("M19 14 L20 1 25 11 27 -1 30.5 11 32 -4 33.5 11 37 -1 39 11 44 1 45 14 Z")
        .Ink(HullTrim).Fill("M18 13 H46 L42 22 36 26 H28 L22 22 Z").Ink(MoldSpore).Box(25, 16, 14, 3.5f, 1.5f));

    public static Sprite Axe => Icon(p => Haft(p, top: 1)
        .Ink(Danger).Fill("M27 6 H37 L44 4 Q52 16 47 31 L37 20 H27 L16 13 Z")
        .Ink(Text).Fill("M44 4 L46.5 3 Q57 17 50 34 L47 31 Q50 16 44 4 Z"));

    public static Sprite IceChisel => Icon(p => Haft(p, top: 24)
        .Ink(Text).Fill("M32 -8 L40 8 36 28 H28 L24 8 Z").Ink(Power).Fill("M32 -8 L40 8 36 28 H32 Z")
        .Ink(HullTrim).Box(25, 27, 14, 4, 2).Box(27, 33, 10, 3, 1.5f));

    public static Sprite Wrench => Icon(p => p.Turn(Lean, Shrink).Ink(HullTrim).Box(27.5f, 18, 9, 48, 4.5f).Ink(Text).Circle(32, 13, 14.5f)
        .Ink(Danger).Box(26.5f, 38, 11, 20, 3).Erase().Fill("M26 -4 H38 V11 L32 16 26 11 Z").Circle(32, 61.5f, 2));

    public static Sprite Gun => Icon(p => p.Ink(HullPlate).Fill("M13 32 H27 L22 54 H8 Z").Stroke("M26 41 H33 L36 33", 3)
        .Ink(HullTrim).Box(46, 20, 16, 9, 2).Ink(Text).Fill("M4 22 L10 15 H48 L52 19 V30 L47 34 H7 Z")
        .Ink(Suit).Box(12, 11, 14, 5, 1.5f).Ink(HullDark).Box(20, 20, 26, 8, 4).Ink(Power).Box(22, 22, 22, 4, 2));

    private const float Lean = 45;
    private const float Shrink = 0.92f;

    public static Sprite Of(WeaponType weapon) => Named(weapon.ToString());

    private static Painter Haft(Painter painter, float top) =>
        painter.Turn(Lean, Shrink).Ink(HullPlate).Box(29.25f, top, 5.5f, 68 - top, 2).Ink(Suit).Box(28.25f, 50, 7.5f, 15, 2.5f);
}
