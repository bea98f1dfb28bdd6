namespace Quorvel.Content;

/// <summary>The joints of every figure, parents first. Each is a scene object of this name.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
