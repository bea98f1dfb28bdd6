namespace Quorvel.AI.Enemy;

/// <summary>An android striking whenever its target is in front of it. A hit breaks the combo only now and then.</summary>
public sealed class BadAndroidAttackState : EnemyAttackState
{
    [Authored] internal BadAndroidAttackAction attackAction = null!;

    /// <summary>How long the android holds back after its combo was broken.</summary>
    [Authored] internal float interruptAttackPauseTime;

    /// <summary>How long after one broken combo the next can be broken.</summary>
    [Authored] internal float interruptAvailableInterval;

    private float _lastAttackInterruptTime;

    private float TimeSinceInterrupt => Clock.Time - _lastAttackInterruptTime;

    public override void ExitState()
    {
        base.ExitState();
        if (attackAction.IsActive)
        {
            attackAction.ForceInterruptAction();
        }
    }

    public override void OnDamaged()
    {
        base.OnDamaged();
        if (TimeSinceInterrupt <= interruptAvailableInterval || !attackAction.CanBeInterrupted())
        {
            return;
        }

        // Noted first, since the cancelled attack asks for a new decision at once.
        _lastAttackInterruptTime = Clock.Time;
        attackAction.TryInterruptAction();
        if (IsActive)
        {
            SwitchState<BadAndroidChasingState>();
        }
    }

    protected override void BrainLogicTick() => DecisionTreeTick();

    protected override void DecisionTreeTick()
    {
        if (!IsActive || IsAttacking || TimeSinceInterrupt < interruptAttackPauseTime)
        {
            return;
        }

        if (attackAction.CanUse())
        {
            StopMovement();
            AttackStartTime = Clock.Time;
            attackAction.StartAttack();
            OnAttackBegun(attackAction);
            return;
        }

        Distance = MeasureDistanceToTarget();
        if (Distance > TargetDistanceFromTarget)
        {
            SwitchState<BadAndroidChasingState>();
        }
    }

    protected override bool CanRotate() => IsActive;

    protected override void HandleAttackCanceled() => DecisionTreeTick();

    protected override void HandleTargetDied()
    {
        base.HandleTargetDied();
        SwitchState<BadAndroidWanderingState>();
    }
}
