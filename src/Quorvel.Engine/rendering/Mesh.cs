namespace Quorvel.Engine;

/// <summary>
/// Triangles with per-vertex data. Every channel but the positions may be empty. A triangle's front is the side that
/// (b − a) × (c − a) points to. After changing a mesh that has been drawn, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : Asset
{
    public const int MaxVertices = ushort.MaxValue;

    private Bounds? bounds;

    public Vector3[] Vertices { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public int[] Triangles { get; set; } = [];

    /// <summary>The surface's own colour.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>How much each vertex shines by itself: 0 is fully lit by the scene, 1 ignores it.</summary>
    public float[] Glow { get; set; } = [];

    /// <summary>Colours laid on at run time, which the hull shader turns into growth and cracks.</summary>
    public Color[] Paint { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];
    public Vector2[] LightmapUvs { get; set; } = [];

    /// <summary>The one bone that carries each vertex of a jointed figure.</summary>
    public byte[] BoneIndices { get; set; } = [];

    /// <summary>The plane that the lightmap coordinates were projected from; the baker lights it.</summary>
    public LightmapPlane? LightmapPlane { get; set; }

    /// <summary>False on a mesh whose data the game's rules must leave alone.</summary>
    public bool IsReadable { get; set; } = true;

    /// <summary>Rises with every change, so that the host knows when to upload again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Measure();

    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>A copy that shares this mesh's arrays: give it new ones rather than writing into them.</summary>
    public Mesh Copy() => (Mesh)MemberwiseClone();

    private Bounds Measure()
    {
        var min = Vertices.Length > 0 ? Vertices[0] : Vector3.Zero;
        var max = min;
        foreach (var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex);
            max = Vector3.Max(max, vertex);
        }
        return Bounds.Between(min, max);
    }
}
