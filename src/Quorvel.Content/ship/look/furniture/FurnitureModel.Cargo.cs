/*
 * Models crates, containers, barrels, racks and the shuttle out of simple shapes sized from the
 * piece's width, height and depth. Each method adds to the shared mesh, standing on the origin
 * with its front toward +z, and a paint stays in force until the next one. The variant shifts the
 * cargo colours, so that pieces of one kind can differ. Rack also sets Lamp, which
 * ShipLook.Furniture reads afterwards to add a light and a glow.
 */
namespace Quorvel.Content;

// What holds and hangars store.
internal sealed partial class FurnitureModel
{
    /// <summary>
    /// Wraps round, so callers can add to the variant freely. The index must not be negative, as
    /// the remainder would be negative too.
    /// </summary>
    private static Color CargoColor(int index) => cargoColors[index % cargoColors.Length];

    private void Crate(Vector3 foot, Vector3 size, int paint, float yaw = 0)
    {
        using (mesh.At(foot, new(0, yaw, 0)))
        {
            // The body is 0.06 smaller than the crate, so the straps, at full depth, stand out by
            // 0.03 at front and back. The readout and the vent lie 0.01 off the body, in front of
            // it and above it.
            Block(CargoColor(paint), Vector3.Zero, size - new Vector3(0.06f), bevel: 0.09f);
            mesh.Mirrored(() => Block(Dark, new(size.X * 0.28f, 0, 0), new(0.13f, size.Y - 0.03f, size.Z)));
            mesh.Paint(Enamel).Front(HullTile.Readout, new(0, size.Y * 0.6f, size.Z / 2 - 0.02f), size.X * 0.28f, size.Y * 0.2f);
            mesh.Paint(CargoColor(paint).Shade(1.2f)).Top(HullTile.Vent, new(0, size.Y - 0.05f, 0), size.X * 0.36f, size.Z * 0.5f);
        }
    }

    private void CrateStack()
    {
        Crate(new(-width / 4, 0, 0), new(width / 2 - 0.05f, height * 0.57f, depth), variant);
        Crate(new(width / 4, 0, 0), new(width / 2 - 0.15f, height * 0.48f, depth - 0.1f), variant + 2, yaw: 3);
        // Stands on the left crate, the taller of the two. At a height of 2 its foot is at 1.1 and
        // the straps below end at 1.11, so no gap shows.
        Crate(new(-width / 4 + 0.1f, height * 0.55f, 0), new(1.05f, height * 0.43f, 1), variant + 1, yaw: 14);
    }

