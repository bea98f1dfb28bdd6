/*
 * Models the player's figure out of simple solids and pairs it with the rig and default colours
 * that go with it. Build has the shared Model make a figure under a scene object, and Dress is the
 * callback that shapes its mesh, bone by bone. The helpers draw through one mesh builder whose
 * current bone and paint carry over from call to call, so moving a line can change where a part
 * sits or what colour it takes. Paint with a Swatch follows the skin, while PaintFixed keeps its
 * own colour.
 */
namespace Quorvel.Content;

/// <summary>
/// The player's figure: a patched pressure suit, a lamp helmet with a wide visor, and the pack that keeps him breathing.
/// </summary>
public static class Salvager
{
    private static readonly Color Webbing = Color.Hex(0x2b3442);
    private static readonly Color Rubber = Color.Hex(0x1a2029);
    private static readonly Color Steel = Color.Hex(0x7d8fa3);
    private static readonly Color Lamp = Color.Hex(0xfff2c8);

    /// <summary>
    /// SalvagerAnimator and SalvagerClips build on this same rig, so a change of proportions
    /// reaches the animations as well as the mesh.
    /// </summary>
    public static Rig Rig { get; } = new(new Proportions { ShoulderWidth = 0.56f });

    /// <summary>The colours he wears without a skin.</summary>
    public static Texture DefaultSheet { get; } = SkinSheet.Paint(Palette.Suit, Palette.Text, Palette.Power);

    /// <summary>
    /// Static initializers run from top to bottom, and this one reads Rig and DefaultSheet, so it
    /// has to stay below both.
    /// </summary>
    private static FigureModel Model { get; } = new("Salvager", Rig, Dress) { Material = SkinSheet.MaterialOf(DefaultSheet) };

    /// <summary>Weapons go under the figure's <see cref="Bone.RightHand"/> as they are; each brings its own controller.</summary>
    public static Figure Build(SceneObject root)
    {
        // The pickaxe's controller is only the starting one. For caches one per weapon, so figures
        // built here share it.
        var figure = Model.Build(root, SalvagerAnimator.For(WeaponType.Pickaxe));

        // Footsteps and the muzzle follow his bones, and a preview has a camera of its own.
        figure.Animator.PosesOnlyInView = false;
        return figure;
    }

    private static void Dress(FigureBuilder figure)
    {
        Helmet(figure.On(Bone.Head));
        Torso(figure);
        Pack(figure.On(Bone.Chest));
        foreach (var side in Side.Both)
        {
            Arm(figure, side);
            Leg(figure, side);
        }
    }

    private static void Helmet(MeshBuilder mesh)
    {
        var centre = new Vector3(0, 0.15f, 0.01f);
        mesh.Paint(Swatch.Trim).Ball(centre, new Vector3(0.2f, 0.195f, 0.21f), sides: 10);
        mesh.PaintFixed(Rubber).Ring(centre + new Vector3(0, -0.005f, 0.01f), 0.12f, 0.205f, height: 0.16f, sides: 6, degrees: 150);
        // Lower and narrower than the rubber behind it, 0.105 against 0.16 and 126 degrees against
        // 150, so a dark rim frames the visor.
        mesh.Paint(Swatch.Light).Ring(centre + new Vector3(0, 0, 0.02f), 0.12f, 0.21f, height: 0.105f, sides: 6, degrees: 126);
        mesh.Paint(Swatch.Trim, 0.8f).Box(new(0, 0.035f, 0.16f), new(0.17f, 0.09f, 0.13f), bevel: 0.025f);
        mesh.PaintFixed(Rubber).Box(new(0, 0.03f, 0.225f), new(0.09f, 0.035f, 0.012f));

        // The stripe over the crown shows from above which way he looks.
        using (mesh.At(centre, new Vector3(0, 0, 90)))
        using (mesh.At(Vector3.Zero, new Vector3(0, 112, 0)))
        {
            // The outer radius of 0.218 clears the helmet's largest, 0.21, so the stripe stands
            // proud while its inner edge stays buried.
            mesh.Paint(Swatch.Main).Ring(Vector3.Zero, 0.15f, 0.218f, height: 0.085f, sides: 7, degrees: 165);
        }

        mesh.Mirrored(() => mesh.PaintFixed(Webbing)
            .Limb(new(0.16f, 0.13f, -0.01f), new(0.225f, 0.13f, -0.01f), 0.08f, 0.06f, sides: 8));
        // Outside Mirrored, so the lamp sits on one side only; the glowing ball is centred on the
        // front end of this tube.
        mesh.PaintFixed(Steel).Limb(new(-0.2f, 0.25f, -0.04f), new(-0.2f, 0.25f, 0.1f), 0.035f, 0.048f);
        mesh.PaintFixed(Lamp, glow: 1).Ball(new(-0.2f, 0.25f, 0.1f), 0.038f, sides: 6);
    }

