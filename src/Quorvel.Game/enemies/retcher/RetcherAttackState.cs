/*
 * Runs the Retcher's fight as repeated decisions in DecisionTreeTick, reached from the start of
 * the state, the brain tick, arrival at the target, the end of a hit animation and a cancelled
 * attack. A decision draws one attack by weight. An ability begins at once, while a swing must
 * first pass its trigger, and the enemy then turns to the target or walks toward it. Leaving the
 * state interrupts the actions and gives back the rotation lock.
 */
namespace Quorvel.AI.Enemy;

/// <summary>
/// The Retcher's whole fight: it walks up to the player, turns to face it, and picks by weight among two swings, the vomit and
/// the convulsion, the last two only when they can be used.
/// </summary>
public sealed class RetcherAttackState : EnemyAttackState
{
    // The first swing is index 0 and the second index 1; the keys are the other way round, and only keys.
    public const string Attack1Identifier = "Attack_2";
    public const string Attack2Identifier = "Attack_1";
    public const string VomitIdentifier = "Vomit";
    public const string ConvulsionIdentifier = "Convulsion";

    [Authored] internal RetcherAttackAction attackAction = null!;
    [Authored] internal RetcherVomitAction vomitAction = null!;
    [Authored] internal RetcherConvulsionAction convulsionAction = null!;
    /// <summary>
    /// Must be above 0 to take effect, as the motion controller otherwise turns at its own
    /// TargetAngularSpeed.
    /// </summary>
    [Authored] internal float rotationSpeed = 500;
    [Authored] internal int attack1WeightedChance = 20;
    [Authored] internal int attack2WeightedChance = 20;
    [Authored] internal int vomitWeightedChance = 30;
    [Authored] internal int convulsionWeightedChance = 30;
    [Authored] internal EnemyAttackTrigger attackTrigger;

    /// <summary>
    /// Refilled for every decision, and kept as a field so that the list is reused.
    /// </summary>
    private readonly List<WeightedRandomItem<string>> _candidates = [];
    /// <summary>
    /// True while this state holds the rotation lock. Releasing also sets the controller to follow
    /// the path, so it is done only for a lock taken here.
    /// </summary>
    private bool _isRotating;

    public bool CanUseVomit => vomitAction.CanUse();

    public bool CanUseConvulsion => convulsionAction.CanUse();

    /// <summary>
    /// With a UnitsRadius of 1 and an attackRange of 1.5 the enemy stops at 4, and exactly 4 still
    /// counts as in range.
    /// </summary>
    protected override float TargetDistanceFromTarget => UnitsRadius + 2 * attackRange;

    private bool IsInAttackRange => MeasureDistanceToTarget() <= TargetDistanceFromTarget;

    public override void StartState(BaseStateMachine owner)
    {
        base.StartState(owner);
        // The first brain tick can run inside the base call and may already have switched to
        // another state.
        if (IsActive)
        {
            DecisionTreeTick();
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        if (attackAction.IsActive)
        {
            attackAction.ForceInterruptAction();
        }

        // An ability started in this very frame is not active yet, but would begin all the same.
        vomitAction.ForceInterruptAction();
        convulsionAction.ForceInterruptAction();
        IsAttacking = false;
        ReleaseRotation();
    }

    // It gives way to a hit only in a swing, and only when the swing allows; it retches and convulses through anything.
    public override void OnDamaged()
    {
        base.OnDamaged();
        if (attackAction.IsActive)
        {
            attackAction.TryInterruptAction();
        }
    }

    protected override void BrainLogicTick()
    {
        base.BrainLogicTick();
        DecisionTreeTick();
    }

    protected override void DecisionTreeTick()
    {
        // Several callbacks can ask for a decision at awkward moments, so one is made only when
        // the enemy is free to act.
        if (!IsActive || IsAttacking || IsMoving || IsHitAnimActive)
        {
            return;
        }

        // Gives the turning back to the path in case this decision leads to walking. It is locked
        // again below if the target is in range.
        ReleaseRotation();
        _candidates.Clear();
        _candidates.Add(new(Attack1Identifier, attack1WeightedChance));
        _candidates.Add(new(Attack2Identifier, attack2WeightedChance));
        // An ability that cannot be used is left out, which raises the share of the rest: by
        // default each swing weighs 20 of 100 with both abilities in the draw, and 20 of 40 with
        // neither.
        if (CanUseVomit)
        {
            _candidates.Add(new(VomitIdentifier, vomitWeightedChance));
        }

        if (CanUseConvulsion)
        {
            _candidates.Add(new(ConvulsionIdentifier, convulsionWeightedChance));
        }

        switch (WeightedRandomGenerator<string>.GetRandomItem(_candidates))
        {
            case VomitIdentifier:
                Begin(vomitAction);
                // Returns, because an ability neither locks the rotation nor sets off walking
                // here. The swings go on to the range check.
                return;
            case ConvulsionIdentifier:
                Begin(convulsionAction);
                return;
            case Attack2Identifier:
                TryAttack(1);
                break;
            default:
                TryAttack(0);
                break;
        }

        if (IsInAttackRange)
        {
            LockRotation();
        }
        else
        {
            StartMovingTowardTarget();
        }
    }

    protected override void OnReachedTargetDistance()
    {
        StopMovement();
        if (IsFacedToTarget())
        {
            DecisionTreeTick();
        }
        else
        {
            // No attack is chosen yet. The enemy turns on the spot, and a later brain tick
            // decides.
            LockRotation();
        }
    }

    protected override void HandleHitAnimationFinished() => DecisionTreeTick();

    protected override void HandleAttackCanceled()
    {
        // Leaving the state interrupts its actions, and a cancellation reported then must not
        // start another attack.
        if (IsActive)
        {
            DecisionTreeTick();
        }
    }

    protected override void HandleTargetDied()
    {
        base.HandleTargetDied();
        SwitchState<RetcherWanderingState>();
    }

    protected override void HandleBreakDistanceReached()
    {
        // Done before the switch, so the enemy is already calm when idling begins. It also makes
        // this spot the origin of its wandering state, if it has one.
        Owner.DisableCombatMode();
        SwitchState<RetcherIdleState>();
    }

    private void Begin(BasicAttackAction ability)
    {
        StopMovement();
        ability.StartAction();
        OnAttackBegun(ability);
    }

    private void TryAttack(int index)
    {
        // If the trigger refuses, nothing starts and the enemy stays free, so the next decision
        // draws afresh.
        if (CheckTrigger(attackTrigger))
        {
            StopMovement();
            attackAction.StartAction(index);
            OnAttackBegun(attackAction);
        }
    }

    private void LockRotation()
    {
        RootMotionController.LockRotationTarget(TargetTransform, rotationSpeed);
        _isRotating = true;
    }

    private void ReleaseRotation()
    {
        if (_isRotating)
        {
            RootMotionController.ReleaseRotationLock();
            _isRotating = false;
        }
    }
}
