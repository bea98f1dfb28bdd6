/*
 * Models the worker's body out of simple shapes, with one rig for each stage and a few variations
 * on it. Bodies only wraps a modelling method in a FigureModel, which runs it when the mesh is
 * first asked for, with the mold and variation it was given. Trunk and limbs go down first, then
 * growths, head and whatever the hands carry. Everything is added through the figure's single mesh
 * builder, whose bone and colour stay in force until changed, so the order of the calls matters.
 */
using static Quorvel.Content.MoldGrowth;

namespace Quorvel.Content;

/// <summary>
/// The ship's crew as the Mold takes them: first a deckhand with a tool still in his fist, then a hunchback with a club for an
/// arm, at last a gaunt thing under a cap, with scythes.
/// </summary>
internal static class WorkerFigures
{
    private static readonly Color Skin = Color.Hex(0xb9c7a8);
    private static readonly Color Boot = Color.Hex(0x2a303a);
    private static readonly Color Steel = Color.Hex(0xaab7c4);
    private static readonly Color HardHat = Color.Hex(0xe9cf4a);
    /// <summary>
    /// Indexed by variation, so it needs as many entries as the stage with the most bodies: stage 0
    /// has three, the later ones use the first two.
    /// </summary>
    private static readonly Color[] Coveralls = [Color.Hex(0xa9c970), Color.Hex(0x7fc9b4), Color.Hex(0xcfc690)];

    /// <summary>
    /// Indexed by stage. The worker's gaits and poses are made for these same rigs, so a change of
    /// proportions here reaches the animation as well as the mesh.
    /// </summary>
    public static Rig[] Rigs { get; } =
    [
        new(new Proportions { ShoulderWidth = 0.54f, Neck = new(0, 0.06f, 0.04f) }.Scaled(0.97f)),
        new(new Proportions { ShoulderWidth = 0.66f, HipWidth = 0.3f, Neck = new(0, 0.02f, 0.12f), UpperArm = 0.33f, Forearm = 0.38f }),
        new(new Proportions { Thigh = 0.5f, Shin = 0.5f, Torso = 0.58f, HipWidth = 0.22f, UpperArm = 0.38f, Neck = new(0, 0.14f, 0.08f) }),
    ];

    /// <summary>The bodies that a worker of this stage (0 to 2) may have.</summary>
    public static FigureModel[] Bodies(int stage, MoldGrowth mold) =>
    [
        .. Enumerable.Range(0, stage == 0 ? 3 : 2).Select(variation => new FigureModel($"Worker{stage + 1}", Rigs[stage], stage switch
        {
            0 => figure => Deckhand(figure, mold, variation),
            1 => figure => Hunchback(figure, mold, variation),
            _ => figure => Reaper(figure, mold, variation),
        })),
    ];

    /// <summary>
    /// The left arm is the infected one: bare flesh, with a thicker wrist and fist than the
    /// defaults that the right arm keeps.
    /// </summary>
    private static void Deckhand(FigureBuilder figure, MoldGrowth mold, int variation)
    {
        var cloth = Coveralls[variation];
        figure.Trunk(cloth.Shade(0.8f), cloth).Arm(Side.Left, cloth, Flesh, 0.085f, 0.07f, 0.09f).Arm(Side.Right, cloth, Skin)
            .Leg(Side.Left, cloth.Shade(0.8f), Boot).Leg(Side.Right, cloth.Shade(0.8f), Boot);
        Harness(figure);
        mold.Boil(figure.On(Bone.Chest), new(-0.22f, 0.3f, -0.04f), 0.14f, new(-0.4f, 1, 0.2f));
        // Goes on the chest, which the line before has selected on the shared builder.
        mold.Stalk(figure.Mesh, new(-0.12f, 0.24f, -0.14f), new(-0.2f, 0.56f, -0.26f), 0.024f);

        // This is the shared builder, not one of its own: it adds to the head only until another
        // bone is selected. Eyes and headgear must therefore be done before the tool selects the
        // right hand.
        var head = figure.On(Bone.Head, Skin).Ball(new(0, 0.11f, 0.01f), new Vector3(0.125f, 0.145f, 0.135f));
        mold.Eyes(head, new(0.05f, 0.115f, 0.125f), 0.05f);
        Headgear(head, mold, variation);
        Tool(figure.On(Bone.RightHand), variation);
    }

