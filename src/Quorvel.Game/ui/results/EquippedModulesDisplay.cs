namespace Quorvel;

/// <summary>Lists the modules on the current weapon, which a death puts at stake.</summary>
public sealed class EquippedModulesDisplay : TextListDisplay
{
    public void Show()
    {
        RefreshEquippedModules();
        ToggleFade(true);
    }

    public void RefreshEquippedModules()
    {
        var modules = InventoryManager.Instance.CurrentWeapon.Modules.EquippedModules.OfType<WeaponModule>();
        ShowRows([.. modules.Select(module => LootDisplay.ModuleRow(module.ModuleType, module.Tier, count: 1))]);
    }
}
