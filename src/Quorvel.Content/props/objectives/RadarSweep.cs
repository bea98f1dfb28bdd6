namespace Quorvel.Content;

/// <summary>Turns the radar's dish: slowly while it idles, fast while it sends, not at all while it waits or is lost.</summary>
public sealed class RadarSweep : Component
{
    private const float IdleDegreesPerSecond = 20;
    private const float SendingDegreesPerSecond = 140;
    private const float EasePerSecond = 2;

    [Authored] internal Transform dish = null!;

    private float _speed = IdleDegreesPerSecond;

    protected override void Update()
    {
        var goal = Map.Instance?.Objective is DistressSignalObjective objective && objective.ObjectiveRoom.Exists()
            ? objective.IsTransmitting ? objective.IsAwaitingTerminal ? 0 : SendingDegreesPerSecond
            : objective.ObjectiveStatus >= ObjectiveStatus.AfterObjective ? 0 : IdleDegreesPerSecond
            : IdleDegreesPerSecond;
        _speed = Scalar.MoveTowards(_speed, goal, SendingDegreesPerSecond * EasePerSecond * Clock.Delta);
        dish.LocalRotation = Quaternion.Yaw(_speed * Clock.Delta) * dish.LocalRotation;
    }
}
