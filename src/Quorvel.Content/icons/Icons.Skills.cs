/*
 * Paints the coloured icons of skills and statuses as drawing recipes on the 64-unit square. Each
 * getter hands its recipe to Icon, which keeps one Sprite per property name, so a second read
 * returns the same object and ignores the new delegate. Of turns a skill into a property name and
 * leaves the search to Named.
 */
using static Quorvel.Content.Palette;
using static Quorvel.Content.Theme;

namespace Quorvel.Content;

// Skills and statuses.
public static partial class Icons
{
    public static Sprite ArcSkill => Icon(p => p.Ink(Power).Stroke("M10 50 L15 28 28 38 33 16 44 28 54 13", 4.5f)
        .Ink(Text).Circle(10, 51, 7).Circle(54, 12, 7));

    public static Sprite ChargingSkill => Icon(p => p.Ink(Text).Box(15, 11, 34, 48, 6, 4).Box(25, 3, 14, 8, 2)
        .Ink(Power).Stamp(Bolt, 14, 17, 36));

    public static Sprite ElectricBarrierSkill => Icon(p => p.Ink(Power, 0.25f).Fill(Hexagon).Ink(Power).Stroke(Hexagon, 4)
        .Ink(Text).Stamp(Bolt, 14, 14, 36));

    public static Sprite ElectricSparkSkill => Icon(p => p.Ink(Power).Around(6, t => t.Stroke("M32 18 L28 12 35 10 32 3", 3.4f))
        .Circle(32, 32, 11).Ink(Text).Circle(32, 32, 7));

    /// <summary>
    /// Both arcs are centred on 90 degrees, 80 and 48 degrees wide, so the inner one stays in the
    /// middle of the outer one.
    /// </summary>
    public static Sprite ElectroshockSkill => Icon(p => p.Ink(Power)
        .Around(2, t => t.Arc(32, 32, 28, 50, 130, 4).Arc(32, 32, 20, 66, 114, 3.4f)).Ink(Text).Stamp(Bolt, 8, 8, 48));

    public static Sprite TeslaCoilSkill => Icon(p => p.Ink(Text).Circle(32, 15, 9).Stroke("M32 20 V54 M24 31 H40 M22 39 H42 M20 47 H44", 4)
        .Box(15, 54, 34, 7, 2).Ink(Power).Stroke("M19 13 L12 8 11 18 3 14 M45 13 L52 8 53 18 61 14 M18 24 L9 31 M46 24 L55 31", 3.2f));

    public static Sprite StunStatus => Icon(p => p.Ink(Gold).Stamp(Star, 2, 6, 30).Stamp(Star, 36, 2, 24).Stamp(Star, 22, 28, 34));

    public static Sprite InvulnerabilityStatus => Icon(p => p.Ink(Text).Stamp(Shield, 0, 0, 64).Ink(Amber).Stamp(Star, 16, 15, 32));

    public static Sprite MomentumStatus => Icon(p => p.Ink(Suit).Stamp(Flame, 0, 0, 64));

    /// <summary>
    /// Hands out the skill's own sprite, so it carries the name ElectricBarrierSkill and All yields
    /// that sprite twice.
    /// </summary>
    public static Sprite BarrierStatus => ElectricBarrierSkill;

    private const string Hexagon = "M32 3 L57 17.5 V46.5 L32 61 7 46.5 V17.5 Z";

    /// <summary>
    /// Reflection finds the property, so a value X needs a public XSkill; the compiler won't notice
    /// a renamed one, and Named throws when nothing matches.
    /// </summary>
    public static Sprite Of(SkillType skill) => Named($"{skill}Skill");
}
