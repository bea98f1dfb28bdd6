namespace Quorvel.Content;

/// <summary>A joint beyond the humanoid ones: a jaw, a sac, a stalk. Posed by its number with <see cref="Pose.Extra"/>.</summary>
public sealed record ExtraBone(string Name, Bone Parent, Vector3 Offset);

/// <summary>
/// A humanoid skeleton of given proportions, shared by a kind's figure and clips. At rest it faces +z, limbs hanging straight
/// down, and no bone is turned: so a limb runs along its bone's -y, and a fist holds its tool along +z.
/// </summary>
public sealed partial class Rig
{
    public const int HumanoidBones = (int)Bone.RightFoot + 1;

    private const float WaistShare = 0.2f;
    private const float RibsShare = 0.35f;

    private readonly int[] _parents;
    private readonly BonePose[] _rest;

    public Rig(Proportions size, params ExtraBone[] extras)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(extras.Length, Pose.MaxExtras);
        Size = size;
        _parents = new int[HumanoidBones + extras.Length];
        _rest = new BonePose[_parents.Length];
        _parents[(int)Bone.Hips] = -1;
        _rest[(int)Bone.Hips] = new BonePose(new Vector3(0, size.HipHeight, 0));
        Join(Bone.Spine, Bone.Hips, new Vector3(0, size.Torso * WaistShare, 0));
        Join(Bone.Chest, Bone.Spine, new Vector3(0, size.Torso * RibsShare, 0));
        Join(Bone.Head, Bone.Chest, new Vector3(0, ShoulderRise, 0) + size.Neck);
        foreach (var side in Side.Both)
        {
            Join(side.Arm, Bone.Chest, side.At(size.ShoulderWidth / 2, ShoulderRise, 0));
            Join(side.Forearm, side.Arm, new Vector3(0, -size.UpperArm, 0));
            Join(side.Hand, side.Forearm, new Vector3(0, -size.Forearm, 0));
            Join(side.Thigh, Bone.Hips, side.At(size.HipWidth / 2, 0, 0));
            Join(side.Shin, side.Thigh, new Vector3(0, -size.Thigh, 0));
            Join(side.Foot, side.Shin, new Vector3(0, -size.Shin, 0));
        }

        for (var i = 0; i < extras.Length; i++)
        {
            Join((Bone)(HumanoidBones + i), extras[i].Parent, extras[i].Offset);
        }

        Skeleton = new Skeleton([.. Enum.GetNames<Bone>(), .. extras.Select(extra => extra.Name)], _rest);
    }

    public Proportions Size { get; }

    public Skeleton Skeleton { get; }

    /// <summary>How far the shoulders lie above the chest's joint.</summary>
    public float ShoulderRise => Size.Torso * (1 - WaistShare - RibsShare);

    /// <summary>A layer mask of everything above the hips.</summary>
    public bool[] UpperBody =>
        [.. Enumerable.Range(0, _rest.Length)
            .Select(bone => bone is (> (int)Bone.Hips and < (int)Bone.LeftThigh) or >= HumanoidBones)];

    /// <summary>The bone that stands for the extra of this number.</summary>
    public static Bone Extra(int number) => (Bone)(HumanoidBones + number);

    public Bone? ParentOf(Bone bone) => bone == Bone.Hips ? null : (Bone)_parents[(int)bone];

    /// <summary>Where a joint lies at rest, measured from between the feet.</summary>
    public Vector3 RestPosition(Bone bone) =>
        _rest[(int)bone].Position + (ParentOf(bone) is { } parent ? RestPosition(parent) : Vector3.Zero);

    private void Join(Bone bone, Bone parent, Vector3 offset)
    {
        _parents[(int)bone] = (int)parent;
        _rest[(int)bone] = new BonePose(offset);
    }
}
