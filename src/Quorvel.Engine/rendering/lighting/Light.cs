namespace Quorvel.Engine;

public enum LightBakeType
{
    Realtime,
    Mixed,
    Baked,
}

public enum MixedLightingMode
{
    IndirectOnly,
    ShadowMask,
    Subtractive,
}

/// <summary>How a light went into the lightmaps.</summary>
public readonly record struct LightBakingOutput(LightBakeType BakeType, MixedLightingMode MixedMode, bool IsBaked);

/// <summary>
/// A point light. The few nearest to a figure or prop tint it. On the hull a light shows through the lightmap it was
/// baked into, or, when it is a real-time one, as a soft pool on the floor.
/// </summary>
public sealed class Light : Component
{
    private const float PoolHeight = 0.03f;
    private const float PoolStrength = 0.16f;

    private static readonly List<Light> active = [];

    private static readonly Texture pool = Texture.Shaded(
        64, 64, uv => Color.White.WithAlpha(MathF.Pow(Scalar.Clamp01(1 - (uv * 2 - Vector2.One).Length()), 2)));

    public static IReadOnlyList<Light> Active => active;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 6;

    /// <summary>Whether the baker takes this light.</summary>
    public LightBakeType BakeType { get; set; }

    public LightBakingOutput BakingOutput { get; set; }

    internal void AddPool(QuadCollector quads)
    {
        var position = Transform.Position;
        if (BakeType == LightBakeType.Realtime && MathF.Abs(position.Y) < Range)
        {
            float radius = MathF.Sqrt(Range * Range - position.Y * position.Y);
            var color = Color.WithAlpha(Intensity * PoolStrength * radius / Range);
            quads.For(pool, QuadBlend.Additive)
                .Add(position with { Y = PoolHeight }, Vector3.Right * radius, Vector3.Forward * radius, color);
        }
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
