namespace Quorvel.AI.Enemy;

/// <summary>A Spitter at rest.</summary>
public sealed class SpitterIdleState : EnemyIdleState
{
    public override void OnCombatModeEnabled() => SwitchState<SpitterAttackState>();

    protected override void SwitchToWanderingState()
    {
        if (avoidWanderingState)
        {
            SwitchState<SpitterIdleState>();
        }
        else
        {
            SwitchState<SpitterWanderingState>();
        }
    }
}

/// <summary>A Spitter creeping about its room.</summary>
public sealed class SpitterWanderingState : EnemyWanderingState
{
    public override void OnCombatModeEnabled() => SwitchState<SpitterAttackState>();

    protected override void DecisionTreeTick() => SwitchState<SpitterIdleState>();

    protected override void HandlePathNotFound() => SwitchState<SpitterIdleState>();
}

/// <summary>A Spitter sent after the player, which starts to shoot once it has come close.</summary>
public sealed class SpitterChasingState : EnemyChasingState
{
    protected override void DecisionTreeTick() => SwitchState<SpitterAttackState>();

    // Only a calm Spitter can be provoked again.
    protected override void HandleBreakDistanceReached()
    {
        Owner.DisableCombatMode();
        SwitchState<SpitterIdleState>();
    }
}

/// <summary>A stunned Spitter. One that has ever planted itself goes back to its mortar.</summary>
public sealed class SpitterStunnedState : EnemyStunnedState
{
    [Authored] internal SpitterMortalState mortalState = null!;

    protected override void HandleStunCanceled()
    {
        if (mortalState.IsMortalEnabled)
        {
            SwitchState<SpitterMortalState>();
        }
        else
        {
            SwitchState<SpitterAttackState>();
        }
    }
}
