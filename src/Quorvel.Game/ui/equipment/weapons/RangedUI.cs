/*
 * Draws the gun's row once from the config it is given. There is no Refresh, so a later change to
 * the config is not picked up until Initialize is called again.
 */
namespace Quorvel;

/// <summary>The gun in its panel. It is always unlocked and always the chosen one.</summary>
public sealed class RangedUI : Component
{
    [Authored] internal EquipmentStats stats = null!;
    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal string statDamageName = "";
    [Authored] internal string statSpeedName = "";
    [Authored] internal string statRangeName = "";
    [Authored] internal Label textTitle = null!;
    [Authored] internal Image previewImage = null!;
    [Authored] internal Image lockIcon = null!;
    [Authored] internal Image selectedIcon = null!;
    [Authored] internal Image highlightImage = null!;

    public void Initialize(RangedWeaponConfig config)
    {
        stats.Describe(config, statDamageName, statSpeedName, statRangeName);
        textTitle.Text = config.DisplayName;
        previewImage.Sprite = config.PreviewImage;
        (canvasGroup.Interactable, canvasGroup.Alpha) = (true, 1);
        // Set here and not left to the authored state, since no later step corrects the lock or
        // the selection mark.
        lockIcon.Enabled = false;
        selectedIcon.Enabled = highlightImage.Enabled = true;
    }
}
