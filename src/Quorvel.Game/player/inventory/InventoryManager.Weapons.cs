/*
 * Tracks the weapon and the adaptation in use, and tells listeners about changes to the equipment.
 * A change looks up the entry, moves the index, raises the event and then stores the index in the
 * settings. Weapon modules and the gun or melee view are not kept here: their two Invoke methods
 * just pass on what the caller reports.
 */
namespace Quorvel.Gameplay.Inventory;

public sealed partial class InventoryManager
{
    private int _currentWeaponIndex;
    private int _currentAdaptationIndex;

    public event Action<Adaptation, WeaponSettingsSO>? OnWeaponChanged;
    public event Action<WeaponType>? OnWeaponUnlocked;
    public event Action<Adaptation>? OnAdaptationChanged;

    /// <summary>The module now in a slot (or none) and the slot's number.</summary>
    public event Action<WeaponModule?, int>? OnWeaponModuleChanged;

    /// <summary>Whether the equipment screens now show the gun rather than the melee weapon.</summary>
    public event Action<bool>? OnRangedChanged;

    /// <summary>
    /// Throws when the weapon list is empty or the index lies outside it.
    /// </summary>
    public UnlockableWeapon CurrentWeapon => weapons[_currentWeaponIndex];
    public Adaptation CurrentAdaptation => adaptations[_currentAdaptationIndex].adaptation;
    public List<WeaponSettingsSO> Weapons => weapons.ConvertAll(static entry => entry.config);

    public void ChangeWeapon(WeaponType weaponType)
    {
        // Choosing the weapon already held raises no event and stores nothing; an unknown type has
        // been logged by FindWeapon.
        if (FindWeapon(weaponType) is not { } entry || entry == CurrentWeapon)
        {
            return;
        }

        // DisplayLockedEquipment lifts the lock here just as it does in IsWeaponUnlocked, so both
        // must treat it alike.
        if (!entry.Unlocked && !DisplayLockedEquipment)
        {
            Log.Error($"Weapon is not unlocked ({weaponType})! Make sure you only switch unlocked weapons.");
            return;
        }

        // Moved before the event, so that a listener reading CurrentWeapon gets the new one.
        _currentWeaponIndex = weapons.IndexOf(entry);
        OnWeaponChanged?.Invoke(CurrentAdaptation, entry.config);
        SettingsStore.SetInt(WeaponsIndexDataName, _currentWeaponIndex);
    }

    public void ChangeAdaptation(Adaptation adaptation)
    {
        var index = adaptations.FindIndex(entry => entry.adaptation == adaptation);
        // FindIndex gives -1 for an adaptation that is not listed; the current one then stays.
        if (index < 0)
        {
            Log.Error($"No such adaptation {adaptation}! Add it to InventoryManager script.");
        }
        else if (index != _currentAdaptationIndex)
        {
            _currentAdaptationIndex = index;
            OnAdaptationChanged?.Invoke(adaptation);
            SettingsStore.SetInt(AdaptationIndexDataName, index);
        }
    }

    /// <summary>
    /// Matches the type in the weapon's config, while FindWeapon matches the one on the entry. An
    /// entry where they differ would be found by one and missed by the other.
    /// </summary>
    public WeaponSettingsSO? GetWeaponByType(WeaponType weaponType)
    {
        var weapon = weapons.Find(entry => entry.config.weaponType == weaponType)?.config;
        if (weapon is null)
        {
            LogMissingWeapon(weaponType);
        }

        return weapon;
    }

    public UnlockableWeapon? GetUnlockableWeaponByType(WeaponType weaponType)
    {
        var weapon = weapons.Find(entry => entry.config.weaponType == weaponType);
        if (weapon is null)
        {
            Log.Error($"No such unlockable weapon {weaponType}!");
        }

        return weapon;
    }

    public bool IsWeaponUnlocked(WeaponType weaponType) =>
        FindWeapon(weaponType) is { } entry && (DisplayLockedEquipment || entry.Unlocked);

    /// <summary>
    /// Raises the event on every call for a listed weapon, even one unlocked before.
    /// </summary>
    public void UnlockWeapon(WeaponType weaponType)
    {
        if (FindWeapon(weaponType) is { } entry)
        {
            entry.Unlock();
            OnWeaponUnlocked?.Invoke(weaponType);
        }
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so other classes report a module change
    /// through this method.
    /// </summary>
    public void InvokeWeaponModuleChanged(WeaponModule? weaponModule, int slot) => OnWeaponModuleChanged?.Invoke(weaponModule, slot);

    public void InvokeRangedChanged(bool ranged) => OnRangedChanged?.Invoke(ranged);

    private UnlockableWeapon? FindWeapon(WeaponType weaponType)
    {
        var weapon = weapons.Find(entry => entry.weaponType == weaponType);
        if (weapon is null)
        {
            LogMissingWeapon(weaponType);
        }

        return weapon;
    }

    private static void LogMissingWeapon(WeaponType weaponType) =>
        Log.Error($"No such weapon {weaponType}! Add it to InventoryManager script.");
}
