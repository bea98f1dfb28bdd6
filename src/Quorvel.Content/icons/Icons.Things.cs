/*
 * Paints the icons of modules, currencies and loot, and finds those of modules and currencies by
 * enum value. Module signs go through Sign, which also enters them in Plain, so IsPlain tells
 * callers that they take a tint. Currencies and loot go through Icon and set their own inks. The
 * two Of overloads build a property name and pass it to Named, so property names here must keep in
 * step with the enums.
 */
using static Quorvel.Content.Palette;
using static Quorvel.Content.Theme;

namespace Quorvel.Content;

// Modules, currencies and loot.
public static partial class Icons
{
    public static Sprite MeleeDamageModule => Sign(p => p.Stamp(Attack, 0, 0, Grid));

    public static Sprite AttackSpeedModule => Sign(p => p.Stamp(Dodge, 0, 0, Grid));

    public static Sprite ElectricityModule => Sign(p => p.Stamp(Bolt, 0, 0, Grid));

    public static Sprite CooldownModule => Sign(p => p.Stamp(Timer, 0, 0, Grid));

    public static Sprite ObliterationModule => Sign(p => p.Stamp(Burst, 0, 0, Grid));

    public static Sprite LethalityModule => Sign(p => p.Stamp(Skull, 0, 0, Grid));

    public static Sprite AbilityHasteModule => Sign(p => p.Stamp(Experience, 0, 0, Grid));

    /// <summary>A module of no particular kind, in white.</summary>
    /// <summary>The ground that a module's sign stands on, tinted by its tier.</summary>
    public static Sprite ModuleChip => Sign(p => Pins(p.Ink(0.6f)).Ink(1).Box(7, 7, 50, 50, 8));

    /// <summary>
    /// Shares its pins with ModuleChip through Pins, so a change to them shows on both.
    /// </summary>
    public static Sprite ModuleSocket => Sign(p => Pins(p).Box(8, 8, 48, 48, 8, 2).Stroke("M32 25 V39 M25 32 H39", 2.5f));

    public static Sprite Module => Sign(p => p.Around(4, t => t.Stroke("M23 4 V10 M32 4 V10 M41 4 V10", 4))
        .Box(13, 13, 38, 38, 6, Line).Box(24, 24, 16, 16, 3));

    /// <summary>
    /// The recipe holds two rays for each of four turns, eight in all: the long tip lies 31 units
    /// from the centre, the diagonal one about 27.
    /// </summary>
    public static Sprite Burst =>
        Sign(p => p.Around(4, t => t.Fill("M32 1 L39 28 H25 Z").Fill("M51 13 L38 34 30 26 Z")).Circle(32, 32, 11));

    public static Sprite RefinedMaterials => Icon(p =>
    {
        // Y points down, so the two bars at 12 form the lower row; the bar at -10 comes last and
        // is painted over them.
        foreach (var (x, y) in new[] { (-14, 12), (14, 12), (0, -10) })
        {
            // The light band follows the slanted sides: they spread 4 units over a height of 20,
            // so 7 units down the edges lie 1.4 further out, at 20.6 and 43.4.
            p.Turn(0, 1, x, y).Ink(HullTrim).Fill("M22 22 H42 L46 42 H18 Z").Ink(Text).Fill("M22 22 H42 L43.4 29 H20.6 Z");
        }
    });

    public static Sprite VulturesScrips => Icon(p => p.Ink(Amber).Circle(32, 32, 28).Ink(Gold).Circle(32, 32, 22)
        .Ink(Palette.Void, 0.72f).Fill("M14 22 L26 25 32 35 38 25 50 22 41 33 32 49 23 33 Z"));

    public static Sprite IntelTokens => Icon(p => p.Ink(Power).Fill("M32 2 L58 17 V47 L32 62 6 47 V17 Z")
        .Ink(Palette.Void, 0.8f).Stamp(Eye, 13, 13, 38));

    public static Sprite TransmissionTokens => Icon(p => p.Ink(Health).Fill("M20 4 H44 L60 20 V44 L44 60 H20 L4 44 V20 Z")
        .Ink(Palette.Void, 0.8f).Stamp(Signal, 11, 11, 42));

    public static Sprite Catalysts => Icon(p => p.Ink(Violet).Fill("M32 2 L53 22 46 48 32 62 18 48 11 22 Z")
        .Ink(0.55f).Fill("M32 2 L39 25 H25 Z").Ink(0.25f).Fill("M25 25 H39 L32 62 Z").Fill("M32 2 L25 25 11 22 Z")
        .Ink(Palette.Void, 0.3f).Fill("M39 25 L53 22 46 48 32 62 Z"));

    public static Sprite Ammo => Icon(p =>
    {
        // Shifts of -18, 0 and 18 put the 14-wide cases at x 7, 25 and 43, a row centred on 32.
        for (var x = -18; x <= 18; x += 18)
        {
            // The rim at the bottom is 15 wide against the case's 14, so it juts out half a unit
            // on either side.
            p.Turn(0, 1, x).Ink(Text).Fill("M25.5 23 Q25.5 12 32 6 Q38.5 12 38.5 23 Z").Ink(Amber).Box(25, 25, 14, 26, 1)
                .Box(24.5f, 53, 15, 5, 1);
        }
    });

    public static Sprite Supply => Icon(p => p.Ink(HullTrim).Stroke("M23 18 V10 H41 V18", 4).Ink(Text).Box(5, 17, 54, 39, 6)
        .Ink(Health).Stamp(Cross, 16, 20.5f, 32));

    public static Sprite Parts => Icon(p => p.Ink(HullTrim).Stamp(Gear, 1, 19, 44).Ink(Text).Stamp(Gear, 33, 2, 30));

    public static Sprite Engineering => Icon(p => p.Ink(Blue).Box(5, 9, 54, 46, 5)
        .Ink(0.9f).Circle(24, 31, 9, 3).Stroke("M24 17 V45 M10 31 H38", 1.6f).Stroke("M43 22 H52 M43 31 H52 M43 40 H49", 3));

    public static Sprite Portrait => Icon(p => p.Ink(Suit).Fill("M11 56 Q14 45 25 44 H39 Q50 45 53 56 Q32 72 11 56 Z")
        .Ink(HullDark).Box(22, 40, 20, 9, 4).Ink(HullTrim).Box(11, 21, 42, 13, 4).Ink(Text).Box(14, 8, 36, 37, 17)
        .Ink(Palette.Void).Box(17.5f, 18.5f, 29, 16, 8).Ink(Power).Box(19, 20, 26, 13, 6.5f).Ink(0.75f).Stroke("M24 24 H31", 2)
        .Ink(HullPlate).Stroke("M28 38.5 V41 M32 38.5 V41.5 M36 38.5 V41", 1.6f).Ink(Suit).Box(29, 7.5f, 6, 8, 2));

    /// <summary>
    /// A value X is looked up as XModule; without such a property the lookup ends in Named's
    /// KeyNotFoundException.
    /// </summary>
    public static Sprite Of(ModuleType module) => Named($"{module}Module");

    /// <summary>
    /// Currencies get no suffix: the enum value and the property must have the very same name.
    /// </summary>
    public static Sprite Of(CurrencyType currency) => Named(currency.ToString());

    /// <summary>
    /// Sets no ink, so the pins take the one the caller chose before, such as the 0.6 of
    /// ModuleChip.
    /// </summary>
    private static Painter Pins(Painter painter) => painter.Around(4, t => t.Stroke("M22 2.5 V8 M32 2.5 V8 M42 2.5 V8", 3.4f));
}
