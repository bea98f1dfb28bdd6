/*
 * Keeps the player's loose modules and writes the whole stock to a file after an add or a removal.
 * Awake loads the file into the configured modules and then creates the fuser, which a static flag
 * limits to one instance at a time. AddModule and RemoveModule change a count, save, and then
 * raise OnModuleChanged, so listeners run after the write.
 */
using System.Text.Json.Serialization;

namespace Quorvel.Gameplay;

/// <summary>The modules the player holds outside any weapon, by kind and tier, and the one fusing job.</summary>
public sealed class ModuleInventory : Component
{
    public const string MODULES_FILE_NAME = "/modules.json";

    [Authored] internal List<Module> _modules = [];
    [Authored] internal int maxTiers = Module.Tiers;
    [Authored] internal int maxModulesPerTier = 9999;

    private static ModuleInventory? _instance;
    private static bool _initializationIsStarted;
    /// <summary>
    /// Marks the instance that set the static flag. Only its destruction clears the flag; that of a
    /// duplicate leaves it standing.
    /// </summary>
    private bool _ownsInitialization;

    /// <summary>
    /// Static, so it outlives the scene: listeners must unsubscribe or they stay referenced.
    /// </summary>
    public static event Action<Module>? OnModuleChanged;

    public static ModuleInventory Instance => SceneSingleton.Find(ref _instance);

    public IReadOnlyList<Module> Modules => _modules;
    public ModuleFuser Fuser { get; private set; } = null!;

    public Module? GetModuleByType(ModuleType type)
    {
        foreach (var module in _modules)
        {
            if (module.ModuleType == type)
            {
                return module;
            }
        }

        Log.Error($"Module {type} can't be found, must first be configured in the ModuleInventory.");
        return null;
    }

    /// <summary>
    /// An unconfigured kind yields null, and comparing null with a number is false, so it has no
    /// room.
    /// </summary>
    public bool HasRoomFor(ModuleType type, int tier) => GetModuleByType(type)?.Amount(tier) < maxModulesPerTier;

    public void AddModule(ModuleType type, int tier, int amount)
    {
        if (TryAdd(type, tier, amount) is { } module)
        {
            Save();
            OnModuleChanged?.Invoke(module);
        }
    }

    public void RemoveModule(ModuleType type, int tier, int amount)
    {
        if (GetModuleByType(type) is not { } module)
        {
            return;
        }

        // All or nothing: with 2 in stock, a request for 3 removes none. This also keeps counts
        // from going negative, which the check in Load doesn't accept.
        if (module.Amount(tier) < amount)
        {
            Log.Error(
                $"Module {type} can't be removed from tier {tier} " +
                "because tier doesn't contain as many modules as is being asked to remove.");
            return;
        }

        module.Remove(tier, amount);
        Save();
        OnModuleChanged?.Invoke(module);
    }

    protected override void Awake()
    {
        if (_initializationIsStarted)
        {
            Log.Warning("ModuleInventory cancelling initialization of ModuleInventory because initialization has already been started.");
            return;
        }

        _initializationIsStarted = _ownsInitialization = true;
        Load();
        Fuser = new ModuleFuser();
    }

    // A reloaded scene's own stock takes over, read again from the file.
    protected override void OnDestroy() => _initializationIsStarted &= !_ownsInitialization;

    /// <summary>
    /// Shared by AddModule and Load. It neither saves nor raises the event, because Load must not
    /// save; null means that nothing was added.
    /// </summary>
    private Module? TryAdd(ModuleType type, int tier, int amount)
    {
        Log.Info($"AddModule {type} tier:{tier} amount:{amount}");
        if (GetModuleByType(type) is not { } module)
        {
            return null;
        }

        Log.Info($"Found module {type} with tier {tier} amount: {module.Amount(tier)}");
        if (module.Amount(tier) >= maxModulesPerTier)
        {
            Log.Info($"Module {type} can't be added to tier {tier} because user already has the maximum number of modules for this tier.");
            return null;
        }

        module.Add(tier, amount);
        return module;
    }

    // Nothing is saved while loading: a file rewritten from a half-read stock would lose the rest to a crash.
    private void Load()
    {
        // The check covers the list as a whole: one null entry, missing array, undefined kind or
        // negative count fails it.
        var stored = SaveFiles.Read<List<StoredModule>>(
            MODULES_FILE_NAME,
            static list => list.TrueForAll(entry => entry?.Counts is not null && Enum.IsDefined(entry.ModuleType) && Array.TrueForAll(entry.Counts, count => count >= 0)));
        if (stored is null)
        {
            return;
        }

        foreach (var (type, counts) in stored)
        {
            Log.Info($"Found storedModule of type: {type}");
            // Bounded by the shorter of the two, so a file with three counts fills tiers 1 to 3,
            // and counts beyond maxTiers are ignored.
            for (var tier = 1; tier <= Math.Min(maxTiers, counts.Length); tier++)
            {
                // Empty tiers are skipped, so they raise no event.
                if (counts[tier - 1] > 0 && TryAdd(type, tier, counts[tier - 1]) is { } module)
                {
                    OnModuleChanged?.Invoke(module);
                }
            }
        }

        Log.Info($"ModuleInventory loaded player modules from storage: {SaveFiles.PathOf(MODULES_FILE_NAME)}");
    }

    private void Save() =>
        SaveFiles.Write(MODULES_FILE_NAME, _modules.ConvertAll(module => new StoredModule(module.ModuleType, module.Counts)));

    /// <summary>
    /// The JSON name is part of the file format: under another name, the counts in existing files
    /// would no longer be found and would fail the check in Load.
    /// </summary>
    private sealed record StoredModule(ModuleType ModuleType, [property: JsonPropertyName("_inventory")] int[] Counts);
}
