namespace Quorvel.Gameplay.Loot;

public enum RarityType
{
    MostCommon = 0,
    VeryCommon = 1,
    Common = 2,
    Rare = 3,
    VeryRare = 4,
    MostRare = 5,
}

public sealed record Rarity(RarityType RarityType, Color Color);

/// <summary>The colours of loot notices. A module takes the entry at its tier's position.</summary>
public sealed class RarityConfig : BaseConfig
{
    [Authored] internal List<Rarity> rarities = [];

    public Rarity? GetRarity(RarityType rarityType) => rarities.Find(rarity => rarity.RarityType == rarityType);

    public Rarity GetRarity(int index) => rarities[index];
}
