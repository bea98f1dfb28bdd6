using Channel = Quorvel.Content.Pose.Channel;

namespace Quorvel.Content;

/// <summary>
/// A way of walking, laid over a posture. A planted foot moves back exactly as fast as the root motion carries the unit on,
/// so it never slides. Vary one with <c>with</c>: <c>Gait.Walk(1.2f) with { Heading = 90, Limp = 0.5f }</c>.
/// </summary>
/// <param name="Speed">Metres per second.</param>
/// <param name="Seconds">For both steps, on the standard figure; longer legs take longer.</param>
/// <param name="Contact">The share of the cycle that each foot is on the floor: above a half walks, below it runs.</param>
public sealed record Gait(float Speed, float Seconds, float Contact)
{
    private const float LegStretch = 0.985f;
    private const float ToeDropPerMetre = 380;

    /// <summary>The direction of travel in degrees: 90 sidesteps right, 180 backs away.</summary>
    public float Heading { get; init; }

    public float Lift { get; init; } = 0.1f;

    public float Bounce { get; init; } = 0.02f;

    public float Lean { get; init; } = 3;

    public float Twist { get; init; } = 7;

    /// <summary>How far it rocks from side to side, in degrees.</summary>
    public float Sway { get; init; } = 2;

    public float ArmSwing { get; init; } = 20;

    /// <summary>0 to 1: drags the right foot and lurches over it.</summary>
    public float Limp { get; init; }

    public static Gait Walk(float speed) => new(speed, Math.Clamp(1.25f - speed * 0.25f, 0.6f, 1.2f), 0.56f);

    public static Gait Run(float speed)
    {
        var seconds = Math.Clamp(0.8f - speed * 0.04f, 0.4f, 0.7f);
        return new Gait(speed, seconds, MathF.Min(0.42f, 0.8f / (speed * seconds)))
        {
            Lift = 0.24f + speed * 0.025f,
            Bounce = 0.035f,
            Lean = 8 + speed * 2.2f,
            Twist = 14,
            ArmSwing = 42,
        };
    }

    /// <summary>Short, quick steps that keep the feet from crossing.</summary>
    public static Gait Strafe(float speed, float heading) =>
        new(speed, Math.Clamp(0.65f / speed, 0.45f, 0.8f), 0.55f) { Heading = heading, Lean = 0, Twist = 3, ArmSwing = 6 };

    /// <param name="posture">The stance it moves in; only the width of its feet is used.</param>
    public AnimationClip On(Rig rig, Pose posture)
    {
        var seconds = Seconds * MathF.Sqrt(rig.LegScale);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Heading));
        var cycle = new Vector3(sin, 0, cos) * Speed * seconds;
        var stance = cycle * Contact / rig.LegScale;
        var width = MathF.Max(posture[Channel.LeftFoot + 1] * (1 - MathF.Abs(cos) * 0.6f), MathF.Abs(stance.X) * 0.4f);

        // The hips ride low enough for the legs to reach both ends of a step.
        var leg = Proportions.Standard.Leg;
        var stretch = new Vector2(MathF.Abs(stance.X) / 2 + width, stance.Z / 2).Length();
        var drop = leg - MathF.Sqrt(MathF.Max(0.1f, MathF.Pow(leg * LegStretch, 2) - stretch * stretch));
        var carriage = posture.Feet(0, 0, width).Shift(0).Crouch(MathF.Max(posture[Channel.Drop], drop)).Add(Channel.Lean, Lean);
        return rig.Clip(seconds, true, time => At(carriage, stance, time).Travel(cycle.Z * time, cycle.X * time));
    }

    private Pose At(Pose pose, Vector3 stance, float time)
    {
        var swing = MathF.Cos(time * MathF.Tau);
        var onLeft = MathF.Cos((time - Contact / 2) * MathF.Tau);

        // A walker is highest over the planted foot, a runner lowest.
        var rise = (2 * onLeft * onLeft - 1) * (Contact > 0.5f ? 1 : -1);
        var lurch = Limp * MathF.Max(0, -onLeft);
        pose = pose.Add(Channel.Drop, lurch * 0.06f - rise * Bounce).Add(Channel.Right, -onLeft * Sway * 0.004f)
            .Add(Channel.Twist, -swing * Twist).Add(Channel.Tilt, lurch * 12 - onLeft * Sway).Add(Channel.Lean, lurch * 7)
            .Add(Channel.LeftArm, -swing * ArmSwing).Add(Channel.RightArm, swing * ArmSwing)
            .Add(Channel.Angle, swing * ArmSwing * (pose[Channel.Gripping] > 0 ? 0.1f : 0.3f))
            .Add(Channel.Heading, -swing * Twist * pose[Channel.Gripping]);
        return Step(Step(pose, Side.Left, stance, time, Lift), Side.Right, stance, (time + 0.5f) % 1, Lift * (1 - Limp * 0.7f));
    }

    private Pose Step(Pose pose, Side side, Vector3 stance, float phase, float lift)
    {
        if (phase <= Contact)
        {
            return pose.MoveFoot(side, stance * (0.5f - phase / Contact));
        }

        // The foot trails on a little after it lifts and is already pulling back as it lands; the heel kicks up early.
        var t = (phase - Contact) / (1 - Contact);
        var carryOn = MathF.Min(2.2f, (1 - Contact) / Contact) * t * (1 - t) * (2 * t - 1);
        var along = t * t * (3 - 2 * t) - 0.5f + carryOn;
        var height = lift * MathF.Sin(MathF.Pow(t, 0.75f) * MathF.PI);
        var toe = lift * ToeDropPerMetre * MathF.Sin(t * MathF.PI) * (0.75f - t);
        return pose.MoveFoot(side, stance * along + Vector3.UnitY * height, toe);
    }
}
