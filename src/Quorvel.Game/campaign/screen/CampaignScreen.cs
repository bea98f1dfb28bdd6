/*
 * Runs the star chart from opening to closing and answers events from the campaign, the tutorials
 * and map loading. Start opens the chart, unless an owed upgrade pick comes first; Show rebuilds
 * it from the current campaign, and Hide gives its buttons and lines back to the pools. The
 * loading overlay goes up before a map load and comes down at the end of Show. Awake and OnDestroy
 * must stay in step, since the events they subscribe to are static.
 */
namespace Quorvel.Campaign.UI;

/// <summary>The star chart: the screen between levels, from which the next location is chosen and the other windows are reached.</summary>
public sealed partial class CampaignScreen : Component
{
    [Authored] internal SceneObject camera = null!;
    [Authored] internal Label campaignSeriesText = null!;
    [Authored] internal UnlockedPopup unlockedPopup = null!;
    [Authored] internal UnlockableButton buttonEquipment = null!;
    [Authored] internal UnlockableButton buttonCompendium = null!;
    [Authored] internal UnlockableButton buttonStore = null!;
    [Authored] internal PlayerStatusPanel playerStatusPanel = null!;
    [Authored] internal CampaignSignalScreen signalScreen = null!;
    [Authored] internal CampaignConfig config = null!;
    [Authored] internal CampaignUIConfig uiConfig = null!;

    public static event Action? CampaignScreenShowed;

    public static event Action? CampaignScreenHide;

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>Leaves the level, if one is loaded, for the chart. A new player is sent straight into the first tutorial map.</summary>
    public void Show(bool startTutorials)
    {
        if (Map.IsLoaded)
        {
            Map.Unload(false);
        }

        if (startTutorials)
        {
            TutorialManager.Instance.StartTutorials();
        }

        // The chart may be showing already, and would otherwise be drawn twice over.
        playerStatusPanel.Hide();
        signalScreen.Hide();
        SceneObject.SetActive(false);
        ClearChart();
        ClearSelection();

        var manager = CampaignManager.Instance;
        var campaign = manager.GetCurrentCampaign();
        if (manager.CurrentLevelIsFirstTutorial())
        {
            // On this path the chart stays off: it was switched off and cleared above, no buttons
            // are taken, and CampaignScreenShowed is not raised.
            SetLoading(true);
            manager.SetCurrentLocation(campaign.GetCurrentLocation());
            MapLoader.LoadMap(manager.GetNextTutorialNode()!);
            return;
        }

        UnlockWindowButtons();
        Log.Info($"Show campaignScreen for campaign #{campaign.ID}, location count: {campaign.Locations.Count}");
        campaignSeriesText.Text = campaign.ID.ToString();
        // Must come before DrawChart, which places and links only the buttons taken here.
        TakeButtons(campaign);
        DrawChart(campaign);

        SceneObject.SetActive(true);
        // Raised once the chart is drawn and active, so listeners can rely on IsShown and on the
        // buttons.
        CampaignScreenShowed?.Invoke();
        unlockedPopup.ShowIfNeeded();
        // Also takes down the overlay left by a failed load, since OnLoadFailed comes through
        // here.
        SetLoading(false);
        camera.SetActive(true);
    }

    public void Hide()
    {
        ClearChart();
        SceneObject.SetActive(false);
        // Raised before the selection is cleared, so listeners can still read SelectedLocation,
        // though the buttons are already back in the pool.
        CampaignScreenHide?.Invoke();
        ClearSelection();
    }

    public void OnClickButtonPlayerProfile() => playerStatusPanel.ShowOrHide();

    public void OnClickButtonEquipment() => LeaveFor(UICanvas.Instance.EquipmentWindow, window => window.Show(false));

    public void OnClickButtonCompendium() => LeaveFor(CompendiumManager.Instance, window => window.ShowCompendium());

    public void OnClickButtonStore() => LeaveFor(UICanvas.Instance.StoreWindow, window => window.Show(false));

