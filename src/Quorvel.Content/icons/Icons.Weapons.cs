using static Quorvel.Content.Palette;

namespace Quorvel.Content;

// Melee weapons are drawn upright and then leant over, so that they use the square's diagonal; each kind draws its own.
public static partial class Icons
{
    public static Sprite Gun => Icon(p => p.Ink(HullPlate).Fill("M13 32 H27 L22 54 H8 Z").Stroke("M26 41 H33 L36 33", 3)
        .Ink(HullTrim).Box(46, 20, 16, 9, 2).Ink(Text).Fill("M4 22 L10 15 H48 L52 19 V30 L47 34 H7 Z")
        .Ink(Suit).Box(12, 11, 14, 5, 1.5f).Ink(HullDark).Box(20, 20, 26, 8, 4).Ink(Power).Box(22, 22, 22, 4, 2));

    internal const float Lean = 45;
    internal const float Shrink = 0.92f;

    public static Sprite Of(WeaponType weapon) => WeaponKinds.Of(weapon).Icon;

    /// <summary>The haft that a melee weapon's icon is drawn on, up to its head.</summary>
    internal static Painter Haft(Painter painter, float top) =>
        painter.Turn(Lean, Shrink).Ink(HullPlate).Box(29.25f, top, 5.5f, 68 - top, 2).Ink(Suit).Box(28.25f, 50, 7.5f, 15, 2.5f);
}
