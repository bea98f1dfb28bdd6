namespace Quorvel.AI.Enemy;

/// <summary>A Retcher at rest, which goes straight for the player once roused.</summary>
public sealed class RetcherIdleState : EnemyIdleState
{
    public override void OnCombatModeEnabled() => SwitchState<RetcherAttackState>();

    protected override void SwitchToWanderingState() => SwitchState<RetcherWanderingState>();
}
