namespace Quorvel.UI;

/// <summary>Opens the equipment window from the developer panels, in a form whose Back only closes it.</summary>
public sealed class EquipmentButtonDev : Component
{
    public void OpenEquipmentWindow() => UICanvas.Instance.EquipmentWindow.ShowWithCheats();
}
