/*
 * Opens and closes a side panel through the window data it is given, which remembers the open
 * panel. Initialize must run before Refresh or a press, since both use that data.
 */
namespace Quorvel.UI.Equipment;

/// <summary>A button that sums up one part of the loadout and opens its side panel.</summary>
public abstract class EquipmentCategory : Component
{
    [Authored] internal EquipmentPanel panelToOpen = null!;

    private EquipmentWindowData _windowData = null!;

    protected static InventoryManager Inventory => InventoryManager.Instance;

    public virtual void Initialize(EquipmentWindowData windowData)
    {
        _windowData = windowData;
        panelToOpen.Initialize(windowData);
    }

    public virtual void Refresh()
    {
        _windowData.CurrentEquipmentPanel = null;
        panelToOpen.Refresh();
    }

    public void ButtonPressed()
    {
        // Read before closing, which clears the current panel; otherwise a second press would
        // reopen the panel instead of closing it.
        var wasOpen = _windowData.CurrentEquipmentPanel == panelToOpen;
        _windowData.CloseCurrentPanel();
        if (!wasOpen)
        {
            _windowData.CurrentEquipmentPanel = panelToOpen;
            panelToOpen.Show();
        }
    }
}
