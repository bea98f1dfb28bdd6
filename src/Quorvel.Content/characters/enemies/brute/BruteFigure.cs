/*
 * Models the brute on a rig of its own, with growths made by the MoldGrowth that the caller passes
 * in. Body builds the trunk, the head and two matching pairs of limbs, then lays different parts
 * over each arm: loader machinery on the left, mold on the right. Positions are relative to the
 * chosen bone.
 */
using static Quorvel.Content.MoldGrowth;

namespace Quorvel.Content;

/// <summary>A cargo hand swollen out of his loader's harness: all shoulders and fists, on short legs.</summary>
internal static class BruteFigure
{
    private static readonly Color Hide = Color.Hex(0xe08a86);
    private static readonly Color Trousers = Color.Hex(0x74829c);
    private static readonly Color Loader = Color.Hex(0xd9b23c);
    private static readonly Color Iron = Color.Hex(0x2a303a);

    /// <summary>
    /// The arms, 0.56 + 0.66 = 1.22, are longer than thigh and shin together at 0.9, so the fists
    /// hang low. The neck sits 0.3 forward, which puts the head in front of the chest.
    /// </summary>
    public static Rig Rig { get; } = new(new Proportions
    {
        Thigh = 0.46f,
        Shin = 0.44f,
        Ankle = 0.13f,
        HipWidth = 0.48f,
        Torso = 0.92f,
        ShoulderWidth = 1.2f,
        Neck = new(0, 0.02f, 0.3f),
        UpperArm = 0.56f,
        Forearm = 0.66f,
    });

    /// <summary>
    /// Each call makes a new model around the given mold, while the rig is shared by them all.
    /// </summary>
    public static FigureModel Body(MoldGrowth mold) => new("Brute", Rig, figure =>
    {
        Trunk(figure, mold);
        Head(figure.On(Bone.Head), mold);
        foreach (var side in Side.Both)
        {
            figure.Leg(side, Trousers, Iron, 0.2f).Arm(side, Hide, Hide.Shade(0.88f), 0.24f, 0.2f, 0.1f);
            figure.On(side.Shin, Loader).Box(new(0, -0.06f, 0.14f), new(0.24f, 0.26f, 0.1f), bevel: 0.03f);
        }

        LoaderArm(figure);
        GrownArm(figure, mold);
    });

    private static void Trunk(FigureBuilder figure, MoldGrowth mold)
    {
        figure.On(Bone.Hips, Trousers).Box(new(0, 0.02f, 0), new(0.74f, 0.36f, 0.52f), bevel: 0.1f);
        // Still on the hips. The belt is 0.04 wider and 0.06 deeper than the hips, so it shows all
        // round.
        figure.Mesh.Paint(Iron).Box(new(0, 0.17f, 0), new(0.78f, 0.1f, 0.58f), bevel: 0.03f);
        figure.On(Bone.Spine, Hide.Shade(0.88f)).Ball(new(0, 0.18f, 0.04f), new Vector3(0.42f, 0.36f, 0.38f), sides: 8);

        var chest = figure.On(Bone.Chest, Hide).Box(new(0, 0.22f, 0), new(0.9f, 0.66f, 0.66f), bevel: 0.17f, taper: 1.2f);
        chest.Paint(Iron).Box(new(-0.28f, 0.24f, 0), new(0.11f, 0.66f, 0.78f), bevel: 0.03f);
        chest.Paint(DarkFlesh).Ball(new(0.06f, 0.46f, -0.26f), new Vector3(0.46f, 0.38f, 0.38f), sides: 8);
        // The growths are placed singly, not mirrored, which keeps the back lopsided.
        mold.Boil(chest, new(0.24f, 0.7f, -0.16f), 0.24f, new(0.3f, 1, 0.2f));
        mold.Boil(chest, new(-0.16f, 0.46f, -0.54f), 0.2f, new(-0.3f, 0.6f, -1));
        mold.Stalk(chest, new(-0.1f, 0.74f, -0.24f), new(-0.26f, 1.12f, -0.38f), 0.045f);
        Spike(chest, new(0.1f, 0.64f, -0.48f), new(0.2f, 0.98f, -0.86f), 0.1f);
    }

    private static void Head(MeshBuilder head, MoldGrowth mold)
    {
        head.Paint(Hide.Shade(1.12f)).Ball(new(0, 0.1f, 0.08f), new Vector3(0.17f, 0.18f, 0.19f));
        head.Paint(DarkFlesh).Box(new(0, -0.03f, 0.17f), new(0.32f, 0.14f, 0.24f), bevel: 0.04f);
        mold.Eyes(head, new(0.07f, 0.14f, 0.245f), 0.07f);
        head.Mirrored(() => Spike(head, new(0.12f, 0, 0.25f), new(0.19f, 0.2f, 0.36f), 0.04f));
    }

    // The left arm still wears the loader's pauldron and its grab.
    private static void LoaderArm(FigureBuilder figure)
    {
        var shoulder = figure.On(Bone.LeftArm, Loader).Box(new(-0.06f, 0.06f, 0), new(0.54f, 0.38f, 0.58f), bevel: 0.1f, taper: 0.8f);
        shoulder.Paint(Iron);
        // The straps reach a height of 0.1 + 0.16 = 0.26, just above the pauldron's 0.25, so they
        // show on top. They take the Iron set before the loop.
        foreach (var z in (float[])[-0.12f, 0.12f])
        {
            shoulder.Box(new(-0.06f, 0.1f, z), new(0.5f, 0.32f, 0.08f), taper: 0.76f);
        }

        figure.On(Bone.LeftForearm, Loader).Limb(new(0, -0.22f, 0), new(0, -0.54f, 0), 0.25f, 0.28f);
        var grab = figure.On(Bone.LeftHand, Palette.HullPlate).Box(new(0, -0.02f, 0), new(0.44f, 0.34f, 0.46f), bevel: 0.07f)
            .Paint(Palette.HullTrim);
        // Three bars 0.1 thick stand 0.15 apart, leaving gaps of 0.05. Each reaches from -0.16 to
        // -0.26 and the palm ends at -0.19, so 0.03 is sunk in and 0.07 sticks out.
        foreach (var z in (float[])[-0.15f, 0, 0.15f])
        {
            grab.Box(new(0, -0.21f, z), new(0.36f, 0.1f, 0.1f));
        }
    }

    /// <summary>
    /// Covers the plain right arm that Body has already built, so it must stay the later of the
    /// two.
    /// </summary>
    private static void GrownArm(FigureBuilder figure, MoldGrowth mold)
    {
        mold.Boil(figure.On(Bone.RightArm), new(0.06f, 0.08f, 0), 0.3f, new(0.7f, 1, 0.2f));
        var fist = figure.On(Bone.RightHand, Flesh).Ball(Vector3.Zero, new Vector3(0.34f, 0.36f, 0.34f), sides: 8);
        mold.Blister(fist, new(0.22f, 0.16f, 0.14f), 0.12f);
        for (var spike = 0; spike < 5; spike++)
        {
            // Five spikes at 72 degrees make a full ring. Each starts 0.24 out and 0.1 down,
            // inside the fist, and points outward and down to 0.5 and 0.26. If the fist shrinks,
            // bring the roots in too, or they will float.
            var outward = MeshBuilder.Spoke(spike * 72);
            Spike(fist, outward * 0.24f - Vector3.Up * 0.1f, outward * 0.5f - Vector3.Up * 0.26f, 0.09f);
        }
    }
}
