/*
 * Starts the brute's single blows: it sets the animator parameters, then passes the state that
 * should follow to StartAttackOfState. BruteAttackState chooses the blow, and ResetAnimations
 * withdraws the named triggers.
 */
namespace Quorvel.Gameplay.Enemy;

/// <summary>The brute's four single blows.</summary>
public sealed class BruteAttackActions : BaseEnemyAttackAction
{
    private static readonly int s_attack1 = Animator.Hash("Attack_1");
    private static readonly int s_attack2 = Animator.Hash("Attack_2");

    // These two name both a trigger and the state it leads to.
    private static readonly int s_backhand = Animator.Hash("Attack_backhand");
    private static readonly int s_crush = Animator.Hash("Attack_crush");

    public void StartBasicAttack(int id)
    {
        animator.SetInteger(EnemyAnimatorIds.AttackId, id);
        animator.SetTrigger(EnemyAnimatorIds.Attack);
        // Id 0 expects Attack_1; any other id, such as 1, expects Attack_2.
        StartAttackOfState(id == 0 ? s_attack1 : s_attack2);
    }

    public void StartBackhandAttack() => StartNamedAttack(s_backhand);

    public void StartCrushAttack() => StartNamedAttack(s_crush);

    protected override void ResetAnimations()
    {
        base.ResetAnimations();
        // A trigger stays set until a transition consumes it, so a blow interrupted early could
        // otherwise start later.
        animator.ResetTrigger(s_backhand);
        animator.ResetTrigger(s_crush);
    }

    private void StartNamedAttack(int nameHash)
    {
        animator.SetTrigger(nameHash);
        StartAttackOfState(nameHash);
    }
}
