/*
 * Handles the choice of a location and the start of play. A click on a chart button arrives in
 * OnNodeButtonSelected, which stores SelectedLocation and fills the bottom bar, play button and
 * ship details. A second click on the same active location, or the play button, leads to
 * PlaySelectedNode, which loads a map or opens the signal screen. ClearSelection undoes the choice
 * both here and on the buttons.
 */
namespace Quorvel.Campaign.UI;

public sealed partial class CampaignScreen
{
    [Authored] internal SceneObject bottomBarActive = null!;
    [Authored] internal SceneObject bottomBarInactive = null!;
    [Authored] internal SceneObject bottomBarSignal = null!;
    [Authored] internal Button buttonPlay = null!;
    [Authored] internal SceneObject buttonPlayLocked = null!;

    [Authored] internal SceneObject nodeInfoPanel = null!;
    [Authored] internal Image shipIcon = null!;
    [Authored] internal Image difficultyColorImage = null!;
    [Authored] internal Label difficultyText = null!;
    [Authored] internal Label objectiveText = null!;
    [Authored] internal Label specialRoomText = null!;
    [Authored] internal Label infectionText = null!;
    [Authored] internal Label threatsText = null!;

    [Authored] internal CampaignEffectsButton effectsButton = null!;
    [Authored] internal CampaignEffectPanel effectPanel = null!;

    // The tabs over the two pages: the page shown is marked on its tab, which then has nothing to do.
    [Authored] internal Button? detailsTab;
    [Authored] internal SceneObject? detailsChosen;
    [Authored] internal SceneObject? effectsChosen;

    /// <summary>Every effect there is, to word the notes they leave on ships.</summary>
    [Authored] internal SignalEffect[] signalEffects = [];

    /// <summary>
    /// Null while nothing is chosen. CampaignNodeButton keeps its own record of the marked button,
    /// so clear both through ClearSelection.
    /// </summary>
    public CampaignLocation? SelectedLocation { get; private set; }

    public void OnClickButtonPlay() => PlaySelectedNode();

    /// <summary>Boards the selected ship or answers the selected signal. While tutorial maps remain, the next is played instead.</summary>
    public void PlaySelectedNode()
    {
        var manager = CampaignManager.Instance;
        // The chosen location becomes the current one even when a tutorial map is loaded in its
        // place.
        manager.SetCurrentLocation(SelectedLocation);
        if (manager.GetNextTutorialNode() is { } tutorialMap)
        {
            SetLoading(true);
            MapLoader.LoadMap(tutorialMap);
        }
        else if (SelectedLocation is CampaignNode node)
        {
            SetLoading(true);
            MapLoader.LoadMap(node);
        }
        else if (SelectedLocation is CampaignSignal)
        {
            signalScreen.Show();
            ShowBottomBar(null);
            ShowPlayButton(null);
            // No map is loaded for a signal, so the chart stays up; SignalCompleted later has it
            // redrawn.
            return;
        }

        // Must come last: hiding the chart clears SelectedLocation, which the branches above still
        // read.
        MakeWayForLevel();
    }

    public void EnableNodeInfoPanel() => ShowEffects(false);

    public void EnableEffectsPanel() => ShowEffects(true);

    public void HighlightAccessibleNodes() => Log.Warning("<color=cyan>TODO:</color> Highlight accessible nodes");

    private void OnNodeButtonSelected(CampaignLocation location)
    {
        // A repeated click plays the location under the same conditions as the play button: it is
        // active and the button is interactable. Otherwise the click falls through and fills the
        // panels again.
        if (location == SelectedLocation && location.State == CampaignLocationState.Active && buttonPlay.Interactable)
        {
            PlaySelectedNode();
            return;
        }

        SelectedLocation = location;
        ShowPlayButton(location);
        ShowBottomBar(location is CampaignNode ? bottomBarActive : bottomBarSignal);
        if (location is CampaignNode node)
        {
            ShowNodeInfo(node);
            ShowNodeEffects(node);
        }
    }

    private void ShowNodeInfo(CampaignNode node)
    {
        objectiveText.Text = uiConfig.ObjectiveTextOf(node.ObjectiveType);
        specialRoomText.Text = node.GetSpecialRoomText();
        threatsText.Text = node.EnemiesAllCount.ToString();
        infectionText.Text = uiConfig.InfectionTextOf(node.InfectionRate, node.AddedInfectionRate);
        // Asked of the button because HullSprite is virtual, so a special button can supply its
        // own outline.
        shipIcon.Sprite = ButtonAt(node.Position).HullSprite;
        if (node.InfectionRate >= 0)
        {
            (difficultyText.Text, difficultyColorImage.Color) = uiConfig.DifficultyOf(node.InfectionRate);
        }
    }

    private void ShowNodeEffects(CampaignNode node)
    {
        Log.Warning("Starting nodeSignalEffect result code:");
        var effects = node.GetFullNodeSignalEffects(signalEffects);
        effects.ForEach(effect => Log.Info(effect.ToString()));
        // Without effects the details page is brought back, so the player is not left on an empty
        // page. With some, whichever page is open stays open.
        if (effects.Count == 0)
        {
            EnableNodeInfoPanel();
        }

        effectsButton.SetButton(effects.Count);
        effectPanel.SetEffects(effects);
    }

    private void ClearSelection()
    {
        SelectedLocation = null;
        CampaignNodeButton.Deselect();
        ShowBottomBar(bottomBarInactive);
        ShowPlayButton(null);
    }

    private void ShowEffects(bool shown)
    {
        nodeInfoPanel.SetActive(!shown);
        effectPanel.SceneObject.SetActive(shown);
        detailsChosen?.SetActive(!shown);
        effectsChosen?.SetActive(shown);
        detailsTab?.Interactable = shown;
    }

    /// <summary>
    /// Shows the given bar and hides the other two. Null matches none of them, so it hides all
    /// three.
    /// </summary>
    private void ShowBottomBar(SceneObject? bar)
    {
        bottomBarActive.SetActive(bar == bottomBarActive);
        bottomBarInactive.SetActive(bar == bottomBarInactive);
        bottomBarSignal.SetActive(bar == bottomBarSignal);
    }

    /// <summary>
    /// An active location gets the play button, one in any other state the locked one. Null fails
    /// both patterns, so neither is shown.
    /// </summary>
    private void ShowPlayButton(CampaignLocation? location)
    {
        buttonPlay.SceneObject.SetActive(location is { State: CampaignLocationState.Active });
        buttonPlayLocked.SetActive(location is { State: not CampaignLocationState.Active });
    }

    // The player should see where the Mold has gone before choosing. The chart's lessons on equipment and modules hold
    // the boarding back: leaving the chart for a ship would end the first and show the second over a level.
    private static bool IsHeldByLesson =>
        TutorialManager.Instance.OrNone()?.TrackedStep is TutorialStepType.EquipmentUI or TutorialStepType.ModulesUI;

    /// <summary>
    /// Holds only for the moment it is called, so it must run again when either condition changes:
    /// DrawChart calls it, and Awake ties it to the end of the Mold's animation and to tutorials
    /// being shown.
    /// </summary>
    private void RefreshPlayButton() => buttonPlay.Interactable = !MoldPulseManager.IsAnimating && !IsHeldByLesson;

    /// <summary>
    /// The value is ignored; this overload only fits the refresh to an event that passes a bool.
    /// </summary>
    private void RefreshPlayButton(bool _) => RefreshPlayButton();
}
