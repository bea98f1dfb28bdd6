/*
 * Goes back to idle at a decision tick or when no path is found, and attacks once combat mode is
 * enabled.
 */
namespace Quorvel.AI.Enemy;

/// <summary>A Retcher shuffling about its room.</summary>
public sealed class RetcherWanderingState : EnemyWanderingState
{
    public override void OnCombatModeEnabled() => SwitchState<RetcherAttackState>();

    protected override void DecisionTreeTick() => SwitchState<RetcherIdleState>();

    protected override void HandlePathNotFound() => SwitchState<RetcherIdleState>();
}
