namespace Quorvel.Content;

/// <summary>A weapon just built. Its grip is at its origin, its length along +z and its edge toward -y, as a fist holds it.</summary>
/// <param name="Base">Where the working end begins.</param>
/// <param name="Tip">The far end; a gun's muzzle.</param>
public sealed record WeaponModel(SceneObject Object, Transform Base, Transform Tip, MeshRenderer Renderer)
{
    /// <summary>The colours of every weapon without a skin.</summary>
    public static Texture DefaultSheet { get; } = SkinSheet.Paint(Color.Hex(0xffb92e), Color.Hex(0xc9d6e2), Palette.Power);

    internal static Color Iron { get; } = Color.Hex(0x55657a);

    internal static Color Rubber { get; } = Color.Hex(0x1f2631);

    private static Material Material { get; } = SkinSheet.MaterialOf(DefaultSheet);

    internal static WeaponModel Of(Mesh mesh, Transform parent, Vector3 start, Vector3 tip)
    {
        var weapon = parent.SceneObject.AddChild(mesh.Name);
        var renderer = weapon.AddMesh(mesh, Material);
        return new WeaponModel(weapon, weapon.AddChild("Base", start).Transform, weapon.AddChild("Tip", tip).Transform, renderer);
    }
}
