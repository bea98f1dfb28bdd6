/*
 * Shows one upgrade as an icon whose looks are set by Initialize, which the panel calls again on
 * the same icon after an upgrade. ShowTooltip only passes the icon to the callback; the panel then
 * decides which tooltip is open and switches it through SetTooltipActive. Config lets the panel
 * find the icon of an upgrade again.
 */
namespace Quorvel.Upgrades;

/// <summary>The small icon of one upgrade in effect, with a dot for each tier taken.</summary>
public sealed class UpgradePreviewUI : Component
{
    [Authored] internal Image frame = null!;
    [Authored] internal Image preview = null!;
    [Authored] internal Label title = null!;
    [Authored] internal SceneObject uniqueEffect = null!;
    [Authored] internal SceneObject tooltip = null!;
    [Authored] internal Label tooltipDescription = null!;
    [Authored] internal Label tooltipCurrentBonus = null!;
    [Authored] internal SceneObject dotsParent = null!;
    [Authored] internal Image[] dots = [];

    private Action<UpgradePreviewUI>? _tooltipCallback;

    public BaseUpgradeConfig? Config { get; private set; }

    public void Initialize(UpgradeData data, Action<UpgradePreviewUI> tooltipCallback)
    {
        Config = data.UpgradeConfig;
        _tooltipCallback = tooltipCallback;
        frame.Color = data.FrameColor;
        preview.Sprite = Config.preview;
        title.Text = Config.title;
        tooltipDescription.Text = Config.description;
        uniqueEffect.SetActive(data.Unique);
        dotsParent.SetActive(!data.Unique);
        tooltipCurrentBonus.SceneObject.SetActive(!data.Unique);
        if (Config is BasicUpgradeConfig basic)
        {
            tooltipCurrentBonus.Text = $"Current bonus: {basic.GetCurrentTierValue()}{(basic.PercentsFormat ? "%" : "")}";
        }

        foreach (var (tier, dot) in dots.Index())
        {
            // Tier counts from 0, so tier 0 lights the first dot and tier 2 lights three, if there
            // are that many.
            dot.SceneObject.SetActive(data.Tier >= tier);
            dot.Color = data.FrameColor;
        }
    }

    public void ShowTooltip() => _tooltipCallback?.Invoke(this);

    public void SetTooltipActive(bool active) => tooltip.SetActive(active);
}
