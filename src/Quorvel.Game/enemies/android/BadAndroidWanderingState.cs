/*
 * Goes straight to the attack state when combat mode is enabled; a decision tick or a missing path
 * ends in idle.
 */
namespace Quorvel.AI.Enemy;

/// <summary>An android on patrol.</summary>
public sealed class BadAndroidWanderingState : EnemyWanderingState
{
    public override void OnCombatModeEnabled() => SwitchState<BadAndroidAttackState>();

    protected override void DecisionTreeTick() => SwitchState<BadAndroidIdleState>();

    protected override void HandlePathNotFound() => SwitchState<BadAndroidIdleState>();
}
