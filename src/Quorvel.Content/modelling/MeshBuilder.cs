namespace Quorvel.Content;

/// <summary>
/// Builds flat-shaded meshes from simple solids. The current colour, glow, bone and placement apply to whatever is added
/// next: <c>mesh.Paint(Palette.Suit).Box(...)</c>, <c>using (mesh.At(position, angles)) { ... }</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<float> glows = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<byte> bones = [];
    private readonly List<int> triangles = [];

    private Matrix4x4 placement = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    /// <summary>0 is lit by the scene, 1 shines in its own colour.</summary>
    public float Glow { get; set; }

    /// <summary>The bone that carries what is added next; its positions are in that bone's local space.</summary>
    public int Bone { get; set; }

    /// <summary>Gives texture coordinates, by position, to what is added next without any of its own.</summary>
    public Func<Vector3, Vector2>? Mapping { get; set; }

    public int TriangleCount => triangles.Count / 3;

    public MeshBuilder Paint(Color color, float glow = 0)
    {
        Color = color;
        Glow = glow;
        return this;
    }

    /// <summary>Moves, turns (Euler degrees) and scales what is added until the result is disposed. A negative scale mirrors.</summary>
    public Placement At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Quaternion.Euler(angles).ToMatrix() * Matrix4x4.CreateTranslation(position));

    public Placement At(Matrix4x4 local)
    {
        var outer = new Placement(this, placement);
        placement = local * placement;
        return outer;
    }

    /// <summary>Adds what <paramref name="add"/> adds, and its mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action add)
    {
        add();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            add();
        }
        return this;
    }

    /// <summary>A flat convex face whose front is the side <paramref name="outward"/> points to, whichever way its corners run.</summary>
    public MeshBuilder Face(Vector3 outward, params ReadOnlySpan<Vector3> corners) => Face(outward, corners, []);

    public MeshBuilder Face(Vector3 outward, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> cornerUvs)
    {
        var area = AreaOf(corners);
        if (area.LengthSquared() < 1e-14f)
        {
            return this;
        }

        int first = vertices.Count;
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], placement);
        }

        bool reversed = Vector3.Dot(area, outward) < 0 != placement.GetDeterminant() < 0;
        var normal = Vector3.Normalize(AreaOf(placed)) * (reversed ? -1 : 1);
        for (int i = 0; i < placed.Length; i++)
        {
            AddVertex(placed[i], normal, cornerUvs.IsEmpty ? Mapping?.Invoke(placed[i]) ?? Vector2.Zero : cornerUvs[i]);
        }
        for (int i = 2; i < placed.Length; i++)
        {
            triangles.Add(first);
            triangles.Add(first + (reversed ? i : i - 1));
            triangles.Add(first + (reversed ? i - 1 : i));
        }
        return this;
    }

    public Mesh Build(string name = "Mesh")
    {
        if (vertices.Count > Mesh.MaxVertices)
        {
            throw new InvalidOperationException($"The mesh {name} has {vertices.Count} vertices; split it.");
        }
        return new Mesh
        {
            Name = name,
            Vertices = [.. vertices],
            Normals = [.. normals],
            Colors = [.. colors],
            Glow = [.. glows],
            Uvs = [.. uvs],
            BoneIndices = [.. bones],
            Triangles = [.. triangles],
        };
    }

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(normal);
        colors.Add(Color);
        glows.Add(Glow);
        uvs.Add(uv);
        bones.Add((byte)Bone);
    }

    private static Vector3 AreaOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }
        return area;
    }

    /// <summary>Restores the builder's earlier placement when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.placement = outer;
    }
}
