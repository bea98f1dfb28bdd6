namespace Quorvel.AI.Enemy;

// Following a running attack action to its end.
public partial class EnemyAttackState
{
    protected const float Never = float.MinValue;

    private AttackActionBase? _followedAction;

    public bool IsAttacking { get; protected set; }

    protected float AttackStartTime { get; set; } = Never;

    /// <summary>To be called right after an attack action was started.</summary>
    protected void OnAttackBegun(AttackActionBase action)
    {
        StopFollowingAction();
        IsAttacking = true;
        _followedAction = action;
        action.ActionStarted += OnAttackActionStarted;
        action.ActionCanceled += OnAttackActionCanceled;
        action.ActionFinished += OnAttackActionFinished;
    }

    protected virtual void HandleAttackCanceled()
    {
    }

    protected virtual void OnAttackActionStarted(AttackActionBase action) => IsAttacking = true;

    protected virtual void OnAttackActionCanceled(AttackActionBase action)
    {
        IsAttacking = false;
        AttackStartTime = Never;
        StopFollowingAction();
        HandleAttackCanceled();
    }

    protected virtual void OnAttackActionFinished(AttackActionBase action)
    {
        StopFollowingAction();
        IsAttacking = false;
        if (IsActive)
        {
            DecisionTreeTick();
        }
    }

    // The unit's other components are being destroyed too, so the state only lets go of what outlives them.
    protected override void OnDestroy()
    {
        StopFollowingAction();
        if (IsActive)
        {
            IsActive = false;
            LeaveCombatLists();
        }
    }

    private void StopFollowingAction()
    {
        if (_followedAction is not { } action)
        {
            return;
        }

        _followedAction = null;
        action.ActionStarted -= OnAttackActionStarted;
        action.ActionCanceled -= OnAttackActionCanceled;
        action.ActionFinished -= OnAttackActionFinished;
    }
}
