namespace Quorvel.Content;

/// <summary>A figure's measures in metres. The defaults make a sturdy person of 1.8 m, to whom all poses refer.</summary>
public sealed record Proportions
{
    public static Proportions Standard { get; } = new();

    public float Thigh { get; init; } = 0.41f;

    public float Shin { get; init; } = 0.41f;

    /// <summary>The height of the ankle above the sole.</summary>
    public float Ankle { get; init; } = 0.1f;

    public float HipWidth { get; init; } = 0.26f;

    /// <summary>From the hips up to the shoulders.</summary>
    public float Torso { get; init; } = 0.5f;

    public float ShoulderWidth { get; init; } = 0.52f;

    /// <summary>From between the shoulders to the joint of the head; forward for a stooping creature.</summary>
    public Vector3 Neck { get; init; } = new(0, 0.08f, 0);

    public float UpperArm { get; init; } = 0.3f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public float Forearm { get; init; } = 0.34f;

    public float Leg => Thigh + Shin;

    public float Arm => UpperArm + Forearm;

    public float HipHeight => Leg + Ankle;

    public Proportions Scaled(float factor) => new()
    {
        Thigh = Thigh * factor,
        Shin = Shin * factor,
        Ankle = Ankle * factor,
        HipWidth = HipWidth * factor,
        Torso = Torso * factor,
        ShoulderWidth = ShoulderWidth * factor,
        Neck = Neck * factor,
        UpperArm = UpperArm * factor,
        Forearm = Forearm * factor,
    };
}
