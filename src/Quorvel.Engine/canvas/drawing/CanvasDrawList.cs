using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>A corner in window pixels, y down. Texture coordinate v = 0 is the top of the picture. Alpha is straight.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, byte R, byte G, byte B, byte A);

/// <summary>A run of triangles with one texture, clipped to a rectangle in window pixels, y down.</summary>
public readonly record struct CanvasBatch(Texture Texture, Rect Clip, int Start, int Count);

/// <summary>The interface of one frame as textured triangles, three vertices each, to be blended in order with no culling.</summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<CanvasBatch> batches = [];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>An opaque window fills the screen, so the scene behind it need not be drawn.</summary>
    public bool HidesScene { get; internal set; }

    internal void Clear()
    {
        HidesScene = false;
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(Texture texture, Rect clip, params ReadOnlySpan<CanvasVertex> corners)
    {
        if (batches.Count > 0 && batches[^1] is var last && ReferenceEquals(last.Texture, texture) && last.Clip == clip)
        {
            batches[^1] = last with { Count = last.Count + corners.Length };
        }
        else
        {
            batches.Add(new CanvasBatch(texture, clip, vertices.Count, corners.Length));
        }

        vertices.AddRange(corners);
    }
}
