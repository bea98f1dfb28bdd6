/*
 * Holds the shapes of four weapons as methods that add pieces to the MeshBuilder they are given
 * and leave building the mesh to the caller. The grip is at the origin, the weapon runs along +z
 * and its edge faces -y. A Paint or PaintFixed call colours the pieces after it until the next
 * one, so the order of statements matters.
 */
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

public static partial class WeaponModels
{
    // A long hull blade with a live edge.
    private static void Slicer(MeshBuilder mesh)
    {
        Haft(mesh, -0.13f, 0.08f, 0.14f);
        // The hilt box spans 0.12 to 0.22 along the weapon, so it hides both the haft's end at
        // 0.14 and the blade roots at 0.2.
        mesh.Paint(Swatch.Main).Box(new(0, -0.02f, 0.17f), new(0.08f, 0.23f, 0.1f), bevel: 0.02f)
            .Blade(0.058f, new(0.2f, 0.065f), new(0.55f, 0.065f), new(0.48f, 0.01f), new(0.2f, 0.01f));
        mesh.Paint(Swatch.Trim).Blade(0.04f, new(0.2f, 0.05f), new(1.17f, 0.05f), new(0.98f, -0.085f), new(0.2f, -0.05f));
        mesh.Paint(Swatch.Light).Blade(0.022f, new(0.22f, 0), new(1.24f, 0.056f), new(1, -0.122f), new(0.22f, -0.085f));
    }

    // A disc saw.
    private static void Cutter(MeshBuilder mesh)
    {
        const int Teeth = 12;
        Haft(mesh, -0.1f, 0.08f, 0.14f);
        // The housing ends at 0.33 and the arm runs from 0.28 to 0.56, so the arm starts inside
        // the housing and reaches past the hub at 0.54.
        mesh.Paint(Swatch.Main).Box(new(0, 0.01f, 0.22f), new(0.15f, 0.18f, 0.22f), bevel: 0.035f)
            .Box(new(0, 0, 0.42f), new(0.085f, 0.08f, 0.28f), bevel: 0.015f);
        using (mesh.At(new Vector3(0, 0, 0.54f), new Vector3(0, 0, 90)))
        {
            mesh.Paint(Swatch.Trim).Cylinder(Vector3.Zero, 0.19f, 0.03f, Teeth);
            mesh.PaintFixed(Rubber).Cylinder(Vector3.Zero, 0.06f, 0.11f, sides: 8);
            mesh.Paint(Swatch.Light).Ring(Vector3.Zero, 0.17f, 0.205f, height: 0.036f, Teeth);
            for (var tooth = 0; tooth < Teeth; tooth++)
            {
                var angle = 360f * tooth / Teeth;
                // A tooth starts on the disc's rim at 0.19 and its tip is turned back by 16
                // degrees, which makes it lean; tooth 1 goes from 30 to 14 degrees.
                mesh.Paint(Swatch.Trim)
                    .Limb(MeshBuilder.Spoke(angle) * 0.19f, MeshBuilder.Spoke(angle - 16) * 0.28f, 0.032f, 0, sides: 3);
            }

            using (mesh.At(Vector3.Zero, new Vector3(0, 130, 0)))
            {
                mesh.Paint(Swatch.Main).Ring(Vector3.Zero, 0.18f, 0.29f, height: 0.075f, sides: 5, degrees: 120);
            }
        }
    }

    // A piston-driven spike behind a hand guard.
    private static void IceChisel(MeshBuilder mesh)
    {
        Haft(mesh, -0.11f, 0.07f, 0.14f);
        mesh.Paint(Swatch.Main).Rod(0.1f, 0.17f, 0.135f, 0.085f, sides: 8).Rod(0.36f, 0.41f, 0.085f, 0.06f, sides: 8);
        mesh.PaintFixed(Iron).Rod(0.17f, 0.36f, 0.06f);
        // The two bands have radius 0.08 against the piston's 0.06, so they stand out around it.
        mesh.Paint(Swatch.Light).Rod(0.21f, 0.24f, 0.08f).Rod(0.28f, 0.31f, 0.08f).Rod(0.66f, 0.94f, 0.06f, 0, sides: 4);
        mesh.Paint(Swatch.Trim).Rod(0.41f, 0.66f, 0.036f, 0.06f, sides: 4);
    }

    // An open-jawed spanner for bulkhead bolts.
    private static void Wrench(MeshBuilder mesh)
    {
        mesh.PaintFixed(Rubber).Rod(-0.12f, 0.12f, 0.042f);
        mesh.Paint(Swatch.Main).Blade(0.06f, new(0.1f, 0.04f), new(0.62f, 0.062f), new(0.62f, -0.062f), new(0.1f, -0.04f));
        // At 0.068 across against the handle's 0.06, the strip stands out by 0.004 on each side.
        mesh.Paint(Swatch.Light).Box(new(0, 0, 0.4f), new(0.068f, 0.028f, 0.28f));
        mesh.Paint(Swatch.Trim)
            .Blade(0.1f, new(0.56f, 0.07f), new(0.66f, 0.19f), new(0.75f, 0.19f), new(0.75f, -0.19f), new(0.66f, -0.19f),
            new(0.56f, -0.07f));
        foreach (var jaw in (float[])[-1, 1])
        {
            mesh.Blade(0.1f, new(0.75f, 0.19f * jaw), new(0.88f, 0.17f * jaw), new(0.98f, 0.08f * jaw), new(0.75f, 0.075f * jaw));
        }

        using (mesh.At(new Vector3(0, 0, -0.18f), new Vector3(0, 0, 90)))
        {
            // The hole reaches from -0.215 to -0.145, and the handle ends at -0.12, so the hole
            // stays open.
            mesh.Ring(Vector3.Zero, 0.035f, 0.075f, height: 0.05f, sides: 6);
        }
    }
}
