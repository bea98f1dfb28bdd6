/*
 * Plays out one worker's turn to attack. AttackOrApproach starts a random blow among those whose
 * volume reaches the target, or else walks closer; arriving there leads to turning or to a new
 * decision. A finished blow is followed by another one or by BackOff, which hands over to the
 * flanking state. Damage and a canceled blow end the turn in the same way.
 */
namespace Quorvel.AI.Enemy;

/// <summary>A worker's turn: it steps in and strikes for as long as a blow can reach, then goes back to circling.</summary>
public sealed class MinerAttackState : EnemyAttackState
{
    private const int ComboAttackId = 1;

    [Authored] internal MinerAttackAction attackActions = null!;
    [Authored] internal MinerMultiAttackAction multiAttackAction = null!;
    [Authored] internal EnemyAttackTrigger attackTrigger1;
    [Authored] internal EnemyAttackTrigger attackTrigger2;
    [Authored] internal EnemyAttackTrigger attackTrigger3;

    private bool _isFirstAttack;

    /// <summary>
    /// The list includes this worker, so with a limit of 5 it takes five others besides itself to
    /// make a crowd.
    /// </summary>
    private bool IsCrowded => CombatController.UnitsAttackingPlayer.Count > ((EnemyMiner)ThisEnemy).PassiveStanceWithMaxUnitsAttacking;

    public override void StartState(BaseStateMachine owner)
    {
        base.StartState(owner);
        if (IsActive)
        {
            _isFirstAttack = true;
            AttackOrApproach();
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        // Left alone, a running blow would outlast the state that started it.
        if (attackActions.IsActive)
        {
            attackActions.ForceInterruptAction();
        }

        if (multiAttackAction.IsActive)
        {
            multiAttackAction.ForceInterruptAction();
        }
    }

    public override void OnDamaged()
    {
        base.OnDamaged();
        attackActions.TryInterruptAction();
        multiAttackAction.TryInterruptAction();
        // Damage costs the worker its turn even when the base call found that it cannot be
        // staggered.
        BackOff();
    }

    // Aiming well inside its reach keeps the worker at speed until it gets there.
    protected override Vector3 GetPathTargetPosition() => PointShortOfTarget(CurrentTarget?.UnitRadius ?? 0);

    protected override void OnReachedTargetDistance()
    {
        if (!IsFacedToTarget())
        {
            // A stopped agent steers nothing, so the worker has to turn by itself or it would stare past its target for good.
            ThisNavMeshAgent.Halt();
            ThisTransform.TurnToward(TargetTransform.Position, RootMotionController.TargetAngularSpeed);
            // IsMoving stays set, so later updates come back here and keep turning the worker
            // until it faces its target.
            return;
        }

        base.OnReachedTargetDistance();
        // The worker has arrived and faces its target, yet no blow fits: the turn is over, even if
        // the decision above has just begun a new approach.
        if (!IsAttacking)
        {
            BackOff();
        }
    }

    protected override void DecisionTreeTick()
    {
        if (IsAttacking || !IsActive)
        {
            return;
        }

        // Until a first blow has finished, neither the crowd nor the distance is checked. After
        // that, a crowd sends the worker back, and a distance break has already switched the state
        // when it returns true.
        if (!_isFirstAttack && IsCrowded)
        {
            BackOff();
        }
        else if (_isFirstAttack || !TrySwitchingStateOnBreakDistance())
        {
            AttackOrApproach();
        }
    }

    protected override void OnAttackActionFinished(AttackActionBase action)
    {
        // The base call already makes a decision, and after the first blow it does so with
        // _isFirstAttack still set. If that starts a new blow, IsAttacking is true again and the
        // tick below returns at once.
        base.OnAttackActionFinished(action);
        _isFirstAttack = false;
        DecisionTreeTick();
        if (!IsAttacking)
        {
            BackOff();
        }
    }

    protected override void HandleAttackCanceled() => BackOff();

    protected override void HandleTargetDied()
    {
        base.HandleTargetDied();
        SwitchState<MinerWanderingState>();
    }

    private void BackOff()
    {
        if (IsActive)
        {
            SwitchState<MinerFlankingState>();
        }
    }

    private void AttackOrApproach()
    {
        // Filled from the front with the ids that fit: if the first and third volumes reach the
        // target, it holds 0 and 2, count is 2, and the draw picks one of them.
        Span<int> fitting = stackalloc int[3];
        var count = 0;
        ReadOnlySpan<EnemyAttackTrigger> triggers = [attackTrigger1, attackTrigger2, attackTrigger3];
        for (var id = 0; id < triggers.Length; id++)
        {
            if (CheckTrigger(triggers[id]))
            {
                fitting[count++] = id;
            }
        }

        if (count > 0)
        {
            BeginAttack(fitting[EngineRandom.Range(0, count)]);
        }
        else if (!IsMoving)
        {
            StartMovingTowardTarget();
        }
    }

    private void BeginAttack(int id)
    {
        StopMovement();
        // Opens the short time in which CanRotate lets the blow follow its target.
        AttackStartTime = Clock.Time;
        if (id == ComboAttackId)
        {
            multiAttackAction.StartAction();
            // Subscribes only after the start, so an event raised within StartAction is not heard
            // here; OnAttackBegun sets IsAttacking itself.
            OnAttackBegun(multiAttackAction);
        }
        else
        {
            attackActions.StartAttack(id);
            OnAttackBegun(attackActions);
        }
    }
}
