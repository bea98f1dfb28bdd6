/*
 * Holds the modules fitted to one weapon and mirrors them to a JSON file. The constructor reads
 * that file when the weapon has slots, and Load brings the list to exactly Slots entries, with
 * null for an empty slot. SetModule and RemoveModule check the slot number, then change the list
 * through Fill, which also saves it and announces the change. The combined impact is built on
 * first use and kept until a slot changes.
 */
namespace Quorvel.Gameplay;

/// <summary>The module slots of one weapon type, numbered from 1 and kept in a file of their own.</summary>
public sealed class WeaponModules
{
    private readonly WeaponType _weaponType;
    private readonly List<WeaponModule?> _weaponModules = [];
    /// <summary>
    /// Null means that the impact must be built again from the current modules.
    /// </summary>
    private ModuleImpact? _moduleImpact;

    public WeaponModules(WeaponType weaponType, int slots)
    {
        _weaponType = weaponType;
        Slots = slots;
        if (slots > 0)
        {
            Load();
        }
    }

    public int Slots { get; }
    public IReadOnlyList<WeaponModule?> EquippedModules => _weaponModules;
    public ModuleImpact ModuleImpact => _moduleImpact ??= new ModuleImpact(_weaponModules);

    private string FileName => $"/{_weaponType}-modules.json";

    public WeaponModule? GetModule(int slot) => HasSlot(slot, "get") ? _weaponModules[slot - 1] : null;

    public bool HasModule(int slot) => HasSlot(slot, "check for") && _weaponModules[slot - 1] is not null;

    public bool HasAnyModule() => _weaponModules.Exists(static module => module is not null);

    public void SetModule(int slot, WeaponModule weaponModule)
    {
        if (HasSlot(slot, "set"))
        {
            Fill(slot, weaponModule);
        }
    }

    /// <summary>Empties the slot. The module is lost unless the caller returns it to the inventory.</summary>
    public void RemoveModule(int slot)
    {
        if (HasSlot(slot, "remove"))
        {
            Fill(slot, null);
        }
    }

    public void RemoveAllModules()
    {
        for (var slot = 1; slot <= Slots; slot++)
        {
            RemoveModule(slot);
        }
    }

    private void Fill(int slot, WeaponModule? module)
    {
        _weaponModules[slot - 1] = module;
        // Must go before the event below, or a listener that reads ModuleImpact would get the one
        // built from the old modules.
        _moduleImpact = null;
        Save();
        InventoryManager.Instance.InvokeWeaponModuleChanged(module, slot);
    }

    private bool HasSlot(int slot, string verb)
    {
        if (slot >= 1 && slot <= Slots)
        {
            return true;
        }

        Log.Error($"Can't {verb} module for weapon {_weaponType} on slot {slot} because it has only {Slots} module slots");
        return false;
    }

    private void Load()
    {
        var stored = SaveFiles.Read<List<WeaponModule?>>(FileName, static list => list.TrueForAll(IsUsable));
        _weaponModules.AddRange(stored?.Take(Slots) ?? []);
        // Pads with empty slots so that slot - 1 is a valid index for every slot. With 3 slots and
        // 2 stored entries this adds one null; with 5 stored, Take has kept 3 and this adds none.
        _weaponModules.AddRange(new WeaponModule?[Slots - _weaponModules.Count]);
        // A missing list needs no message or save: the slots just start empty. Only a differing
        // count is written back.
        if (stored is null || stored.Count == Slots)
        {
            return;
        }

        var remedy = stored.Count > Slots ? $"only {Slots} slots, removing" : $"{Slots} slots, adding";
        Log.Info(
            $"Weapon {_weaponType} has a module configuration stored with {stored.Count} slots " +
            $"but weapon should have {remedy} extra slots now.");
        Save();
    }

    private static bool IsUsable(WeaponModule? module) =>
        module is null || (Enum.IsDefined(module.ModuleType) && module.Tier is >= 1 and <= Module.Tiers);

    private void Save() => SaveFiles.Write(FileName, _weaponModules);
}
