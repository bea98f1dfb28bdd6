namespace Quorvel.UI;

/// <summary>
/// Tracks the steps of the current tutorial map one at a time, shows the tracked step's hint when it asks, freezing the game,
/// and moves on when the player does what the hint says. Show-once steps are remembered in the settings store.
/// </summary>
public sealed class TutorialManager : Component
{
    private const float SlideStep = 2.2f;
    private const float FadeStep = 0.05f;

    private static TutorialManager? s_instance;

    [Authored] internal TutorialConfig tutorialConfig = null!;
    [Authored] internal TutorialUI[] tutorialsUI = [];
    [Authored] internal RectTransform? tooltipParentTransform;
    [Authored] internal CanvasGroup? tooltipParentCanvasGroup;
    [Authored] internal float tooltipTravelDistance = 40;

    private readonly Dictionary<TutorialStepType, TutorialUI> _tutorialsUIDict = [];
    private List<TutorialData> _trackedTutorials = [];
    private TutorialUI? _currentTutorialUI;
    private TutorialStepType _lastTutorialStep;
    private int _trackingIndex;
    private float _currentTooltipParentPosition;
    private bool _tutorialFinished = true;
    private bool _animateTooltipPosition;
    private bool _animateTooltipAlpha;

    /// <summary>Raised once for each closed hint, after it is hidden and before the next step is tracked.</summary>
    public static event Action<TutorialStepType>? OnTutorialEnd;

    /// <summary>Raised whenever a hint starts or stops holding the game, once the time scale is set.</summary>
    public static event Action<bool>? OnTutorialShown;

    public static TutorialManager Instance => SceneSingleton.Find(ref s_instance);

    public static bool TutorialDisabled { get; set; }

    public static bool TutorialIsInProgress { get; private set; }

    public TutorialConfig Config => tutorialConfig;

    /// <summary>The step whose hint is on screen, if any.</summary>
    public TutorialStepType? ShownStep => _currentTutorialUI?.Step;

    /// <summary>The record of the hint on screen, if any.</summary>
    public TutorialUI? ShownHint => _currentTutorialUI;

    /// <summary>The step that is listening for its moment, if any.</summary>
    public TutorialStepType? TrackedStep =>
        _trackingIndex < _trackedTutorials.Count && !_tutorialFinished ? _trackedTutorials[_trackingIndex].Step : null;

    /// <summary>(Re)binds every step and tracks the first unfinished one of the current tutorial map.</summary>
    public void StartTutorials()
    {
        StopTrackingAll();
        DropShownHint();

        var mapsCompleted = CampaignManager.Instance.GetTutorialMapsCompleted();
        var levels = tutorialConfig.GetTutorialLevels();
        _tutorialsUIDict.Clear();
        _trackedTutorials = [];
        _trackingIndex = 0;
        _lastTutorialStep = levels.Count > 0 && levels[^1].TutorialData.Count > 0 ? levels[^1].TutorialData[^1].Step : default;
        _tutorialFinished = true;
        for (var i = 0; i < levels.Count; i++)
        {
            foreach (var data in levels[i].TutorialData)
            {
                var tutorialUI = Array.Find(tutorialsUI, record => record.Step == data.Step);
                _tutorialFinished &= i < mapsCompleted;
                if (tutorialUI is null)
                {
                    Log.Error($"No tutorialUI was found for step {data.Step}.");
                    continue;
                }

                data.Tutorial.Initialize(tutorialUI, markFinished: i < mapsCompleted, data.ShowOnce);
                tutorialUI.Initialize(data);
                _tutorialsUIDict[tutorialUI.Step] = tutorialUI;
            }
        }

        if (_tutorialFinished)
        {
            SkillsManager.DisableCharging = false;
            return;
        }

        var level = levels[mapsCompleted];
        _trackedTutorials = level.TutorialData;
        // The lesson that turns charging on may be behind the player already (a death, a restart): then it stays on.
        SkillsManager.DisableCharging = level.DisableCharging &&
            !level.TutorialData.Exists(static data => data.Step == TutorialStepType.PassiveAbility && data.Tutorial.IsFinished);
        _trackingIndex = _trackedTutorials.FindIndex(static data => !data.Tutorial.IsFinished);
        if (_trackingIndex < 0)
        {
            _trackingIndex = _trackedTutorials.Count;
            return;
        }

        _trackedTutorials[_trackingIndex].Tutorial.StartTracking();
    }

