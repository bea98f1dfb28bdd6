namespace Quorvel.Engine;

/// <summary>
/// Unmoving meshes of one material and lightmap, joined into one so that neighbours draw in a single call. Each renderer
/// keeps its slice, so it can still be culled, switched off or faded alone.
/// </summary>
public sealed class StaticBatch
{
    private static int made;

    private readonly List<(Mesh Mesh, Matrix4x4 World, Vector4 Lightmap)> parts = [];
    private int vertexCount;
    private int indexCount;
    private Mesh? joined;

    /// <summary>One renderer's run of indices in the joined mesh.</summary>
    public sealed record Slice(StaticBatch Batch, int FirstIndex, int IndexCount, BoundingSphere Bounds);

    /// <summary>Orders batches among each other.</summary>
    public int Id { get; } = ++made;

    /// <summary>The joined mesh in world space. It is put together when first drawn, so unseen rooms cost nothing.</summary>
    public Mesh Mesh => joined ??= Join();

    /// <summary>Batches the static mesh renderers below <paramref name="root"/>, as they stand now.</summary>
    public static void Combine(SceneObject root)
    {
        var open = new Dictionary<(Material, int), StaticBatch>();
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer is not { IsStatic: true, Batched: null, Mesh: { } mesh, Material: { } material })
            {
                continue;
            }

            var key = (material, renderer.LightmapIndex);
            if (!open.TryGetValue(key, out var batch) || batch.vertexCount + mesh.Vertices.Length > Mesh.MaxVertices)
            {
                open[key] = batch = new StaticBatch();
            }
            renderer.Batched = new Slice(batch, batch.indexCount, mesh.Triangles.Length, renderer.WorldBounds);
            batch.parts.Add((mesh, renderer.Transform.LocalToWorld, renderer.LightmapScaleOffset));
            batch.vertexCount += mesh.Vertices.Length;
            batch.indexCount += mesh.Triangles.Length;
        }
    }

    private Mesh Join()
    {
        var all = new Mesh
        {
            Vertices = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Colors = new Color[vertexCount],
            Glow = new float[vertexCount],
            Paint = new Color[vertexCount],
            Uvs = new Vector2[vertexCount],
            LightmapUvs = new Vector2[vertexCount],
            Triangles = new int[indexCount],
        };
        Array.Fill(all.Colors, Color.White);

        int firstVertex = 0;
        int nextIndex = 0;
        foreach (var (mesh, world, lightmap) in parts)
        {
            Place(mesh, world, lightmap, all, firstVertex);
            foreach (int index in mesh.Triangles)
            {
                all.Triangles[nextIndex++] = firstVertex + index;
            }
            firstVertex += mesh.Vertices.Length;
        }
        return all;
    }

    private static void Place(Mesh mesh, Matrix4x4 world, Vector4 lightmap, Mesh all, int first)
    {
        mesh.Colors.CopyTo(all.Colors, first);
        mesh.Glow.CopyTo(all.Glow, first);
        mesh.Paint.CopyTo(all.Paint, first);
        mesh.Uvs.CopyTo(all.Uvs, first);
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            all.Vertices[first + i] = Vector3.Transform(mesh.Vertices[i], world);
        }
        for (int i = 0; i < mesh.Normals.Length; i++)
        {
            all.Normals[first + i] = Vector3.TransformNormal(mesh.Normals[i], world);
        }
        for (int i = 0; i < mesh.LightmapUvs.Length; i++)
        {
            all.LightmapUvs[first + i] = mesh.LightmapUvs[i] * lightmap.AsVector2() + new Vector2(lightmap.Z, lightmap.W);
        }
    }
}
