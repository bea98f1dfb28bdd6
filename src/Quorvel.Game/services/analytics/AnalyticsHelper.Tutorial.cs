namespace Quorvel;

// What the tutorial reports, and the first-run time that every time stamp counts from.
public static partial class AnalyticsHelper
{
    public const string KeyFirstRunTimeStamp = "game_first_run_timestamp";
    public const string KeyTutorialStepsCompleted = "tutorial_steps_completed";

    public static int GetTutorialsCompletedCount() => SettingsStore.GetInt(KeyTutorialStepsCompleted);

    /// <summary>Logs a shown step as completed under its analytics name, and counts it.</summary>
    public static void LogTutorialStepCompleted(TutorialUI tutorialUI)
    {
        AnalyticsEngine.LogEvent(tutorialUI.Step.ToFriendlyString(), Timestamp);
        SettingsStore.SetInt(KeyTutorialStepsCompleted, Scalar.AddSaturating(GetTutorialsCompletedCount(), 1));
    }

    public static void LogTutorialFirstTimeStartIfNeeded()
    {
        if (!SettingsStore.HasKey(KeyTutorialStepsCompleted))
        {
            GetSecondsSinceGameFirstStarted();
        }
    }

    public static void LogTutorialTutorialEndIfNeeded(int totalNumberOfTutorials)
    {
        if (GetTutorialsCompletedCount() >= totalNumberOfTutorials)
        {
            GetSecondsSinceGameFirstStarted();
        }
    }
}
