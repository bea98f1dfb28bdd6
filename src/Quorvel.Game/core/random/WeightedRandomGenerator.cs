namespace Quorvel;

/// <summary>Picks among items in proportion to their weights, drawing from the engine's random source.</summary>
public sealed class WeightedRandomGenerator<T>
{
    private readonly WeightedRandomItem<T>[] _collections;
    private readonly int _totalWeight;

    /// <summary>Keeps the array, and sorts it in place.</summary>
    public WeightedRandomGenerator(WeightedRandomItem<T>[] items)
    {
        _collections = items;
        _totalWeight = SortAndSum(items);
    }

    /// <summary>An array passed here comes back sorted by weight. Gives nothing when the weights add up to 0.</summary>
    public static T? GetRandomItem(IEnumerable<WeightedRandomItem<T>> items)
    {
        var array = items as WeightedRandomItem<T>[] ?? [.. items];
        return GetRandomItem(array, SortAndSum(array));
    }

    public static T? GetRandomItem(IEnumerable<WeightedRandomItem<T>> items, int totalWeight)
    {
        if (totalWeight == 0)
        {
            Log.Warning("Total weight is equal to 0, returning default.");
            return default;
        }

        return TryPick(items, totalWeight, out var item) ? item : default;
    }

    public T? GetRandomItem()
    {
        if (TryPick(_collections, _totalWeight, out var item))
        {
            return item;
        }

        return _collections.Length > 0 ? _collections[^1].Item : default;
    }

    private static int SortAndSum(WeightedRandomItem<T>[] items)
    {
        Array.Sort(items, static (a, b) => a.Weight.CompareTo(b.Weight));
        var total = 0;
        foreach (var entry in items)
        {
            total += entry.Weight;
        }

        return total;
    }

    private static bool TryPick(IEnumerable<WeightedRandomItem<T>> items, int totalWeight, out T? item)
    {
        var draw = EngineRandom.Range(0, totalWeight);
        var sum = 0;
        foreach (var entry in items)
        {
            sum += entry.Weight;
            if (draw < sum)
            {
                item = entry.Item;
                return true;
            }
        }

        Log.Error("Random number exceeded limit, that should never happen.");
        item = default;
        return false;
    }
}
