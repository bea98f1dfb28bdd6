/*
 * Supplies the base combo action with the worker's animation state and the way to trigger it.
 */
namespace Quorvel.Gameplay.Enemy;

/// <summary>The worker's flurry of blows.</summary>
public sealed class MinerMultiAttackAction : EnemyComboAttackAction
{
    private static readonly int s_stateAttack2 = Animator.Hash("Attack_2");

    protected override string DefaultAnimStateName => "Idle_engaged";

    protected override int ComboStateId => s_stateAttack2;

    protected override void TriggerAnimation()
    {
        // Set before the trigger, so that the animator has the id when it reacts.
        animator.SetInteger(EnemyAnimatorIds.AttackId, 1);
        animator.SetTrigger(EnemyAnimatorIds.Attack);
    }
}
