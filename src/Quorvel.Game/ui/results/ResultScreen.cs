namespace Quorvel;

/// <summary>What the two screens that end a level share: the result widgets, and a game that eases to a halt behind them.</summary>
public abstract class ResultScreen : Component
{
    /// <summary>Real seconds between opening and the first widget.</summary>
    protected const float RevealDelay = 0.2f;

    [Authored] internal SceneObject content = null!;
    [Authored] internal SceneObject continueButton = null!;
    [Authored] internal LootDisplay lootDisplay = null!;
    [Authored] internal ExperienceGainedDisplay characterExperienceGained = null!;
    [Authored] internal ExperienceGainedDisplay weaponExperienceGained = null!;
    [Authored] internal ExperienceProgressDisplay characterExperienceProgress = null!;
    [Authored] internal ExperienceProgressDisplay weaponExperienceProgress = null!;

    /// <summary>Seconds in which the screen cannot be left, so that a last click of the fight does not dismiss it.</summary>
    [Authored] internal float lockButtonDuration = 0.5f;
    [Authored] internal float timeSlowdownSpeed = 1;

    private Routine? _reveal;

    public bool IsShown => content.ActiveSelf;

    /// <summary>Closes the screen and lets the game run again.</summary>
    public virtual void Hide()
    {
        if (IsShown)
        {
            Clock.TimeScale = 1;
        }

        StopRoutine(_reveal);
        content.SetActive(false);
        continueButton.SetActive(false);
        lootDisplay.ToggleInstant(false);
        characterExperienceGained.ToggleInstant(false);
        weaponExperienceGained.ToggleInstant(false);
        characterExperienceProgress.ToggleInstant(false);
        weaponExperienceProgress.ToggleInstant(false);
    }

    protected static Wait FadeOf(TextListDisplay list) => Wait.RealSeconds(list.CanvasGroupFader.FadeTime);

    protected void Open(IEnumerator reveal)
    {
        content.SetActive(true);
        _reveal = StartRoutine(reveal);
    }

    protected override void Awake()
    {
        lootDisplay.Init();
        characterExperienceGained.Init();
        weaponExperienceGained.Init();
        characterExperienceProgress.Init();
        weaponExperienceProgress.Init();
        content.SetActive(false);
        Hide();
        Map.OnPreLoaded += Hide;
    }

    protected override void OnDestroy() => Map.OnPreLoaded -= Hide;

    // The step shrinks with the time scale itself, which makes the halt smooth.
    protected override void Update()
    {
        if (IsShown)
        {
            Clock.TimeScale = Scalar.MoveTowards(Clock.TimeScale, 0, timeSlowdownSpeed * Clock.Delta);
        }
    }
}
