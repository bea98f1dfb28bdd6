namespace Quorvel.Engine;

/// <summary>What a routine yields to pause. A wait holds no state, so one can be kept and yielded again.</summary>
public sealed class Wait
{
    private Wait(RoutinePhase phase = RoutinePhase.Update) => Phase = phase;

    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame);

    /// <summary>Until after the next physics step; never ends at time scale 0.</summary>
    public static Wait PhysicsStep { get; } = new(RoutinePhase.PhysicsStep);

    internal RoutinePhase Phase { get; }

    internal float GameDuration { get; private init; }

    internal float RealDuration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameDuration = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDuration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

internal enum RoutinePhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
