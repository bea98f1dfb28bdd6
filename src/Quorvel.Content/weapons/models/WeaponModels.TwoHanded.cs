/*
 * Holds the shapes of four long-hafted weapons as methods that add to a MeshBuilder given by the
 * caller. Each lays down the haft first and then the head around its far end, with pieces
 * overlapping so that no joint shows a gap.
 */
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

public static partial class WeaponModels
{
    // A curved double pick, the leading point charged.
    private static void Pickaxe(MeshBuilder mesh)
    {
        Haft(mesh, -0.14f, 0.34f, 0.9f);
        mesh.Paint(Swatch.Main).Box(new(0, 0, 0.9f), new(0.13f, 0.18f, 0.2f), bevel: 0.03f).Rod(0.68f, 0.82f, 0.04f, 0.055f);
        // The front arm stops at radius 0.05 because the charged point carries on from it, while
        // the rear arm narrows to 0.004 and forms its own point.
        mesh.Paint(Swatch.Trim).Tube([new(0, 0, 0.93f), new(0, -0.19f, 0.92f), new(0, -0.34f, 0.86f)], 0.085f, 0.05f, sides: 4)
            .Tube([new(0, 0, 0.93f), new(0, 0.17f, 0.92f), new(0, 0.3f, 0.87f), new(0, 0.42f, 0.78f)], 0.085f, 0.004f, sides: 4);
        mesh.Paint(Swatch.Light).Limb(new(0, -0.335f, 0.863f), new(0, -0.52f, 0.73f), 0.053f, 0, sides: 4)
            .Box(new(0, 0, 0.9f), new(0.138f, 0.05f, 0.1f));
    }

    // A sledge whose head is a power cell between two anvils.
    private static void Hammer(MeshBuilder mesh)
    {
        Haft(mesh, -0.3f, 0.16f, 0.9f);
        // The neck widens up to 0.86 and the head begins at 0.835, so its wide end is buried.
        mesh.Paint(Swatch.Main).Box(new(0, 0, 0.97f), new(0.25f, 0.26f, 0.27f), bevel: 0.04f).Rod(0.68f, 0.86f, 0.04f, 0.07f);
        mesh.Paint(Swatch.Light).Box(new(0, 0, 0.97f), new(0.22f, 0.36f, 0.24f));
        foreach (var face in (float[])[-1, 1])
        {
            // The factor mirrors one anvil to both sides, each covering 0.165 to 0.325 from the
            // axis.
            mesh.Paint(Swatch.Trim).Box(new(0, 0.245f * face, 0.97f), new(0.3f, 0.16f, 0.32f), bevel: 0.04f);
        }
    }

    // A pole with a toothed drum, for breaking slag.
    private static void Kronel(MeshBuilder mesh)
    {
        const int Rows = 6;
        Haft(mesh, -0.36f, 0.4f, 1);
        mesh.Paint(Swatch.Main).Rod(0.8f, 0.92f, 0.04f, 0.11f).Rod(0.92f, 1.28f, 0.105f);
        mesh.Paint(Swatch.Light).Rod(1.02f, 1.05f, 0.115f).Rod(1.15f, 1.18f, 0.115f).Rod(1.28f, 1.5f, 0.07f, 0);
        mesh.Paint(Swatch.Trim);
        for (var row = 0; row < Rows; row++)
        {
            // Turning the frame about the weapon's axis lets each row use the same coordinates;
            // with six rows they stand 60 degrees apart.
            using (mesh.At(Vector3.Zero, new Vector3(0, 0, 360f * row / Rows)))
            {
                foreach (var along in (float[])[0.97f, 1.1f, 1.23f])
                {
                    mesh.Limb(new(0, 0.08f, along), new(0, 0.24f, along + 0.04f), 0.05f, 0, sides: 4, capped: false);
                }
            }
        }
    }

    // A breaching axe with a broad, bearded blade.
    private static void Axe(MeshBuilder mesh)
    {
        // Haft adds a cap behind the butt, here from -0.21 to -0.16, and a collar past the grip,
        // from 0.3 to 0.34.
        Haft(mesh, -0.16f, 0.3f, 1.02f);
        mesh.Paint(Swatch.Main).Box(new(0, 0, 0.88f), new(0.1f, 0.14f, 0.24f), bevel: 0.025f)
            .Blade(0.07f, new(0.79f, -0.05f), new(0.97f, -0.05f), new(1.02f, -0.2f), new(0.72f, -0.2f));
        mesh.Paint(Swatch.Trim)
            .Blade(0.046f, new(0.72f, -0.18f), new(1.02f, -0.18f), new(1.13f, -0.3f), new(0.98f, -0.38f), new(0.74f, -0.38f),
                new(0.54f, -0.29f))
            .Limb(new(0, 0.06f, 0.89f), new(0, 0.25f, 0.85f), 0.06f, 0, sides: 4);
        mesh.Paint(Swatch.Light).Blade(0.024f, new(1.16f, -0.31f), new(1, -0.425f), new(0.73f, -0.425f), new(0.49f, -0.295f));
    }
}
