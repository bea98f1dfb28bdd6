namespace Quorvel.Gameplay.Loot;

/// <summary>The loot tables: which containers a level gets.</summary>
public sealed class LootConfig : BaseConfig
{
    [Authored] internal ChanceData<SceneObject[]>[] containerChances = [];
    [Authored] internal SceneObject? fallbackContainer;

    /// <summary>The parent of the loaded level's pickups.</summary>
    public Transform? LootUnits { get; private set; }

    public void Initialize(Transform content) => LootUnits = BaseObject.CreateChild(content, nameof(LootUnits));

    public SceneObject? GetContainer(Vector3 position, Quaternion rotation)
    {
        var template = GetChanceData(containerChances, 1) is { } entry ? EngineRandom.Pick(entry.Value) : fallbackContainer;
        return template is null ? null : InstantiatePrefab(template, position, rotation);
    }
}
