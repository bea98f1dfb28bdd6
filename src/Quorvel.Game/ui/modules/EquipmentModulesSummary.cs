namespace Quorvel.Gameplay.UI;

/// <summary>The current weapon's slots in the equipment window, and the way into the modules screen.</summary>
public sealed class EquipmentModulesSummary : Component
{
    [Authored] internal List<ModuleSummaryListItem> moduleSummaryListItems = [];

    private static InventoryManager Inventory => InventoryManager.Instance;

    public void Initialize()
    {
        Draw();

        // The inventory goes with the scene, as this does.
        Inventory.OnWeaponModuleChanged += (_, _) => Draw();
        Inventory.OnWeaponChanged += (_, _) => Draw();
    }

    public void Draw()
    {
        var weapon = Inventory.CurrentWeapon;
        Log.Info("Load weapon modules for weapon: " + weapon.weaponType);
        moduleSummaryListItems.ForEach(static item => item.Hide());
        for (var slot = 1; slot <= weapon.Modules.Slots; slot++)
        {
            var module = weapon.Modules.GetModule(slot);
            moduleSummaryListItems[slot - 1].Show(module);
            Log.Info($"Module slot #{slot}: {module}");
        }
    }

    public void OnClickButtonChangeModules()
    {
        // The modules screen copies the melee weapon out of the preview character's hand.
        Inventory.InvokeRangedChanged(false);
        UICanvas.Instance.EquipmentWindow.OnPressedOutsidePanels();
        UICanvas.Instance.ModulesScreen.Show();
    }
}
