/*
 * Draws one weapon's row and equips the weapon when pressed. Initialize must come first, as it
 * stores the settings that everything else reads; Refresh then draws lock, selection and module
 * slots from the inventory. RefreshModules can also be called alone when just a module has
 * changed.
 */
namespace Quorvel.UI.Equipment;

/// <summary>One melee weapon in the list; pressing it takes the weapon in hand.</summary>
public sealed class ArchetypeUI : Component
{
    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal Button button = null!;
    [Authored] internal EquipmentStats stats = null!;
    [Authored] internal Label textTitle = null!;
    [Authored] internal Image previewImage = null!;
    [Authored] internal Image lockIcon = null!;
    [Authored] internal Image selectedIcon = null!;
    [Authored] internal Image highlightImage = null!;
    [Authored] internal List<SceneObject> moduleSlotMarkers = [];
    [Authored] internal List<Image> modulesImages = [];
    [Authored] internal Color emptyModuleSlotColor;
    [Authored] internal string statDamageName = "";

    public WeaponSettingsSO WeaponSettings { get; private set; } = null!;

    public bool WeaponUnlocked => Inventory.IsWeaponUnlocked(WeaponSettings.weaponType);

    public bool CurrentlyEquipped => Inventory.CurrentWeapon.config == WeaponSettings;

    private static InventoryManager Inventory => InventoryManager.Instance;

    public void Initialize(WeaponSettingsSO weaponSettings)
    {
        WeaponSettings = weaponSettings;
        stats.Describe(weaponSettings, statDamageName);
        textTitle.Text = weaponSettings.displayName;
        previewImage.Sprite = weaponSettings.previewSprite;
    }

    public void Refresh()
    {
        var unlocked = WeaponUnlocked;
        stats.LockStats(!unlocked);
        lockIcon.Enabled = !unlocked;
        button.Enabled = canvasGroup.Interactable = highlightImage.Enabled = unlocked;
        canvasGroup.Alpha = unlocked ? 1 : EquipmentPanel.LockedAlpha;
        selectedIcon.Enabled = CurrentlyEquipped;
        RefreshModules();
    }

    public void RefreshModules()
    {
        // The weapon type must be known to the inventory as an unlockable weapon; a null result
        // fails here.
        var modules = Inventory.GetUnlockableWeaponByType(WeaponSettings.weaponType)!.Modules;
        for (var i = 0; i < moduleSlotMarkers.Count; i++)
        {
            // With three markers and two slots, markers 0 and 1 are shown and marker 2 is hidden.
            moduleSlotMarkers[i].SetActive(i < modules.Slots);
            if (i < modules.Slots)
            {
                // Module slots count from 1 and the lists from 0, so image 0 shows module 1. There
                // must be an image for every marker that is shown.
                modulesImages[i].Color = modules.GetModule(i + 1) is { } module ? Module.GetColor(module.Tier) : emptyModuleSlotColor;
            }
        }
    }

    public void ButtonPressed()
    {
        // Pressing a locked weapon, or the one already in hand, does nothing.
        if (WeaponUnlocked && !CurrentlyEquipped)
        {
            Inventory.ChangeWeapon(WeaponSettings.weaponType);
        }
    }
}
