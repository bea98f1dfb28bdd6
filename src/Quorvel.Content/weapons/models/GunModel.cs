/*
 * Builds the gun's mesh once, on the first use of Mesh, and shares it between the guns that Build
 * attaches to a parent. Build marks the working end from 0.25, where the barrel starts, to the
 * muzzle at 0.58.
 */
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

/// <summary>The gun: a rivet driver with a drum under its coiled barrel.</summary>
public static class GunModel
{
    /// <summary>
    /// The barrel's height above the grip; body, barrel, muzzle and both markers use it, so they
    /// move together.
    /// </summary>
    private const float Bore = 0.12f;

    public static Mesh Mesh => field ??= Model();

    public static WeaponModel Build(Transform parent) => Of(Mesh, parent, new Vector3(0, Bore, 0.25f), new Vector3(0, Bore, 0.58f));

    private static Mesh Model()
    {
        var mesh = new MeshBuilder();
        mesh.PaintFixed(Rubber).Blade(0.06f, new(-0.03f, 0.07f), new(0.06f, 0.07f), new(0.02f, -0.12f), new(-0.07f, -0.12f));
        mesh.Paint(Swatch.Main).Box(new(0, Bore, 0.08f), new(0.12f, 0.15f, 0.38f), bevel: 0.03f);
        mesh.PaintFixed(Iron).Limb(new(0, Bore, 0.25f), new(0, Bore, 0.5f), 0.04f, 0.04f)
            .Box(new(0, 0.21f, 0.06f), new(0.04f, 0.04f, 0.26f))
            .Limb(new(-0.055f, 0, 0.19f), new(0.055f, 0, 0.19f), 0.09f, 0.09f, sides: 8);
        mesh.Paint(Swatch.Trim).Box(new(0, Bore, 0.52f), new(0.11f, 0.13f, 0.11f), bevel: 0.025f)
            .Box(new(0, Bore, -0.13f), new(0.09f, 0.11f, 0.06f), bevel: 0.02f);
        mesh.Paint(Swatch.Light).Box(new(0, Bore, 0.08f), new(0.126f, 0.03f, 0.2f))
            .Box(new(0, Bore, 0.575f), new(0.05f, 0.05f, 0.01f));
        // Each coil is 0.025 long and they start 0.06 apart, leaving 0.035 of bare barrel between
        // them. They take the Light paint set above.
        foreach (var coil in (float[])[0.3f, 0.36f, 0.42f])
        {
            mesh.Limb(new(0, Bore, coil), new(0, Bore, coil + 0.025f), 0.06f, 0.06f);
        }

        return mesh.Build("Gun");
    }
}
