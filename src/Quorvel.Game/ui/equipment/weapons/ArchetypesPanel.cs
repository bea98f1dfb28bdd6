/*
 * Builds a row for each weapon once, then sorts and redraws the rows as needed. Initialize puts
 * every row under the content of its grip type, Show sorts them and opens the tab of the weapon in
 * hand, and the grip buttons slide between the two contents. While enabled, a weapon change
 * redraws whole rows and a module change just their slots.
 */
namespace Quorvel.UI.Equipment;

/// <summary>Lists every melee weapon, under a one-handed and a two-handed tab.</summary>
public sealed class ArchetypesPanel : EquipmentPanel
{
    [Authored] internal ArchetypeUI archetypeTemplate = null!;

    // A tab's "active" look is the one that can be pressed, shown while the other tab is displayed.
    [Authored] internal SceneObject buttonOneHandedActive = null!;
    [Authored] internal SceneObject buttonOneHandedInactive = null!;
    [Authored] internal SceneObject buttonTwoHandedActive = null!;
    [Authored] internal SceneObject buttonTwoHandedInactive = null!;
    [Authored] internal RectTransform contentOneHanded = null!;
    [Authored] internal RectTransform contentTwoHanded = null!;
    [Authored] internal RectTransform contentGroup = null!;
    [Authored] internal CanvasGroup contentCanvasGroup = null!;
    [Authored] internal float contentPosOneHanded;
    [Authored] internal float contentPosTwoHanded;

    /// <summary>
    /// Filled by Initialize, which is to run once: a second call would add another full set of
    /// rows.
    /// </summary>
    private readonly List<ArchetypeUI> _archetypes = [];
    private bool _showTwoHanded;

    public override void Initialize(EquipmentWindowData windowData)
    {
        base.Initialize(windowData);
        foreach (var weapon in Inventory.Weapons)
        {
            var item = archetypeTemplate.Instantiate(weapon.twoHanded ? contentTwoHanded : contentOneHanded);
            item.Initialize(weapon);
            _archetypes.Add(item);
        }
    }

    public override void Show()
    {
        base.Show();
        // Reports that the gun is not in use, so that listeners such as the preview character go
        // back to the melee weapon.
        Inventory.InvokeRangedChanged(false);
        // True sorts above false when descending. With Pick in hand, Axe and Club unlocked and Bat
        // locked, the order is Pick, Axe, Club, Bat. Sorting happens on showing, so rows do not
        // jump when another weapon is pressed.
        Arrange(_archetypes
            .OrderByDescending(item => item.CurrentlyEquipped)
            .ThenByDescending(item => item.WeaponUnlocked)
            .ThenBy(item => item.WeaponSettings.displayName, StringComparer.InvariantCultureIgnoreCase));
        _showTwoHanded = Inventory.CurrentWeapon.config.twoHanded;
        // Opening the panel places the content at once; the slide is kept for switching tabs.
        RefreshDisplayGripType(animate: false);
    }

    public override void Refresh()
    {
        base.Refresh();
        RefreshArchetypes();
    }

    /// <summary>Only the other tab's button can be pressed, so either one flips.</summary>
    public void GripButtonPressed(bool twoHanded)
    {
        _showTwoHanded = !_showTwoHanded;
        RefreshDisplayGripType(animate: true);
    }

    /// <summary>
    /// True keeps the pointer from reaching the rows, false lets it through again.
    /// </summary>
    public void BlockContent(bool state) => contentCanvasGroup.BlocksPointer = !state;

    public void RefreshDisplayGripType(bool animate)
    {
        // The list and its resting position are chosen as a pair, since each grip type has its
        // own.
        var (list, x) = _showTwoHanded ? (contentTwoHanded, contentPosTwoHanded) : (contentOneHanded, contentPosOneHanded);
        SlideTo(list, contentGroup, contentCanvasGroup, x, animate);
        // Exactly one look of each tab is on: with two-handed weapons displayed, the one-handed
        // tab looks pressable and the two-handed one does not.
        buttonOneHandedActive.SetActive(_showTwoHanded);
        buttonOneHandedInactive.SetActive(!_showTwoHanded);
        buttonTwoHandedActive.SetActive(!_showTwoHanded);
        buttonTwoHandedInactive.SetActive(_showTwoHanded);
    }

    public void RefreshArchetypes() => _archetypes.ForEach(static item => item.Refresh());

    public void RefreshArchetypesModules() => _archetypes.ForEach(static item => item.RefreshModules());

    protected override void OnEnable()
    {
        Inventory.OnWeaponChanged += WeaponChanged;
        Inventory.OnWeaponModuleChanged += WeaponModuleChanged;
    }

    protected override void OnDisable()
    {
        // Without an inventory there is nothing left to unsubscribe from.
        if (Inventory.Exists())
        {
            Inventory.OnWeaponChanged -= WeaponChanged;
            Inventory.OnWeaponModuleChanged -= WeaponModuleChanged;
        }
    }

    private void WeaponChanged(Adaptation adaptation, WeaponSettingsSO weapon) => RefreshArchetypes();

    private void WeaponModuleChanged(WeaponModule? module, int slot) => RefreshArchetypesModules();
}
