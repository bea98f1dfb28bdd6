using Channel = Quorvel.Content.Pose.Channel;

namespace Quorvel.Content;

/// <summary>
/// The shape of one blow, whatever its tempo. It starts well into its wind-up: the animator eases there from whatever came before,
/// be it a run, a dash or the last follow-through.
/// </summary>
public sealed partial record Stroke(Pose Start, Pose WindUp, Pose Strike, Pose Through)
{
    private const float FurthestTrailingFoot = -0.48f;

    /// <summary>The share of the time before the hit that the weapon spends on its way from the wind-up.</summary>
    public float Release { get; init; } = 0.4f;

    /// <summary>How far the blow carries the salvager, in metres.</summary>
    public float Lunge { get; init; } = 0.3f;

    public bool StepsWithRight { get; init; }

    /// <summary>It crosses the front from side to side.</summary>
    public bool IsSweep { get; init; }

    /// <summary>It goes all the way round.</summary>
    public bool IsSpin { get; init; }

    /// <summary>How hard the weapon shudders once it has struck, in degrees.</summary>
    public float Shudder { get; init; }

    public AnimationClip ToClip(Swing swing, MoveSet moves)
    {
        Pose Held(Pose pose) => moves.TwoHanded ? pose.Grip(moves.GripSpan) : pose;
        var through = Held(Lunged(Through));
        var rest = moves.Stance.Travel(Lunge).Body(WholeTurns(Through[Channel.Spin]), WholeTurns(Through[Channel.Tumble]));
        KeyPose[] keys =
        [
            (0, Held(Start)),
            (swing.StrikeTime * (1 - Release), Held(WindUp), Pace.Brake),
            (swing.StrikeTime, Held(Lunged(Strike)), Pace.Accelerate),
            (float.Lerp(swing.StrikeTime, swing.ChainTime, 0.8f), through, Pace.Brake),
            (1, rest),
        ];
        return Salvager.Rig.Clip(swing.Seconds, false, time =>
            Shaken(Salvager.Rig.Between(keys, time), time, swing).ToolLength(moves.Length));
    }

    private static float WholeTurns(float degrees) => MathF.Round(degrees / 360) * 360;

    // One foot steps in and the other stays where it stood, unless the stroke has taken them off the floor.
    private Pose Lunged(Pose pose)
    {
        var (leading, trailing) = StepsWithRight ? (Side.Right, Side.Left) : (Side.Left, Side.Right);
        if (pose.FootOffset(leading).Y == 0)
        {
            var stood = Base.FootOffset(trailing);
            pose = pose.Foot(leading, 0.36f, 0.08f)
                .Foot(trailing, MathF.Max(FurthestTrailingFoot, stood.Z - Lunge), MathF.Abs(stood.X));
        }

        return pose.Travel(Lunge);
    }

    private Pose Shaken(Pose pose, float time, Swing swing)
    {
        const float ShuddersPerSecond = 15;
        var since = (time - swing.StrikeTime) / (swing.ChainTime - swing.StrikeTime);
        var shake = since is > 0 and < 1 ? Shudder * (1 - since) * MathF.Sin(time * swing.Seconds * ShuddersPerSecond * MathF.Tau) : 0;
        return pose.Add(Channel.Wrist, shake).Add(Channel.Twist, shake * 0.6f);
    }
}
