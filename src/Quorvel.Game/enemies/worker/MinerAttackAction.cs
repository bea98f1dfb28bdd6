namespace Quorvel.Gameplay.Enemy;

/// <summary>The worker's two single blows.</summary>
public sealed class MinerAttackAction : BaseEnemyAttackAction
{
    private static readonly int s_stateAttack1 = Animator.Hash("Attack_1");
    private static readonly int s_stateAttack3 = Animator.Hash("Attack_3");

    protected override string DefaultAnimStateName => "Idle_engaged";

    /// <summary>Takes 0 or 2; the attack between them is the combo, which has its own action.</summary>
    public void StartAttack(int id)
    {
        if (id is not (0 or 2))
        {
            return;
        }

        animator.SetInteger(EnemyAnimatorIds.AttackId, id);
        animator.SetTrigger(EnemyAnimatorIds.Attack);
        StartAttackOfState(id == 0 ? s_stateAttack1 : s_stateAttack3);
    }
}
