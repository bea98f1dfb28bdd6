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
/// A point light. The few nearest to a figure or prop tint it; on the hull a light shows through the lightmap it was
/// baked into, or, when it is not baked, as a soft pool on the floor.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> active = [];

    public static IReadOnlyList<Light> Active => active;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 6;

    /// <summary>Whether the baker takes this light.</summary>
    public LightBakeType BakeType { get; set; }

    public LightBakingOutput BakingOutput { get; set; }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
