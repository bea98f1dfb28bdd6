namespace Quorvel.UI;

/// <summary>Knows which of the tutorial's steps the player has been through, and whether a hint is on screen.</summary>
public sealed class TutorialManager : Component
{
    private static TutorialManager? s_instance;

    private bool _tutorialFinished = true;

    public static event Action<TutorialStepType>? OnTutorialEnd;

    public static TutorialManager Instance => SceneSingleton.Find(ref s_instance);

    public static bool TutorialDisabled { get; set; }

    public static bool TutorialIsInProgress { get; private set; }

    // The first start stores the time from which every analytics time stamp counts.
    protected override void Awake() => AnalyticsHelper.GetSecondsSinceGameFirstStarted();

    public void StartTutorials() => _tutorialFinished = CampaignManager.Instance.IsTutorialCompleted();

    public bool IsTutorialFinished(TutorialStepType stepType) => _tutorialFinished || SettingsStore.HasKey(stepType.ToString());

    /// <summary>A hint stops the game for as long as it shows.</summary>
    public void SetTutorialInProgress(bool state)
    {
        TutorialIsInProgress = state;
        Clock.TimeScale = state ? 0 : 1;
    }

    internal static void AnnounceEnd(TutorialStepType stepType) => OnTutorialEnd?.Invoke(stepType);
}
