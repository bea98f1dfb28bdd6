/*
 * Turns the animator's attack layer into state-change calls and manages the indicator that warns
 * the player of an enemy's attack. Each update reads the layer, and a new or restarted state
 * reaches subclasses through OnAttackAnimationStateChanged, where they start or finish the action.
 * The indicator goes up only through ShowIndicator, and both ways of ending an action take it
 * down. A subclass that overrides OnUpdate must call the base or read the state itself, or it gets
 * no state changes.
 */
namespace Quorvel.Gameplay;

/// <summary>An action that follows the states of its attack layer and, on an enemy, shows the counter indicator.</summary>
public abstract class BasicAttackAction : AttackActionBase
{
    [Authored] internal EnemyCounterAttackUI? counterAttackUI;
    [Authored] internal BaseEnemy? thisEnemy;
    [Authored] internal NavAgent? thisNavMeshAgent;

    private float _stateNormalizedTime;

    /// <summary>An attack is telegraphed at the player; true when it can be countered.</summary>
    public static event Action<bool>? EnemyIndicatorShown;

    /// <summary>The owner, for the actions of enemies.</summary>
    public BaseEnemy ThisEnemy => thisEnemy!;

    public bool IsIndicatorShown { get; private set; }

    protected StateInfo LastAnimatorStateInfo { get; private set; }
    protected int CurrentStateHash { get; private set; }
    protected int PreviousStateHash { get; private set; }

    public virtual void StartAction()
    {
    }

    /// <summary>The attack layer entered another state, or began the same one again.</summary>
    protected virtual void OnAttackAnimationStateChanged()
    {
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        thisEnemy ??= GetComponentInParent<BaseEnemy>();
        thisNavMeshAgent ??= GetComponentInParent<NavAgent>();
    }

    /// <summary>
    /// ReadAttackAnimationState may also be called outside the update, when a caller cannot wait
    /// for the next one; a change is then reported on the spot.
    /// </summary>
    protected override void OnUpdate() => ReadAttackAnimationState();

    protected override void OnActionFinished()
    {
        DisableCounterIndicator();
        base.OnActionFinished();
    }

    protected override void OnActionCanceled()
    {
        base.OnActionCanceled();
        DisableCounterIndicator();
    }

    protected void UpdateAnimatorStateInfo() => LastAnimatorStateInfo = animator.CurrentState(AnimLayerIDAttack);

    protected void ReadAttackAnimationState()
    {
        UpdateAnimatorStateInfo();
        var previousTime = _stateNormalizedTime;
        _stateNormalizedTime = LastAnimatorStateInfo.NormalizedTime;
        // Time running backwards under the same hash means a restart: 0.8 then 0.1 counts as a
        // change, 0.8 then 0.95 does not.
        if (LastAnimatorStateInfo.NameHash != CurrentStateHash || _stateNormalizedTime < previousTime)
        {
            // Both hashes are stored before the call, because handlers read them. After a restart
            // of the same state the two are equal.
            PreviousStateHash = CurrentStateHash;
            CurrentStateHash = LastAnimatorStateInfo.NameHash;
            OnAttackAnimationStateChanged();
        }
    }

    protected void EnableCounterIndicator() => ShowIndicator(counterable: true);

    protected void EnableNoCounterIndicator() => ShowIndicator(counterable: false);

    protected void DisableCounterIndicator()
    {
        if (IsIndicatorShown)
        {
            counterAttackUI?.DisableCounter();
            counterAttackUI?.DisableNoCounter();
            IsIndicatorShown = false;
        }
    }

    private void ShowIndicator(bool counterable)
    {
        // Only an attack aimed at the player is announced; otherwise the flag stays as it was and
        // no event is raised.
        if (thisEnemy?.CurrentTarget.OrNone() is not PlayerController)
        {
            return;
        }

        if (counterable)
        {
            counterAttackUI?.EnableCounter();
        }
        else
        {
            counterAttackUI?.EnableNoCounter();
        }

        // Set even when there is no counterAttackUI, so the event and the flag work without one.
        IsIndicatorShown = true;
        EnemyIndicatorShown?.Invoke(counterable);
    }
}
