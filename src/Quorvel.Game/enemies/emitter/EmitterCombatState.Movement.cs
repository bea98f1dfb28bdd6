/*
 * Turns the chosen AIState into walking and circling. The methods that start a walk set AIState
 * first, because the arrival distance and the path target are both derived from it. PathUpdate
 * recomputes _targetPosition at intervals and sends the agent there, while MovementUpdate measures
 * the way left to that point and reports arrival. Arrival turns a walk toward a flanking position
 * into circling, and losing the ally on the way returns control to DecisionTreeTick.
 */
namespace Quorvel.AI.Enemy;

// Walking behind the ally or into the ring, and circling there.
public partial class EmitterCombatState
{
    /// <summary>
    /// When ally and player are closer than this, no direction is taken between them and the path
    /// target is the ally's own position.
    /// </summary>
    private const float SamePlace = 1e-5f;

    private bool IsAfterAlly => AIState is PossibleStates.MovingToFlankingBehindAlly or PossibleStates.FlankingBehindAlly
        or PossibleStates.FollowingAlly;

    private bool IsBlendedIn => AIState is PossibleStates.MovingToFlankingBlendedIn or PossibleStates.FlankingBlendedIn;

    protected override float TargetDistanceFromTarget => IsBlendedIn ? CirclingRange : _stickingDistance;

    protected override void MovementUpdate()
    {
        if (!IsMoving)
        {
            return;
        }

        // Measured to the last computed point, not to the ally or the player.
        Distance = Vector3.Distance(ThisTransform.Position, _targetPosition);
        if (Distance < TargetDistanceFromTarget)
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
        // Following has no end of its own: the agent keeps its path, and the next path update
        // moves the point along with the ally.
        if (AIState == PossibleStates.FollowingAlly)
        {
            return;
        }

        // Both stops must come before the switch, since StartFlanking enables the path update
        // again.
        StopMovement();
        DisablePathUpdate();
        switch (AIState)
        {
            case PossibleStates.MovingToFlankingBehindAlly:
                StartFlankingBehindAlly();
                break;
            case PossibleStates.MovingToFlankingBlendedIn:
                StartFlanking();
                break;
            default:
                Logger.Error($"AIState is {AIState}, its not allowed in this part of script.");
                DecisionTreeTick();
                break;
        }
    }

    protected override Vector3 GetPathTargetPosition()
    {
        // The point lies beyond the ally as seen from the player. With the player at 10, the ally
        // at 6 and a sticking distance of 2, it is 4. If the ally is gone, the code falls through
        // to a point short of the player.
        if (IsAfterAlly && _lockedAlly.OrNone() is { } ally)
        {
            var toPlayer = TargetTransform.Position - ally.Transform.Position;
            var direction = toPlayer.Length() < SamePlace ? Vector3.Zero : toPlayer.Normalized;
            return ally.Transform.Position - direction * TargetDistanceFromTarget;
        }

        if (AIState == PossibleStates.FlankingBlendedIn)
        {
            CalculateAngle();
            return GetCirclingPosition();
        }

        return PointShortOfTarget(TargetDistanceFromTarget);
    }

    protected override IEnumerator PathUpdate()
    {
        ThisNavMeshAgent.IsStopped = false;
        var interval = Wait.RealSeconds(pathUpdateFrequency);
        while (true)
        {
            // Standing still only idles the routine for a frame, so it can resume when movement
            // does.
            if (!IsMoving)
            {
                yield return null;
                continue;
            }

            // The ally fell, or went: the walk has lost its point.
            if (IsAfterAlly && _lockedAlly.OrNone() is not { IsAlive: true })
            {
                StopMovement();
                DecisionTreeTick();
                // The decision may have started a new path update, so this one ends instead of
                // running beside it.
                yield break;
            }

            _targetPosition = GetPathTargetPosition();
            SetDestination(_targetPosition);
            yield return interval;
        }
    }

    protected override void CalculateAngle()
    {
        // In other states the angle stays as it was.
        if (AIState == PossibleStates.FlankingBlendedIn)
        {
            base.CalculateAngle();
        }
    }

    protected override void SetCirclingPosition()
    {
        base.SetCirclingPosition();
        Logger.Write("<color=blue>TODO: SetCirclingPosition");
    }

    protected override void UpdateFlankingVelocity()
    {
        if (AIState is PossibleStates.FlankingBehindAlly or PossibleStates.FlankingBlendedIn)
        {
            base.UpdateFlankingVelocity();
        }
    }

    protected override void StartFlanking()
    {
        Logger.Write("Emitter - Started flanking blended in");
        // Set before the base start, so that angle and velocity updates made during it pass their
        // state checks.
        AIState = PossibleStates.FlankingBlendedIn;
        base.StartFlanking();
        EnablePathUpdate();
    }

    private void StartFlankingBehindAlly()
    {
        Logger.Write("Emitter - Started flanking behind ally");
        AIState = PossibleStates.FlankingBehindAlly;
        StartFlanking();
    }

    private void MoveTowardFlankingPosition(bool behindAlly)
    {
        if (behindAlly)
        {
            AIState = PossibleStates.MovingToFlankingBehindAlly;
            Logger.Write("Emitter - Moving toward flanking behind ally");
        }
        else
        {
            AIState = PossibleStates.MovingToFlankingBlendedIn;
            Logger.Write("Emitter - Moving toward flanking blended in");
        }

        // A walk already under way is not restarted; its next path update reads the new AIState.
        if (!IsMoving)
        {
            StartMovingTowardTarget();
        }
    }

    private void MoveTowardAlly()
    {
        AIState = PossibleStates.FollowingAlly;
        Logger.Write("Emitter - Moving toward ally");
        if (!IsMoving)
        {
            StartMovingTowardTarget();
        }
    }
}
