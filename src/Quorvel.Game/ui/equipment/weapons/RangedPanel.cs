/*
 * Creates the gun's single row in Initialize and, when shown, reports the gun as in use through
 * the inventory.
 */
namespace Quorvel.UI.Equipment;

/// <summary>Shows the one gun, and has the preview character hold it.</summary>
public sealed class RangedPanel : EquipmentPanel
{
    [Authored] internal RangedUI rangedWeaponTemplate = null!;
    [Authored] internal RangedWeaponConfig rangedWeaponConfig = null!;
    [Authored] internal Transform rangedWeaponsParent = null!;

    public override void Initialize(EquipmentWindowData windowData)
    {
        base.Initialize(windowData);
        rangedWeaponTemplate.Instantiate(rangedWeaponsParent).Initialize(rangedWeaponConfig);
    }

    public override void Show()
    {
        base.Show();
        // The melee panel's Show sends false, which puts the gun away again.
        Inventory.InvokeRangedChanged(true);
    }
}
