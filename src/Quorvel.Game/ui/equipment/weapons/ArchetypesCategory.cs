/*
 * Draws the current weapon's stats, title and picture, both on Refresh and whenever the inventory
 * reports another weapon while this is enabled. Both ways end in Draw, so they cannot drift apart.
 */
namespace Quorvel.UI.Equipment;

/// <summary>Sums up the melee weapon in hand.</summary>
public sealed class ArchetypesCategory : EquipmentCategory
{
    [Authored] internal EquipmentStats stats = null!;
    [Authored] internal EquipmentModulesSummary equipmentModulesSummary = null!;
    [Authored] internal string statDamageName = "";
    [Authored] internal Label textTitle = null!;
    [Authored] internal Image previewImage = null!;

    public override void Initialize(EquipmentWindowData windowData)
    {
        base.Initialize(windowData);
        equipmentModulesSummary.Initialize();
    }

    public override void Refresh()
    {
        base.Refresh();
        Draw(Inventory.CurrentWeapon.config);
    }

    protected override void OnEnable() => Inventory.OnWeaponChanged += WeaponChanged;

    /// <summary>
    /// Skipped when the inventory no longer exists.
    /// </summary>
    protected override void OnDisable() => Inventory.OrNone()?.OnWeaponChanged -= WeaponChanged;

    /// <summary>
    /// The weapon comes from the event itself; the adaptation does not affect what is drawn.
    /// </summary>
    private void WeaponChanged(Adaptation adaptation, WeaponSettingsSO weapon) => Draw(weapon);

    private void Draw(WeaponSettingsSO weapon)
    {
        stats.Describe(weapon, statDamageName);
        textTitle.Text = weapon.displayName;
        previewImage.Sprite = weapon.previewSprite;
    }
}
