/*
 * Draws the gun's stats, title and picture from its authored config on every Refresh; it listens
 * to no inventory events, as the config is a fixed reference and not the inventory's current
 * weapon.
 */
namespace Quorvel.UI.Equipment;

/// <summary>Sums up the gun.</summary>
public sealed class RangedCategory : EquipmentCategory
{
    [Authored] internal RangedWeaponConfig rangedWeaponConfig = null!;
    [Authored] internal EquipmentStats stats = null!;
    [Authored] internal string statDamageName = "";
    [Authored] internal string statSpeedName = "";
    [Authored] internal string statRangeName = "";
    [Authored] internal Label textTitle = null!;
    [Authored] internal Image previewImage = null!;

    public override void Refresh()
    {
        base.Refresh();
        stats.Describe(rangedWeaponConfig, statDamageName, statSpeedName, statRangeName);
        textTitle.Text = rangedWeaponConfig.DisplayName;
        previewImage.Sprite = rangedWeaponConfig.PreviewImage;
    }
}
