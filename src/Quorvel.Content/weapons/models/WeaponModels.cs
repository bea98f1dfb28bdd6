using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

/// <summary>
/// The melee weapons' meshes, from their kinds: salvage tools, oversized so that each is told by its outline from the game's
/// camera. The pieces below are what the kinds build with.
/// </summary>
public static partial class WeaponModels
{
    private static readonly Dictionary<WeaponType, Mesh> Meshes = [];

    public static WeaponModel Build(WeaponType weapon, Transform parent) =>
        Of(MeshOf(weapon), parent, Vector3.UnitZ * LengthOf(weapon) * 0.55f, Vector3.UnitZ * LengthOf(weapon));

    /// <summary>From the grip to the tip.</summary>
    public static float LengthOf(WeaponType weapon) => Design(weapon).Length;

    public static Mesh MeshOf(WeaponType weapon)
    {
        if (!Meshes.TryGetValue(weapon, out var mesh))
        {
            var builder = new MeshBuilder();
            Design(weapon).Model(builder);
            Meshes[weapon] = mesh = builder.Build(weapon.ToString());
        }

        return mesh;
    }

    private static (float Length, Action<MeshBuilder> Model) Design(WeaponType weapon)
    {
        var kind = WeaponKinds.Of(weapon);
        return (kind.Length, kind.Model);
    }

    /// <summary>A round piece on the weapon's axis.</summary>
    internal static MeshBuilder Rod(this MeshBuilder mesh, float from, float to, float radius, float? endRadius = null,
        int sides = 6) =>
        mesh.Limb(Vector3.UnitZ * from, Vector3.UnitZ * to, radius, endRadius ?? radius, sides);

    /// <summary>A flat convex piece in the plane of the swing; each corner is (along the weapon, toward its back).</summary>
    internal static MeshBuilder Blade(this MeshBuilder mesh, float thickness, params ReadOnlySpan<Vector2> outline)
    {
        using (mesh.At(Vector3.Zero, new Vector3(0, -90, 0)))
        {
            return mesh.Prism(Vector3.Zero, thickness, outline);
        }
    }

    internal static void Haft(MeshBuilder mesh, float butt, float gripEnd, float head)
    {
        mesh.PaintFixed(Iron).Rod(butt, head, 0.03f);
        mesh.PaintFixed(Rubber).Rod(butt, gripEnd, 0.039f);
        mesh.Paint(Swatch.Main).Rod(butt - 0.05f, butt, 0.04f, 0.052f).Rod(gripEnd, gripEnd + 0.04f, 0.048f);
    }
}
