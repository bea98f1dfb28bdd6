/*
 * Turns quads and canvas triangles into one flat vertex list, uploads it and draws it batch by
 * batch. DrawQuads and DrawCanvas each refill the shared list, return early when it is empty, and
 * call Begin, which sets the blend, buffer, attributes and program that the following Draw calls
 * rely on. The Upload that Begin returns frees the buffers when the calling method ends.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvel.Desktop;

/// <summary>Draws unlit triangles that are made anew each frame: the world's quads and the canvas.</summary>
internal sealed unsafe class FlatPass(TextureStore textures)
{
    private readonly ShaderProgram program = new("flat");
    private readonly List<Vertex> vertices = [];

    private record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);

    public void DrawQuads(QuadCollector quads, QuadBlend blend, Matrix4x4 viewProjection)
    {
        vertices.Clear();
        for (int i = 0; i < quads.Batches.Count; i++)
        {
            var corners = quads.Batches[i].Blend == blend ? quads.Batches[i].Vertices : [];
            for (int first = 0; first < corners.Length; first += 4)
            {
                // Two triangles share the diagonal from corner 0 to corner 2. Corners come in
                // fours, so a batch's vertex count must be a multiple of four.
                foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
                {
                    var (position, uv, color) = corners[first + corner];
                    vertices.Add(new Vertex(position, uv, color.Packed));
                }
            }
        }
        if (vertices.Count == 0)
        {
            return;
        }

        using var upload = Begin(viewProjection, additive: blend == QuadBlend.Additive);
        int start = 0;
        // This loop must pick the same batches in the same order as the one above, because start
        // is only a running sum: 8 corners became 12 vertices, so the next batch starts 12 further
        // on.
        for (int i = 0; i < quads.Batches.Count; i++)
        {
            if (quads.Batches[i] is { Vertices.Length: > 0 } batch && batch.Blend == blend)
            {
                int count = batch.Vertices.Length / 4 * 6;
                Draw(batch.Texture, start, count);
                start += count;
            }
        }
    }

    public void DrawCanvas(CanvasDrawList canvas, int width, int height)
    {
        vertices.Clear();
        foreach (var vertex in canvas.Vertices)
        {
            // Red goes in the lowest byte, the order in which the attribute reads them: 255, 128,
            // 0, 255 becomes 0xFF0080FF.
            uint color = (uint)(vertex.R | vertex.G << 8 | vertex.B << 16 | vertex.A << 24);
            vertices.Add(new Vertex(new Vector3(vertex.Position, 0), vertex.Uv, color));
        }
        if (vertices.Count == 0)
        {
            return;
        }

        // Passing height as the bottom and 0 as the top makes y run downwards, so (0, 0) is the
        // window's top left corner.
        using var upload = Begin(Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1), additive: false);
        Rlgl.DisableDepthTest();
        Rlgl.EnableScissorTest();
        foreach (var batch in canvas.Batches)
        {
            var low = Vector2.Round(Vector2.Max(batch.Clip.Min, Vector2.Zero));
            var high = Vector2.Round(Vector2.Min(batch.Clip.Max, new Vector2(width, height)));
            if (high.X > low.X && high.Y > low.Y)
            {
                // OpenGL counts scissor rows from the bottom: in a window 720 high, a clip from y
                // 100 to 300 starts at row 420 and is 200 high.
                Rlgl.Scissor((int)low.X, height - (int)high.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
                // The vertices were copied one for one, so the batch's own start and count still
                // hold.
                Draw(batch.Texture, batch.Start, batch.Count);
            }
        }
        Rlgl.DisableScissorTest();
    }

    // A new buffer for each run: writing into one that earlier draws still read would make the driver wait for them.
    private Upload Begin(Matrix4x4 toClip, bool additive)
    {
        Gpu.Blend(additive);
        uint array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        uint buffer;
        fixed (Vertex* first = CollectionsMarshal.AsSpan(vertices))
        {
            buffer = Rlgl.LoadVertexBuffer(first, vertices.Count * sizeof(Vertex), true);
        }
        // The offsets follow the fields of Vertex: 12 bytes of position, 8 of texture coordinates,
        // 4 of colour. They refer to the buffer just loaded, which is still bound.
        Gpu.Attribute(0, 3, Gpu.Float, sizeof(Vertex), 0);
        Gpu.Attribute(1, 2, Gpu.Float, sizeof(Vertex), 12);
        Gpu.Attribute(2, 4, Gpu.UnsignedByte, sizeof(Vertex), 20);

        program.Use();
        ShaderProgram.Set(program.View, toClip.X, toClip.Y, toClip.Z, toClip.W);
        Rlgl.DisableBackfaceCulling();
        return new Upload(array, buffer);
    }

    private void Draw(Texture? texture, int start, int count)
    {
        textures.Bind(ShaderProgram.SurfaceSlot, texture);
        Rlgl.DrawVertexArray(start, count);
        Gpu.DrawCalls++;
        Gpu.Triangles += count / 3;
    }

    private readonly struct Upload(uint array, uint buffer) : IDisposable
    {
        public void Dispose()
        {
            Rlgl.UnloadVertexArray(array);
            Rlgl.UnloadVertexBuffer(buffer);
        }
    }
}