    private static void Torso(FigureBuilder figure)
    {
        var mesh = figure.On(Bone.Hips);
        mesh.Paint(Swatch.Main, 0.88f).Box(new(0, -0.01f, 0), new(0.37f, 0.2f, 0.26f), bevel: 0.06f);
        mesh.PaintFixed(Webbing).Box(new(0, 0.085f, 0), new(0.39f, 0.075f, 0.29f), bevel: 0.025f);
        // No paint is set here, so the pouches keep the belt's webbing. They reach forward to
        // -0.13, inside the belt's back face at -0.145, which leaves no gap.
        mesh.Mirrored(() => mesh.Box(new(0.13f, 0.04f, -0.165f), new(0.12f, 0.12f, 0.07f), bevel: 0.015f));
        mesh.PaintFixed(Steel).Box(new(0, 0.085f, 0.15f), new(0.1f, 0.07f, 0.025f));

        figure.On(Bone.Spine).Paint(Swatch.Main, 0.8f).Box(new(0, 0.09f, 0), new(0.33f, 0.24f, 0.24f), bevel: 0.06f);

        figure.On(Bone.Chest).Paint(Swatch.Main).Box(new(0, 0.12f, 0), new(0.41f, 0.33f, 0.29f), bevel: 0.07f, taper: 1.16f);
        // On(Bone.Chest) has moved the shared mesh, so from here its coordinates are the chest's
        // and no longer the hips'.
        mesh.Paint(Swatch.Trim).Box(new(0, 0.13f, 0.15f), new(0.24f, 0.19f, 0.08f), bevel: 0.03f, taper: 1.15f);
        mesh.Paint(Swatch.Light).Box(new(0, 0.15f, 0.195f), new(0.12f, 0.035f, 0.012f));
        mesh.PaintFixed(Webbing).Cylinder(new(0, 0.295f, 0), 0.16f, 0.07f);
        mesh.Mirrored(() => mesh.Box(new(0.165f, 0.14f, -0.005f), new(0.055f, 0.31f, 0.33f), bevel: 0.02f));
    }

    private static void Pack(MeshBuilder mesh)
    {
        mesh.Paint(Swatch.Trim, 0.7f).Box(new(0, 0.1f, -0.23f), new(0.24f, 0.4f, 0.19f), bevel: 0.04f);
        mesh.PaintFixed(Rubber).Box(new(0, 0.11f, -0.325f), new(0.11f, 0.27f, 0.02f));
        mesh.Paint(Swatch.Light).Box(new(0, 0.303f, -0.25f), new(0.1f, 0.012f, 0.05f));
        // The cells keep the light paint set above. They stand at 0.03, 0.11 and 0.19, and being
        // 0.05 tall leave gaps of 0.03.
        for (var cell = 0; cell < 3; cell++)
        {
            mesh.Box(new(0, 0.03f + cell * 0.08f, -0.336f), new(0.07f, 0.05f, 0.012f));
        }

        mesh.Mirrored(() =>
        {
            // The cylinder's middle is at 0.07 and it is 0.3 long, so it ends at 0.22, where the
            // ball rounds it off.
            mesh.PaintFixed(Steel).Cylinder(new(0.17f, 0.07f, -0.235f), 0.07f, 0.3f, sides: 8)
                .Ball(new(0.17f, 0.22f, -0.235f), 0.068f);
            mesh.Paint(Swatch.Main).Cylinder(new(0.17f, 0.13f, -0.235f), 0.075f, 0.06f, sides: 8);
            mesh.PaintFixed(Rubber).Limb(new(0.17f, -0.08f, -0.235f), new(0.17f, -0.14f, -0.235f), 0.035f, 0.055f);
        });
        mesh.PaintFixed(Webbing).Limb(new(0.17f, 0.27f, -0.25f), new(0.19f, 0.66f, -0.3f), 0.014f, 0.008f, sides: 4);
        mesh.Paint(Swatch.Light).Ball(new(0.19f, 0.66f, -0.3f), 0.022f, sides: 4);
    }