    protected override void Awake()
    {
        // Static events hold on to their subscribers, so each line here needs its counterpart in
        // OnDestroy; otherwise a destroyed screen would still be called.
        CampaignNodeButton.NodeSelected += OnNodeButtonSelected;
        MoldPulseEffect.AnimationFinished += RefreshPlayButton;
        TutorialManager.OnTutorialShown += RefreshPlayButton;
        CampaignSignalScreen.SignalCompleted += RedrawNodes;
        CampaignManager.OnCampaignSaved += OnCampaignSaved;
        Map.OnPreInitialized += MakeWayForLevel;
        Map.OnLoadFailed += OnLoadFailed;
        ShowBottomBar(bottomBarInactive);

        // The page a ship opens on must be marked on its tab before any other is chosen.
        ShowEffects(effectPanel.SceneObject.ActiveSelf);
    }

    // A pick still owed from a ship cleared before the game was closed comes first; taking it opens the chart.
    protected override void Start()
    {
        // If the first tutorial is still due, the pick waits and Show goes on to load that map.
        if (UpgradesWindow.IsPickOwed && !CampaignManager.Instance.CurrentLevelIsFirstTutorial())
        {
            SceneObject.SetActive(false);
            SetLoading(false);
            UICanvas.Instance.UpgradesWindow.ShowOwedPick();
            return;
        }

        Show(startTutorials: true);
    }

    protected override void OnDestroy()
    {
        CampaignNodeButton.NodeSelected -= OnNodeButtonSelected;
        MoldPulseEffect.AnimationFinished -= RefreshPlayButton;
        TutorialManager.OnTutorialShown -= RefreshPlayButton;
        CampaignSignalScreen.SignalCompleted -= RedrawNodes;
        CampaignManager.OnCampaignSaved -= OnCampaignSaved;
        Map.OnPreInitialized -= MakeWayForLevel;
        Map.OnLoadFailed -= OnLoadFailed;
    }

    private static void SetLoading(bool loading) => UICanvas.Instance.Loading.SetActive(loading);

    private void UnlockWindowButtons()
    {
        var tutorial = TutorialManager.Instance;
        // Equipment and store open together after the Blueprint step; the compendium depends on
        // Dodge alone.
        var knowsEquipment = tutorial.IsTutorialFinished(TutorialStepType.Blueprint);
        buttonEquipment.SetUnlocked(knowsEquipment);
        buttonStore.SetUnlocked(knowsEquipment);
        buttonCompendium.SetUnlocked(tutorial.IsTutorialFinished(TutorialStepType.Dodge));
    }

    /// <summary>
    /// Opens the window first and hides the chart after it. If the window does not exist nothing
    /// happens, so the player keeps the chart.
    /// </summary>
    private void LeaveFor<T>(T? window, Action<T> open)
        where T : Component
    {
        if (window.Exists())
        {
            playerStatusPanel.Hide();
            open(window);
            Hide();
        }
    }

    // Whoever starts a load, the chart must not stay up over the level.
    private void MakeWayForLevel()
    {
        // A load begun on the chart can come here twice, from PlaySelectedNode and from
        // Map.OnPreInitialized; the check keeps CampaignScreenHide from being raised again.
        if (IsShown)
        {
            playerStatusPanel.Hide();
            Hide();
        }
    }

    /// <summary>
    /// The chart was cleared for the load, so it is rebuilt in full, without starting the
    /// tutorials.
    /// </summary>
    private void OnLoadFailed() => Show(startTutorials: false);

    private void OnCampaignSaved(Campaign campaign, ModificationReason reason)
    {
        if (reason == ModificationReason.NodeStateChanged && IsShown)
        {
            // The chosen location's state may be the one that changed, so the bar and play button
            // are taken down until the next click.
            ShowBottomBar(bottomBarInactive);
            ShowPlayButton(null);
            RedrawNodes();
        }
    }
}
