/*
 * Creates a row for each kind of module in Awake and keeps at most one selected. Show redraws the
 * rows unselected and follows the inventory's changes until Hide. A row's selection passes through
 * the panel, which clears the other rows before it tells its own listeners.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>The list of module kinds, of which one at a time is selected.</summary>
public sealed class ModulePanel : Component
{
    [Authored] internal ScrollView scrollRect = null!;
    [Authored] internal Transform panel = null!;
    [Authored] internal ModuleListItem baseModuleListItem = null!;

    private readonly List<ModuleListItem> _moduleListItems = [];

    public event Action<Module>? OnSelected;

    public event Action<Module>? OnDeSelected;

    public void Show()
    {
        scrollRect.ScrollToStart();
        foreach (var item in _moduleListItems)
        {
            // Between Hide and Show the panel hears of no changes, so the counts are read again
            // from each row's own module.
            item.Configure(item.Module);
            item.Show();
        }

        // Removing the handler first keeps a single subscription when Show runs twice without a
        // Hide; removing one that is absent does nothing.
        ModuleInventory.OnModuleChanged -= ModuleInventoryOnModuleChanged;
        ModuleInventory.OnModuleChanged += ModuleInventoryOnModuleChanged;
    }

    public void Hide() => ModuleInventory.OnModuleChanged -= ModuleInventoryOnModuleChanged;

    protected override void Awake()
    {
        foreach (var module in ModuleInventory.Instance.Modules)
        {
            var item = baseModuleListItem.Instantiate(panel);
            item.Configure(module);
            item.OnSelected += ModuleListItemOnSelected;
            item.OnDeSelected += ModuleListItemOnDeSelected;
            _moduleListItems.Add(item);
        }
    }

    protected override void OnDestroy() => Hide();

    private void ModuleListItemOnSelected(Module module)
    {
        // DeSelect raises no event, so listeners hear only of the new selection.
        foreach (var other in _moduleListItems.Where(item => item.Module != module))
        {
            other.DeSelect();
        }

        OnSelected?.Invoke(module);
    }

    private void ModuleListItemOnDeSelected(Module module) => OnDeSelected?.Invoke(module);

    private void ModuleInventoryOnModuleChanged(Module module) => _moduleListItems.Find(item => item.Module == module)?.Configure(module);
}
