namespace Quorvel.Gameplay.Enemy;

/// <summary>
/// An enemy attack that follows its animation: shows an indicator, may be countered while that shows, and strikes at the hit
/// time. A combo is the same with several blows, handed out by <see cref="TryAdvanceToNextBlow"/>.
/// </summary>
public abstract partial class TelegraphedAttackAction : BasicAttackAction
{
    [Authored] internal Weapon weapon = null!;

    private BlowTiming _timing;
    private bool _alreadyAttacked;
    private bool _attackStarted;

    /// <summary>The attack layer is playing this attack.</summary>
    public bool IsAttacking { get; private set; }

    public bool IsActive => _attackStarted || IsActionActive;

    /// <summary>The blow about to be struck, or none when no attack is chosen.</summary>
    protected abstract BlowTiming? CurrentBlow { get; }

    /// <summary>Begins an attack whose animation the caller has triggered.</summary>
    public override void StartAction()
    {
        if (IsAttacking || CurrentBlow is not { } blow)
        {
            return;
        }

        _attackStarted = true;
        _timing = blow;
        BeginAttackSpeed(blow);
        if (Scalar.Approximately(blow.CounterOpenTime, 0))
        {
            ShowTelegraph(blow.IsCounterable);
        }
    }

    public override bool CanBeInterrupted() => IsActive && CurrentBlow is { IsCancelable: true };

    public override bool TryInterruptAction()
    {
        if (!CanBeInterrupted())
        {
            return false;
        }

        ForceInterruptAction();
        return true;
    }

    public override void ForceInterruptAction()
    {
        ResetAnimations();
        IsAttacking = false;
        DisableCounterIndicator();
        SetCounterable(false);
        if (IsActive)
        {
            OnActionCanceled();

            // Taking note of the default state now lets the same attack begin again within this frame.
            ReadAttackAnimationState();
        }
    }

    public bool CanBeCountered() => _timing.IsCounterable && IsIndicatorShown;

    public bool TryCounterAttack()
    {
        if (!CanBeCountered())
        {
            return false;
        }

        ForceInterruptAction();
        return true;
    }

    /// <summary>Enters or leaves the list in which the player's counter looks for this class of attack.</summary>
    protected abstract void SetCounterable(bool listed);

    /// <summary>Called when the attack layer enters a state: whether that state is this attack.</summary>
    protected abstract bool EnterAnimationState(int stateHash);

    protected abstract void Strike();

    /// <summary>Makes a combo's next blow the current one; false after the last.</summary>
    protected virtual bool TryAdvanceToNextBlow() => false;

    protected override void OnAwake()
    {
        base.OnAwake();
        weapon ??= GetComponentInChildren<Weapon>()!;
        _baseAttackSpeed = animator.GetFloat(EnemyAnimatorIds.AttackSpeed);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsAttacking)
        {
            AttackUpdate();
        }
    }

    protected override void OnAttackAnimationStateChanged()
    {
        _alreadyAttacked = false;
        IsAttacking = EnterAnimationState(CurrentStateHash);
        if (IsAttacking)
        {
            OnActionStarted();
        }
        else if (IsActionActive)
        {
            OnActionFinished();
        }
    }

    protected virtual void AttackUpdate()
    {
        var time = LastAnimatorStateInfo.NormalizedTime;
        if (!IsIndicatorShown && !_alreadyAttacked && time > _timing.CounterOpenTime)
        {
            ShowTelegraph(_timing.IsCounterable);
        }

        if (time > _timing.SlowdownEndTime)
        {
            RemoveAttackSlowdown();
        }

        if (!_alreadyAttacked && time >= _timing.HitTime)
        {
            LandBlow(time);
        }
    }

    protected virtual void ResetAnimations()
    {
        RemoveAttackSlowdown();
        animator.ResetTrigger(EnemyAnimatorIds.Attack);
        if (IsActive)
        {
            animator.Play(DefaultStateId, AnimLayerIDAttack);
        }
    }

    protected override void OnActionCanceled()
    {
        EndAttack();
        base.OnActionCanceled();
    }

    protected override void OnActionFinished()
    {
        EndAttack();
        base.OnActionFinished();
    }

    protected override void OnDestroyCall()
    {
        base.OnDestroyCall();
        SetCounterable(false);
    }

    private void LandBlow(float time)
    {
        RemoveAttackSlowdown();
        SetCounterable(false);
        Strike();

        // What was struck may have struck back, and ended the attack.
        if (IsAttacking && TryAdvanceToNextBlow() && CurrentBlow is { } next)
        {
            // A later blow whose window is not open yet shows red until it lands, so it must not be counterable either.
            _timing = next with { IsCounterable = next.IsCounterable && time > next.CounterOpenTime };
            ShowTelegraph(_timing.IsCounterable);
        }
        else
        {
            DisableCounterIndicator();
            _alreadyAttacked = true;
        }
    }

    private void ShowTelegraph(bool counterable)
    {
        if (counterable)
        {
            SetCounterable(true);
            EnableCounterIndicator();
        }
        else
        {
            EnableNoCounterIndicator();
        }
    }

    private void EndAttack()
    {
        SetCounterable(false);
        _attackStarted = false;
        ResetBaseAttackSpeed();
    }
}
