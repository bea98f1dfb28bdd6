namespace Quorvel.Gameplay.Loot;

/// <summary>One dropped module. Tiers count from 1.</summary>
public sealed record ModuleData(ModuleType Type, int Tier);
