namespace Quorvel.Engine;

public enum LightmapMode
{
    NonDirectional,
    CombinedDirectional,
}

/// <summary>One entry of the scene's lightmap set. A colour texel holds the light divided by <see cref="Lightmaps.Range"/>.</summary>
public readonly record struct LightmapEntry(Texture Color, Texture? Direction = null, Texture? ShadowMask = null);

/// <summary>The scene's lightmap set, which renderers point into by index.</summary>
public static class Lightmaps
{
    /// <summary>The brightness of a white texel: pools of light may be brighter than the surface's own colour.</summary>
    public const float Range = 2.5f;

    public static LightmapEntry[] Set { get; set; } = [];
    public static LightmapMode Mode { get; set; }

    public static Texture? ColorAt(int index) => (uint)index < Set.Length ? Set[index].Color : null;
}
