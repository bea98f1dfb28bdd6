/*
 * Models two androids out of simple solids fixed to the bones of a rig. Each FigureModel pairs its
 * own proportions with a method that dresses the skeleton: trunk and head first, then both sides
 * in a loop. Both bodies share Struts for the bare limbs, over which the armour is laid. Positions
 * are relative to the bone last chosen with On, and a colour holds until the next Paint.
 */
namespace Quorvel.Content;

/// <summary>The ship's robots, with the Mold in their wiring: a lanky warden with shock batons, and a squat breaker with saws.</summary>
internal static class AndroidFigures
{
    private static readonly Color Frame = Color.Hex(0x323b49);
    private static readonly Color Enamel = Color.Hex(0xc9d6e6);
    private static readonly Color Livery = Color.Hex(0x4a6fc4);
    private static readonly Color Hazard = Color.Hex(0xe3c23a);
    private static readonly Color Blade = Color.Hex(0xd5dee8);

    /// <summary>
    /// Long legs make it lanky: thigh and shin add up to 0.98, against 0.7 for the breaker.
    /// Proportions not named here keep their defaults.
    /// </summary>
    public static FigureModel Warden { get; } = new(
        "Warden",
        new Rig(new Proportions
        {
            Thigh = 0.48f,
            Shin = 0.5f,
            Torso = 0.56f,
            ShoulderWidth = 0.66f,
            UpperArm = 0.34f,
            Neck = new(0, 0.12f, 0)
        }),
        ModelWarden);

    /// <summary>
    /// The neck is short and set 0.14 forward, so that the head juts from the front of the broad
    /// chest instead of standing on it.
    /// </summary>
    public static FigureModel Breaker { get; } = new(
        "Breaker",
        new Rig(new Proportions
        {
            Thigh = 0.34f,
            Shin = 0.36f,
            HipWidth = 0.42f,
            Torso = 0.62f,
            ShoulderWidth = 0.92f,
            UpperArm = 0.34f,
            Forearm = 0.44f,
            Neck = new(0, 0.04f, 0.14f),
        }),
        ModelBreaker);

    private static void ModelWarden(FigureBuilder figure)
    {
        figure.On(Bone.Hips, Livery).Box(Vector3.Zero, new(0.26f, 0.18f, 0.18f), bevel: 0.04f, taper: 1.35f);
        figure.On(Bone.Spine, Frame).Cylinder(new(0, 0.08f, 0), 0.07f, 0.26f, sides: 6);
        var chest = figure.On(Bone.Chest, Enamel).Box(new(0, 0.14f, 0), new(0.3f, 0.34f, 0.2f), bevel: 0.05f, taper: 1.65f);
        chest.Paint(Palette.Danger, glow: 1).Box(new(0, 0.17f, 0.145f), new(0.1f, 0.1f, 0.03f));
        chest.Paint(Frame).Box(new(0, 0.14f, -0.18f), new(0.22f, 0.3f, 0.12f), bevel: 0.02f)
            .Cylinder(new(0, 0.35f, 0), 0.045f, 0.12f, sides: 5);
        MoldGrowth.Common.Boil(chest, new(0.1f, 0.3f, -0.2f), 0.09f, new(0.3f, 1, -0.5f));

        var head = figure.On(Bone.Head, Enamel).Box(new(0, 0.11f, 0.02f), new(0.21f, 0.22f, 0.3f), bevel: 0.05f, taper: 0.85f);
        // The glowing visor is 0.215 wide against the head's 0.21, so it shows at the sides as
        // well as in front.
        head.Paint(Palette.Danger, glow: 1).Box(new(0, 0.13f, 0.125f), new(0.215f, 0.05f, 0.1f));
        head.Mirrored(() => head.Paint(Livery).Limb(new(0.11f, 0.1f, -0.03f), new(0.17f, 0.48f, -0.16f), 0.04f, 0.008f, sides: 4));

        // Parts centred on their bone serve both sides unchanged; only the shoulder plate, which
        // has a sideways offset, goes through side.At.
        foreach (var side in Side.Both)
        {
            Struts(figure, side, 0.045f);
            figure.On(side.Arm, Livery).Box(side.At(0.04f, 0.04f, 0), new(0.26f, 0.13f, 0.24f), bevel: 0.04f, taper: 0.75f);
            figure.On(side.Forearm, Enamel).Box(new(0, -0.2f, 0), new(0.12f, 0.3f, 0.13f), bevel: 0.03f);
            figure.On(side.Hand, Frame).Limb(new(0, 0.04f, 0), new(0, -0.16f, 0), 0.05f, 0.04f, sides: 5);
            // The baton follows the hand because Mesh still builds on the bone chosen in the line
            // before. It starts at -0.16, where the grip ends, and runs 0.46 further down.
            figure.Mesh.Paint(Palette.Danger, glow: 1).Limb(new(0, -0.16f, 0), new(0, -0.62f, 0), 0.036f, 0.028f, sides: 5);
            figure.On(side.Thigh, Enamel).Box(new(0, -0.22f, 0.02f), new(0.12f, 0.32f, 0.15f), bevel: 0.03f, taper: 1.25f);
            figure.On(side.Shin, Livery).Box(new(0, -0.2f, 0.02f), new(0.08f, 0.34f, 0.11f), taper: 1.4f);
            figure.On(side.Foot, Frame).Box(new(0, -0.055f, 0.05f), new(0.12f, 0.09f, 0.3f), taper: 0.6f);
        }
    }

