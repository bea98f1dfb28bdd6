/*
 * Waits until combat mode is enabled, then starts the chase.
 */
namespace Quorvel.AI.Enemy;

/// <summary>An android on standby.</summary>
public sealed class BadAndroidIdleState : EnemyIdleState
{
    public override void OnCombatModeEnabled() => SwitchState<BadAndroidChasingState>();
}
