namespace Quorvel.Tutorial;

/// <summary>
/// Healing: shows at a healing station while the character is hurt, also when he is hurt standing at it. A station passed
/// unhurt has nothing to mend; the lesson waits aside from the way, so that passing it holds nothing up.
/// </summary>
public sealed class TutorialRepairStation : InputStep
{
    [Authored] internal InputAction? interactInput;

    [Transient] private bool _atStation;

    protected override InputAction? Input => interactInput;

    public override void Reset() => _atStation = false;

    public override void Poll()
    {
        if (_atStation && Player is { IsAlive: true } player && player.healthSystem.CurrentHealth < player.healthSystem.MaxHealth)
        {
            TryStartTutorial();
        }
    }

    protected override void Listen(bool on)
    {
        _atStation = false;
        if (on)
        {
            InteractiveHealingStation.OnHealingStationInRange += OnInRange;
            InteractiveHealingStation.OnHealingStationOutOfRange += OnOutOfRange;
        }
        else
        {
            InteractiveHealingStation.OnHealingStationInRange -= OnInRange;
            InteractiveHealingStation.OnHealingStationOutOfRange -= OnOutOfRange;
        }
    }

    private void OnInRange()
    {
        _atStation = true;
        Poll();
    }

    private void OnOutOfRange() => _atStation = false;
}
