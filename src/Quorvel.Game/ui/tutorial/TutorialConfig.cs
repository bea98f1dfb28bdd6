namespace Quorvel.Tutorial;

/// <summary>The tutorial's settings: the steps of each tutorial map in the order they are taught, and the opening shot's waits.</summary>
public sealed class TutorialConfig : Config
{
    [Authored] internal string stepPrefsKeyName = "{0}";

    /// <summary>Entry i belongs to the map played when i tutorial maps are completed; the last one to the chart.</summary>
    [Authored] internal List<TutorialLevel> tutorialLevels = [];

    // The three waits of the opening shot, in real seconds.
    [Authored] internal float cameraSequenceTimeToStartMoving;
    [Authored] internal float cameraSequenceTimeToHideStripes;
    [Authored] internal float cameraSequenceTimeToShowUI;

    public float CameraSequenceTimeToStartMoving => cameraSequenceTimeToStartMoving;

    public float CameraSequenceTimeToHideStripes => cameraSequenceTimeToHideStripes;

    public float CameraSequenceTimeToShowUI => cameraSequenceTimeToShowUI;

    public List<TutorialLevel> GetTutorialLevels() => tutorialLevels;

    public TutorialLevel GetTutorialLevel(int index) => tutorialLevels[index];

    public TutorialData? GetDataByTutorialStepType(TutorialStepType stepType) =>
        tutorialLevels.SelectMany(level => level.TutorialData).FirstOrDefault(data => data.Step == stepType);

    public string StepPrefsKeyName(TutorialStepType stepType) => string.Format(stepPrefsKeyName, stepType);

    public void ResetPrefs()
    {
        foreach (var data in tutorialLevels.SelectMany(level => level.TutorialData))
        {
            SettingsStore.DeleteKey(StepPrefsKeyName(data.Step));
        }
    }
}

/// <summary>The steps taught on one tutorial map.</summary>
public sealed class TutorialLevel
{
    [Authored] internal List<TutorialData> tutorialData = [];

    /// <summary>The weapons' energy does not charge while this map is the current one.</summary>
    [Authored] internal bool disableCharging;

    public List<TutorialData> TutorialData => tutorialData;

    public bool DisableCharging => disableCharging;
}

/// <summary>One hint: what it teaches, the step that decides when it shows and closes, and its texts.</summary>
public sealed class TutorialData
{
    [Authored] internal TutorialStepType step;
    [Authored] internal bool showOnce;
    [Authored] internal Tutorial tutorial = null!;
    [Authored] internal string title = "";
    [Authored] internal string description = "";
    [Authored] internal string requirement = "";

    public TutorialStepType Step => step;

    public bool ShowOnce => showOnce;

    public Tutorial Tutorial => tutorial;

    public string Title => title;

    public string Description => description;

    public string Requirement => requirement;
}

/// <summary>The hint on screen.</summary>
public sealed class TutorialOnScreen
{
    [Authored] internal TutorialData? tutorialData;

    public TutorialData? TutorialData => tutorialData;
}