    private static void ModelBreaker(FigureBuilder figure)
    {
        figure.On(Bone.Hips, Frame).Box(Vector3.Zero, new(0.5f, 0.2f, 0.3f), bevel: 0.05f);
        figure.On(Bone.Spine, Palette.HullPlate).Cylinder(new(0, 0.06f, 0), 0.19f, 0.22f, sides: 8);
        var chest = figure.On(Bone.Chest, Hazard).Box(new(0, 0.13f, 0), new(0.7f, 0.5f, 0.54f), bevel: 0.09f);
        // Everything in here is built for both sides. The dark band measures 0.51 by 0.55 against
        // the chest's 0.5 by 0.54, so it stands just proud; at equal sizes the faces would
        // coincide and flicker.
        chest.Mirrored(() =>
        {
            chest.Paint(Frame).Box(new(0.22f, 0.13f, 0), new(0.08f, 0.51f, 0.55f), bevel: 0.035f);
            chest.Paint(Palette.HullTrim).Cylinder(new(0.17f, 0.4f, -0.32f), 0.075f, 0.62f, sides: 6);
            // Caps the stack: that is 0.62 tall and centred at 0.4, so its top is at 0.4 + 0.31 =
            // 0.71. Move the two together.
            chest.Paint(Palette.Danger, glow: 1).Cylinder(new(0.17f, 0.71f, -0.32f), 0.052f, 0.02f, sides: 6);
        });
        MoldGrowth.Common.Boil(chest, new(-0.06f, 0.38f, -0.14f), 0.12f, Vector3.Up);

        var head = figure.On(Bone.Head, Palette.HullPlate).Box(new(0, 0.06f, 0.08f), new(0.3f, 0.2f, 0.28f), bevel: 0.05f);
        head.Paint(Palette.Danger, glow: 1).Limb(new(0, 0.07f, 0.18f), new(0, 0.08f, 0.26f), 0.085f, 0.06f);

        foreach (var side in Side.Both)
        {
            Struts(figure, side, 0.075f);
            figure.On(side.Arm, Palette.HullPlate).Limb(side.At(-0.1f, 0, 0), side.At(0.12f, 0, 0), 0.16f, 0.13f, sides: 8);
            figure.On(side.Forearm, Hazard).Box(new(0, -0.18f, 0), new(0.18f, 0.32f, 0.2f), bevel: 0.04f);
            figure.On(side.Shin, Hazard).Box(new(0, -0.16f, 0.02f), new(0.22f, 0.3f, 0.24f), bevel: 0.04f, taper: 0.85f);
            figure.On(side.Foot, Frame).Box(new(0, -0.04f, 0.04f), new(0.26f, 0.12f, 0.4f), taper: 0.8f);
            Saw(figure.On(side.Hand));
        }
    }

    /// <summary>
    /// Lays a bare rod along each of the four limb bones of one side. The colour is set once
    /// beforehand, as Limb is given none. Each rod narrows from 1.2 times the radius to the radius
    /// itself: 0.054 to 0.045 for the warden.
    /// </summary>
    private static void Struts(FigureBuilder figure, Side side, float radius)
    {
        figure.Mesh.Paint(Frame);
        foreach (var bone in (Bone[])[side.Arm, side.Forearm, side.Thigh, side.Shin])
        {
            figure.Limb(bone, radius * 1.2f, radius);
        }
    }

    // It lies across the hinge of the elbow, and so shows its face to a camera above when the arm is held out.
    private static void Saw(MeshBuilder hand)
    {
        const int Teeth = 9;
        // Whatever is built inside this block is placed 0.14 below the hand and turned by 90
        // degrees.
        using (hand.At(new(0, -0.14f, 0), new(90, 0, 0)))
        {
            hand.Paint(Blade).Cylinder(Vector3.Zero, 0.25f, 0.03f, sides: Teeth);
            for (var tooth = 0; tooth < Teeth; tooth++)
            {
                var angle = tooth * 360f / Teeth;
                // Nine teeth stand 40 degrees apart. Tooth 1 starts at 40 degrees and radius 0.2,
                // inside the disc of 0.25, and ends in a point at 56 degrees and radius 0.34; the
                // 16 degrees give it its rake. The root is buried in the disc, so the open end
                // does not show.
                hand.Limb(MeshBuilder.Spoke(angle) * 0.2f, MeshBuilder.Spoke(angle + 16) * 0.34f, 0.045f, 0, sides: 3, capped: false);
            }

            // The hub is 0.09 thick and the disc 0.03, so it stands out by 0.03 on either face.
            hand.Paint(Palette.Danger, glow: 0.7f).Cylinder(Vector3.Zero, 0.075f, 0.09f, sides: 6);
        }
    }
}
