/*
 * Gives the enemy states their unit, agent, animator and target, reached through the Owner that
 * Initialize sets. StartState aims at the current target, UpdateState follows the hit animation
 * and then moves the unit, and ExitState ends the path updates. Reaching the target leads to
 * DecisionTreeTick, the hook in which subclasses choose their next move. An override that leaves
 * out the base call loses that step.
 */
namespace Quorvel.AI.Enemy;

/// <summary>The base of every enemy state: knows the unit and its target, and follows the unit's hit reactions.</summary>
public abstract partial class EnemyState : State
{
    /// <summary>
    /// A hit reaction goes through two flags: awaiting from the trigger until the damage layer
    /// shows a damage state, then playing until the layer leaves it. Without the first, the updates
    /// before the animator catches up would look like a finished reaction.
    /// </summary>
    private bool _isAwaitingHitAnim;
    private bool _isPlayingHitAnim;

    protected EnemyStateMachine Owner { get; private set; } = null!;

    protected Transform ThisTransform { get; private set; } = null!;

    protected Transform TargetTransform { get; private set; } = null!;

    /// <summary>The distance at which the unit and its target touch.</summary>
    protected float UnitsRadius { get; private set; }

    protected StateInfo DamageAnimStateInfo { get; private set; }

    protected BaseEnemy ThisEnemy => Owner.ThisEnemy;

    protected Animator ThisAnimator => Owner.Animator;

    protected NavAgent ThisNavMeshAgent => Owner.NavMeshAgent;

    protected NavRootMotionController RootMotionController => ThisEnemy.RootMotionController;

    /// <summary>
    /// Tolerates an Owner that is still unset, so it can be read before Initialize has run.
    /// </summary>
    protected DamageableObject? CurrentTarget => Owner?.CurrentTarget;

    protected bool IsHitAnimActive => _isAwaitingHitAnim || _isPlayingHitAnim;

    public override void Initialize(BaseStateMachine owner, Action<Type> switchStateCallback)
    {
        base.Initialize(owner, switchStateCallback);
        Owner = (EnemyStateMachine)owner;
        ThisTransform = owner.Transform;
        TargetTransform = ThisTransform;
    }

    public override void StartState(BaseStateMachine owner)
    {
        AimAtCurrentTarget();
        base.StartState(owner);
    }

    public override void UpdateState()
    {
        UpdateDamageAnimStateInfo();
        MovementUpdate();
    }

    public override void ExitState()
    {
        base.ExitState();
        StopPathUpdates();
    }

    public virtual void OnDamaged() => SetHitAnimation();

    public virtual void OnCombatModeEnabled()
    {
    }

    protected virtual void DecisionTreeTick()
    {
    }

    protected virtual void SetHitAnimation()
    {
        ThisAnimator.SetTrigger(EnemyAnimatorIds.Damage1);
        _isAwaitingHitAnim = true;
    }

    protected virtual void HandleHitAnimationFinished()
    {
    }

    /// <summary>
    /// Takes a snapshot: a target that changes later is not followed until this runs again. Radii
    /// of 0.5 and 0.4 give a UnitsRadius of 0.9. Without a target the unit aims at itself, so the
    /// measured distance is 0.
    /// </summary>
    protected void AimAtCurrentTarget()
    {
        TargetTransform = CurrentTarget?.Transform ?? ThisTransform;
        UnitsRadius = ThisEnemy.UnitRadius + (CurrentTarget?.UnitRadius ?? 0);
    }

    protected void UpdateDamageAnimStateInfo()
    {
        DamageAnimStateInfo = ThisAnimator.CurrentState(EnemyAnimatorIds.DamageLayer);
        var state = DamageAnimStateInfo.NameHash;
        if (state == EnemyAnimatorIds.Damage1 || state == EnemyAnimatorIds.Damage2)
        {
            // Only a reaction this state has triggered counts as playing; a damage state seen
            // without one pending sets nothing, so its end is not reported.
            _isPlayingHitAnim |= _isAwaitingHitAnim;
            _isAwaitingHitAnim = false;
        }
        else if (_isPlayingHitAnim)
        {
            // Cleared before the handler runs, so one reaction is reported once.
            _isPlayingHitAnim = false;
            HandleHitAnimationFinished();
        }
    }

    protected List<BaseEnemy> GetCloseByAllies(float searchRange)
    {
        var allies = new List<BaseEnemy>();
        foreach (var enemy in BaseEnemy.AllEnemyInstances)
        {
            if (enemy != ThisEnemy && enemy.IsAlive && Vector3.Distance(enemy.Transform.Position, ThisTransform.Position) <= searchRange)
            {
                allies.Add(enemy);
            }
        }

        return allies;
    }

    /// <summary>
    /// Shortens the caller's own list. With a null room, only units that have no room either are
    /// kept.
    /// </summary>
    protected static void FilterEnemiesFromDifferentRoom(List<BaseEnemy> list, Room? room) =>
        list.RemoveAll(enemy => enemy.CurrentRoom != room);
}
