namespace Quorvel.AI.Enemy;

/// <summary>A worker at rest, which goes straight for whoever disturbs it.</summary>
public sealed class MinerIdleState : EnemyIdleState
{
    public override void OnCombatModeEnabled() => SwitchState<MinerAttackState>();
}
