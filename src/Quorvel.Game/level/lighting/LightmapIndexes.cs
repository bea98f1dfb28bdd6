namespace Quorvel.Lightmapping;

/// <summary>The lightmap indices that mean a renderer uses no lightmap.</summary>
public static class LightmapIndexes
{
    public const int ZeroScale = 65534;

    public static IReadOnlyList<int> InvalidIndexes { get; } = [-1, 65535, ZeroScale];

    public static bool IsValid(int index) => !InvalidIndexes.Contains(index);
}
