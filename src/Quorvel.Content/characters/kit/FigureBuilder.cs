namespace Quorvel.Content;

/// <summary>
/// Models a figure bone by bone. Positions are in the bone's own axes: from its joint, y up, z ahead, a limb running down -y.
/// </summary>
public sealed class FigureBuilder(Rig rig)
{
    public Rig Rig => rig;

    public Proportions Size => rig.Size;

    public MeshBuilder Mesh { get; } = new();

    /// <summary>The mesh builder, set to add to this bone.</summary>
    public MeshBuilder On(Bone bone)
    {
        Mesh.Bone = (int)bone;
        return Mesh;
    }

    public MeshBuilder On(Bone bone, Color color, float glow = 0) => On(bone).Paint(color, glow);

    /// <summary>
    /// Fleshes out an arm, forearm, thigh or shin in the current colour, with a ball at its joint so that no gap opens.
    /// </summary>
    public MeshBuilder Limb(Bone bone, float top, float bottom)
    {
        var end = rig.RestPosition(bone + 1) - rig.RestPosition(bone);
        return On(bone).Ball(Vector3.Zero, top * 1.05f, sides: 6).Limb(Vector3.Zero, end, top, bottom, capped: false);
    }

    /// <summary>An arm that tapers from <paramref name="radius"/> to <paramref name="wrist"/> and ends in a fist.</summary>
    public FigureBuilder Arm(Side side, Color sleeve, Color skin, float radius = 0.08f, float wrist = 0.055f, float fist = 0.075f)
    {
        var elbow = (radius + wrist) / 2;
        Mesh.Paint(sleeve);
        Limb(side.Arm, radius, elbow).Paint(skin);
        Limb(side.Forearm, elbow, wrist);
        On(side.Hand).Ball(Vector3.Zero, fist, sides: 6);
        return this;
    }

    /// <summary>A leg with a boot whose sole lies on the floor.</summary>
    public FigureBuilder Leg(Side side, Color cloth, Color boot, float radius = 0.105f)
    {
        Mesh.Paint(cloth);
        Limb(side.Thigh, radius, radius * 0.8f);
        Limb(side.Shin, radius * 0.8f, radius * 0.62f);
        var size = new Vector3(radius * 1.4f, Size.Ankle * 1.3f, radius * 2.7f);
        On(side.Foot, boot).Box(new Vector3(0, size.Y / 2 - Size.Ankle, size.Z * 0.2f), size, bevel: radius * 0.2f, taper: 0.8f);
        return this;
    }

    /// <summary>Pelvis, belly and chest. <paramref name="depth"/> is the chest's, front to back.</summary>
    public FigureBuilder Trunk(Color hips, Color chest, float depth = 0.28f)
    {
        var (torso, bevel) = (Size.Torso, depth * 0.2f);
        On(Bone.Hips, hips)
            .Box(new Vector3(0, torso * 0.04f, 0), new Vector3(Size.HipWidth * 1.4f, torso * 0.42f, depth * 0.9f), bevel);
        On(Bone.Spine, chest)
            .Box(new Vector3(0, torso * 0.17f, 0), new Vector3(Size.HipWidth * 1.25f, torso * 0.5f, depth * 0.8f), bevel);
        On(Bone.Chest)
            .Box(new Vector3(0, torso * 0.25f, 0), new Vector3(Size.ShoulderWidth * 0.75f, torso * 0.68f, depth), bevel, 1.15f);
        return this;
    }
}
