/*
 * Carries the ammunition and health that last from level to level, and moves them to and from the
 * settings. Saving copies the living character's health into the fields and then stores it;
 * loading first repairs or discards stored values that cannot be used. Each health change passes
 * through SetHealth, which raises the event, but reaches the settings only through SaveHealth.
 */
namespace Quorvel.Gameplay.Inventory;

public sealed partial class InventoryManager
{
    public const string AmmoDataName = "Ammo";
    public const string HealthDataName = "Health";
    public const string MaxHealthDataName = "MaxHealth";

    [Authored] internal IntDataSO ammoData = null!;
    [Authored] internal int ammoInitialMax;
    [Authored] internal UniqueUpgradeConfig? ammoBeltUpgradeData;
    [Authored] internal float health;
    [Authored] internal int maxHealth;

    /// <summary>The stored health and its maximum.</summary>
    public event Action<float, int>? OnHealthChanged;

    public IntDataSO Ammo => ammoData;

    public float Health
    {
        get => health;
        set => SetHealth(value, maxHealth);
    }

    public int MaxHealth
    {
        get => maxHealth;
        set => SetHealth(health, value);
    }

    /// <summary>
    /// The upgrade is a percentage of the initial maximum, and the extra is cut to a whole number:
    /// 30 with an upgrade of 25 gives 30 + 7 = 37.
    /// </summary>
    public int GetMaxAmmo() => ammoInitialMax + (int)((ammoBeltUpgradeData?.GetUpgradeValue(0) ?? 0) * 0.01f * ammoInitialMax);

    /// <summary>
    /// The test for zero also avoids 0 / 0, which is no number, when the maximum is zero too.
    /// </summary>
    public float GetAmmo01() => ammoData.Value == 0 ? 0 : Scalar.Clamp01((float)ammoData.Value / GetMaxAmmo());

    /// <summary>
    /// Anything above the maximum is lost, and the new count is not stored until SaveAmmo.
    /// </summary>
    public void AddAmmo(int amount) => ammoData.Value = Math.Min(ammoData.Value + amount, GetMaxAmmo());

    public void ReplenishAmmo()
    {
        ammoData.Value = GetMaxAmmo();
        SaveAmmo();
    }

    public void SaveAmmo() => SettingsStore.SetInt(AmmoDataName, ammoData.Value);

    public bool HealthValueExists() => SettingsStore.HasKey(HealthDataName);

    public void SaveHealth()
    {
        Log.Warning($"Health: saved to {health}/{maxHealth}");
        SettingsStore.SetFloat(HealthDataName, health);
        SettingsStore.SetInt(MaxHealthDataName, maxHealth);
    }

    /// <summary>Needs the character, whose maximum it takes: between levels it does nothing.</summary>
    public void ReplenishHealth()
    {
        if (PlayerController.Instance is not { } player)
        {
            return;
        }

        SetHealth(player.healthSystem.MaxHealth, player.healthSystem.MaxHealth);
        Log.Warning($"Health: replenished to {health}/{maxHealth}");
        SaveHealth();
    }

    public void ReplenishPlayerProperties()
    {
        ReplenishAmmo();
        ReplenishHealth();
    }

    public void SavePlayerProperties()
    {
        SaveAmmo();
        // With the character dead or absent, the health stored earlier stays as it was; the
        // ammunition is saved regardless.
        if (PlayerController.Instance is { IsAlive: true } player)
        {
            SetHealth(player.healthSystem.CurrentHealth, player.healthSystem.MaxHealth);
            SaveHealth();
        }
    }

    public void LoadPlayerProperties()
    {
        if (!SettingsStore.HasKey(AmmoDataName))
        {
            // Refilling also stores the count, so the read further down finds it.
            ReplenishAmmo();
        }

        if (SettingsStore.GetInt(AmmoDataName, 0) < 0)
        {
            Log.Warning($"Ammo: a stored count of {SettingsStore.GetInt(AmmoDataName, 0)} cannot be, refilled instead");
            ReplenishAmmo();
        }

        ammoData.Value = SettingsStore.GetInt(AmmoDataName, 0);
        // Must come before the check for stored health: once the keys are deleted, the fields keep
        // their present values and no event is raised.
        ForgetUnusableHealth();
        if (HealthValueExists())
        {
            SetHealth(SettingsStore.GetFloat(HealthDataName, health), SettingsStore.GetInt(MaxHealthDataName, 0));
            Log.Warning($"Health: loaded to {health}/{maxHealth}");
        }
    }

    /// <summary>
    /// A salvager who would start dead, or with health that is no number or beyond the maximum, starts as if none were
    /// stored: with full health.
    /// </summary>
    private static void ForgetUnusableHealth()
    {
        if (!SettingsStore.HasKey(HealthDataName))
        {
            return;
        }

        var stored = SettingsStore.GetFloat(HealthDataName, float.NaN);
        var maximum = SettingsStore.GetInt(MaxHealthDataName, 0);
        // The finite test is needed because comparisons with NaN are false and would let it
        // through. A stored 0.5/100 or 120/100 is dropped, 100/100 is kept, and a missing maximum
        // reads as 0 and fails.
        if (!float.IsFinite(stored) || stored < 1 || maximum < 1 || stored > maximum)
        {
            Log.Warning($"Health: a stored {stored}/{maximum} cannot be, the salvager starts with full health");
            SettingsStore.DeleteKey(HealthDataName);
            SettingsStore.DeleteKey(MaxHealthDataName);
        }
    }

    /// <summary>
    /// Sets both fields before the event, so a listener never sees new health beside an old
    /// maximum. Nothing is clamped here.
    /// </summary>
    private void SetHealth(float current, int maximum)
    {
        health = current;
        maxHealth = maximum;
        OnHealthChanged?.Invoke(current, maximum);
    }
}
