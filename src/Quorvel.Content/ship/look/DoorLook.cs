/*
 * Builds the meshes of a door's frame, leaves and light strips, of a scanner pad and of an exit
 * arrow, and hangs them on scene objects the caller supplies. Nothing is kept between calls: the
 * parts of a door fit together because they share the DoorShape, the height constants and the
 * level that picks their paint. Frame and Strip model the door across x and let Facing turn it
 * onto z, whereas Leaf is modelled along z from the start. Paint stays set on the MeshBuilder
 * until the next call to it, so the order of calls decides the colours.
 */
namespace Quorvel.Content;

/// <summary>
/// Doors, whose paint tells how they open: steel and cyan by themselves, amber by hand, red armour after a scan. A door
/// runs along z and looks the same from both sides.
/// </summary>
public static class DoorLook
{
    /// <summary>The beam over the opening stands on the leaves and rises a little over the walls, whose top it hides.</summary>
    public const float BeamBottom = LeafHeight;

    public const float BeamTop = Height + 0.09f;
    public const float BeamDepth = 0.5f;

    private const float Height = DeckLayout.WallHeight;
    private const float LeafHeight = 2.75f;
    private const float LeafDepth = 0.3f;

    /// <summary>
    /// Indexed by the door's level, so a level outside 0 to 2 throws.
    /// </summary>
    private static readonly (Color Leaf, Color Mark)[] paints =
    [
        (Color.Hex(0x9fb0c0), Palette.Power),
        (Color.Hex(0xc9a262), Palette.Amber),
        (Color.Hex(0x9c4a48), Palette.Danger),
    ];

    public static void Frame(SceneObject frame, DoorShape shape, int level)
    {
        var mesh = new MeshBuilder();
        // What the opening leaves of the width is split between two jambs. With a width of 4 and
        // an opening of 3 a jamb is 0.5 wide and centred at x = 1.75, filling 1.5 to 2.
        float jamb = (shape.Width - shape.Opening) / 2;
        Facing(mesh, () =>
        {
            mesh.Mirrored(() =>
            {
                var foot = Vector3.Right * (shape.Opening + jamb) / 2;
                mesh.Paint(Palette.HullPlate.Shade(0.8f))
                    .Box(foot + Vector3.Up * 1.62f, new(jamb, 3.24f, DoorShape.Depth + 0.3f), bevel: 0.1f);
                // The jamb's box ends at 3.24, so its cap lies 0.01 higher to keep the two
                // surfaces from flickering.
                mesh.Paint(paints[level].Mark).Top(HullTile.Vent, foot + Vector3.Up * 3.25f, jamb - 0.26f, DoorShape.Depth * 0.8f);
            });
            mesh.Paint(Palette.HullDark.Shade(1.3f))
                .Box(new(0, (BeamBottom + BeamTop) / 2, 0), new(shape.Opening, BeamTop - BeamBottom, BeamDepth), bevel: 0.06f);
            mesh.Paint(Palette.HullDark.Shade(0.5f)).Patch(new(0, 0.012f, 0), new(shape.Opening, 0.2f));
        });
        // The stripe runs from x = 0 to half the opening and its mirror image fills the rest;
        // BothSides repeats the pair on the far side.
        BothSides(mesh, () => mesh.Mirrored(() =>
            mesh.Paint(paints[level].Mark.Shade(0.8f))
                .Top(HullTile.Hazard, new(shape.Opening / 4, 0.012f, 0.36f), shape.Opening / 2, 0.26f)));
        frame.AddMesh(mesh.Build("Door frame"), HullMaterials.Fitting).IsStatic = true;
    }

