namespace Quorvel.Gameplay.Loot;

/// <summary>The ledger of what was collected in this level. It is paid when the level is cleared, or lost at the next load.</summary>
public sealed class LootManager : Component
{
    private static LootManager? _instance;

    [Authored] internal LootConfig config = null!;

    private readonly OrderedDictionary<LootType, LootData> _lootDict = [];
    private List<int[]> _modules = [];
    private bool _granted;

    public event Action<LootData>? OnLootCollected;

    public static LootManager Instance => SceneSingleton.Find(ref _instance);

    public IReadOnlyDictionary<LootType, LootData> LootDict => _lootDict;

    /// <summary>Counts by module type, then by tier from the first.</summary>
    public IReadOnlyList<int[]> ModulesLoot => _modules;

    /// <summary>The currency that a kind of loot is paid in, if any.</summary>
    public static CurrencyType? CurrencyOf(LootType type) => type switch
    {
        LootType.Catalyst => CurrencyType.Catalysts,
        LootType.IntelTokens => CurrencyType.IntelTokens,
        _ => null,
    };

    public void LootPickedUp(ModuleData data)
    {
        if (data.Tier < 1 || data.Tier > config.ModuleTierCount)
        {
            return;
        }

        var name = ModuleInventory.Instance.GetModuleByType(data.Type)?.Settings.DisplayName;
        var record = _lootDict[LootType.Modules];
        OnLootCollected?.Invoke(record with
        {
            Name = string.IsNullOrEmpty(name) ? record.Name : name,
            Amount = 1,
            Tier = data.Tier,
            Rarity = config.RarityConfig.GetRarity(data.Tier - 1),
        });
        _modules[(int)data.Type][data.Tier - 1]++;
        if (_granted)
        {
            ModuleInventory.Instance.AddModule(data.Type, data.Tier, 1);
        }
    }

    public void LootPickedUp(LootType type, int count)
    {
        if (type == LootType.Ammo)
        {
            InventoryManager.Instance.AddAmmo(count);
        }
        else if (CurrencyOf(type) is null)
        {
            LootProvider.NotImplemented(type);
            return;
        }

        var record = _lootDict[type];
        OnLootCollected?.Invoke(record with { Amount = count, Rarity = config.RarityConfig.GetRarity(record.DefaultRarity) });
        _lootDict[type] = record with { Amount = record.Amount + count };

        // Ammunition was given above already.
        if (_granted && type != LootType.Ammo)
        {
            Pay(type, count);
        }
    }

    /// <summary>Pays the ledger, once. Whatever is still in flight is paid as it arrives.</summary>
    public void AddCollectedLoot()
    {
        if (_granted)
        {
            return;
        }

        _granted = true;
        foreach (var (module, count) in CollectedModules())
        {
            ModuleInventory.Instance.AddModule(module.Type, module.Tier, count);
        }

        foreach (var record in _lootDict.Values.Where(record => record.Amount > 0))
        {
            Pay(record.LootType, record.Amount);
        }
    }

    /// <summary>By type, then by tier.</summary>
    public IEnumerable<(ModuleData Module, int Count)> CollectedModules() =>
        from type in _modules.Index()
        from tier in type.Item.Index()
        where tier.Item > 0
        select (new ModuleData((ModuleType)type.Index, tier.Index + 1), tier.Item);

    /// <summary>Ammunition does not count: it was given on the spot.</summary>
    public bool IsCollectedLootEmpty() =>
        !CollectedModules().Any() && !_lootDict.Values.Any(record => record.Amount > 0 && CurrencyOf(record.LootType) is not null);

    protected override void Awake()
    {
        ClearLootOnLevelStart();
        Map.OnLoaded += ClearLootOnLevelStart;
        EnemiesController.OnLevelClear += OnLevelCleared;
    }

    protected override void OnDestroy()
    {
        Map.OnLoaded -= ClearLootOnLevelStart;
        EnemiesController.OnLevelClear -= OnLevelCleared;
    }

    private static void Pay(LootType type, int amount)
    {
        if (CurrencyOf(type) is { } currency)
        {
            CurrencyManager.Instance.AddCurrency(currency, amount);
        }
        else
        {
            LootProvider.NotImplemented(type);
        }
    }

    private void OnLevelCleared(EnemyCount count) => AddCollectedLoot();

    private void ClearLootOnLevelStart()
    {
        _granted = false;
        _modules = [.. Enumerable.Range(0, config.ModuleTypeCount).Select(_ => new int[config.ModuleTierCount])];
        foreach (var record in config.TypeData)
        {
            _lootDict[record.LootType] = record;
        }
    }
}
