/*
 * Models the Spitter's body and defines the skeleton that its clips are drawn on. Body runs Trunk,
 * Head and SacOf, then adds limbs and claws for both sides, each part placed relative to its own
 * bone. The sac has an extra bone of its own, so poses in SpitterTemplate can swell it without
 * touching the chest. Spike and DarkFlesh come from MoldGrowth through the static using.
 */
using static Quorvel.Content.MoldGrowth;

namespace Quorvel.Content;

/// <summary>
/// A crewman bent double round the sac that the Mold has grown in his throat: a hunched back bristling with vents, a long
/// neck thrust forward, a funnel of a mouth, and under it the glowing sac that swells before every shot.
/// </summary>
internal static class SpitterFigure
{
    /// <summary>
    /// The position of the sac in the rig's list of extra bones, which poses pass to Extra. It must
    /// keep step with the order in which Rig is given them.
    /// </summary>
    public const int Sac = 0;

    private static readonly Color Hide = Color.Hex(0xc7ad6c);
    private static readonly Color Belly = Color.Hex(0xe3d39c);
    private static readonly Color Rags = Color.Hex(0x6f7c8c);
    private static readonly Color Bile = Palette.MoldSpore;

    /// <summary>
    /// The same rig serves the body and the clips, so a change of proportions here reaches both.
    /// The neck runs further forward (0.26) than up (0.12), which thrusts the head out.
    /// </summary>
    public static Rig Rig { get; } = new(
        new Proportions
        {
            Thigh = 0.44f,
            Shin = 0.47f,
            HipWidth = 0.28f,
            Torso = 0.5f,
            ShoulderWidth = 0.46f,
            Neck = new(0, 0.12f, 0.26f),
            UpperArm = 0.34f,
            Forearm = 0.42f,
        },
        new ExtraBone("Sac", Bone.Chest, new Vector3(0, 0.2f, 0.2f)));

    /// <summary>
    /// Extra bones are numbered straight after the humanoid ones, so the sac, at index 0, takes the
    /// number HumanoidBones itself.
    /// </summary>
    public static Bone SacBone => (Bone)(Rig.HumanoidBones + Sac);

    public static FigureModel Body(MoldGrowth mold) => new("Spitter", Rig, figure =>
    {
        Trunk(figure, mold);
        Head(figure.On(Bone.Head), mold);
        SacOf(figure.On(SacBone), mold);
        foreach (var side in Side.Both)
        {
            figure.Leg(side, Rags, DarkFlesh, 0.085f).Arm(side, Hide, Hide.Shade(0.85f), 0.06f, 0.045f, 0.06f);
            var hand = figure.On(side.Hand);
            foreach (var spread in (float[])[-0.04f, 0, 0.04f])
            {
                // Three claws that fan out: the roots are 0.04 apart and the tips 0.04 * 1.8 =
                // 0.072 apart.
                Spike(hand, new(spread, -0.05f, 0.02f), new(spread * 1.8f, -0.2f, 0.07f), 0.018f);
            }
        }
    });

    private static void Trunk(FigureBuilder figure, MoldGrowth mold)
    {
        figure.On(Bone.Hips, Rags).Box(new(0, 0.02f, 0), new(0.36f, 0.22f, 0.26f), bevel: 0.06f);
        figure.On(Bone.Spine, Hide.Shade(0.9f)).Ball(new(0, 0.1f, -0.02f), new Vector3(0.2f, 0.18f, 0.18f), sides: 7);

        var chest = figure.On(Bone.Chest, Hide).Box(new(0, 0.14f, 0), new(0.44f, 0.36f, 0.32f), bevel: 0.1f, taper: 1.15f);
        chest.Paint(Belly).Box(new(0, 0.1f, 0.12f), new(0.3f, 0.26f, 0.1f), bevel: 0.05f);

        // The hump, and the vents that breathe out spores.
        chest.Paint(DarkFlesh).Ball(new(0, 0.2f, -0.2f), new Vector3(0.27f, 0.22f, 0.22f), sides: 8);
        mold.Boil(chest, new(0.12f, 0.34f, -0.26f), 0.11f, new(0.4f, 1, -0.6f));
        foreach (var (x, lean) in ((float, float)[])[(-0.1f, -0.08f), (0, 0), (0.1f, 0.08f)])
        {
            // The vents splay backwards and outwards: the one at x -0.1 leans by -0.08 and ends at
            // -0.18, while the middle one stays straight.
            mold.Stalk(chest, new(x, 0.38f, -0.2f), new(x + lean, 0.66f, -0.44f), 0.035f);
        }

        // Added on one side only, as is the boil, which keeps the hump lopsided.
        Spike(chest, new(-0.16f, 0.3f, -0.24f), new(-0.3f, 0.5f, -0.46f), 0.05f);
    }

    private static void Head(MeshBuilder head, MoldGrowth mold)
    {
        head.Paint(Hide.Shade(1.08f)).Ball(new(0, 0.08f, 0.05f), new Vector3(0.14f, 0.13f, 0.19f));
        // The limb widens from 0.07 to 0.1 towards the front, which makes the funnel. The template
        // puts the globs' origin at z 0.3, just past its rim at 0.27.
        head.Paint(DarkFlesh).Limb(new(0, 0.04f, 0.14f), new(0, 0.04f, 0.27f), 0.07f, 0.1f, sides: 8);
        head.Paint(Bile, glow: 1).Ball(new(0, 0.04f, 0.27f), 0.065f, sides: 6);
        mold.Eyes(head, new(0.06f, 0.12f, 0.15f), 0.035f);
        head.Mirrored(() => Spike(head, new(0.08f, 0.14f, -0.04f), new(0.12f, 0.22f, -0.16f), 0.025f));
    }

    /// <summary>
    /// Drawn around the sac's own bone, so the dark lumps and the blister swell along with it.
    /// </summary>
    private static void SacOf(MeshBuilder sac, MoldGrowth mold)
    {
        sac.Paint(Bile, glow: 0.55f).Ball(new(0, -0.04f, 0.1f), new Vector3(0.19f, 0.17f, 0.19f), sides: 9);
        sac.Paint(DarkFlesh).Ball(new(0.09f, 0.02f, 0.14f), 0.07f, sides: 5).Ball(new(-0.1f, -0.08f, 0.12f), 0.06f, sides: 5);
        mold.Blister(sac, new(0, -0.1f, 0.24f), 0.06f);
    }
}
