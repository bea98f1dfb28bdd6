namespace Quorvel.AI.Enemy;

/// <summary>A worker catching up with its target. It joins the attack only while there is room.</summary>
public sealed class MinerChasingState : EnemyChasingState
{
    protected override void DecisionTreeTick()
    {
        if (CombatController.UnitsAttackingPlayer.Count < ((EnemyMiner)ThisEnemy).PassiveStanceWithMaxUnitsAttacking)
        {
            SwitchState<EnemyAttackState>();
        }
        else
        {
            SwitchState<MinerFlankingState>();
        }
    }

    // Only a calm worker can be provoked again.
    protected override void HandleBreakDistanceReached()
    {
        base.HandleBreakDistanceReached();
        SwitchState<MinerIdleState>();
    }
}
