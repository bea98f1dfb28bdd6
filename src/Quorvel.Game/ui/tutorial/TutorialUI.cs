namespace Quorvel.Tutorial;

/// <summary>How one step is presented: its tooltip, the controls it reveals and highlights, and what takes the pointer meanwhile.</summary>
public sealed class TutorialUI
{
    [Authored] internal TutorialStepType step;

    /// <summary>The graphics that alone take the pointer while this hint shows.</summary>
    [Authored] internal List<Graphic> raycastGraphics = [];

    /// <summary>Switched on when the hint shows, and left on.</summary>
    [Authored] internal List<SceneObject> activeElements = [];

    /// <summary>Switched on when the step is completed, and left on.</summary>
    [Authored] internal List<SceneObject> finishedElements = [];

    /// <summary>The controls that the pointer may still reach while this hint holds the game: what it asks to be clicked.</summary>
    [Authored] internal List<RectTransform> openings = [];

    [Authored] internal List<ImageAnimateBrightness> imageEffects = [];
    [Authored] internal TutorialTooltip tutorialTooltip = null!;

    private TutorialData? _tutorialData;
    private bool _isVisible;

    public TutorialData? Data => _tutorialData;

    public TutorialStepType Step => step;

    public bool CanBeClosed => tutorialTooltip.CanBeClosed;

    public bool IsVisible => _isVisible;

    /// <summary>The opening on screen now, if any.</summary>
    public RectTransform? Opening => openings.Find(static control => control.OrNone() is { SceneObject.ActiveInHierarchy: true });

    public void Initialize(TutorialData data)
    {
        _tutorialData = data;
        tutorialTooltip.Initialize(data);
        imageEffects.ForEach(static effect => effect.Initialize());
        var finished = data.Tutorial.IsFinished;
        activeElements.ForEach(element => element.SetActive(finished));
        finishedElements.ForEach(element => element.SetActive(finished));
        Hide();
    }

    public void Show()
    {
        activeElements.ForEach(static element => element.SetActive(true));
        imageEffects.ForEach(static effect => effect.AnimationEnabled = true);
        tutorialTooltip.Show();
        _isVisible = true;
    }

    public void HideCompleted()
    {
        finishedElements.ForEach(static element => element.SetActive(true));
        Hide();
    }

    public void Hide() => Hide(completed: true);

    /// <summary>Takes the hint off the screen; only a completed one is logged.</summary>
    public void Hide(bool completed)
    {
        imageEffects.ForEach(static effect => effect.AnimationEnabled = false);
        tutorialTooltip.Hide();
        if (_isVisible && completed)
        {
            AnalyticsHelper.LogTutorialStepCompleted(this);
        }

        _isVisible = false;
    }

    public void EnableRaycast(bool state) => raycastGraphics.ForEach(graphic => graphic.TakesPointer = state);
}
