/*
 * Shows the upgrades in effect as icons and keeps at most one tooltip open. Initialize runs at
 * each map load, drops the old icons and subscribes to every upgrade's OnUpgraded, so that a later
 * pick refreshes the strip. Icons report to OnTooltipDisplay, which alone opens tooltips, while
 * CloseTooltip undoes whatever stage the opening has reached.
 */
namespace Quorvel.Upgrades;

/// <summary>The upgrades in effect as a strip of small icons, each with a tooltip.</summary>
public sealed class UpgradesPreviewPanel : Component
{
    // The click that opened a tooltip must be over before a click anywhere may close it.
    private const float SecondsBeforeListening = 0.1f;

    [Authored] internal UpgradesConfig upgradesConfig = null!;
    [Authored] internal UpgradePreviewUI upgradePreviewPrefab = null!;
    [Authored] internal float previewsLocalScale = 1;

    private readonly List<UpgradePreviewUI> _upgradePreviews = [];
    private List<BaseUpgradeConfig> _upgrades = [];
    private UpgradePreviewUI? _openPreview;
    private Routine? _listeningDelay;

    /// <summary>Rebuilds the icons from the upgrades as they stand.</summary>
    public void Initialize()
    {
        // Has to come before the icons are destroyed, since it still reaches into the open one.
        CloseTooltip();
        _upgradePreviews.ForEach(icon => icon.SceneObject.DestroyNow());
        _upgradePreviews.Clear();
        // Works on the old list, so it must run before that list is replaced; otherwise an upgrade
        // found in both would call the handler twice.
        StopWatchingUpgrades();
        _upgrades = upgradesConfig.GetAllUpgrades();
        _upgrades.ForEach(upgrade => upgrade.OnUpgraded += ShowActiveUpgrades);
        ShowActiveUpgrades();
    }

    public int NumberOfActiveUpgrades() => _upgrades.Count(upgrade => upgrade.Active);

    protected override void Awake() => Map.OnLoaded += Initialize;

    protected override void OnDisable() => CloseTooltip();

    protected override void OnDestroy()
    {
        Map.OnLoaded -= Initialize;
        StopWatchingUpgrades();
    }

    private void StopWatchingUpgrades() => _upgrades.ForEach(upgrade => upgrade.OnUpgraded -= ShowActiveUpgrades);

    private void ShowActiveUpgrades()
    {
        // Adds or refreshes only; the icon of an upgrade no longer active stays until Initialize.
        foreach (var upgrade in _upgrades.Where(upgrade => upgrade.Active))
        {
            var data = upgrade is BasicUpgradeConfig { CurrentTier: var tier }
                ? new UpgradeData(upgrade, upgradesConfig.GetColorByTierBasic(tier), Tier: tier)
                : new UpgradeData(upgrade, upgradesConfig.GetColorByTierUnique(), Unique: true);
            (_upgradePreviews.Find(icon => icon.Config == upgrade) ?? AddIcon()).Initialize(data, OnTooltipDisplay);
        }
    }

    private UpgradePreviewUI AddIcon()
    {
        var icon = upgradePreviewPrefab.Instantiate(Transform);
        icon.Transform.LocalScale = new Vector3(previewsLocalScale);
        _upgradePreviews.Add(icon);
        return icon;
    }

    private void OnTooltipDisplay(UpgradePreviewUI icon)
    {
        // Read before CloseTooltip clears _openPreview; it makes a second press on the same icon
        // close its tooltip.
        var wasOpen = icon == _openPreview;
        CloseTooltip();
        if (!wasOpen)
        {
            _openPreview = icon;
            icon.SetTooltipActive(true);
            _listeningDelay = this.Invoke(() => InputManager.OnClickAnywhereReleased += CloseTooltip, SecondsBeforeListening);
        }
    }

    private void CloseTooltip()
    {
        // Stopped first, so that a pending delay cannot subscribe after the close. Removing a
        // handler that was not added does nothing.
        StopRoutine(_listeningDelay);
        InputManager.OnClickAnywhereReleased -= CloseTooltip;
        _openPreview.OrNone()?.SetTooltipActive(false);
        _openPreview = null;
    }
}
