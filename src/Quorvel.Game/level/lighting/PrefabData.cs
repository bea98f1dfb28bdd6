namespace Quorvel.Lightmapping;

/// <summary>Which of a record's lightmaps lights one renderer, and which part of it.</summary>
public readonly record struct RendererData(int LightmapIndex, Vector4 LightmapScaleOffset);

/// <summary>How one light was baked.</summary>
public readonly record struct LightData(LightBakeType LightmapBakeType, MixedLightingMode MixedLightingMode);

/// <summary>One template's baked lighting. Renderers and lights are listed in hierarchy order.</summary>
public sealed class PrefabData : Asset
{
    public SceneObject? Prefab { get; init; }
    public IReadOnlyList<Texture> Lightmaps { get; init; } = [];
    public IReadOnlyList<Texture?> LightmapsDir { get; init; } = [];
    public IReadOnlyList<Texture?> ShadowMasks { get; init; } = [];
    public IReadOnlyList<RendererData> RendererData { get; init; } = [];
    public IReadOnlyList<LightData> LightData { get; init; } = [];

    public bool Valid => Prefab.Exists();
}
