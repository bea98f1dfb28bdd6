/*
 * Keeps a unit moving on the ring for as long as the state runs. StartState joins the ring and
 * starts the Circle routine, which picks a new place at intervals; UpdateState, frame by frame,
 * halts or releases the agent and feeds the strafe to the animator. ExitState takes all of this
 * back. Derived kinds can instead join and leave in the middle of the state with StartFlanking and
 * StopFlanking.
 */
namespace Quorvel.AI.Enemy;

/// <summary>Strafes around the target, facing it, toward the widest gap between the unit's neighbours on the ring.</summary>
public partial class BaseEnemyFlankingState : EnemyState
{
    private const float HoldAfterBeingTargeted = 0.1f;

    // Another animation must be this far along before the feet may start to strafe.
    private const float StrafeFromNormalizedTime = 0.7f;

    [Authored] internal float navMeshDelayOnStateEnter;

    private Routine? _flankingRoutine;
    private float _lastTargetedTime;

    protected float StateStartTime { get; set; }

    /// <summary>
    /// Belongs to StartFlanking and StopFlanking; StartState joins the ring without setting it.
    /// </summary>
    protected bool IsFlanking { get; private set; }

    private bool IsUnderPlayersAttack =>
        PlayerController.Instance is { } player && player.playerAttackAction.IsAttacking && player.CurrentTarget == ThisEnemy;

    public override void Initialize(BaseStateMachine owner, Action<Type> switchStateCallback)
    {
        base.Initialize(owner, switchStateCallback);
        DrawCirclingRange();
    }

    public override void StartState(BaseStateMachine owner)
    {
        base.StartState(owner);
        // If the base call leaves the state inactive, the unit must not join the ring or start the
        // routine.
        if (!IsActive)
        {
            return;
        }

        StateStartTime = Clock.Time;
        CombatController.UnitsCirclingTarget.Add(ThisEnemy);
        RootMotionController.AgressiveCollisionCheck = true;
        EnablePathUpdate();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Runs even when the state has just become inactive; the agent is touched only after the
        // check below.
        UpdateFlankingVelocity();
        if (!IsActive)
        {
            return;
        }

        // Standing still under the player's swing keeps a well-aimed combo from missing.
        if (IsUnderPlayersAttack)
        {
            ThisNavMeshAgent.Halt();
            _lastTargetedTime = Clock.Time;
        }
        else if (Clock.Time - _lastTargetedTime > HoldAfterBeingTargeted && Clock.Time - StateStartTime >= navMeshDelayOnStateEnter)
        {
            // Both waits must be over: a unit last targeted at 5.0 seconds moves again just after
            // 5.1, but not before the delay on entry has passed.
            ThisNavMeshAgent.IsStopped = false;
        }

        TrySwitchingStateOnBreakDistance();
    }

    public override void ExitState()
    {
        // Stopped before the halt, so the routine cannot send the agent off again.
        DisablePathUpdate();
        ThisNavMeshAgent.Halt();
        RootMotionController.AgressiveCollisionCheck = false;
        LeaveRing();
        base.ExitState();
    }

    /// <summary>
    /// The routine stays stopped until EnablePathUpdate is called again.
    /// </summary>
    public override void OnDamaged()
    {
        ThisNavMeshAgent.Halt();
        DisablePathUpdate();
        base.OnDamaged();
    }

    protected override void HandleBreakDistanceReached() => SwitchState<EnemyChasingState>();

    protected virtual void UpdateFlankingVelocity()
    {
        var state = ThisAnimator.CurrentState(EnemyAnimatorIds.BaseLayer);
        // Any animation but the engaged idle holds the feet until it is 70% through: at 0.5 the
        // strafe is zero, at 0.8 it follows the path.
        var isBusy = state.NameHash != EnemyAnimatorIds.IdleEngaged && state.NormalizedTime < StrafeFromNormalizedTime;
        // The offset to the destination in the unit's own frame, not normalized: a point 2 along
        // its local X gives X = 2 and Z = 0, and the values shrink as it arrives.
        SetStrafe(ThisNavMeshAgent.IsStopped || isBusy
            ? Vector3.Zero
            : ThisTransform.InverseTransformDirection(ThisNavMeshAgent.Destination - ThisTransform.Position));
    }

    /// <summary>For kinds that circle during only a part of the state.</summary>
    protected virtual void StartFlanking()
    {
        // A repeated call must not draw a new range in the middle of circling.
        if (IsFlanking)
        {
            return;
        }

        IsFlanking = true;
        DrawCirclingRange();
        SetStrafe(Vector3.Zero);
        CombatController.UnitsCirclingTarget.Add(ThisEnemy);
        // Lets the agent move but starts no routine; new places on the ring come only while the
        // one from EnablePathUpdate runs.
        BeginStrafing();
    }

    protected void StopFlanking()
    {
        IsFlanking = false;
        ThisNavMeshAgent.Halt();
        LeaveRing();
    }

    protected void EnablePathUpdate()
    {
        // Stops any earlier routine first, so that two never steer the same agent.
        DisablePathUpdate();
        _flankingRoutine = StartRoutine(Circle());
    }

    protected void DisablePathUpdate() => _flankingRoutine?.Stop();

    protected void SetStrafe(Vector3 localOffset)
    {
        ThisAnimator.SetFloat(EnemyAnimatorIds.FlankingX, localOffset.X);
        ThisAnimator.SetFloat(EnemyAnimatorIds.FlankingZ, localOffset.Z);
    }

    private IEnumerator Circle()
    {
        // With no delay the routine reaches its first position without yielding.
        if (!Scalar.Approximately(navMeshDelayOnStateEnter, 0))
        {
            yield return Wait.Seconds(navMeshDelayOnStateEnter);
        }

        BeginStrafing();
        // One wait object serves each pass of the loop.
        var interval = Wait.RealSeconds(pathUpdateFrequency);
        while (IsActive)
        {
            CalculateAngle();
            SetCirclingPosition();
            yield return interval;
        }
    }

    private void BeginStrafing()
    {
        ThisNavMeshAgent.IsStopped = false;
        // The unit keeps facing the target while it moves sideways; LeaveRing must release this
        // lock.
        RootMotionController.LockRotationTarget(TargetTransform);
        ThisAnimator.SetBool(EnemyAnimatorIds.IsFlanking, true);
    }

    /// <summary>
    /// Undoes BeginStrafing and gives up the unit's place, so the others no longer count its
    /// bearing. The strafe is zeroed because the animator would keep the last values.
    /// </summary>
    private void LeaveRing()
    {
        CombatController.UnitsCirclingTarget.Remove(ThisEnemy);
        ThisAnimator.SetBool(EnemyAnimatorIds.IsFlanking, false);
        SetStrafe(Vector3.Zero);
        RootMotionController.ReleaseRotationLock();
    }
}
