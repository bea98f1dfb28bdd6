namespace Quorvel.Tutorial;

/// <summary>The tutorial's settings.</summary>
public sealed class TutorialConfig : Config
{
    // The three waits of the opening shot, in real seconds.
    [Authored] internal float cameraSequenceTimeToStartMoving;
    [Authored] internal float cameraSequenceTimeToHideStripes;
    [Authored] internal float cameraSequenceTimeToShowUI;
}
