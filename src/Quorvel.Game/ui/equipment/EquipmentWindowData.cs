/*
 * Carries the layout numbers and the one open panel, so that opening one can close another.
 */
namespace Quorvel.UI.Equipment;

/// <summary>What the equipment window shares with its categories and side panels.</summary>
public sealed class EquipmentWindowData(float panelsFadeDuration, float previewPosToRight, float previewPosToLeft)
{
    public float PanelsFadeDuration { get; } = panelsFadeDuration;

    public float PreviewPosToRight { get; } = previewPosToRight;

    public float PreviewPosToLeft { get; } = previewPosToLeft;

    public EquipmentPanel? CurrentEquipmentPanel { get; set; }

    /// <summary>
    /// Does nothing but clear the reference when no panel is open.
    /// </summary>
    public void CloseCurrentPanel()
    {
        CurrentEquipmentPanel?.Hide();
        CurrentEquipmentPanel = null;
    }
}
