namespace Quorvel.MapGenerator.Objectives;

/// <summary>
/// From the moment an escape's countdown starts, marks the way from the salvager to the nearest airlock on the floor,
/// wherever they stand, and keeps it up to date as they move.
/// </summary>
public sealed class EscapeGuide : Component
{
    [Authored] internal PathMarks marks = null!;

    /// <summary>Seconds of game time between two plans of the way.</summary>
    [Authored] internal float repathSeconds = 0.25f;

    private readonly NavPath _trial = new();
    private readonly List<Vector3> _way = [];
    private readonly List<NavObstacle> _lifted = [];
    private Door[] _doors = [];
    private bool _escaping;
    private float _nextPlan;

    /// <summary>Whether a way is shown now.</summary>
    public bool IsGuiding => marks.SceneObject.ActiveSelf;

    /// <summary>The way shown: the salvager's place, each bend, and a spot in the airlock.</summary>
    public IReadOnlyList<Vector3> Way => marks.Points;

    protected override void Awake()
    {
        Map.OnObjectiveChanged += ObjectiveChanged;
        Map.OnUnloaded += Stop;
        Stop();
    }

    protected override void OnDestroy()
    {
        Map.OnObjectiveChanged -= ObjectiveChanged;
        Map.OnUnloaded -= Stop;
    }

    protected override void Update()
    {
        if (!_escaping)
        {
            return;
        }

        // Between two plans the way still starts at the salvager's feet.
        if (Clock.Time < _nextPlan)
        {
            if (IsGuiding && PlayerController.Instance is { } walker && _way.Count > 1)
            {
                _way[0] = walker.Transform.Position;
                marks.SetPoints(_way);
            }

            return;
        }

        _nextPlan = Clock.Time + repathSeconds;
        if (PlayerController.Instance is not { } player || Map.Instance is not { } map || !Navigation.IsBaked || !PlanWay(player, map))
        {
            marks.SceneObject.SetActive(false);
            return;
        }

        marks.SetPoints(_way);
        marks.SceneObject.SetActive(true);
    }

    private void ObjectiveChanged(MapObjective objective, ObjectiveStatus status)
    {
        _escaping = objective is EscapeObjective && status == ObjectiveStatus.AfterObjective;
        _nextPlan = Clock.Time;
        _doors = _escaping && Map.Instance is { } map ? map.GetComponentsInChildren<Door>() : [];
        if (!_escaping)
        {
            Stop();
        }
    }

    private void Stop()
    {
        _escaping = false;
        marks.SceneObject.SetActive(false);
    }

    // The shortest way to an airlock through the doors that will let the salvager through: those open or opening, and the shut
    // ones that open at a touch or a scan. The doors shut for good stay in the way. One that ends short is taken only when there
    // is no other, and then the one that gets nearest.
    private bool PlanWay(PlayerController player, Map map)
    {
        OpenPassableDoors();
        try
        {
            return PlanThroughOpenDoors(player.Transform.Position, map);
        }
        finally
        {
            _lifted.ForEach(static obstacle => obstacle.Enabled = true);
            _lifted.Clear();
        }
    }

    private void OpenPassableDoors()
    {
        foreach (var door in _doors)
        {
            if (door.Exists() && (door.IsOpen || (door.Interactable && !door.DoorLockActive))
                && door.blocker.OrNone()?.GetComponent<NavObstacle>() is { Enabled: true } obstacle)
            {
                obstacle.Enabled = false;
                _lifted.Add(obstacle);
            }
        }
    }

    private bool PlanThroughOpenDoors(Vector3 from, Map map)
    {
        var (found, complete, cost) = (false, false, 0f);
        foreach (var room in map.Rooms)
        {
            if (!room.Exists() || !room.Entrance || !Navigation.CalculatePath(from, room.Center, _trial) || _trial.Corners.Count < 2)
            {
                continue;
            }

            var trialCost = _trial.IsComplete ? _trial.Length : Vector3.Distance(_trial.Corners[^1].Flat, room.Center.Flat);
            if (!found || (_trial.IsComplete && !complete) || (_trial.IsComplete == complete && trialCost < cost))
            {
                (found, complete, cost) = (true, _trial.IsComplete, trialCost);
                _way.Clear();
                _way.AddRange(_trial.Corners);
            }
        }

        return found;
    }
}
