namespace Quorvel.Upgrades;

/// <summary>Offers up to three upgrades as cards: basic ones after a cleared ship, unique ones at a workbench.</summary>
public sealed partial class UpgradesWindow : Component
{
    public const string TitleStandard = "COMBAT EFFICIENCY INCREASED";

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
        }
        else
        {
            Close();
        }
    }

    public void Reroll() => RollUpgrades(reroll: true);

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
    }

    protected override void OnDestroy() => Map.OnLoaded -= Initialize;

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
        if (EarnsExtraPick())
        {
            _talentedShown = true;
            _upgrades.Remove(card.Config);
            RefreshDisplay();
            EnableRerollButton(false);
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
            loadingWindow.SetActive(true);
            UICanvas.Instance.CampaignScreen.Show(startTutorials: true);
        }
    }
}
