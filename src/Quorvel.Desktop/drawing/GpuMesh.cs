/*
 * Holds one mesh on the graphics device as a vertex array with a vertex and an index buffer. Bind
 * compares versions, rebuilds all three when the mesh has changed, and leaves the array bound for
 * the draw. The upload methods need that array bound, since it records their attributes and index
 * buffer.
 */
using System.Buffers;
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvel.Desktop;

/// <summary>A mesh's vertex and index buffers, filled again whenever the mesh has changed.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    private uint array;
    private uint vertexBuffer;
    private uint indexBuffer;
    private int version;

    private record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 LightmapUv, uint Color, uint Paint, uint Extra);

    public void Bind()
    {
        if (array == 0 || version != mesh.Version)
        {
            Dispose();
            array = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(array);
            UploadVertices();
            UploadIndices();
            version = mesh.Version;
        }
        Rlgl.EnableVertexArray(array);
    }

    public void Dispose()
    {
        // The array's id stands for all three objects: zero means nothing is held, and the next
        // Bind uploads again.
        if (array != 0)
        {
            Rlgl.UnloadVertexArray(array);
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            Rlgl.UnloadVertexBuffer(indexBuffer);
            array = 0;
        }
    }

    /// <summary>
    /// Channels may be shorter than the list of positions, or empty; the missing entries take the
    /// fallback.
    /// </summary>
    private static T At<T>(T[] channel, int index, T fallback = default)
        where T : struct => index < channel.Length ? channel[index] : fallback;

    private void UploadVertices()
    {
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Vertices.Length);
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices[i] = new Vertex(
                mesh.Vertices[i],
                At(mesh.Normals, i, Vector3.UnitY),
                At(mesh.Uvs, i),
                At(mesh.LightmapUvs, i),
                At(mesh.Colors, i, Color.White).Packed,
                At(mesh.Paint, i).Packed,
                new Color(At(mesh.Glow, i), At(mesh.BoneIndices, i) / 255f, 0).Packed);
        }
        fixed (Vertex* first = vertices)
        {
            // The rented array may be longer than asked for, so the size comes from the mesh. The
            // data is copied here, so the array can go back to the pool.
            vertexBuffer = Rlgl.LoadVertexBuffer(first, mesh.Vertices.Length * sizeof(Vertex), false);
        }
        ArrayPool<Vertex>.Shared.Return(vertices);

        Gpu.Attribute(0, 3, Gpu.Float, sizeof(Vertex), 0);
        Gpu.Attribute(1, 3, Gpu.Float, sizeof(Vertex), 12);
        // Four floats take in both sets of texture coordinates, 8 bytes each, so the colour starts
        // at 40.
        Gpu.Attribute(2, 4, Gpu.Float, sizeof(Vertex), 24);
        Gpu.Attribute(3, 4, Gpu.UnsignedByte, sizeof(Vertex), 40);
        Gpu.Attribute(4, 4, Gpu.UnsignedByte, sizeof(Vertex), 44);
        Gpu.Attribute(5, 4, Gpu.UnsignedByte, sizeof(Vertex), 48);
    }

    private void UploadIndices()
    {
        var indices = ArrayPool<ushort>.Shared.Rent(mesh.Triangles.Length);
        for (int i = 0; i < mesh.Triangles.Length; i++)
        {
            // Indices are sent as 16 bits, so they must not exceed 65535.
            indices[i] = (ushort)mesh.Triangles[i];
        }
        fixed (ushort* first = indices)
        {
            indexBuffer = Rlgl.LoadVertexBufferElement(first, mesh.Triangles.Length * sizeof(ushort), false);
        }
        ArrayPool<ushort>.Shared.Return(indices);
    }
}