    private void Container()
    {
        mesh.Mirrored(() =>
        {
            // Fills x from 0 to width / 2 - 0.06, so the mirrored halves meet in the middle and
            // the corner posts stand out at the ends.
            mesh.Paint(CargoColor(variant).Shade(1.25f))
                .Cased(HullTile.Ribbed, HullTile.Ribbed, new(
                    width / 4 - 0.03f, height / 2 - 0.04f, 0), new(width / 2 - 0.06f, height - 0.08f, depth - 0.12f));
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                Block(Dark, new(width / 2 - 0.1f, 0, side * (depth / 2 - 0.1f)), new(0.2f, height, 0.2f));
                mesh.Paint(Palette.Amber)
                    .Top(HullTile.Hazard, new(width / 4, height - 0.06f, side * (depth / 2 - 0.22f)), width / 2 - 0.3f, 0.22f);
            }
        });
    }

    private void Barrels()
    {
        for (int i = 0; i < 3; i++)
        {
            var foot = MeshBuilder.Spoke(i * 120 + 20) * width * 0.27f;
            float tall = height - 0.14f * i;
            // The integer division gives 0, 0 and 1, so the first two barrels share a colour and
            // the third takes the next one.
            Drum(CargoColor(variant + i / 2), foot, width * 0.23f, tall - 0.04f, sides: 8);
            Drum(Dark, foot + Vector3.Up * tall * 0.55f, width * 0.24f, 0.1f, sides: 8);
            Drum(Trim, foot + Vector3.Up * (tall - 0.04f), width * 0.16f, 0.04f, sides: 6);
        }
    }

    private void Rack()
    {
        Block(Dark.Shade(1.3f), Vector3.Zero, new(width, height, depth - 0.06f), bevel: 0.06f);
        for (int i = -1; i <= 1; i++)
        {
            mesh.Paint(Steel).Top(HullTile.Vent, new(i * width * 0.31f, height + 0.01f, 0), width * 0.28f, depth * 0.7f);
            // The second turn repeats the lights on the back, so the rack can be seen from both
            // sides. The middle column stays in the middle when turned.
            foreach (float yaw in (ReadOnlySpan<float>)[0, 180])
            {
                using (mesh.At(Vector3.Zero, new(0, yaw, 0)))
                {
                    mesh.Paint(i == 0 ? Palette.Health : Palette.Power, glow: 1)
                        .Front(
                            HullTile.Diodes, new(i * width * 0.31f, height * 0.55f, depth / 2 - 0.02f), width * 0.27f, height * 0.75f);
                }
            }
        }
        Lamp = (new(0, 0.9f, depth / 2 + 0.4f), Palette.Power.Shade(0.45f), 3);
    }

    private void Shuttle()
    {
        // A six-cornered ring across the hull, widest half way up. The corners come in the same
        // order in each ring, because Loft joins two rings corner by corner.
        Vector3[] Section(float along, float half, float bottom, float top) =>
        [
            new(-half * 0.7f, bottom, along), new(-half, (bottom + top) / 2, along), new(-half * 0.55f, top, along),
            new(half * 0.55f, top, along), new(half, (bottom + top) / 2, along), new(half * 0.7f, bottom, along),
        ];

        float body = width * 0.3f;
        float end = depth / 2;
        mesh.Paint(Enamel)
            .Loft(Section(-end + 0.3f, body * 0.9f, 0.5f, height - 0.15f), Section(0.2f, body, 0.35f, height), capped: true);
        mesh.Paint(Palette.Suit).Loft(Section(0.2f, body, 0.35f, height), Section(0.7f, body, 0.35f, height), capped: false);
        // Left uncapped: the rear edge meets the painted band at 0.7, and the front edge, 1.35
        // high, sinks into the lower hull, which is still over 1.38 high there.
        mesh.Paint(Color.Hex(0x1f6f8f), glow: 0.5f)
            .Loft(Section(0.7f, body, 0.35f, height), Section(end - 0.9f, body * 0.8f, 0.4f, 1.35f), false);
        mesh.Paint(Enamel)
            .Loft(Section(0.7f, body + 0.04f, 0.3f, 1.45f), Section(end - 0.8f, body * 0.86f, 0.35f, 1.38f), capped: true);
        // Keeps the enamel paint and starts from the very section where the lower hull ended, so
        // the nose joins without a step.
        mesh.Loft(Section(end - 0.8f, body * 0.86f, 0.35f, 1.38f), Section(end, body * 0.4f, 0.6f, 0.95f), capped: true);
        mesh.Paint(Trim).Top(HullTile.Hatch, new(0, height, -0.7f), body, 1.3f);
        mesh.Mirrored(() =>
        {
            var engine = new Vector3(width / 2 - 0.42f, 0.95f, 0);
            mesh.Paint(Steel).Limb(engine + Vector3.Back * end, engine + Vector3.Back * 0.5f, 0.44f, 0.4f, sides: 8);
            mesh.Paint(Palette.Suit).Limb(engine + Vector3.Back * 0.5f, engine + Vector3.Forward * 0.1f, 0.4f, 0.2f, sides: 8);
            // Narrower than the pod around it and 0.02 longer at the rear, so only the glowing end
            // shows. It starts at z = -2, so the depth has to be more than 4.
            mesh.Paint(Palette.Power, glow: 1)
                .Limb(engine + Vector3.Back * (end + 0.02f), engine + Vector3.Back * 2, 0.3f, 0.3f, sides: 8);
            Block(Dark, new(body, 0, -0.2f), new(0.22f, 0.16f, depth * 0.6f));
            Block(Dark, new(body, 0, -1.2f), new(0.14f, 0.7f, 0.3f));
            Block(Dark, new(body * 0.85f, 0, 0.9f), new(0.14f, 0.7f, 0.3f));
        });
    }
}
