/*
 * A death or a lost objective sets Reason, and the first one blocks later ones until Hide clears
 * it. A lost objective opens the screen at once, a death after a delay. Reveal then brings in the
 * widgets one by one and lastly starts the countdown, which Update runs in real time. When it ends
 * without a choice, the player returns to the campaign without the loot. Hide also cancels a
 * screen that is still waiting to open, so a cleared or unloaded level shows none.
 */
namespace Quorvel;

/// <summary>Ends a failed level: shows what is at stake, and offers a revive or the loot's rescue against a countdown.</summary>
public sealed partial class LevelFailed : ResultScreen
{
    public const string TimerText = "{0} seconds left";

    [Authored] internal EquippedModulesDisplay equippedModulesDisplay = null!;
    [Authored] internal CanvasGroupFader rightSidePanelCanvasFader = null!;
    [Authored] internal Image timerBarFill = null!;
    [Authored] internal Label timerText = null!;

    /// <summary>Seconds of game time between a death and the screen.</summary>
    [Authored] internal float delayBeforeShow = 2.5f;
    [Authored] internal float timeToChooseRevive = 10;

    private Routine? pendingShow;
    private float timePassedSinceShowingLevelFailed;
    /// <summary>
    /// Starts at a value no countdown reaches, so the first Update of a shown screen writes the
    /// text.
    /// </summary>
    private int secondsShown = -1;
    private bool countdownEnabled;

    public enum FailureReason
    {
        PlayerDeath = 0,
        ObjectiveFail = 1,
    }

    /// <summary>The first failure, which alone decides; none while the level is going well.</summary>
    public FailureReason? Reason { get; private set; }

    private static bool IsCoveredByAdvert => AdsManager.Instance.IDFAPopupShownOrVideoPlaying;

    private bool Died => Reason == FailureReason.PlayerDeath;

    public override void Hide()
    {
        // Clears Reason as well, and with it Died, so code that depends on how the level was lost
        // has to read them before calling this.
        base.Hide();
        StopRoutine(pendingShow);
        equippedModulesDisplay.ToggleInstant(false);
        rightSidePanelCanvasFader.SetAlpha(0);
        (Reason, countdownEnabled) = (null, false);
    }

    protected override void Awake()
    {
        // Must come before base.Awake, which calls Hide; the override here already uses this
        // display.
        equippedModulesDisplay.Init();
        base.Awake();
        PlayerController.OnPrepareDeath += OnPlayerDeath;
        Map.OnObjectiveChanged += OnObjectiveChanged;
        Map.OnUnloaded += Hide;
        EnemiesController.OnLevelClear += OnLevelClear;
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive this component, so a handler left on them would still
        // be called after it is destroyed.
        base.OnDestroy();
        PlayerController.OnPrepareDeath -= OnPlayerDeath;
        Map.OnObjectiveChanged -= OnObjectiveChanged;
        Map.OnUnloaded -= Hide;
        EnemiesController.OnLevelClear -= OnLevelClear;
    }

    protected override void Update()
    {
        base.Update();
        if (!IsShown)
        {
            return;
        }

        // The time stands at zero until Reveal has finished, so the button cannot appear before
        // the choices do.
        continueButton.SetActive(timePassedSinceShowingLevelFailed > lockButtonDuration);
        var left = timeToChooseRevive - timePassedSinceShowingLevelFailed;
        if (left <= 0)
        {
            HandleReturnToCampaign(keepLoot: false);
            return;
        }

        timerBarFill.Amount = left / timeToChooseRevive;
        // Written only when the whole second changes. The cast cuts off the fraction, so 9.6
        // seconds left reads as 9, and the last second as 0.
        if (secondsShown != (int)left)
        {
            secondsShown = (int)left;
            timerText.Text = string.Format(TimerText, secondsShown);
        }

        if (countdownEnabled && !IsCoveredByAdvert)
        {
            // Real time, because the base Update brings game time to a halt. Under an advert the
            // countdown stands still.
            timePassedSinceShowingLevelFailed += Clock.RealDelta;
        }
    }

    // Closing the game ends a failure too, also in the seconds before the screen or under an advert: quitting saves no run.
    protected override void OnFocusChanged(bool hasFocus)
    {
        var leaving = Application.IsLeaving && Reason is not null;
        // Losing focus on the open screen counts as giving up, except under an advert. The return
        // hides the screen and clears Reason, so a second loss of focus does nothing.
        if (!hasFocus && (leaving || (IsShown && !IsCoveredByAdvert)))
        {
            HandleReturnToCampaign(keepLoot: false);
        }
    }

    private void OnPlayerDeath()
    {
        if (Reason is null)
        {
            Reason = FailureReason.PlayerDeath;
            // Reason is already set during this delay, so an objective lost in the meantime does
            // not open the screen early.
            pendingShow = CallAfter(delayBeforeShow, Show);
        }
    }

    private void OnObjectiveChanged(MapObjective objective, ObjectiveStatus status)
    {
        // A revive also calls this with the objective's current status, after Hide has cleared
        // Reason; an objective lost by then opens the screen again, now without the revive
        // buttons.
        if (status == ObjectiveStatus.Failed && Reason is null)
        {
            Reason = FailureReason.ObjectiveFail;
            Show();
        }
    }

    // The last enemy can fall just after the character. The ship is won by then, so the character gets up, barely.
    private void OnLevelClear(EnemyCount count)
    {
        Hide();
        RaiseIfFallen();
    }

    private void Show()
    {
        reviveButton.SceneObject.SetActive(Died);
        reviveWatchAdButton.SceneObject.SetActive(Died);
        equippedModulesDisplay.SceneObject.SetActive(Died);
        // Reset before Open, since Update reads it once the content is active; a value left from
        // an expired countdown would end the new one at once.
        timePassedSinceShowingLevelFailed = 0;
        Open(Reveal());
    }

    private IEnumerator Reveal()
    {
        yield return Wait.RealSeconds(RevealDelay);
        lootDisplay.Show();
        equippedModulesDisplay.Show();
        yield return FadeOf(lootDisplay);
        // Reads the pending experience, so it has to run before the progress display on the next
        // line receives it. The weapon's pair below keeps the same order.
        characterExperienceGained.Refresh(CharacterEXPManager.Instance);
        characterExperienceProgress.Show(CharacterEXPManager.Instance);
        yield return FadeOf(characterExperienceGained);
        weaponExperienceGained.Refresh(WeaponEXPManager.Instance);
        weaponExperienceProgress.Show(WeaponEXPManager.Instance);
        yield return FadeOf(weaponExperienceGained);
        rightSidePanelCanvasFader.Fade(1);
        RefreshButtons();
        yield return Wait.RealSeconds(rightSidePanelCanvasFader.FadeTime);
        // Set only after the side panel has faded in, which leaves the full time for the choice.
        countdownEnabled = true;
    }
}
