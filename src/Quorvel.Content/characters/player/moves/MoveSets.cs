/*
 * Composes a weapon's moves when they are first asked for and returns the same MoveSet from then
 * on. The shared poses start from Stroke.Base, so a change to that crouch shows in them too.
 */
using static Quorvel.Content.Stroke;

namespace Quorvel.Content;

/// <summary>Every weapon's stance, pace and combos, from its kind; and the stances that the kinds share.</summary>
public static class MoveSets
{
    internal static readonly Pose Across = Base.Wield(90, -52, 88, 0.44f).Offset(0.36f, 0, -48).Turned(-50).Grip(0.32f);
    internal static readonly Pose Levelled = Base.Torso(8, 32).Wield(90, -78, 90, 0.38f).Offset(0.2f, 0, -14).Grip(0.36f);
    internal static readonly Pose Shouldered = Base.Wield(90, -14, 168, 0.3f).Offset(0.3f, 0.04f, -6).Turned(50);
    internal static readonly Pose Lowered = Base.Wield(90, -66, 56, 0.5f).Offset(0.3f, 0, 28).Turned(-65);
    internal static readonly Pose Ready = Base.Wield(90, -52, 88, 0.44f).Offset(0.3f, 0, 14).Turned(70);
    /// <summary>
    /// The only one of these poses to set its own crouch and left arm; the others keep those of
    /// Base.
    /// </summary>
    internal static readonly Pose Guard =
        Base.Crouch(0.12f).Torso(13, 18).LeftArm(-35, 0, 0.6f).Wield(90, -48, 54, 0.38f).Offset(0.28f, 0, 10).Turned(60);

    private static readonly Dictionary<WeaponType, MoveSet> Composed = [];

    public static MoveSet Of(WeaponType weapon)
    {
        if (!Composed.TryGetValue(weapon, out var moves))
        {
            // Stored only once Moves has returned, so a failure leaves no entry behind.
            Composed[weapon] = moves = WeaponKinds.Of(weapon).Moves();
        }

        return moves;
    }
}
