/*
 * Reads an item's unlock flag from the settings store in Initialize, which must run before
 * Unlocked is relied on, and writes it back on Unlock.
 */
namespace Quorvel.Gameplay.Inventory;

/// <summary>An item of the inventory with its stored unlock flag.</summary>
public abstract class Unlockable
{
    [Authored] internal bool unlockAtStart;

    public abstract string DataName { get; }
    public abstract string ItemName { get; }
    public bool Unlocked { get; private set; }

    /// <summary>
    /// Weapons end DataName in an underscore, so their stored keys contain two.
    /// </summary>
    private string Key => $"{DataName}_{ItemName}";

    public void Initialize() => Unlocked = unlockAtStart || LoadData();

    public void Unlock()
    {
        Unlocked = true;
        SaveData();
    }

    public virtual bool LoadData() => SettingsStore.GetInt(Key, 0) != 0;

    public virtual void SaveData() => SettingsStore.SetInt(Key, Unlocked ? 1 : 0);
}
