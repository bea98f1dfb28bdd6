namespace Quorvel.Gameplay.Enemy;

/// <summary>The Retcher's two swings, the records of its attack set by index.</summary>
public sealed class RetcherAttackAction : BaseEnemyAttackAction
{
    [Authored] internal WeaponSettingsSO attackSettings = null!;

    public AnimatorAttackData.AttackData[] AttackData => attackSettings.AnimatorData.attackSets[0].AttacksData;

    /// <param name="attackId">0 or 1.</param>
    public void StartAction(int attackId)
    {
        animator.SetInteger(EnemyAnimatorIds.AttackId, attackId);
        animator.SetTrigger(EnemyAnimatorIds.Attack);
        CurrentAttackData = AttackData[attackId];
        base.StartAction();
    }

    /// <summary>Either swing.</summary>
    public override void StartAction() => StartAction(EngineRandom.Range(0, 2));
}
