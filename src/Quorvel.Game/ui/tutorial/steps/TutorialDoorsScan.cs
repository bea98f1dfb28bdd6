namespace Quorvel.Tutorial;

/// <summary>
/// Door scanning: shows when a door of the scanning level comes into reach, or at once when the lesson comes up while such a
/// door is being scanned: a player who found the scanner first has not passed the lesson by.
/// </summary>
public sealed class TutorialDoorsScan : InRangeStep
{
    protected override bool IsMoment(bool isDoor) => isDoor && Door.Current is { SecurityLevel: Door.ScanningLevel };

    protected override void Listen(bool on)
    {
        base.Listen(on);
        if (on && Door.Scanned is { SecurityLevel: Door.ScanningLevel })
        {
            TryStartTutorial();
        }
    }
}
