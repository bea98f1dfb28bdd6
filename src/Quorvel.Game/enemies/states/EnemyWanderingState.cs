/*
 * Draws a reachable navigation point of the unit's room on entry and gives the agent the path to
 * it. UpdateState then watches for arrival and calls DecisionTreeTick, where subclasses choose
 * what follows. If the unit has no room or no point has a complete path, HandlePathNotFound is
 * called instead and the pace is left unchanged.
 */
namespace Quorvel.AI.Enemy;

/// <summary>Strolls to a random navigation point of the unit's room.</summary>
public class EnemyWanderingState : EnemyState
{
    private const float ArrivalDistance = 0.5f;

    // The search must reach at least the diagonal neighbours on the grid of navigation points.
    private const float GridDiagonal = 1.414f;

    /// <summary>
    /// Shared by all instances, so its contents mean nothing outside a single TryTakingRandomPath
    /// call, which clears it before filling it.
    /// </summary>
    private static readonly List<Vector3> s_candidates = [];

    [Authored] internal float wanderingSpeed = 0.4f;
    [Authored] internal float wanderingAngularSpeed = 120;
    [Authored] internal bool wanderAroundStartPoint;
    [Authored] internal float wanderRadius = 10;

    private NavPath? _path;
    private AgentPace _pace;
    private Vector3 _destination;

    public Vector3 NavPathOriginPos { get; set; }

    public override void StartState(BaseStateMachine owner)
    {
        base.StartState(owner);
        // An inactive state must not put a path on the agent, which the unit's other states use
        // too.
        if (!IsActive)
        {
            return;
        }

        if (!TryTakingRandomPath())
        {
            HandlePathNotFound();
            return;
        }

        _pace.Change(ThisNavMeshAgent, wanderingSpeed, wanderingAngularSpeed);
        ThisNavMeshAgent.IsStopped = false;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Ground.Distance(ThisTransform.Position, _destination) <= ArrivalDistance)
        {
            DecisionTreeTick();
        }
    }

    public override void ExitState()
    {
        ThisNavMeshAgent.Halt();
        _pace.Restore(ThisNavMeshAgent);
        base.ExitState();
    }

    protected override void Awake() => NavPathOriginPos = Transform.Position;

    protected virtual void HandlePathNotFound()
    {
    }

    private bool TryTakingRandomPath()
    {
        if (ThisEnemy.CurrentRoom is not { } room)
        {
            return false;
        }

        var centre = wanderAroundStartPoint ? NavPathOriginPos : ThisTransform.Position;
        // With a wanderRadius of 10, a gap of 4 gives 5.66 and the radius stays 10, while a gap of
        // 10 raises it to 14.14. Without a map the gap counts as 0.
        var radius = MathF.Max(wanderRadius, (Map.Instance?.navPointGap ?? 0) * GridDiagonal);
        s_candidates.Clear();
        LevelNavigation.CollectPoints(room.NavPoints, centre, 0, radius, s_candidates);

        _path ??= new NavPath();
        // A point without a complete path is removed before the next draw, so each is tried at
        // most once and the loop ends even when none can be reached.
        while (s_candidates.Count > 0)
        {
            var index = EngineRandom.Range(0, s_candidates.Count);
            _destination = s_candidates[index] with { Y = 0 };
            if (Navigation.CalculatePath(ThisTransform.Position, _destination, _path) && _path.IsComplete)
            {
                ThisNavMeshAgent.SetPath(_path);
                return true;
            }

            s_candidates.RemoveAt(index);
        }

        return false;
    }
}
