/*
 * Ties combat's numbers to string keys. The fixed ones are single objects built once, while those
 * for a given weapon or enemy are built anew at each call, so two callers naming the same weapon
 * hold separate objects with the same key. Multipliers default to 1, which leaves a product
 * unchanged.
 */
namespace Quorvel.Content;

/// <summary>The kept values that combat reads and counts in. The compendium raises the bonuses and watches the kills.</summary>
public static class CombatValues
{
    public static IntDataSO Ammo { get; } = new() { dataKey = "ammoCount", stored = false };

    /// <summary>A share of the base speed: 0 is no bonus.</summary>
    public static FloatDataSO MovementBonus { get; } = new() { dataKey = "playerMovementBonus" };

    public static FloatDataSO ElectricDamage { get; } = Factor("weaponDamage_Electric");

    public static FloatDataSO ElectricSpeed { get; } = Factor("weaponSpeed_Electric");

    public static FloatDataSO MomentumSpeed { get; } = new() { dataKey = "momentumSpeed", defaultValue = 1, stored = false };

    /// <summary>
    /// Its default comes from the melee tuning file, so initialising this class also reads that
    /// file.
    /// </summary>
    public static FloatDataSO CriticalStrike { get; } = Factor("criticalStrikeDamage", MeleeWeapons.Common.CriticalStrikeMultiplier);

    public static FloatDataSO WeaponDamage(WeaponType weapon) => Factor($"weaponDamage_{weapon}");

    public static FloatDataSO WeaponSpeed(WeaponType weapon) => Factor($"weaponSpeed_{weapon}");

    public static IntDataSO Kills(EnemyType enemy) => new() { dataKey = $"kills_{enemy}" };

    public static IntDataSO Kills(WeaponType weapon) => new() { dataKey = $"kills_{weapon}" };

    /// <summary>
    /// Its key differs from the weapon's overall count, so each keeps its own number.
    /// </summary>
    public static IntDataSO Kills(WeaponType weapon, Adaptation adaptation) => new() { dataKey = $"kills_{weapon}_{adaptation}" };

    private static FloatDataSO Factor(string key, float start = 1) => new() { dataKey = key, defaultValue = start };
}
