/*
 * Fills prepared rows from the top, with _currentIndex marking the next free one. Describe starts
 * over through Initialize, so a shorter description leaves no old rows visible.
 */
using System.Globalization;

namespace Quorvel.UI.Equipment;

/// <summary>A fixed set of stat rows, filled from the first; the rest stay hidden.</summary>
public sealed class EquipmentStats : Component
{
    /// <summary>The attack set whose first blow stands for a weapon's damage.</summary>
    private const int ShownAttackSet = 1;

    [Authored] internal List<EquipmentStat> stats = [];

    private int _currentIndex;

    public void Initialize()
    {
        stats.ForEach(static row => row.SceneObject.SetActive(false));
        _currentIndex = 0;
    }

    public void AddStat(string statName, string statValue)
    {
        // There must be a row left: with three rows, a fourth AddStat after Initialize throws.
        var row = stats[_currentIndex++];
        row.SetStat(statName, statValue);
        row.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Call it after Describe, because SetStat writes the real value into the label again.
    /// </summary>
    public void LockStats(bool state) => stats.ForEach(row => row.LockStat(state));

    public void Describe(WeaponSettingsSO weapon, string damageName)
    {
        Initialize();
        AddStat(damageName, Text(weapon.AnimatorData.GetDefaultData(ShownAttackSet).AttackSettings.DamageStructure.FlatAmount));
    }

    public void Describe(RangedWeaponConfig gun, string damageName, string speedName, string rangeName)
    {
        Initialize();
        AddStat(damageName, Text(gun.Damage));
        AddStat(speedName, gun.AttackSpeed);
        AddStat(rangeName, Text(gun.Range));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: 12.5 reads "12.5" on every system.
    /// </summary>
    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
