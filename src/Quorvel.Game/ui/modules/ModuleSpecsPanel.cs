/*
 * Lists the tiers of one kind of module, with at most one selected. Show can be called again for
 * another kind while the panel is open: it redraws, but animates and subscribes to the inventory
 * only when the panel was hidden. An item's selection clears the other tiers and is then passed on
 * to the panel's listeners.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>The tiers of the selected kind of module.</summary>
public sealed class ModuleSpecsPanel : Component
{
    private static readonly int ShowState = Animator.Hash("Show");
    private static readonly int HideState = Animator.Hash("Hide");

    [Authored] internal Animator animator = null!;
    [Authored] internal List<ModuleSpecsListItem> moduleSpecsListItems = [];
    [Authored] internal Label header = null!;

    private bool _isVisible;

    public event Action<Module, int>? OnSelected;

    public event Action<Module, int>? OnDeSelected;

    public void Show(Module module)
    {
        header.Text = "Module of " + module.Settings.DisplayName;
        // The items still carry the previous kind here; Draw then hands them the new one.
        DeSelectAll();
        Draw(module);
        // The flag pairs each subscription with one removal in Hide, however often either method
        // is called.
        if (!_isVisible)
        {
            _isVisible = true;
            animator.Play(ShowState);
            ModuleInventory.OnModuleChanged += ModuleInventoryOnModuleChanged;
        }
    }

    public void Hide()
    {
        if (_isVisible)
        {
            _isVisible = false;
            animator.Play(HideState);
            ModuleInventory.OnModuleChanged -= ModuleInventoryOnModuleChanged;
        }
    }

    public void DeSelectAll() => moduleSpecsListItems.ForEach(static item => item.DeSelect());

    protected override void Awake()
    {
        foreach (var item in moduleSpecsListItems)
        {
            item.OnSelected += ModuleListItemOnSelected;
            item.OnDeSelected += ModuleListItemOnDeSelected;
        }
    }

    /// <summary>
    /// Removes the handler without Hide, which would also play an animation.
    /// </summary>
    protected override void OnDestroy() => ModuleInventory.OnModuleChanged -= ModuleInventoryOnModuleChanged;

    private void Draw(Module module)
    {
        for (var i = 0; i < moduleSpecsListItems.Count; i++)
        {
            // The position in the list decides the tier: the first item shows tier 1.
            moduleSpecsListItems[i].Configure(module, i + 1);
        }
    }

    private void ModuleListItemOnSelected(Module module, int tier)
    {
        foreach (var other in moduleSpecsListItems.Where(item => item.Tier != tier))
        {
            other.DeSelect();
        }

        OnSelected?.Invoke(module, tier);
    }

    private void ModuleListItemOnDeSelected(Module module, int tier) => OnDeSelected?.Invoke(module, tier);

    private void ModuleInventoryOnModuleChanged(Module module)
    {
        // The items share one module, so the first answers for the whole list, which must not be
        // empty. The redraw drops the highlight without raising OnDeSelected, so a listener's
        // choice outlives it.
        if (moduleSpecsListItems[0].Module == module)
        {
            Draw(module);
        }
    }
}
