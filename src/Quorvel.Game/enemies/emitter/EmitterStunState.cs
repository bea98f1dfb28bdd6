namespace Quorvel.AI.Enemy;

/// <summary>A stunned Emitter, which goes back to its fight afterwards.</summary>
public class EmitterStunState : EnemyStunnedState
{
    protected override void HandleStunCanceled() => SwitchState<EmitterCombatState>();
}

/// <summary>The Emitter's body.</summary>
public class EmitterDeadState : EnemyDeadState;
