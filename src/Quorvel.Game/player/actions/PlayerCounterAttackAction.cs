/*
 * Answers an enemy attack with a counter that plays out over time. OnCounterPressed first clears a
 * running melee attack and checks the cooldown, then TryCounterAttack picks one attacker and asks
 * its attack to break off. On success the target and the start time are stored, and OnUpdate turns
 * to the target, deals the damage once and ends the action. The timings count from
 * _counterAttackTime, so damageTime should not exceed actionFinishedTime, or the counter can end
 * before its hit.
 */
namespace Quorvel.Gameplay.Player;

/// <summary>The parry: breaks off a telegraphed enemy attack, turns to the attacker and staggers it.</summary>
public sealed class PlayerCounterAttackAction : AttackActionBase
{
    private static readonly int _animIDCounterAttack = Animator.Hash("Counter");

    [Authored] internal InputAction? counterAttackAction;
    [Authored] internal PlayerController playerController = null!;
    [Authored] internal PlayerAttackAction attackAction = null!;

    /// <summary>Until this step is finished, the choice of an attack is lenient.</summary>
    [Authored] internal Tutorial.Tutorial? counterAttackTutorial;

    /// <summary>The widest gap between the two bodies.</summary>
    [Authored] internal float counterRange = 0.2f;

    [Authored] internal float rotationDampingSpeed = 50;
    [Authored] internal float staggerDuration = 1;
    [Authored] internal int counterAttackDamage = 1;
    [Authored] internal bool canBeInterrupted = true;

    // Seconds from the start of the counter.
    [Authored] internal float damageTime = 0.3f;
    /// <summary>
    /// Counted from the start, so with 0.6 against 0.65 it is over before a full counter ends. It
    /// matters after a cancel: one broken off at 0.2 still blocks the next until 0.6.
    /// </summary>
    [Authored] internal float counterAttackCooldown = 0.6f;
    [Authored] internal float actionFinishedTime = 0.65f;

    private DamageableObject? _counterAttackTarget;
    private float _counterAttackTime;
    private bool _damageDealt;

    public bool IsCounterAttacking => IsActionActive;

    protected override string DefaultAnimStateName => "1_h_Idle";

    public override bool CanBeInterrupted() => canBeInterrupted;

    public override bool TryInterruptAction()
    {
        if (canBeInterrupted)
        {
            // A trigger the animator has not used yet would otherwise still play the counter after
            // the cancel.
            animator.ResetTrigger(_animIDCounterAttack);
            OnActionCanceled();
        }

        return canBeInterrupted;
    }

    /// <summary>
    /// Returns true only when an enemy attack was broken off. Lock, stun, death and cooldown are
    /// tested by OnCounterPressed, so a direct caller must check them itself.
    /// </summary>
    public bool TryCounterAttack()
    {
        if (IsCounterAttacking)
        {
            return false;
        }

        // Unfinished as the tutorial counts it: before the tutorial has started every step counts as finished.
        var lenient = counterAttackTutorial is { IsFinished: false } step && !step.IsTutorialFinished();
        var bestScore = float.MinValue;
        BaseEnemy? attacker = null;
        Func<bool>? breakOff = null;
        foreach (var attack in BaseEnemyAttackAction.CounterableAttacks)
        {
            // Leniency waives both range and readiness here.
            if (attack.OrNone()?.thisEnemy.OrNone() is { } enemy && (lenient || (IsInRange(enemy) && attack.CanBeCountered())))
            {
                Consider(enemy, attack.TryCounterAttack);
            }
        }

        foreach (var attack in EnemyAttackAction<BadAndroidAttackData, BadAndroidAttackSetting>.CounterableAttacks)
        {
            // In this list leniency waives readiness only; the enemy must be in range either way.
            if (attack.OrNone()?.thisEnemy.OrNone() is { } enemy && IsInRange(enemy) && (lenient || attack.CanBeCountered()))
            {
                Consider(enemy, attack.TryCounterAttack);
            }
        }

        // Only the best candidate is asked. If it refuses, or there was none, nothing is stored
        // and the cooldown does not restart.
        if (breakOff?.Invoke() != true)
        {
            return false;
        }

        _counterAttackTarget = attacker;
        _counterAttackTime = Clock.Time;
        _damageDealt = false;
        animator.SetTrigger(_animIDCounterAttack);
        OnActionStarted();
        return true;

        // The attacker farthest along the character's facing wins, the later one on a tie.
        void Consider(BaseEnemy enemy, Func<bool> tryCounter)
        {
            // The offset keeps its length, so distance counts: an enemy 2 straight ahead scores 2,
            // one 3 away at 60 degrees scores 1.5, and one behind scores below zero.
            var score = Vector3.Dot(Transform.Forward, enemy.Transform.Position - Transform.Position);
            if (score >= bestScore)
            {
                (bestScore, attacker, breakOff) = (score, enemy, tryCounter);
            }
        }
    }

    protected override void OnEnableCall() => counterAttackAction?.Performed += OnCounterPressed;

    protected override void OnDisableCall() => counterAttackAction?.Performed -= OnCounterPressed;

    protected override void OnUpdate()
    {
        if (!IsCounterAttacking)
        {
            return;
        }

        var elapsed = Clock.Time - _counterAttackTime;
        // If the target disappears midway, the counter plays to its end without turning or dealing
        // damage.
        if (_counterAttackTarget.OrNone() is { } target)
        {
            Transform.FaceAlong(target.Transform.Position - Transform.Position, rotationDampingSpeed * Clock.Delta);
            if (!_damageDealt && elapsed >= damageTime)
            {
                _damageDealt = true;
                // The stagger comes without any push, so the enemy is not thrown back.
                target.ReceiveDamage(counterAttackDamage, staggerDuration, pushForce: 0, damper: 0, Vector3.Zero);
            }
        }

        if (elapsed >= actionFinishedTime)
        {
            // Set only by a counter that runs its full time, and before the finish is reported; a
            // cancelled one leaves it alone.
            WeaponController.CurrentWeapon?.PreviouslyCounterAttacked = true;
            OnActionFinished();
        }
    }

    private void OnCounterPressed()
    {
        if (IsLocked || (attackAction.IsActionActive && !attackAction.TryInterruptAction()))
        {
            return;
        }

        if (!IsDead && !PlayerController.IsStunned && Clock.Time - _counterAttackTime >= counterAttackCooldown)
        {
            TryCounterAttack();
        }
    }

    /// <summary>
    /// Measures between the bodies' edges: with radii of 0.5 each, centres 1.1 apart leave 0.1 and
    /// are in range, 1.3 apart leave 0.3 and are not.
    /// </summary>
    private bool IsInRange(BaseEnemy enemy) =>
        Vector3.Distance(enemy.Transform.Position, Transform.Position) - (playerController.UnitRadius + enemy.UnitRadius) <= counterRange;
}
