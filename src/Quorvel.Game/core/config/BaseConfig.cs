namespace Quorvel.Data;

/// <summary>Base of the catalogues that levels are furnished from.</summary>
public abstract class BaseConfig : Config
{
    /// <summary>Places a copy of a template, with the lighting that was baked for it.</summary>
    public static SceneObject InstantiatePrefab(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var copy = template.Instantiate(position, rotation);
        LightmappingConfig.Light(copy, template);
        return copy;
    }

    /// <summary>Draws an entry from the level's seeded source. An empty table draws nothing.</summary>
    public static ChanceData<T>? GetChanceData<T>(IReadOnlyCollection<ChanceData<T>> collection, float maxRandom) =>
        collection.Count == 0 ? null : GetChanceDataAt(collection, Map.Random.Range(0f, maxRandom));

    /// <summary>The entry that a draw lands on. None when the draw is past the table's sum or on an entry of no chance.</summary>
    public static ChanceData<T>? GetChanceDataAt<T>(IEnumerable<ChanceData<T>> collection, float draw)
    {
        var sum = 0f;
        foreach (var entry in collection)
        {
            sum += entry.Chance;
            if (sum >= draw)
            {
                return entry.Chance == 0 ? null : entry;
            }
        }

        return null;
    }
}
