namespace Quorvel.UI.Equipment;

/// <summary>Opens the list of skills on its active or its passive tab.</summary>
public sealed class AbilitiesCategory : EquipmentCategory
{
    [Authored] internal AbilitiesPanel abilitiesPanel = null!;

    public void DisplayCategory(bool showActive)
    {
        abilitiesPanel.SetCategory(showActive);
        ButtonPressed();
    }
}
