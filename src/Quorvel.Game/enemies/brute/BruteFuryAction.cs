namespace Quorvel.Gameplay.Enemy;

/// <summary>The brute's rampage: a string of blows thrown while it ploughs forward.</summary>
public sealed class BruteFuryAction : EnemyComboAttackAction
{
    private static readonly int s_fury = Animator.Hash("Attack_fury");

    protected override int ComboStateId => s_fury;

    protected override void TriggerAnimation() => animator.SetTrigger(s_fury);

    protected override void ResetAnimations()
    {
        base.ResetAnimations();
        animator.ResetTrigger(s_fury);
    }
}
