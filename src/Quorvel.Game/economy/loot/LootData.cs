namespace Quorvel.Gameplay.Loot;

/// <summary>One kind of loot: a line of the level's ledger, or the notice of one pickup.</summary>
public readonly record struct LootData(LootType LootType, RarityType DefaultRarity, string Name, string Category, Sprite Icon)
{
    public int Amount { get; init; }

    /// <summary>From 1 in a module's notice, else 0.</summary>
    public int Tier { get; init; }

    public Rarity? Rarity { get; init; }
}