    private static void Harness(FigureBuilder figure)
    {
        // Slightly wider and deeper than the pelvis, 1.48 against 1.4 hip widths and 0.28 against
        // 0.252, so the belt stands out instead of being buried in it.
        figure.On(Bone.Hips, Boot).Box(new(0, 0.09f, 0), new(figure.Size.HipWidth * 1.48f, 0.06f, 0.28f));
        var chest = figure.On(Bone.Chest, Palette.Text.Shade(0.85f));
        // The depth of 0.325 exceeds the chest's 0.28, so each strap shows both in front and
        // behind.
        chest.Mirrored(() => chest.Box(new(0.11f, 0.15f, 0), new(0.05f, 0.31f, 0.325f)));
    }

    private static void Headgear(MeshBuilder head, MoldGrowth mold, int variation)
    {
        // Variation 1 leaves early with its mask; the other two share one hat shape and differ in
        // colour and in the side it tips to.
        if (variation == 1)
        {
            // A welder's mask, pushed up by what grows under it.
            using (head.At(new(0, 0.24f, 0.07f), new(-50, 0, 0)))
            {
                head.Paint(Palette.HullTrim).Box(Vector3.Zero, new(0.27f, 0.27f, 0.09f), bevel: 0.035f);
                head.Paint(Boot).Box(new(0, 0.02f, 0.045f), new(0.17f, 0.06f, 0.012f));
            }

            // Placed after the tilt has ended, so this position is in the head's own upright axes.
            mold.Blister(head, new(0.1f, 0.14f, -0.08f), 0.06f);
            return;
        }

        using (head.At(new(0, 0.19f, 0), new(-8, 0, variation == 0 ? 10 : -12)))
        {
            head.Paint(variation == 0 ? HardHat : Palette.Text).Ball(Vector3.Zero, new Vector3(0.15f, 0.12f, 0.16f), sides: 8)
                .Cylinder(new(0, -0.01f, 0.03f), 0.19f, 0.025f, sides: 8);
            head.Paint(Boot).Box(new(0, 0.06f, 0.14f), new(0.08f, 0.06f, 0.05f));
        }
    }

    // Gripped slackly, so that it points on along the arm.
    private static void Tool(MeshBuilder hand, int variation)
    {
        using (hand.At(Vector3.Zero, new(-32, 0, 0)))
        {
            // The shaft runs from 0.1 above the fist to 0.55 below it. The tool heads that follow
            // start at 0.52 to 0.54 down, so they overlap its end and leave no gap.
            hand.Paint(variation == 1 ? Color.Hex(0xc8503c) : Steel).Limb(new(0, 0.1f, 0), new(0, -0.55f, 0), 0.03f, 0.034f, sides: 5);
            // The switch is there for the shapes its arms add; the builder they return is
            // discarded.
            _ = variation switch
            {
                0 => hand.Paint(Color.Hex(0xc8503c)).Box(new(0, -0.54f, 0), new(0.07f, 0.14f, 0.2f), bevel: 0.02f),
                1 => hand.Paint(Steel).Tube([new(0, -0.53f, 0), new(0, -0.64f, -0.06f), new(0, -0.62f, -0.19f)], 0.036f, 0.012f, sides: 4),
                _ => hand.Paint(Palette.HullPlate).Limb(new(0, -0.52f, 0.06f), new(0, -0.56f, -0.14f), 0.06f, 0.06f),
            };
        }
    }

    private static void Hunchback(FigureBuilder figure, MoldGrowth mold, int variation)
    {
        var cloth = Coveralls[variation].Shade(0.92f);
        // The right arm swells towards the wrist, from 0.13 over 0.14 at the elbow to 0.15, to
        // lead into the club.
        figure.Trunk(cloth.Shade(0.8f), cloth, depth: 0.34f).Arm(Side.Left, cloth, Skin).Arm(Side.Right, Flesh, Raw, 0.13f, 0.15f, 0.1f)
            .Leg(Side.Left, cloth.Shade(0.8f), Boot, 0.115f).Leg(Side.Right, DarkFlesh, DarkFlesh, 0.125f);

        // Reaches back to z -0.43, where the trunk ends at about -0.17, which makes the hump.
        var back = figure.On(Bone.Chest, DarkFlesh).Ball(new(0, 0.24f, -0.16f), new Vector3(0.31f, 0.29f, 0.27f));
        mold.Boil(back, new(0.26f, 0.36f, -0.04f), 0.19f, new(0.5f, 1, 0.3f));
        mold.Blister(back, new(-0.14f, 0.42f, -0.3f), 0.1f);
        // Three stalks for variation 0, two for variation 1.
        for (var stalk = 0; stalk < 3 - variation; stalk++)
        {
            // Roots are 0.1 apart and tips 0.2, so the stalks fan out; the middle one rises to
            // 0.86, its neighbours to 0.74.
            mold.Stalk(back, new(stalk * 0.1f - 0.14f, 0.42f, -0.14f), new(stalk * 0.2f - 0.3f, 0.74f + stalk % 2 * 0.12f, -0.3f), 0.03f);
        }

        var club = figure.On(Bone.RightHand, Flesh).Ball(new(0, -0.08f, 0), new Vector3(0.21f, 0.25f, 0.21f));
        mold.Blister(club, new(0.12f, 0.02f, 0.12f), 0.075f);
        for (var spike = 0; spike < 4; spike++)
        {
            // Spikes point to 20, 110, 200 and 290 degrees. Their roots lie inside the club's ball
            // and only the tips come out.
            var outward = MeshBuilder.Spoke(spike * 90 + 20);
            Spike(club, outward * 0.14f - Vector3.Up * 0.14f, outward * 0.34f - Vector3.Up * 0.3f, 0.06f);
        }

        var head = figure.On(Bone.Head, Skin).Ball(new(0, 0.08f, 0.04f), new Vector3(0.125f, 0.14f, 0.135f));
        mold.Eyes(head, new(0.05f, 0.09f, 0.155f), 0.055f);
        head.Paint(variation == 0 ? HardHat : Raw).Ball(new(-0.04f, 0.17f, 0.02f), new Vector3(0.125f, 0.09f, 0.145f), sides: 6);
    }

