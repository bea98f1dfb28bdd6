namespace Quorvel.Tutorial;

/// <summary>
/// One step of the tutorial: it knows the moment to show its hint and the action that closes it. It listens to nothing
/// unless the manager tracks it.
/// </summary>
public abstract class Tutorial : Config
{
    [Authored] internal TutorialConfig? _tutorialConfig;

    private TutorialStepType _stepType;

    public TutorialUI? TutorialUI { get; set; }

    public bool IsFinished { get; set; }

    public bool SaveOnFinish { get; private set; }

    public TutorialStepType StepType => _stepType;

    protected static PlayerController? Player => PlayerController.Instance;

    /// <summary>
    /// Does this for the character standing now and for each one spawned while it listens: a step tracked from the chart,
    /// or after a restart, waits for the character.
    /// </summary>
    protected static void ForEachCharacter(bool on, Action act)
    {
        if (on)
        {
            act();
            PlayerController.OnSpawn += act;
        }
        else
        {
            PlayerController.OnSpawn -= act;
        }
    }

    public void Initialize(TutorialUI tutorialUI, bool markFinished, bool showOnce)
    {
        TutorialUI = tutorialUI;
        _stepType = tutorialUI.Step;
        SaveOnFinish = showOnce;
        IsFinished = (showOnce && SettingsStore.HasKey(_stepType.ToString())) || markFinished;
        Reset();
    }

    public void StartTracking()
    {
        if (!IsTutorialFinished())
        {
            RegisterEvents();
        }
    }

    public void StopTracking() => UnregisterEvents();

    public abstract void RegisterEvents();

    public abstract void UnregisterEvents();

    /// <summary>The player has entered one of this step's trigger volumes.</summary>
    public virtual void FromTrigger()
    {
    }

    public virtual void Reset()
    {
    }

    /// <summary>Every frame while tracked, for what an event cannot tell: a key held since before the step was tracked.</summary>
    public virtual void Poll()
    {
    }

    public bool TryStartTutorial() => TutorialManager.Instance.TryStartTutorial(_stepType);

    public bool TryFinishTutorial()
    {
        if (!TutorialManager.Instance.TryFinishTutorial(_stepType, noRaycastCheck: false))
        {
            return false;
        }

        if (SaveOnFinish)
        {
            SettingsStore.SetInt(_stepType.ToString(), 1);
        }

        UnregisterEvents();
        return true;
    }

    public bool IsTutorialFinished() => TutorialManager.Instance.IsTutorialFinished(_stepType);
}
