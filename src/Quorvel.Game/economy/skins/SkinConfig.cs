namespace Quorvel.Skins;

/// <summary>The catalogue of skins, with the price of each grade in refined materials.</summary>
public sealed class SkinConfig : Config
{
    public const string Folder = "Data";

    [Authored] internal int priceForCommonSkin;
    [Authored] internal int priceForRareSkin;
    [Authored] internal int priceForEpicSkin;

    public List<SkinConfiguration> Skins { get; init; } = [];

    /// <summary>By grade.</summary>
    public List<Color> RarityColors { get; init; } = [];

    /// <summary>Owned and worn from the start: one for each part.</summary>
    public IReadOnlyList<SkinConfiguration> DefaultSkins => field ??= Skins.FindAll(skin => skin.IsDefaultSkin);
}
