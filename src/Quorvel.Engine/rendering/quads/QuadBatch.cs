namespace Quorvel.Engine;

public enum QuadBlend
{
    Alpha,
    Additive,

    /// <summary>Alpha, drawn before everything else that blends: shadows and marks on the floor.</summary>
    Decal,
}

public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>The world-space quads of one frame that share a texture and a blend: one draw call. They are two-sided and unlit.</summary>
public sealed class QuadBatch(Texture? texture, QuadBlend blend)
{
    private QuadVertex[] vertices = new QuadVertex[256];
    private int count;

    /// <summary>None draws plain colour.</summary>
    public Texture? Texture { get; } = texture;

    public QuadBlend Blend { get; } = blend;

    /// <summary>Four to a quad, in order round its edge.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => vertices.AsSpan(0, count);

    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (count == vertices.Length)
        {
            Array.Resize(ref vertices, count * 2);
        }
        vertices[count++] = a;
        vertices[count++] = b;
        vertices[count++] = c;
        vertices[count++] = d;
    }

    /// <summary>Adds the whole texture, upright, reaching <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color) => Add(
        new QuadVertex(center - right - up, new Vector2(0, 1), color),
        new QuadVertex(center - right + up, new Vector2(0, 0), color),
        new QuadVertex(center + right + up, new Vector2(1, 0), color),
        new QuadVertex(center + right - up, new Vector2(1, 1), color));

    internal void Clear() => count = 0;
}
