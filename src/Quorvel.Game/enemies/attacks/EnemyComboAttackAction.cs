namespace Quorvel.Gameplay.Enemy;

/// <summary>Several blows within one animator state, listed in order by the first attack set of an asset of their own.</summary>
public abstract class EnemyComboAttackAction : BaseEnemyAttackAction
{
    [Authored] internal WeaponSettingsSO attacksSettings = null!;

    private int _currentComboId;

    protected abstract int ComboStateId { get; }

    private AnimatorAttackData.AttackData[] Hits => attacksSettings.AnimatorData.attackSets[0].AttacksData;

    public override void StartAction()
    {
        TriggerAnimation();
        _currentComboId = 0;
        CurrentAttackData = Hits[0];
        base.StartAction();
    }

    protected abstract void TriggerAnimation();

    protected override bool EnterAnimationState(int stateHash) => stateHash == ComboStateId;

    protected override bool TryAdvanceToNextBlow()
    {
        if (++_currentComboId >= Hits.Length)
        {
            return false;
        }

        CurrentAttackData = Hits[_currentComboId];
        return true;
    }
}
