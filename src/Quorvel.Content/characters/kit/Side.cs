namespace Quorvel.Content;

/// <summary>One half of a figure, for whatever is built or posed the same way on both.</summary>
/// <param name="Sign">The direction of this side along x.</param>
public sealed record Side(float Sign, Bone Arm, Bone Forearm, Bone Hand, Bone Thigh, Bone Shin, Bone Foot)
{
    public static Side Left { get; } =
        new(-1, Bone.LeftArm, Bone.LeftForearm, Bone.LeftHand, Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot);

    public static Side Right { get; } =
        new(1, Bone.RightArm, Bone.RightForearm, Bone.RightHand, Bone.RightThigh, Bone.RightShin, Bone.RightFoot);

    public static IReadOnlyList<Side> Both { get; } = [Left, Right];

    /// <summary>A point whose x counts outward from the figure's middle.</summary>
    public Vector3 At(float outward, float y, float z) => new(outward * Sign, y, z);
}
