/*
 * Walks the Emitter to a point behind a nearby ally and then lets it rest. StartState looks for an
 * ally and starts the walk, or goes straight to idle when there is none. Each brain tick checks
 * the ally again and may replace it, while GetPathTargetPosition stores the point against which
 * MovementUpdate measures arrival. The followed ally is entered in
 * EmitterAIHelper.EnemiesWithEmitterAttached, so each way out of the state has to release it.
 */
namespace Quorvel.AI.Enemy;

/// <summary>Out of a fight, the Emitter finds an ally of another kind in its room and keeps close behind it.</summary>
public class EmitterWanderingState : EnemyState
{
    public const float NavStoppingDistance = 0.2f;

    [Authored] internal float allySearchingRange = 10;
    [Authored] internal float allyStickingDistance = 1;

    private BaseEnemy? _lockedAlly;
    /// <summary>
    /// Null until a path target has been computed, and MovementUpdate waits for that. Clearing it
    /// on exit keeps the next walk from being measured against an old point.
    /// </summary>
    private Vector3? _targetPosition;

    public bool HasLockedTarget => _lockedAlly.Exists();

    /// <summary>The ally it follows, or none.</summary>
    public BaseEnemy? LockedAlly => _lockedAlly.OrNone();

    protected override float TargetDistanceFromTarget => UnitsRadius * allyStickingDistance;

    public override void StartState(BaseStateMachine owner)
    {
        base.StartState(owner);
        if (!IsActive)
        {
            return;
        }

        if (TryUpdateFollowTarget())
        {
            StartMovingTowardTarget();
        }
        else
        {
            SwitchState<EmitterIdleState>();
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        StopMovement();
        ReleaseAlly();
        _targetPosition = null;
    }

    public override void OnCombatModeEnabled() => SwitchState<EmitterCombatState>();

    protected override void Awake()
    {
        // The break distance must cover the search range. With a search range of 10 and a break
        // distance of 5, an ally found at 8 would fail the check on the next tick and be searched
        // for again.
        if (stateBreakDistance < allySearchingRange)
        {
            Logger.Warning(
                "EmitterWanderingState: State break distance is smaller than ally search range, its not allowed. " +
                "Setting state break distance to ally searching range.");
            stateBreakDistance = allySearchingRange;
        }
    }

    // The unit's other components are being destroyed too, so the state only lets go of its ally.
    protected override void OnDestroy()
    {
        IsActive = false;
        ReleaseAlly();
    }

    protected override void BrainLogicTick()
    {
        base.BrainLogicTick();
        DecisionTreeTick();
    }

    protected override void DecisionTreeTick()
    {
        // A replaced ally needs no new start of the walk, since the path target is computed from
        // _lockedAlly.
        if (!TryUpdateFollowTarget())
        {
            SwitchState<EmitterIdleState>();
        }
    }

    protected override void MovementUpdate()
    {
        if (!IsMoving || !HasLockedTarget || _targetPosition is not { } point)
        {
            return;
        }

        Distance = Vector3.Distance(ThisTransform.Position, point);
        if (Distance < NavStoppingDistance)
        {
            OnReachedTargetDistance();
        }
        else if (ThisNavMeshAgent.IsStopped)
        {
            ThisNavMeshAgent.IsStopped = false;
        }
    }

    protected override void OnReachedTargetDistance()
    {
        base.OnReachedTargetDistance();
        // The base call may already have left this state, and a second switch must not follow.
        if (IsActive)
        {
            SwitchState<EmitterIdleState>();
        }
    }

    protected override Vector3 GetPathTargetPosition()
    {
        // Without an ally the Emitter's own position stands in. With the player at 10, the ally at
        // 4 and a distance of 1, the point is 3, on the ally's far side.
        var ally = _lockedAlly.OrNone()?.Transform.Position ?? ThisTransform.Position;
        var toPlayer = TargetTransform.Position - ally;
        var direction = toPlayer.Length() < 1e-5f ? Vector3.Zero : toPlayer.Normalized;
        var point = ally - direction * TargetDistanceFromTarget;
        _targetPosition = point;
        return point;
    }

    /// <summary>
    /// Keeps the current ally while it lives and is nearer than stateBreakDistance; otherwise takes
    /// the first one the filters leave. False means that nobody is followed any more.
    /// </summary>
    private bool TryUpdateFollowTarget()
    {
        if (_lockedAlly.OrNone() is { IsAlive: true } followed &&
            Vector3.Distance(followed.Transform.Position, ThisTransform.Position) < stateBreakDistance)
        {
            return true;
        }

        var allies = GetCloseByAllies(allySearchingRange);
        FilterEnemiesFromDifferentRoom(allies, ThisEnemy.CurrentRoom);
        allies = EmitterAIHelper.FilterEmittersOut(EmitterAIHelper.FilterAlliesWithEmitterAttached(allies));
        if (allies.Count == 0)
        {
            ReleaseAlly();
            return false;
        }

        // The old ally is let go only after the search, so it is still registered while the
        // filters run.
        ReleaseAlly();
        _lockedAlly = allies[0];
        if (!EmitterAIHelper.EnemiesWithEmitterAttached.Contains(_lockedAlly))
        {
            EmitterAIHelper.EnemiesWithEmitterAttached.Add(_lockedAlly);
        }

        return true;
    }

    private void ReleaseAlly()
    {
        // Tests the bare reference, so that a destroyed ally's entry is removed as well.
        if (_lockedAlly is { } ally)
        {
            EmitterAIHelper.EnemiesWithEmitterAttached.Remove(ally);
        }

        _lockedAlly = null;
    }
}
