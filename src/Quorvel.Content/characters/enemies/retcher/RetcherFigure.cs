using static Quorvel.Content.MoldGrowth;

namespace Quorvel.Content;

/// <summary>
/// The galley's cook, gone to gut: a belly as wide as a hatch on two thin legs, a small bald head sunk on its chest, and a jaw
/// that hangs open on a glowing throat.
/// </summary>
internal static class RetcherFigure
{
    /// <summary>The extra bones, by number.</summary>
    public const int Sac = 0;

    public const int Jaw = 1;

    private static readonly Color Skin = Color.Hex(0xd6cf92);
    private static readonly Color Gut = Color.Hex(0x9fbd4c);
    private static readonly Color Vein = Color.Hex(0x5e7a2c);
    private static readonly Color Apron = Color.Hex(0xc9d2d4);
    private static readonly Color Stain = Color.Hex(0x8a8a48);
    private static readonly Color Trousers = Color.Hex(0x4d5866);
    private static readonly Color Boot = Color.Hex(0x2a303a);

    public static Rig Rig { get; } = new(
        new Proportions
        {
            Thigh = 0.4f,
            Shin = 0.42f,
            Ankle = 0.12f,
            HipWidth = 0.36f,
            Torso = 0.74f,
            ShoulderWidth = 0.72f,
            Neck = new(0, 0.08f, 0.12f),
            UpperArm = 0.34f,
            Forearm = 0.4f,
        },
        new ExtraBone("Sac", Bone.Spine, new(0, 0.12f, 0.2f)),
        new ExtraBone("Jaw", Bone.Head, new(0, 0.02f, 0.08f)));

    public static FigureModel Body(MoldGrowth mold) => new("Retcher", Rig, figure =>
    {
        figure.On(Bone.Hips, Trousers).Box(new(0, 0.02f, 0), new(0.56f, 0.3f, 0.4f), bevel: 0.08f);
        foreach (var side in Side.Both)
        {
            figure.Leg(side, Trousers, Boot, 0.085f).Arm(side, Skin, Skin.Shade(0.9f), 0.075f, 0.05f, 0.07f);
            Claw(figure.On(side.Hand), side);
        }

        Gullet(figure, mold);
        Back(figure.On(Bone.Chest), mold);
        Head(figure, mold);
    });

    /// <summary>One leg as it comes away: thigh, shin and boot along -y from the hip.</summary>
    public static Mesh Leg => field ??= new MeshBuilder().Paint(Raw).Ball(new(0, 0.02f, 0), 0.12f, sides: 6)
        .Paint(Gut, glow: 0.3f).Ball(new(0.03f, 0.08f, 0.02f), 0.07f, sides: 5)
        .Paint(Trousers.Shade(1.3f)).Limb(Vector3.Zero, new(0, -0.4f, 0), 0.09f, 0.07f)
        .Paint(Raw).Ball(Vector3.Zero, 0.075f, sides: 5)
        .Paint(Trousers.Shade(1.3f)).Limb(new(0, -0.4f, 0), new(0, -0.82f, 0), 0.07f, 0.055f)
        .Paint(Boot).Box(new(0, -0.88f, 0.05f), new(0.12f, 0.13f, 0.24f), bevel: 0.02f, taper: 0.8f)
        .Build("Retcher leg");

    public static float LegLength => Rig.Size.Thigh + Rig.Size.Shin + Rig.Size.Ankle;

