namespace Quorvel.Content;

/// <summary>What the Mold does to a body, for modelling any infected figure.</summary>
/// <param name="Spore">The colour in which it glows.</param>
public sealed record MoldGrowth(Color Spore)
{
    // Lighter than on the walls, so that a figure stands out from an overgrown floor.
    public static readonly Color Flesh = Color.Hex(0xb058cc);
    public static readonly Color DarkFlesh = Color.Hex(0x853fa0);
    public static readonly Color Raw = Color.Hex(0xd173b8);
    public static readonly Color Horn = Color.Hex(0xeadfc4);

    public static MoldGrowth Common { get; } = new(Palette.MoldSpore);

    /// <summary>Burns orange in those that a door's scanner has roused.</summary>
    public static MoldGrowth Roused { get; } = new(Color.Hex(0xff7a2e));

    /// <summary>A swelling with two smaller ones beside it and a glowing blister on the side it faces.</summary>
    public MeshBuilder Boil(MeshBuilder mesh, Vector3 centre, float radius, Vector3 facing)
    {
        var outward = facing.Normalized;
        var aside = Vector3.Cross(outward, new Vector3(0.3f, 0.2f, 1)).Normalized * radius;
        mesh.Paint(Flesh).Ball(centre, radius, sides: 6);
        mesh.Paint(DarkFlesh).Ball(centre + aside * 0.85f, radius * 0.62f, sides: 5);
        mesh.Paint(Raw).Ball(centre - aside * 0.75f + outward * radius * 0.25f, radius * 0.48f, sides: 5);
        return Blister(mesh, centre + outward * radius * 0.8f, radius * 0.46f);
    }

    public MeshBuilder Blister(MeshBuilder mesh, Vector3 centre, float radius) =>
        mesh.Paint(Spore, glow: 0.85f).Ball(centre, radius, sides: 5);

    /// <summary>A bent stalk with a glowing spore head.</summary>
    public MeshBuilder Stalk(MeshBuilder mesh, Vector3 root, Vector3 tip, float radius)
    {
        var knee = Vector3.Lerp(root, tip, 0.55f) + (tip - root).Flat * 0.3f;
        mesh.Paint(Raw).Tube([root, knee, tip], radius, radius * 0.5f, sides: 4);
        return Blister(mesh, tip, radius * 1.7f);
    }

    public MeshBuilder Eyes(MeshBuilder mesh, Vector3 right, float size) =>
        mesh.Paint(Spore, glow: 1).Mirrored(() => mesh.Box(right, new Vector3(size, size * 0.6f, size * 0.5f)));

    public static MeshBuilder Spike(MeshBuilder mesh, Vector3 root, Vector3 tip, float radius) =>
        mesh.Paint(Horn).Limb(root, tip, radius, 0, sides: 4, capped: false);
}
