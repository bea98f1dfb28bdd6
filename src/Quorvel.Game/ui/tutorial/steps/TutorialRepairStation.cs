namespace Quorvel.Tutorial;

/// <summary>Healing: shows when a healing station comes into reach, also one already in reach when the lesson comes up.</summary>
public sealed class TutorialRepairStation : InputStep
{
    [Authored] internal InputAction? interactInput;

    protected override InputAction? Input => interactInput;

    protected override void Listen(bool on)
    {
        if (on)
        {
            InteractiveHealingStation.OnHealingStationInRange += OnInRange;
            if (Player is { IsAlive: true } && InteractivePropBase.Current is InteractiveHealingStation)
            {
                OnInRange();
            }
        }
        else
        {
            InteractiveHealingStation.OnHealingStationInRange -= OnInRange;
        }
    }

    private void OnInRange() => TryStartTutorial();
}