    // The belly hangs on its own bone, so that it can heave and swell.
    private static void Gullet(FigureBuilder figure, MoldGrowth mold)
    {
        figure.On(Bone.Spine, Gut.Shade(0.85f)).Ball(new(0, 0.14f, 0.02f), new Vector3(0.3f, 0.28f, 0.26f), sides: 8);
        var sac = figure.On(Rig.Extra(Sac), Gut).Ball(Vector3.Zero, new Vector3(0.52f, 0.5f, 0.5f), sides: 10);
        sac.Paint(Vein);
        foreach (var (x, y) in ((float, float)[])[(-0.28f, 0.18f), (0.3f, -0.06f), (-0.12f, -0.3f), (0.16f, 0.3f)])
        {
            sac.Limb(new(x * 0.4f, y * 0.4f, 0.46f), new(x, y, 0.36f), 0.025f, 0.012f, sides: 4);
        }

        mold.Blister(sac, new(0.22f, 0.16f, 0.38f), 0.1f);
        mold.Blister(sac, new(-0.3f, -0.12f, 0.34f), 0.08f);
        mold.Blister(sac, new(0.05f, -0.36f, 0.3f), 0.07f);
        mold.Boil(sac, new(-0.36f, 0.22f, 0.1f), 0.14f, new(-1, 0.5f, 0.3f));

        // The underside hangs heavy and dark; what is left of the apron is stretched over the top.
        sac.Paint(Gut.Shade(0.7f)).Ball(new(0, -0.2f, 0.06f), new Vector3(0.44f, 0.32f, 0.42f), sides: 9);
        sac.Paint(Apron).Ball(new(0, 0.3f, 0.24f), new Vector3(0.36f, 0.16f, 0.26f), sides: 8);
        sac.Paint(Stain).Ball(new(0.1f, 0.24f, 0.44f), new Vector3(0.1f, 0.06f, 0.04f), sides: 5);
    }

    private static void Back(MeshBuilder chest, MoldGrowth mold)
    {
        chest.Paint(Skin.Shade(0.92f)).Box(new(0, 0.22f, -0.02f), new(0.6f, 0.46f, 0.44f), bevel: 0.14f, taper: 1.15f);
        chest.Paint(DarkFlesh).Ball(new(0, 0.36f, -0.2f), new Vector3(0.3f, 0.24f, 0.22f), sides: 7);
        mold.Boil(chest, new(0.18f, 0.44f, -0.22f), 0.16f, new(0.4f, 1, -0.4f));
        mold.Stalk(chest, new(-0.1f, 0.46f, -0.24f), new(-0.22f, 0.82f, -0.42f), 0.035f);
        mold.Stalk(chest, new(0.06f, 0.48f, -0.28f), new(0.12f, 0.74f, -0.56f), 0.03f);
    }

    private static void Head(FigureBuilder figure, MoldGrowth mold)
    {
        var head = figure.On(Bone.Head, Skin).Ball(new(0, 0.08f, 0.02f), new Vector3(0.14f, 0.15f, 0.15f), sides: 8);
        mold.Eyes(head, new(0.055f, 0.11f, 0.12f), 0.045f);
        // The galley cap, still on: the one thing about it that stands up straight.
        head.Paint(Apron).Cylinder(new(0, 0.22f, -0.01f), 0.115f, 0.14f, sides: 8)
            .Ball(new(0.02f, 0.34f, -0.01f), new Vector3(0.16f, 0.1f, 0.15f), sides: 7);
        head.Paint(Stain).Cylinder(new(0, 0.16f, -0.01f), 0.12f, 0.025f, sides: 8);

        // The throat glows where the jaw hangs away from it.
        var jaw = figure.On(Rig.Extra(Jaw), mold.Spore, glow: 0.9f).Box(new(0, 0.01f, 0.06f), new(0.15f, 0.06f, 0.1f));
        jaw.Paint(Skin.Shade(0.85f)).Box(new(0, -0.06f, 0.08f), new(0.2f, 0.07f, 0.19f), bevel: 0.025f);
        jaw.Paint(Horn).Mirrored(() => jaw.Limb(new(0.06f, -0.03f, 0.16f), new(0.06f, 0.03f, 0.17f), 0.018f, 0, sides: 3));
    }

    private static void Claw(MeshBuilder hand, Side side)
    {
        foreach (var spread in (float[])[-0.04f, 0, 0.04f])
        {
            hand.Paint(Horn).Tube([new(spread, -0.03f, 0.02f), new(spread * 1.5f, -0.12f, 0.06f), new(spread * 2, -0.16f, 0.12f)],
                0.022f, 0.003f, sides: 3);
        }
    }
}
