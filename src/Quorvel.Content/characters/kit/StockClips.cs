using Channel = Quorvel.Content.Pose.Channel;

namespace Quorvel.Content;

/// <summary>The movements that every figure needs, laid over its own stance.</summary>
public static class StockClips
{
    /// <summary>Breathes and shifts its weight. <paramref name="depth"/> 2 or 3 pants or heaves.</summary>
    public static AnimationClip Idle(this Rig rig, Pose stance, float seconds = 2.6f, float depth = 1) =>
        rig.Clip(seconds, true, time => Breathing(stance, time, depth));

    /// <summary>Looks left and right.</summary>
    public static AnimationClip LookAround(this Rig rig, Pose stance, float seconds = 3)
    {
        var left = stance.Add(Channel.Turn, -50).Add(Channel.Twist, -16);
        var right = stance.Add(Channel.Turn, 50).Add(Channel.Twist, 18).Add(Channel.Nod, -8);
        return rig.Clip(seconds, (0, stance), (0.18f, left), (0.38f, left), (0.6f, right), (0.8f, right), (1, stance));
    }

    /// <summary>
    /// Flinches from a blow to the front. It starts and ends in the stance, so it suits an additive layer too.
    /// <paramref name="force"/> 1 is a light hit, 2 a heavy one; below zero it twists the other way.
    /// </summary>
    public static AnimationClip Hit(this Rig rig, Pose stance, float force = 1, float seconds = 0.4f)
    {
        var size = MathF.Abs(force);
        var struck = stance.Add(Channel.Lean, -19 * size).Add(Channel.Twist, 14 * force).Add(Channel.Nod, -16 * size)
            .Add(Channel.Forward, -0.05f * size).Add(Channel.Drop, 0.025f * size).Add(Channel.Angle, 10 * size)
            .Add(Channel.LeftArm, 18 * size).Add(Channel.LeftArm + 1, 14 * size)
            .Add(Channel.RightArm, 12 * size).Add(Channel.RightArm + 1, 14 * size);
        var rebound = stance.Add(Channel.Lean, 5 * size).Add(Channel.Nod, 8 * size).Add(Channel.Drop, 0.03f * size);
        return rig.Clip(seconds, (0, stance), (0.22f, struck, Pace.Brake), (0.65f, rebound), (1, stance));
    }

    /// <summary>Reels on the spot, head lolling. Loops.</summary>
    public static AnimationClip Stun(this Rig rig, Pose stance, float seconds = 1.3f) => rig.Clip(seconds, true, time =>
    {
        var (sin, cos) = MathF.SinCos(time * MathF.Tau);
        return stance.Crouch(0.15f + 0.02f * sin).Shift(0.04f * cos, 0.06f * sin).Torso(22 + 9 * cos, 8 * sin, 12 * sin)
            .Head(22 + 12 * sin, 16 * cos, -18 * cos).LeftArm(-86 + 9 * cos, 12 - 8 * sin, 0.97f)
            .Set(Channel.RightArm, -86 + 9 * sin, 12 + 8 * sin, 0.97f).Add(Channel.Angle, 5 * cos);
    });

    /// <summary>Where <see cref="Death"/> leaves it: on its back, arms flung out.</summary>
    public static Pose Fallen(Pose stance) => stance.Body(12, -88, 6).Crouch(0.7f).Shift(-0.5f).Torso(4).Head(10, 35)
        .LeftArm(-110, 50, 0.9f).RightArm(-175, 82, 0.92f, 0)
        .Foot(Side.Left, -0.58f, 0.12f, -0.66f, 35).Foot(Side.Right, -0.6f, 0.06f, -0.52f, 50);

    /// <summary>Is thrown back, buckles and falls on its back. For figures that have no ragdoll.</summary>
    public static AnimationClip Death(this Rig rig, Pose stance, float seconds = 1.3f)
    {
        var struck = stance.Torso(-28, 18).Head(-25).Shift(-0.1f).LeftArm(-20, 45).RightArm(-35, 50).Feet(0.1f, -0.3f);
        var buckled = struck.Body(6, -22).Crouch(0.34f).Shift(-0.3f).Torso(20, -10).Head(25).Arms(-25, 25)
            .Foot(Side.Left, -0.12f, 0.08f, -0.1f).Foot(Side.Right, -0.3f, 0.06f, -0.02f);
        var fallen = Fallen(stance);
        var bounced = fallen.Add(Channel.Tumble, 7).Add(Channel.Drop, -0.04f).Add(Channel.LeftFoot, 0.2f).Add(Channel.Nod, 15);
        return rig.Clip(
            seconds,
            (0, stance),
            (0.16f, struck, Pace.Brake),
            (0.45f, buckled),
            (0.68f, fallen, Pace.Accelerate),
            (0.8f, bounced, Pace.Brake),
            (1, fallen));
    }

    /// <summary>
    /// A blow with wind-up, strike and recovery that lands exactly at <paramref name="strikeTime"/>. Give the strike and the
    /// follow-through a <see cref="Pose.Travel"/> to lunge; the unit stays there.
    /// </summary>
    public static AnimationClip Blow(this Rig rig, float seconds, float strikeTime, Pose stance, Pose windUp, Pose strike,
        Pose? through = null)
    {
        const float SwingSeconds = 0.11f;
        var release = MathF.Max(strikeTime - SwingSeconds / seconds, strikeTime * 0.55f);
        var end = through ?? strike;
        return rig.Clip(
            seconds,
            (0, stance),
            (release * 0.75f, Pose.Lerp(stance, windUp, 0.92f)),
            (release, windUp),
            (strikeTime, strike, Pace.Accelerate),
            (strikeTime + (1 - strikeTime) * 0.4f, end, Pace.Brake),
            (1, stance.Travel(end.Travelled.Z, end.Travelled.X)));
    }

    /// <summary>Stands, and steps in any direction as two parameters (sideways, forward) ask.</summary>
    public static PlaneBlend Strafing(this Rig rig, Pose stance, float speed, string sideways, string forward)
    {
        AnimationClip Toward(float heading) => Gait.Strafe(speed, heading).On(rig, stance);
        return new PlaneBlend(
            sideways, forward,
            (0, 0, rig.Idle(stance)), (0, 1, Toward(0)), (1, 0, Toward(90)), (0, -1, Toward(180)), (-1, 0, Toward(-90)));
    }

    private static Pose Breathing(Pose stance, float time, float depth)
    {
        var (breath, lag) = MathF.SinCos(time * MathF.Tau);
        var (rise, late) = (breath * depth, lag * depth);
        return stance.Add(Channel.Drop, 0.012f * (depth - rise)).Add(Channel.Lean, -1.8f * rise).Add(Channel.Right, 0.008f * late)
            .Add(Channel.Nod, 1.5f * late).Add(Channel.LeftArm, 2 * late).Add(Channel.RightArm, 2 * late)
            .Add(Channel.Angle, -2 * late);
    }
}
