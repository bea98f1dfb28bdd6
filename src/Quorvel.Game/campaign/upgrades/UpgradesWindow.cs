namespace Quorvel.Upgrades;

/// <summary>Offers up to three upgrades as cards: basic ones after a cleared ship, unique ones at a workbench.</summary>
public sealed partial class UpgradesWindow : Component
{
    public const string TitleStandard = "COMBAT EFFICIENCY INCREASED";

    /// <summary>Settings key, 1 while a cleared ship's pick is on offer: a game closed before the pick offers it again.</summary>
    public const string PickOwedKey = "upgradePickOwed";

    [Authored] internal Loading loadingWindow = null!;
    [Authored] internal UpgradesConfig upgradesConfig = null!;
    [Authored] internal UniqueUpgradeConfig? talentedUpgradeData;
    [Authored] internal SceneObject content = null!;

    private List<BaseUpgradeConfig> _upgrades = [];
    private UpgradeUI? _selectedUpgrade;
    private bool _talentedShown;
    private bool _showingUnique;
    private OnCloseAction _onCloseAction;

    /// <summary>The last pick of a showing has been made.</summary>
    public static event Action? BeforeWindowClosed;

    private enum OnCloseAction
    {
        RestartLevel = 0,
        CloseWindow = 1,
    }

    public bool IsShown => content.ActiveSelf;

    /// <summary>A cleared ship's pick that a closed game never let the player take; a new campaign forgets it.</summary>
    public static bool IsPickOwed => SettingsStore.GetInt(PickOwedKey) == 1;

    public bool HasUpgrades(bool unique) => !upgradesConfig.DisableUpgrades && upgradesConfig.GetAvailableUpgradesCount(unique) > 0;

    /// <summary>With nothing to offer the window stays hidden, and after a level the chart opens at once.</summary>
    public void Show(bool afterLevel, bool unique)
    {
        _talentedShown = false;
        _showingUnique = unique;
        _onCloseAction = afterLevel ? OnCloseAction.RestartLevel : OnCloseAction.CloseWindow;
        if (RollUpgrades(reroll: false))
        {
            content.SetActive(true);
            OwePick(afterLevel);
        }
        else
        {
            Close();
        }
    }

    public void Reroll()
    {
        RollUpgrades(reroll: true);
        if (_onCloseAction == OnCloseAction.RestartLevel)
        {
            OwePick(true);
        }
    }

    /// <summary>The first press marks a card, the second takes it.</summary>
    public void SelectUpgrade(UpgradeUI card)
    {
        if (card == _selectedUpgrade)
        {
            FinishUpgradeSelection();
            return;
        }

        _selectedUpgrade = card;
        card.AnimateSelect();
        foreach (var other in upgradesUI.Where(other => other != card))
        {
            other.AnimateGrayOut();
        }

        OfferContinue(true);
    }

    public void OnContinueButtonClick() => FinishUpgradeSelection();

    protected override void Awake()
    {
        _pointersGroupLength = pointersGroup.SizeDelta.X;
        Initialize();
        Map.OnLoaded += Initialize;
        CampaignManager.OnCampaignSaved += ForgetPickOfOldCampaign;
    }

    protected override void OnDestroy()
    {
        Map.OnLoaded -= Initialize;
        CampaignManager.OnCampaignSaved -= ForgetPickOfOldCampaign;
    }

    // Written at once, for a game killed outright keeps no settings of its last second.
    private void OwePick(bool owed)
    {
        NoteOwedPick(owed);
        SettingsStore.Flush();
    }

    // The cards go with the owed pick, so that the next start offers these and not a new draw.
    private void NoteOwedPick(bool owed)
    {
        if (owed != IsPickOwed)
        {
            SettingsStore.SetInt(PickOwedKey, owed ? 1 : 0);
        }

        if (owed)
        {
            SettingsStore.SetString(PickOfferKey, DescribeOffer());
        }
        else
        {
            SettingsStore.DeleteKey(PickOfferKey);
        }
    }

    private void ForgetPickOfOldCampaign(Campaign.Campaign campaign, ModificationReason reason)
    {
        if (reason == ModificationReason.GeneratedNewCampaign)
        {
            OwePick(false);
        }
    }

    private void Initialize()
    {
        title.Text = TitleStandard;
        content.SetActive(false);
    }

    private bool RollUpgrades(bool reroll)
    {
        _upgrades = upgradesConfig.DisableUpgrades ? [] : upgradesConfig.GetRandomUpgrades(_showingUnique, reroll);
        if (_upgrades.Count == 0)
        {
            return false;
        }

        EnableRerollButton(!reroll && upgradesConfig.GetAvailableUpgradesCount(_showingUnique) > UpgradesConfig.OfferSize);
        RefreshDisplay();
        return true;
    }

    private void FinishUpgradeSelection()
    {
        if (_selectedUpgrade is not { } card)
        {
            return;
        }

        _selectedUpgrade = null;
        card.Upgrade();
        var extraPick = EarnsExtraPick();
        if (extraPick)
        {
            _talentedShown = true;
            _upgrades.Remove(card.Config);
            RefreshDisplay();
            EnableRerollButton(false);
        }

        // The upgrade and what is left of the owed pick reach the disk together: a game killed now neither loses the one
        // nor offers the other twice.
        if (_onCloseAction == OnCloseAction.RestartLevel)
        {
            NoteOwedPick(extraPick);
        }

        SettingsStore.Flush();
        if (extraPick)
        {
            return;
        }

        BeforeWindowClosed?.Invoke();
        Close();
    }

    private bool EarnsExtraPick() => _upgrades.Count > 1 && !_talentedShown
        && talentedUpgradeData is { Active: true } && PercentRoll.Succeeds(talentedUpgradeData.GetUpgradeValue(0));

    private void Close()
    {
        content.SetActive(false);
        if (_onCloseAction == OnCloseAction.RestartLevel)
        {
            OwePick(false);
            loadingWindow.SetActive(true);
            UICanvas.Instance.CampaignScreen.Show(startTutorials: true);
        }
    }
}
