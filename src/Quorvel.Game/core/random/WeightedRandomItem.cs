namespace Quorvel;

/// <summary>One candidate of a weighted pick.</summary>
public readonly record struct WeightedRandomItem<T>(T Item, int Weight);
