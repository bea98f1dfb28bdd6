/*
 * Hashes the animator names once, when the type is initialized, so that callers such as
 * BaseEnemy's per-frame movement update pass a number instead of a string. Each string has to
 * match the name used in the enemies' animators, so a rename must be made in both places.
 */
namespace Quorvel.Gameplay.Enemy;

/// <summary>The animator states and parameters that every enemy kind shares.</summary>
public static class EnemyAnimatorIds
{
    public const int BaseLayer = 0;
    public const int DamageLayer = 1;

    /// <summary>
    /// Computed at run time, so these are static readonly and, unlike the constants above, cannot
    /// serve as case labels.
    /// </summary>
    public static readonly int MovementBlend = Animator.Hash("Movement_blend");
    public static readonly int IsEngaged = Animator.Hash("IsEngaged");
    public static readonly int IsStunned = Animator.Hash("IsStunned");
    public static readonly int IsFlanking = Animator.Hash("IsFlanking");
    public static readonly int FlankingX = Animator.Hash("Flanking_x");
    public static readonly int FlankingZ = Animator.Hash("Flanking_z");
    public static readonly int IdleEngaged = Animator.Hash("Idle_engaged");
    public static readonly int Damage1 = Animator.Hash("Damage_1");
    public static readonly int Damage2 = Animator.Hash("Damage_2");
    public static readonly int Die = Animator.Hash("Die");
    public static readonly int Attack = Animator.Hash("Attack");
    public static readonly int AttackId = Animator.Hash("AttackId");
    public static readonly int AttackSpeed = Animator.Hash("AttackSpeed");
}
