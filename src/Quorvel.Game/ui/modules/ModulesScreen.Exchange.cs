namespace Quorvel.Gameplay.UI;

// A tier and a slot, chosen in either order, move one module into the weapon.
public sealed partial class ModulesScreen
{
    // A choice outlasts the highlight of its tile, so this line is what tells the player that one is pending.
    [Authored] internal Label prompt = null!;
    [Authored] internal string promptNothingChosen = "";
    [Authored] internal string promptModuleChosen = "";
    [Authored] internal string promptSlotChosen = "";

    private WeaponModule? _selectedWeaponModuleSpecsPanel;

    /// <summary>From 1; 0 is none.</summary>
    private int _selectedSlotWeaponPanel;

    private static WeaponModules Slots => InventoryManager.Instance.CurrentWeapon.Modules;

    public void ModulePanelOnSelected(Module module)
    {
        moduleSpecsPanel.Show(module);
        InitiateModuleChangesIfNeeded();
    }

    public void ModulePanelOnDeSelected(Module module)
    {
        moduleSpecsPanel.Hide();
        ChooseModule(null);
    }

    public void ModuleSpecsPanelOnSelected(Module module, int tier) => ChooseModule(new WeaponModule(module.ModuleType, tier));

    public void ModuleSpecsPanelOnDeSelected(Module module, int tier) => ChooseModule(null);

    public void WeaponModulePanelOnSelected(Module? module, int tier, int weaponSlot) => ChooseSlot(weaponSlot);

    public void WeaponModulePanelOnDeSelected(Module? module, int tier, int weaponSlot) => ChooseSlot(0);

    public void InitiateModuleChangesIfNeeded()
    {
        ForgetStaleChoices();
        if (_selectedWeaponModuleSpecsPanel is { } chosen && _selectedSlotWeaponPanel > 0 && TryFit(chosen, _selectedSlotWeaponPanel))
        {
            (_selectedWeaponModuleSpecsPanel, _selectedSlotWeaponPanel) = (null, 0);
        }

        DrawPrompt();
    }

    // What the slot holds is read now: since it was chosen, the weapon may have been changed or stripped by a death.
    private static bool TryFit(WeaponModule chosen, int slot)
    {
        var stock = ModuleInventory.Instance;
        var held = Slots.GetModule(slot);
        if (held == chosen || (held != null && !stock.HasRoomFor(held.ModuleType, held.Tier)))
        {
            return false;
        }

        if (held == null)
        {
            Log.Info($"Add inventory-module:{chosen} to empty weapon-module slot:{slot}.");
        }
        else
        {
            Log.Info($"Exchange weapon-module:{held} in slot:{slot} with inventory-module:{chosen}");
            stock.AddModule(held.ModuleType, held.Tier, 1);
        }

        stock.RemoveModule(chosen.ModuleType, chosen.Tier, 1);
        Slots.SetModule(slot, chosen);
        return true;
    }

    private void ChooseModule(WeaponModule? module)
    {
        _selectedWeaponModuleSpecsPanel = module;
        InitiateModuleChangesIfNeeded();
    }

    private void ChooseSlot(int slot)
    {
        _selectedSlotWeaponPanel = slot;
        InitiateModuleChangesIfNeeded();
    }

    /// <summary>A fusion may have used up the chosen tier, and another weapon may lack the chosen slot.</summary>
    private void ForgetStaleChoices()
    {
        if (_selectedWeaponModuleSpecsPanel is { } chosen && ModuleInventory.Instance.GetModuleByType(chosen.ModuleType)?.Amount(chosen.Tier) < 1)
        {
            _selectedWeaponModuleSpecsPanel = null;
        }

        if (_selectedSlotWeaponPanel > Slots.Slots)
        {
            _selectedSlotWeaponPanel = 0;
        }
    }

    private void DrawPrompt()
    {
        ForgetStaleChoices();
        prompt.Text = _selectedWeaponModuleSpecsPanel is { } chosen
            ? string.Format(promptModuleChosen, chosen.GetModuleDisplayName(), chosen.Tier)
            : string.Format(_selectedSlotWeaponPanel > 0 ? promptSlotChosen : promptNothingChosen, _selectedSlotWeaponPanel);
    }
}
