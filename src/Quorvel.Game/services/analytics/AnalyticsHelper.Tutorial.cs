namespace Quorvel;

public static partial class AnalyticsHelper
{
    private const string TutorialStartedKey = "analyticsTutorialStarted";
    private const string TutorialEndedKey = "analyticsTutorialEnded";
    private const string TutorialStepsKey = "analyticsTutorialSteps";

    public static void LogTutorialFirstTimeStartIfNeeded()
    {
        if (!SettingsStore.HasKey(TutorialStartedKey))
        {
            SettingsStore.SetInt(TutorialStartedKey, 1);
            AnalyticsEngine.LogEvent("tutorial_started", Timestamp);
        }
    }

    /// <summary>Counts the closed hints; the event goes out once, when the last of them closes.</summary>
    public static void LogTutorialTutorialEndIfNeeded(int totalNumberOfTutorials)
    {
        var closed = SettingsStore.GetInt(TutorialStepsKey) + 1;
        SettingsStore.SetInt(TutorialStepsKey, closed);
        if (closed >= totalNumberOfTutorials && !SettingsStore.HasKey(TutorialEndedKey))
        {
            SettingsStore.SetInt(TutorialEndedKey, 1);
            AnalyticsEngine.LogEvent("tutorial_finished", Timestamp);
        }
    }

    public static void LogTutorialStepCompleted(TutorialUI tutorialUI) =>
        AnalyticsEngine.LogEvent(tutorialUI.Step.ToFriendlyString(), Timestamp);
}
