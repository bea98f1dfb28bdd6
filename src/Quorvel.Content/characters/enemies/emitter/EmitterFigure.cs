using static Quorvel.Content.MoldGrowth;

namespace Quorvel.Content;

/// <summary>
/// A ship's medic bent double under a spore bladder that has grown out of his back and stands higher than his head, which is
/// now a flared horn that breathes. Thin limbs, long claws, the remains of a medical smock.
/// </summary>
internal static class EmitterFigure
{
    /// <summary>The extra bone that carries the bladder; it swells as the Emitter draws breath.</summary>
    public const int Sac = 0;

    private static readonly Color Skin = Color.Hex(0xa9b6a4);
    private static readonly Color Smock = Color.Hex(0xcfe4e6);
    private static readonly Color Cross = Palette.Health;
    private static readonly Color Boot = Color.Hex(0x2a303a);
    private static readonly Color Bladder = Color.Hex(0x9a4fb8);

    public static Rig Rig { get; } = new(
        new Proportions
        {
            Thigh = 0.45f,
            Shin = 0.45f,
            HipWidth = 0.22f,
            Torso = 0.56f,
            ShoulderWidth = 0.44f,
            Neck = new(0, 0.02f, 0.2f),
            UpperArm = 0.36f,
            Forearm = 0.42f,
        },
        new ExtraBone("Sac", Bone.Chest, new Vector3(0, 0.2f, -0.14f)));

    /// <summary>Where the breath and the clouds leave the horn, in the head's own axes.</summary>
    public static Vector3 Mouth => new(0, 0.05f, 0.52f);

    public static FigureModel Body(MoldGrowth mold) => new("Emitter", Rig, figure =>
    {
        figure.Trunk(Smock.Shade(0.7f), Smock, depth: 0.24f);
        var chest = figure.On(Bone.Chest, Cross, glow: 0.3f);
        chest.Box(new(0, 0.26f, 0.125f), new(0.05f, 0.16f, 0.02f)).Box(new(0, 0.26f, 0.125f), new(0.16f, 0.05f, 0.02f));
        foreach (var side in Side.Both)
        {
            figure.Leg(side, Smock.Shade(0.6f), Boot, 0.085f).Arm(side, Smock.Shade(0.9f), Skin, 0.07f, 0.045f, 0.06f);
            Claws(figure.On(side.Hand), side);
        }

        Horn(figure.On(Bone.Head), mold);
        BladderOn(figure.On(Rig.Extra(Sac)), mold);
        mold.Boil(figure.On(Bone.Spine), new(0.1f, 0.12f, -0.12f), 0.1f, new(0.5f, 0.2f, -1));
        figure.On(Bone.Chest, Raw).Tube([new(0.08f, 0.32f, -0.1f), new(0.1f, 0.5f, 0.02f), new(0.04f, 0.56f, 0.14f)], 0.035f, 0.025f);
    });

    private static void Horn(MeshBuilder head, MoldGrowth mold)
    {
        head.Paint(Skin.Shade(0.9f)).Ball(new(0, 0.07f, 0.02f), new Vector3(0.11f, 0.12f, 0.14f));
        head.Paint(DarkFlesh).Limb(new(0, 0.06f, 0.08f), new(0, 0.05f, 0.44f), 0.07f, 0.19f, sides: 8, capped: false);
        head.Paint(Flesh).Limb(new(0, 0.05f, 0.43f), new(0, 0.05f, 0.5f), 0.19f, 0.23f, sides: 8, capped: false);
        head.Paint(mold.Spore, glow: 1).Ball(new(0, 0.05f, 0.42f), new Vector3(0.16f, 0.16f, 0.03f), sides: 8);
        foreach (var rib in (float[])[0.2f, 0.32f])
        {
            head.Paint(MoldGrowth.Horn).Ball(new(0, 0.06f, rib), new Vector3(0.09f + rib * 0.3f, 0.09f + rib * 0.3f, 0.02f), sides: 8);
        }
        mold.Eyes(head, new(0.07f, 0.15f, 0.06f), 0.035f);
    }

    // Centred behind its bone, so that it swells backward and up, away from the body.
    private static void BladderOn(MeshBuilder sac, MoldGrowth mold)
    {
        sac.Paint(Bladder).Ball(new(0, 0.24f, -0.2f), new Vector3(0.36f, 0.4f, 0.34f), sides: 9);
        sac.Paint(DarkFlesh).Ball(new(0.2f, 0.06f, -0.1f), 0.17f, sides: 6).Ball(new(-0.22f, 0.12f, -0.16f), 0.14f, sides: 6);
        mold.Blister(sac, new(0.16f, 0.38f, -0.42f), 0.1f);
        mold.Blister(sac, new(-0.18f, 0.28f, -0.46f), 0.08f);
        mold.Blister(sac, new(0.02f, 0.08f, -0.5f), 0.07f);
        mold.Stalk(sac, new(0.08f, 0.56f, -0.2f), new(0.16f, 0.86f, -0.34f), 0.035f);
        mold.Stalk(sac, new(-0.1f, 0.58f, -0.14f), new(-0.22f, 0.8f, -0.22f), 0.03f);
        mold.Stalk(sac, new(0, 0.5f, -0.4f), new(0.02f, 0.72f, -0.62f), 0.03f);
    }

    private static void Claws(MeshBuilder hand, Side side)
    {
        foreach (var spread in (float[])[-0.035f, 0, 0.035f])
        {
            Spike(hand, new(spread, -0.04f, 0.02f), new(spread * 1.6f + side.At(0.02f, 0, 0).X, -0.2f, 0.08f), 0.018f);
        }
    }
}
