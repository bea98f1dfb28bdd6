namespace Quorvel.Content;

/// <summary>How a key pose is arrived at.</summary>
public enum Pace
{
    /// <summary>Sets off and arrives gently.</summary>
    Smooth,
    Steady,

    /// <summary>Arrives at full speed: the way into a strike.</summary>
    Accelerate,

    /// <summary>Sets off at full speed: the follow-through, or a flinch.</summary>
    Brake,
}

/// <summary>A pose at a normalized time of a clip. Written as a tuple: <c>(0.4f, strike, Pace.Accelerate)</c>.</summary>
public readonly record struct KeyPose(float Time, Pose Pose, Pace Pace = Pace.Smooth)
{
    public static implicit operator KeyPose((float Time, Pose Pose) key) => new(key.Time, key.Pose);

    public static implicit operator KeyPose((float Time, Pose Pose, Pace Pace) key) => new(key.Time, key.Pose, key.Pace);

    internal float Ease(float t) => Pace switch
    {
        Pace.Steady => t,
        Pace.Accelerate => t * t,
        Pace.Brake => 1 - (1 - t) * (1 - t) * (1 - t),
        _ => t * t * (3 - 2 * t),
    };
}
