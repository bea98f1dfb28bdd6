namespace Quorvel.Skins;

/// <summary>The skins that are owned and worn, as they are saved.</summary>
public sealed class SkinSerializedData
{
    /// <summary>In the order they were unlocked.</summary>
    public List<string> UnlockedSkins { get; init; } = [];

    public Dictionary<SkinPartCategory, string> EquippedSkins { get; init; } = [];
}