    private static void Reaper(FigureBuilder figure, MoldGrowth mold, int variation)
    {
        var pale = Color.Hex(0xcfb6d4);
        figure.Trunk(Coveralls[variation].Shade(0.6f), Flesh, depth: 0.22f);
        // Positions given through side.At count x outward, so one set of numbers serves both
        // sides.
        foreach (var side in Side.Both)
        {
            figure.Arm(side, pale, Flesh, 0.06f, 0.075f, 0.085f).Leg(side, pale.Shade(0.8f), DarkFlesh, 0.085f);
            // The hand carries a blade that thins from 0.075 to almost nothing, bowing forward
            // before its tip hooks back.
            figure.On(side.Hand, Horn).Tube([Vector3.Zero, new(0, -0.26f, 0.08f), new(0, -0.5f, 0.03f), new(0, -0.68f, -0.13f)],
                0.075f, 0.004f, sides: 4);
            Spike(figure.On(side.Arm), Vector3.Zero, side.At(0.24f, 0.26f, -0.08f), 0.07f);
            mold.Blister(figure.On(side.Forearm), side.At(0.04f, -0.2f, 0.04f), 0.055f);
        }

        var chest = figure.On(Bone.Chest);
        mold.Blister(chest, new(0, 0.12f, 0.09f), 0.09f);
        for (var rib = 0; rib < 3; rib++)
        {
            // Going down, at 0.27, 0.15 and 0.03, the ribs narrow from 0.34 to 0.24 and the spikes
            // on the back get shorter.
            var height = 0.27f - rib * 0.12f;
            chest.Paint(Horn).Box(new(0, height - 0.03f, 0.12f), new(0.34f - rib * 0.05f, 0.03f, 0.06f));
            Spike(chest, new(0, height, -0.08f), new(0, height + 0.16f, -0.46f + rib * 0.08f), 0.055f);
        }

        var head = figure.On(Bone.Head, pale).Limb(new(0, -0.16f, -0.08f), new(0, 0.16f, 0.02f), 0.06f, 0.11f);
        mold.Eyes(head, new(0.04f, 0.07f, 0.095f), 0.05f);
        // Variation 0 has a broad, flat cap, variation 1 a narrower and taller one.
        var (width, rise) = variation == 0 ? (0.34f, 0.12f) : (0.28f, 0.2f);
        using (head.At(new(0, 0.2f, -0.02f), new(-16, 0, 0)))
        {
            head.Paint(Color.Hex(0xc2488f)).Limb(Vector3.Zero, Vector3.Up * rise, width, width * 0.4f, sides: 9);
            head.Paint(mold.Spore, glow: 0.8f).Cylinder(Vector3.Down * 0.012f, width * 0.94f, 0.024f, sides: 9);
            for (var spot = 0; spot < 3; spot++)
            {
                // At 0.6 of its rise the cap has narrowed to 0.64 of its width, so a blister
                // centred at 0.62 sits just under the surface and bulges through. Change the cap's
                // 0.4 taper and these must follow.
                mold.Blister(head, MeshBuilder.Spoke(spot * 120 + 30) * width * 0.62f + Vector3.Up * rise * 0.6f, 0.05f);
            }
        }
    }
}
