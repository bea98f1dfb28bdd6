/*
 * Sends a strolling worker to attack when combat mode begins, and to rest when it arrives or finds
 * no path.
 */
namespace Quorvel.AI.Enemy;

/// <summary>A worker on its rounds.</summary>
public sealed class MinerWanderingState : EnemyWanderingState
{
    public override void OnCombatModeEnabled() => SwitchState<MinerAttackState>();

    protected override void DecisionTreeTick() => SwitchState<MinerIdleState>();

    protected override void HandlePathNotFound()
    {
        SwitchState<MinerIdleState>();
        Owner.DisableCombatMode();
    }
}