    private static void Arm(FigureBuilder figure, Side side)
    {
        // Limb takes no colour, so paint is set before it. It also leaves the mesh at its bone,
        // which places the boxes that follow.
        var mesh = figure.Mesh.Paint(Swatch.Main);
        figure.Limb(side.Arm, 0.088f, 0.074f);
        mesh.Box(side.At(0.015f, 0.02f, 0), new(0.22f, 0.16f, 0.22f), bevel: 0.045f, taper: 0.85f);
        mesh.Paint(Swatch.Trim).Box(side.At(0.015f, -0.06f, 0), new(0.22f, 0.05f, 0.22f), bevel: 0.02f);
        mesh.Paint(Swatch.Main, 0.9f);
        figure.Limb(side.Forearm, 0.074f, 0.058f);
        mesh.Paint(Swatch.Trim, 0.6f).Limb(new(0, -0.13f, 0), new(0, -0.27f, 0), 0.088f, 0.076f);
        // The CheckGauge clip lifts the left arm to read this, so the two must stay on the same
        // side.
        if (side == Side.Left)
        {
            mesh.Paint(Swatch.Light).Box(side.At(0.078f, -0.2f, 0), new(0.02f, 0.08f, 0.06f));
        }

        figure.On(side.Hand).PaintFixed(Webbing).Box(Vector3.Zero, new(0.125f, 0.135f, 0.135f), bevel: 0.035f);
    }

    private static void Leg(FigureBuilder figure, Side side)
    {
        var mesh = figure.Mesh.Paint(Swatch.Main);
        figure.Limb(side.Thigh, 0.118f, 0.096f);
        mesh.PaintFixed(Webbing).Box(side.At(0.1f, -0.2f, 0), new(0.06f, 0.14f, 0.12f), bevel: 0.015f);
        mesh.Paint(Swatch.Main, 0.9f);
        figure.Limb(side.Shin, 0.094f, 0.072f);
        mesh.Paint(Swatch.Trim, 0.6f).Box(new(0, -0.02f, 0.07f), new(0.14f, 0.16f, 0.08f), bevel: 0.03f);
        // Wider than the shin at both ends, 0.102 over 0.094 and 0.085 over 0.072, so the leg
        // doesn't poke through the boot.
        mesh.PaintFixed(Webbing).Limb(new(0, -0.22f, 0), new(0, -0.41f, 0), 0.102f, 0.085f);
        // Still in the boot's webbing, as On changes the bone and not the paint.
        figure.On(side.Foot).Box(new(0, -0.015f, 0.05f), new(0.16f, 0.12f, 0.3f), bevel: 0.035f, taper: 0.85f);
        mesh.Paint(Swatch.Trim, 0.6f).Box(new(0, -0.025f, 0.16f), new(0.15f, 0.09f, 0.1f), bevel: 0.025f, taper: 0.8f);
        // The sole's top, at -0.064, overlaps the foot's underside at -0.075, and its front at
        // 0.215 passes the toe cap's at 0.21.
        mesh.PaintFixed(Rubber).Box(new(0, -0.082f, 0.055f), new(0.17f, 0.036f, 0.32f));
    }
}
