namespace Quorvel.AI.Enemy;

// Walking up to the target, and giving up when it gets too far away.
public abstract partial class EnemyState
{
    [Authored] internal float pathUpdateFrequency = 0.35f;
    [Authored] internal float stateBreakDistance = 3;

    private IEnumerator? _pathRoutine;

    protected bool IsMoving { get; set; }

    /// <summary>The distance to the target when it was last measured.</summary>
    protected float Distance { get; set; }

    /// <summary>How close the unit wants to get, centre to centre.</summary>
    protected virtual float TargetDistanceFromTarget => UnitsRadius;

    protected float MeasureDistanceToTarget() => Vector3.Distance(ThisTransform.Position, TargetTransform.Position);

    protected virtual void MovementUpdate()
    {
        if (!IsMoving)
        {
            return;
        }

        Distance = MeasureDistanceToTarget();
        if (Distance < TargetDistanceFromTarget)
        {
            OnReachedTargetDistance();
        }
        else if (ThisNavMeshAgent.IsStopped)
        {
            ThisNavMeshAgent.IsStopped = false;
        }
    }

    protected virtual void OnReachedTargetDistance()
    {
        StopMovement();
        DecisionTreeTick();
    }

    protected virtual Vector3 GetPathTargetPosition() => PointShortOfTarget(TargetDistanceFromTarget);

    /// <summary>The point at a distance from the target, on the line toward this unit.</summary>
    protected Vector3 PointShortOfTarget(float distance) =>
        TargetTransform.Position + (ThisTransform.Position - TargetTransform.Position).Normalized * distance;

    protected virtual bool CanSwitchStateOnDistanceBreak() => true;

    protected virtual void HandleBreakDistanceReached() => Owner.DisableCombatMode();

    protected virtual IEnumerator PathUpdate()
    {
        ThisNavMeshAgent.IsStopped = false;
        var interval = Wait.RealSeconds(pathUpdateFrequency);
        while (true)
        {
            if (IsMoving)
            {
                SetDestination(GetPathTargetPosition());
                yield return interval;
            }
            else
            {
                yield return null;
            }
        }
    }

    protected void SetDestination(Vector3 target)
    {
        if (ThisNavMeshAgent.Enabled)
        {
            ThisNavMeshAgent.SetDestination(target);
        }
    }

    protected void StartMovingTowardTarget()
    {
        StopPathUpdates();
        IsMoving = true;
        StartRoutine(_pathRoutine = PathUpdate());
        ThisNavMeshAgent.IsStopped = false;
    }

    protected void StopMovement()
    {
        StopPathUpdates();
        ThisNavMeshAgent.Halt();

        // The end of a knock-back resumes the agent: with the old path kept, it would turn the unit after it mid-blow.
        if (ThisNavMeshAgent.Enabled)
        {
            ThisNavMeshAgent.ResetPath();
        }
    }

    protected bool TrySwitchingStateOnBreakDistance()
    {
        // An earlier step of the same update may have switched the state away already.
        if (!IsActive || !CanSwitchStateOnDistanceBreak() || MeasureDistanceToTarget() <= stateBreakDistance)
        {
            return false;
        }

        HandleBreakDistanceReached();
        return true;
    }

    private void StopPathUpdates()
    {
        IsMoving = false;
        StopRoutine(_pathRoutine);
        _pathRoutine = null;
    }
}
