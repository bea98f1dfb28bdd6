namespace Quorvel.AI.Enemy;

/// <summary>A brute roaming its room. Setting off always ends its fight.</summary>
public sealed class BruteWanderingState : EnemyWanderingState
{
    public override void StartState(BaseStateMachine owner)
    {
        base.StartState(owner);
        Owner.DisableCombatMode();
    }

    public override void OnCombatModeEnabled() => SwitchState<BruteChasingState>();

    protected override void DecisionTreeTick() => SwitchState<BruteIdleState>();

    protected override void HandlePathNotFound() => SwitchState<BruteIdleState>();
}
