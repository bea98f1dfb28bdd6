namespace Quorvel.AI.Enemy;

/// <summary>A brute at rest. Coming to rest always ends its fight.</summary>
public sealed class BruteIdleState : EnemyIdleState
{
    public override void StartState(BaseStateMachine owner)
    {
        base.StartState(owner);
        Owner.DisableCombatMode();
    }

    public override void OnCombatModeEnabled() => SwitchState<BruteChasingState>();
}
