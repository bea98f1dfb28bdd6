namespace Quorvel.AI.Enemy;

/// <summary>The Emitter at rest. When it stirs it looks for an ally to follow rather than a place to stroll to.</summary>
public class EmitterIdleState : EnemyIdleState
{
    public override void OnCombatModeEnabled() => SwitchState<EmitterCombatState>();

    protected override void SwitchToWanderingState() => SwitchState<EmitterWanderingState>();
}
