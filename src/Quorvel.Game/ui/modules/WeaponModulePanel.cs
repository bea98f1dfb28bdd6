/*
 * Shows the weapon in hand with a 3D copy and a tile for each of its module slots. Show draws
 * every slot from the weapon; while the panel is enabled, the inventory's event redraws the single
 * slot that changed. A tile's selection clears the other visible tiles before it is passed on.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>The weapon in hand, with its two to four module slots around it.</summary>
public sealed class WeaponModulePanel : Component
{
    [Authored] internal Image imageWeapon = null!;
    [Authored] internal SceneObject connection3 = null!;
    [Authored] internal SceneObject connection4 = null!;
    [Authored] internal List<ModuleSlot> moduleSlots = [];
    [Authored] internal Weapon3DPreview weapon3DPreview = null!;

    private Weapon3DPreview? _instantiatedWeapon3DPreview;

    public event Action<Module?, int, int>? OnSelected;

    public event Action<Module?, int, int>? OnDeSelected;

    private static InventoryManager Inventory => InventoryManager.Instance;

    public void Show()
    {
        SceneObject.SetActive(true);
        // The preview is created in Awake, which must have run by now; Hide, in contrast, accepts
        // that there is none.
        _instantiatedWeapon3DPreview!.Show();
        var weapon = Inventory.CurrentWeapon.config;
        imageWeapon.Sprite = weapon.previewSprite;
        // A weapon with two slots shows neither connection, one with three only connection3, and
        // one with four both.
        connection3.SetActive(weapon.moduleSlots >= 3);
        connection4.SetActive(weapon.moduleSlots >= 4);
        // All tiles go off first, or those of a former weapon with more slots would remain.
        moduleSlots.ForEach(static tile => tile.SceneObject.SetActive(false));
        for (var slot = 1; slot <= weapon.moduleSlots; slot++)
        {
            DrawModuleSlot(slot, null);
        }
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _instantiatedWeapon3DPreview?.Hide();
    }

    /// <summary>
    /// Slots count from 1, so slot 2 is moduleSlots[1]. A null forcedWeaponModule does not mean
    /// empty: the slot is then read from the weapon, which is how Show draws and how an emptied
    /// slot is handled.
    /// </summary>
    public void DrawModuleSlot(int slot, WeaponModule? forcedWeaponModule)
    {
        Log.Info($"DrawModuleSlot slot:{slot}, forcedWeaponModule:{forcedWeaponModule}");
        var tile = moduleSlots[slot - 1];
        var module = forcedWeaponModule ?? Inventory.CurrentWeapon.Modules.GetModule(slot);
        tile.SceneObject.SetActive(true);
        // An empty slot gets no module and tier 0 but keeps its slot number, which is what lets it
        // be chosen.
        tile.Configure(module == null ? null : ModuleInventory.Instance.GetModuleByType(module.ModuleType), module?.Tier ?? 0, slot);
        tile.DeSelect();
    }

    protected override void Awake()
    {
        _instantiatedWeapon3DPreview = weapon3DPreview.Instantiate();
        foreach (var tile in moduleSlots)
        {
            tile.OnSelected += OnOnSelected;
            tile.OnDeSelected += OnOnDeSelected;
        }
    }

    protected override void OnEnable() => Inventory.OnWeaponModuleChanged += WeaponModuleChanged;

    /// <summary>
    /// The inventory may be gone before this panel is disabled, hence OrNone.
    /// </summary>
    protected override void OnDisable() => Inventory.OrNone()?.OnWeaponModuleChanged -= WeaponModuleChanged;

    private void WeaponModuleChanged(WeaponModule? module, int slot) => DrawModuleSlot(slot, module);

    private void OnOnSelected(Module? module, int tier, int weaponSlot)
    {
        // Hidden tiles are for slots the weapon lacks and need no clearing.
        foreach (var other in moduleSlots.Where(tile => tile.WeaponSlot != weaponSlot && tile.SceneObject.ActiveSelf))
        {
            other.DeSelect();
        }

        OnSelected?.Invoke(module, tier, weaponSlot);
    }

    private void OnOnDeSelected(Module? module, int tier, int weaponSlot) => OnDeSelected?.Invoke(module, tier, weaponSlot);
}