    public bool TryStartTutorial(TutorialStepType stepType)
    {
        if (IsTutorialFinished(stepType) || _currentTutorialUI is not null)
        {
            return false;
        }

        AnalyticsHelper.LogTutorialFirstTimeStartIfNeeded();
        _currentTutorialUI = _tutorialsUIDict[stepType];
        _currentTutorialUI.Show();
        if (tooltipParentTransform is not null)
        {
            _currentTooltipParentPosition = -tooltipTravelDistance;
            tooltipParentTransform.AnchoredPosition = GetTooltipPositionWithY(_currentTooltipParentPosition);
        }

        tooltipParentCanvasGroup?.Alpha = 0;
        (_animateTooltipPosition, _animateTooltipAlpha) = (true, true);
        foreach (var record in tutorialsUI)
        {
            record.EnableRaycast(record.Step == stepType);
        }

        SetTutorialInProgress(true);
        return true;
    }

    public bool TryFinishTutorial(TutorialStepType stepType, bool noRaycastCheck)
    {
        if (_currentTutorialUI is not { } shown || shown.Step != stepType || !shown.CanBeClosed
            || CameraController.Instance.OrNone() is { SequenceInProgress: true })
        {
            return false;
        }

        shown.HideCompleted();
        AnalyticsHelper.LogTutorialTutorialEndIfNeeded(_tutorialsUIDict.Count);
        OnTutorialEnd?.Invoke(stepType);
        _currentTutorialUI = null;
        if (stepType == _lastTutorialStep)
        {
            CampaignManager.Instance.FinishTutorials();
        }

        // The game gets its time and input back before the next step is tracked: one that shows its hint at once takes them
        // again, and so holds the game as firmly as any other.
        if (!noRaycastCheck)
        {
            Array.ForEach(tutorialsUI, static record => record.EnableRaycast(true));
        }

        SetTutorialInProgress(false);
        TrackNextTutorial();
        return true;
    }

    public bool IsTutorialFinished(TutorialStepType stepType)
    {
        if (_tutorialFinished)
        {
            return true;
        }

        if (_tutorialsUIDict.ContainsKey(stepType))
        {
            return tutorialConfig.GetDataByTutorialStepType(stepType)?.Tutorial.IsFinished ?? true;
        }

        Log.Error($"{stepType} is not present in tutorialsUI dict!");
        return true;
    }

    public bool IsTutorialInProgress(TutorialStepType stepType) => _currentTutorialUI?.Step == stepType;

    /// <summary>A hint stops the game for as long as it shows. Those who hear of it find the time already set.</summary>
    public void SetTutorialInProgress(bool state)
    {
        TutorialIsInProgress = state;
        Clock.TimeScale = state ? 0 : 1;
        OnTutorialShown?.Invoke(state);
    }

    /// <summary>Marks the tracked step finished and tracks the next one not yet finished.</summary>
    public void TrackNextTutorial()
    {
        if (_trackingIndex >= _trackedTutorials.Count)
        {
            return;
        }

        var finished = _trackedTutorials[_trackingIndex].Tutorial;
        finished.IsFinished = true;
        finished.StopTracking();

        // A show-once step may have been finished in an earlier run.
        do
        {
            _trackingIndex++;
        }
        while (_trackingIndex < _trackedTutorials.Count && _trackedTutorials[_trackingIndex].Tutorial.IsFinished);

        if (_trackingIndex < _trackedTutorials.Count)
        {
            _trackedTutorials[_trackingIndex].Tutorial.StartTracking();
        }
    }

    public Vector2 GetTooltipPositionWithY(float y) => new(tooltipParentTransform?.AnchoredPosition.X ?? 0, y);

    protected override void Awake()
    {
        s_instance = this;
        AnalyticsHelper.GetSecondsSinceGameFirstStarted();
    }

    protected override void OnDestroy()
    {
        StopTrackingAll();
        s_instance = null;
        TutorialIsInProgress = false;
    }

    // Counted in frames, so that it runs while the game is frozen.
    protected override void Update()
    {
        if (TrackedStep is not null)
        {
            _trackedTutorials[_trackingIndex].Tutorial.Poll();
        }

        if (_animateTooltipPosition && tooltipParentTransform is not null)
        {
            _currentTooltipParentPosition += SlideStep;
            _animateTooltipPosition = _currentTooltipParentPosition < 0;
            _currentTooltipParentPosition = Math.Min(_currentTooltipParentPosition, 0);
            tooltipParentTransform.AnchoredPosition = GetTooltipPositionWithY(_currentTooltipParentPosition);
        }

        if (_animateTooltipAlpha && tooltipParentCanvasGroup is not null)
        {
            tooltipParentCanvasGroup.Alpha += FadeStep;
            _animateTooltipAlpha = tooltipParentCanvasGroup.Alpha < 1;
        }
    }

    private void StopTrackingAll() => _trackedTutorials.ForEach(static data => data.Tutorial.StopTracking());

    // Starting again under a hint takes it away unfinished, and gives the game its time and input back.
    private void DropShownHint()
    {
        if (_currentTutorialUI is not { } shown)
        {
            return;
        }

        shown.Hide(completed: false);
        _currentTutorialUI = null;
        Array.ForEach(tutorialsUI, static record => record.EnableRaycast(true));
        SetTutorialInProgress(false);
    }
}
