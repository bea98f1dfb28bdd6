namespace Quorvel.AI.Enemy;

/// <summary>The Emitter hurrying after a player who got away from its fight.</summary>
public class EmitterChasingState : EnemyChasingState
{
    protected override void DecisionTreeTick() => SwitchState<EmitterCombatState>();

    // Resting with combat mode still on, it would never notice the player again.
    protected override void HandleBreakDistanceReached()
    {
        Owner.DisableCombatMode();
        SwitchState<EmitterIdleState>();
    }
}
