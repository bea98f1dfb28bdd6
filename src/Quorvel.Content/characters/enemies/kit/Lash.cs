namespace Quorvel.Content;

/// <summary>The three poses of one enemy blow. <see cref="Clip"/> times them by the attack's tuning and moves the feet.</summary>
public sealed record Lash(Pose WindUp, Pose Strike, Pose Through)
{
    private const float FollowThroughSeconds = 0.13f;
    private const float LeadingFoot = 0.34f;
    private const float FurthestTrailingFoot = -0.5f;

    /// <summary>From the top of the wind-up to the hit.</summary>
    public float SwingSeconds { get; init; } = 0.13f;

    /// <summary>A pose that the swing passes half-way, such as the top of a leap.</summary>
    public Pose? Via { get; init; }

    /// <summary>The foot that steps into the blow; none when the poses place the feet themselves.</summary>
    public Side? Leads { get; init; }

    /// <summary>With the other hand.</summary>
    public Lash Mirrored() => this with
    {
        WindUp = WindUp.Mirrored(),
        Strike = Strike.Mirrored(),
        Through = Through.Mirrored(),
        Via = Via?.Mirrored(),
        Leads = Leads is null ? null : Leads == Side.Left ? Side.Right : Side.Left,
    };

    /// <summary>The clip of an attack, with one lash for each of its blows. Each wind-up is held for a moment, to be read.</summary>
    public static AnimationClip Clip(Rig rig, AttackTuning attack, Pose stance, params Lash[] lashes)
    {
        List<KeyPose> keys = [(0, stance)];
        var travelled = 0f;
        foreach (var (blow, lash) in attack.Blows.Zip(lashes))
        {
            var (start, from) = (keys[^1].Time, keys[^1].Pose);
            var release = MathF.Max(blow.Time - lash.SwingSeconds / attack.Seconds, float.Lerp(start, blow.Time, 0.4f));
            var windUp = lash.WindUp.Travel(travelled);
            keys.Add((float.Lerp(start, release, 0.6f), Pose.Lerp(from, windUp, 0.9f)));
            keys.Add((release, windUp));
            if (lash.Via is { } via)
            {
                keys.Add((float.Lerp(release, blow.Time, 0.55f), via.Travel(travelled + blow.Lunge * 0.6f), Pace.Steady));
            }

            travelled += blow.Lunge;
            var stride = blow.Lunge / rig.LegScale;
            keys.Add((blow.Time, lash.Stepped(lash.Strike, stride).Travel(travelled), Pace.Accelerate));
            keys.Add((blow.Time + FollowThroughSeconds / attack.Seconds, lash.Stepped(lash.Through, stride).Travel(travelled), Pace.Brake));
        }

        // It hangs in the follow-through before it gathers itself: the player's opening.
        var rest = stance.Travel(travelled).Body(MathF.Round(keys[^1].Pose[Pose.Channel.Spin] / 360) * 360);
        keys.Add((float.Lerp(keys[^1].Time, 1, 0.4f), keys[^1].Pose.Add(Pose.Channel.Drop, 0.02f).Add(Pose.Channel.Lean, 3)));
        keys.Add((1, rest));
        return rig.Clip(attack.Seconds, [.. keys]);
    }

    /// <summary>From overhead, with the right arm.</summary>
    public static Lash Chop(Pose stance) => new(
        stance.Crouch(0.04f).Shift(-0.1f).Torso(-16, 32, -8).Head(-6).RightArm(128, 18, 0.86f).LeftArm(-5, 12, 0.85f),
        stance.Crouch(0.2f).Shift(0.1f).Torso(30, -24).RightArm(0, -8, 1).LeftArm(-105, 32, 0.8f),
        stance.Crouch(0.26f).Shift(0.13f).Torso(46, -32).RightArm(-52, -14, 1).LeftArm(-135, 36, 0.85f))
    { Leads = Side.Right };

    /// <summary>Level across the front, with the right arm.</summary>
    public static Lash Swipe(Pose stance) => new(
        stance.Crouch(0.12f).Shift(-0.06f, 0.06f).Torso(4, 58, -6).RightArm(24, 128, 0.95f).LeftArm(-20, -20, 0.7f),
        stance.Crouch(0.18f).Shift(0.08f).Torso(20, -14).RightArm(-4, 2, 1).LeftArm(-70, 50, 0.7f),
        stance.Crouch(0.2f).Shift(0.1f, -0.05f).Torso(26, -54, 8).RightArm(-20, -66, 0.92f).LeftArm(-115, 44, 0.8f))
    { Leads = Side.Right };

    /// <summary>Straight from the shoulder, with the right arm.</summary>
    public static Lash Thrust(Pose stance) => new(
        stance.Crouch(0.16f).Shift(-0.14f).Torso(2, 62).RightArm(-12, 150, 0.6f, 60).LeftArm(0, -14, 0.9f),
        stance.Crouch(0.22f).Shift(0.16f).Torso(26, -42).RightArm(-6, -8, 1).LeftArm(-130, 34, 0.8f),
        stance.Crouch(0.25f).Shift(0.2f).Torso(33, -50).RightArm(-14, -10, 1).LeftArm(-140, 36, 0.85f))
    { Leads = Side.Right };

    /// <summary>Rears up with both arms high, leaps, and comes down with its whole weight.</summary>
    public static Lash Pounce(Pose stance, float height)
    {
        var landed = stance.Feet(0.12f, 0.02f, 0.18f);
        return new Lash(
            stance.Crouch(0.24f).Shift(-0.12f).Torso(-20).Head(-14).Arms(118, 36, 0.95f),
            landed.Crouch(0.32f).Shift(0.1f).Torso(50).Arms(-32, -4, 1),
            landed.Crouch(0.42f).Shift(0.12f).Torso(62).Head(10).Arms(-52, 0, 0.96f))
        {
            SwingSeconds = 0.3f,
            Via = stance.Crouch(-height).Torso(-6).Arms(100, 8, 1)
                .Foot(Side.Left, 0.15f, 0.1f, height + 0.2f, 25).Foot(Side.Right, -0.2f, 0.1f, height + 0.14f, 40),
        };
    }

    /// <summary>Turns once about itself to the right, arms flung out.</summary>
    public static Lash Whirl(Pose stance)
    {
        var open = stance.Feet(0, 0, 0.18f).Crouch(0.2f);
        return new Lash(
            open.Crouch(0.26f).Body(-35).Torso(20, -55).RightArm(-5, -75, 0.8f).LeftArm(-10, 130, 0.9f),
            open.Body(215).Torso(10, 30).Arms(-4, 105, 1),
            open.Body(352).Torso(20, 35).Arms(-25, 85, 0.98f))
        { SwingSeconds = 0.22f };
    }

    private Pose Stepped(Pose pose, float stride) => Leads is null
        ? pose
        : pose.Foot(Leads, LeadingFoot, 0.1f).Foot(Leads == Side.Left ? Side.Right : Side.Left,
            MathF.Max(FurthestTrailingFoot, 0.1f - stride * 1.2f), 0.1f);
}
