namespace Quorvel.Gameplay.Loot;

/// <summary>What containers and enemies hold, and the pickups that carry it.</summary>
public sealed partial class LootConfig : BaseConfig
{
    public const string UnitsParentName = "LootUnits";

    [Authored] internal List<LootData> typeData = [];
    [Authored] internal List<ChanceData<SceneObject[]>> containerSettings = [];
    [Authored] internal SceneObject fallbackContainer = null!;
    [Authored] internal List<ModuleType> moduleTypes = [];
    [Authored] internal List<ChanceData<int>> moduleCountChance = [];

    /// <summary>One row for each tier: the ledger tracks as many tiers as there are rows.</summary>
    [Authored] internal List<ChanceData<int>> moduleTierChance = [];
    [Authored] internal List<LootUnit> unitPrefabs = [];
    [Authored] internal float containerLootPullDistance = float.PositiveInfinity;
    [Authored] internal float enemyLootPullDistance = 2;
    [Authored] internal int unitPoolSize;

    /// <summary>Pickups in a container of a kind that has no contents.</summary>
    [Authored] internal int defaultUnitCount;
    [Authored] internal int ammoAmount;
    [Authored] internal int engineeringAmount;
    [Authored] internal RarityConfig rarityConfig = null!;

    private readonly Dictionary<LootType, ComponentPool<LootUnit>> _unitPools = [];

    public IReadOnlyList<LootData> TypeData => typeData;
    public RarityConfig RarityConfig => rarityConfig;
    public float ContainerLootPullDistance => containerLootPullDistance;
    public float EnemyLootPullDistance => enemyLootPullDistance;
    public int DefaultUnitCount => defaultUnitCount;
    public int AmmoAmount => ammoAmount;
    public int EngineeringAmount => engineeringAmount;
    public int ModuleTierCount => moduleTierChance.Count;
    public int ModuleTypeCount { get; } = Enum.GetValues<ModuleType>().Length;

    private List<ChanceData<SceneObject[]>> Containers => field ??= Sorted(containerSettings);
    private List<ChanceData<int>> ModuleCounts => field ??= Sorted(moduleCountChance);
    private List<ChanceData<int>> ModuleTiers => field ??= Sorted(moduleTierChance);

    /// <summary>A pick from the map's seeded source that falls back on the table's first row.</summary>
    public static ChanceData<T>? GetSecuredChanceData<T>(List<ChanceData<T>> table, float maxRandom) =>
        GetChanceData(table, maxRandom) ?? table.FirstOrDefault();

    /// <summary>Makes a new level's pickups.</summary>
    public void Initialize(Transform content)
    {
        var parent = BaseObject.CreateChild(content, UnitsParentName);
        _unitPools.Clear();
        foreach (var unit in unitPrefabs)
        {
            _unitPools[unit.Type] = new ComponentPool<LootUnit>(unit.SceneObject, parent, unitPoolSize, dynamic: true, manageActivity: true);
        }
    }

    public SceneObject GetContainer(Vector3 position, Quaternion rotation)
    {
        var template = GetChanceData(Containers, 1) is { } kind ? EngineRandom.Pick(kind.Value) : fallbackContainer;
        return InstantiatePrefab(template, position, rotation);
    }

    public LootUnit? GetUnit(LootType type) => _unitPools.GetValueOrDefault(type)?.Get();

    /// <summary>A container's modules. Their number and tiers repeat with the map's seed; their kinds do not.</summary>
    public List<ModuleData> GetModules()
    {
        List<ModuleData> modules = [];
        var count = moduleTypes.Count == 0 ? 0 : GetSecuredChanceData(ModuleCounts, 1)?.Value ?? 0;
        while (modules.Count < count)
        {
            modules.Add(RandomModule(GetSecuredChanceData(ModuleTiers, 1)!.Value));
        }

        return modules;
    }

    private static List<ChanceData<T>> Sorted<T>(List<ChanceData<T>> table) =>
        [.. table.Order(Comparer<ChanceData<T>>.Create(BaseChanceData.Comparer))];

    private ModuleData RandomModule(int tier) => new(EngineRandom.Pick(moduleTypes), tier);
}