    /// <summary>From its jamb at z = 0 to the middle of the opening.</summary>
    public static void Leaf(SceneObject leaf, DoorShape shape, int level)
    {
        var (color, mark) = paints[level];
        float width = shape.Opening / 2;
        // A centimetre outside the leaf's surface, or the panels would vanish into it.
        const float face = LeafDepth / 2 + 0.01f;
        var mesh = new MeshBuilder();
        mesh.Paint(color.Shade(0.6f)).Box(new(0, LeafHeight / 2, width / 2), new(LeafDepth, LeafHeight, width - 0.02f));
        mesh.Mirrored(() =>
        {
            // Turns a band of heights into a centre and a half extent: 0.08 to 0.42 becomes 0.25
            // and 0.17.
            void Show(HullTile tile, float low, float high) =>
                mesh.Panel(
                    tile, new(face, (low + high) / 2, width / 2), Vector3.Forward * (width / 2 - 0.03f), Vector3.Up * (high - low) / 2);

            mesh.Paint(color.Shade(1.15f));
            Show(level == Door.ScanningLevel ? HullTile.Ribbed : HullTile.Panel, 0.45f, LeafHeight);
            mesh.Paint(mark);
            Show(level == 0 ? HullTile.Vent : HullTile.Hazard, 0.08f, 0.42f);

            // Half of the lock, which the other leaf completes.
            using (mesh.At(new(face, 1.45f, width), new(0, 0, -90)))
            using (mesh.At(Vector3.Zero, new(0, 180, 0)))
            {
                // Level 0 gives a solid half of radius 0.26 with 2 sides, level 1 a radius of 0.38
                // with a hole of 0.133 and 4 sides, level 2 a radius of 0.5 with a hole of 0.35
                // and 6 sides.
                float radius = 0.26f + 0.12f * level;
                mesh.Paint(Palette.HullDark).Ring(Vector3.Zero, 0, radius + 0.12f, height: 0.1f, sides: 2 + level * 2, degrees: 180);
                mesh.Paint(mark, glow: 1).Ring(Vector3.Up * 0.06f, radius * 0.35f * level, radius, sides: 2 + level * 2, degrees: 180);
            }
        });
        leaf.AddMesh(mesh.Build("Door leaf"), HullMaterials.Fitting);
    }

    /// <summary>White glowing strips, which the door colours by its state.</summary>
    public static Renderer Strip(SceneObject strip, DoorShape shape)
    {
        var mesh = new MeshBuilder().Paint(Color.White, glow: 1);
        // The jamb's face is at Depth / 2 + 0.15, so these strips stand 0.04 out of it.
        BothSides(mesh, () => mesh.Mirrored(() =>
            mesh.Box(new(shape.Opening / 2 + 0.22f, 1.55f, DoorShape.Depth / 2 + 0.16f), new(0.1f, 2.1f, 0.06f))));
        Facing(mesh, () => mesh.Box(new(0, Height + 0.1f, 0), new(shape.Opening * 0.6f, 0.05f, 0.14f)));
        return strip.AddMesh(mesh.Build("Door strip"));
    }

    public static void ScannerPad(SceneObject pad, float radius)
    {
        var mesh = new MeshBuilder().Paint(Palette.Amber, glow: 1).Ring(Vector3.Up * 0.03f, radius - 0.08f, radius, sides: 32);
        for (int i = 0; i < 4; i++)
        {
            using (mesh.At(Vector3.Up * 0.03f, new(0, i * 90, 0)))
            {
                mesh.Ring(Vector3.Zero, radius * 0.72f, radius * 0.84f, sides: 5, degrees: 55);
                mesh.Face(Vector3.Up, new(-0.18f, 0, radius * 0.58f), new(0.18f, 0, radius * 0.58f), new(0, 0, radius * 0.38f));
            }
        }
        pad.AddMesh(mesh.Build("Scanner pad"));
        Sprites.Decal(pad, Sprites.DiscTexture, radius * 2, Palette.Amber.WithAlpha(0.16f));
        pad.AddChild("Motes", Vector3.Up).Add(new DriftingMotes
        {
            Texture = Sprites.GlowTexture,
            Color = Palette.Amber,
            Count = 14,
            Lifetime = 1.6f,
            Reach = new Vector3(radius * 0.7f, 1, radius * 0.7f),
        });
    }

    /// <summary>On the floor, pointing along +z.</summary>
    public static void ExitArrow(SceneObject arrow)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            // The chevrons start at -0.6, 0 and 0.6 and are 0.3 thick, which leaves gaps of 0.3;
            // they brighten towards the tip.
            float z = i * 0.6f - 0.6f;
            mesh.Paint(Palette.Amber.Shade(0.6f + i * 0.2f), glow: 1).Mirrored(() =>
                mesh.Face(
                    Vector3.Up, new(0, 0.03f, z + 0.9f), new(0.7f, 0.03f, z + 0.3f), new(0.7f, 0.03f, z), new(0, 0.03f, z + 0.6f)));
        }
        arrow.AddMesh(mesh.Build("Exit arrow"));
    }

    /// <summary>Lets a door be modelled as facing +z, with its width along x.</summary>
    private static void Facing(MeshBuilder mesh, Action add, float yaw = 90)
    {
        using (mesh.At(Vector3.Zero, new(0, yaw, 0)))
        {
            add();
        }
    }

    /// <summary>
    /// Runs the action twice, so it must add the same shapes both times.
    /// </summary>
    private static void BothSides(MeshBuilder mesh, Action add)
    {
        Facing(mesh, add);
        Facing(mesh, add, yaw: -90);
    }
}
