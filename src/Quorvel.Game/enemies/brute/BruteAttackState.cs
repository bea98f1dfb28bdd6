/*
 * Makes the brute's decisions in a fight: each brain tick, unless a blow is under way or the
 * target has broken away, it may roll for the fury and otherwise tries the single blows by their
 * triggers. IsAttacking gates the tick, the turning and the exit. Once used, the fury stays spent
 * until the state is left, an attack is cancelled or Map.OnPreLoaded fires.
 */
namespace Quorvel.AI.Enemy;

/// <summary>A brute standing its ground: it turns after its target and picks whichever blow can reach.</summary>
public sealed class BruteAttackState : EnemyAttackState
{
    [Authored] internal BruteAttackActions attackActions = null!;
    [Authored] internal BruteFuryAction furyAction = null!;
    [Authored] internal EnemyAttackTrigger attack1Trigger;
    [Authored] internal EnemyAttackTrigger attack2Trigger;
    [Authored] internal EnemyAttackTrigger backhandTrigger;
    [Authored] internal EnemyAttackTrigger crushTrigger;
    [Authored] internal float furyChance = 0.3f;
    [Authored] internal float crushChance = 0.5f;

    private bool _isFuryUsed;

    public override void UpdateState()
    {
        if (!IsAttacking)
        {
            TrySwitchStateOnTargetKilled();
        }
    }

    // Not the shared exit: the brute keeps its pace and its brain's rhythm, and sees a heavy blow through even when stunned.
    public override void ExitState()
    {
        _isFuryUsed = false;
        // Cleared before the interrupts below, because OnAttackActionCanceled decides on a new
        // move while the state is active and would begin another attack on the way out.
        IsActive = false;
        PauseBrain();
        LeaveCombatLists();
        if (IsAttacking)
        {
            // Both actions are asked without finding out which one runs: an action that is not
            // active, or whose current blow is not cancelable, refuses.
            attackActions.TryInterruptAction();
            furyAction.TryInterruptAction();
        }
    }

    public override void OnDamaged()
    {
        if (ThisEnemy.CanBeStaggered || !ThisEnemy.IsAlive)
        {
            SetHitAnimation();
        }
    }

    protected override void Awake() => Map.OnPreLoaded += ForgetFight;

    protected override void OnDestroy()
    {
        Map.OnPreLoaded -= ForgetFight;
        base.OnDestroy();
    }

    protected override void BrainLogicTick() => DecisionTreeTick();

    protected override void DecisionTreeTick()
    {
        if (IsAttacking || TrySwitchingStateOnBreakDistance())
        {
            return;
        }

        // Rolled on each free tick until it succeeds, with no check of reach. At 0.3, the chance
        // that it has come within three such ticks is 1 - 0.7 * 0.7 * 0.7, about 66 percent.
        if (!_isFuryUsed && EngineRandom.Value < furyChance)
        {
            _isFuryUsed = true;
            furyAction.StartAction();
            OnAttackBegun(furyAction);
        }
        else if (TryStartingSingleBlow())
        {
            OnAttackBegun(attackActions);
        }
    }

    protected override bool CanRotate() => (IsActive && !IsAttacking) || base.CanRotate();

    protected override void OnAttackActionCanceled(AttackActionBase action)
    {
        base.OnAttackActionCanceled(action);
        RootMotionController.ReleaseRotationLock();
        // Must come before the tick below, which returns at once while IsAttacking is set. It also
        // makes the fury available again.
        ForgetFight();
        if (IsActive)
        {
            DecisionTreeTick();
        }
    }

    protected override void OnAttackActionFinished(AttackActionBase action)
    {
        base.OnAttackActionFinished(action);
        RootMotionController.ReleaseRotationLock();
    }

    protected override void HandleTargetDied()
    {
        base.HandleTargetDied();
        SwitchState<BruteWanderingState>();
    }

    private bool TryStartingSingleBlow()
    {
        if (CheckTrigger(attack1Trigger))
        {
            StartBasicAttack(0);
            return true;
        }

        // The roll matters only when both blows reach: at a crushChance of 0.5, a roll of 0.4
        // gives the crush and 0.7 gives Attack_2. If just one of them reaches, that one is used,
        // and the backhand is left for when neither does.
        var canCrush = CheckTrigger(crushTrigger);
        if (CheckTrigger(attack2Trigger) && !(canCrush && EngineRandom.Value < crushChance))
        {
            StartBasicAttack(1);
        }
        else if (canCrush)
        {
            attackActions.StartCrushAttack();
        }
        else if (CheckTrigger(backhandTrigger))
        {
            attackActions.StartBackhandAttack();
        }
        else
        {
            return false;
        }

        return true;
    }

    private void StartBasicAttack(int id)
    {
        AttackStartTime = Clock.Time;
        attackActions.StartBasicAttack(id);
    }

    private void ForgetFight()
    {
        _isFuryUsed = false;
        IsAttacking = false;
    }
}
