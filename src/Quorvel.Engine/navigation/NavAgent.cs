namespace Quorvel.Engine;

/// <summary>
/// Plans a unit's way and reports where to steer and how fast. A unit that walks by root motion hands each new position to
/// <see cref="NextPosition"/> and reads back where it may really stand; an agent that nobody feeds can move its object itself.
/// </summary>
public sealed partial class NavAgent : Component
{
    private readonly NavPath path = new();
    [Transient] private NavSurface? surface;
    private Vector3 position;
    private Vector3 bodyLastSeen;
    private Vector3 goal;
    private int corner;
    private int fedInFrame = int.MinValue;

    public float Radius { get; set; } = 0.5f;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 12;

    /// <summary>Degrees a second, for when the agent turns its object itself.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>Slows down ahead of the destination.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Moves the object, in frames when nothing sets <see cref="NextPosition"/>.</summary>
    public bool UpdatePosition { get; set; } = true;

    /// <summary>Turns the object, in frames when nothing sets <see cref="NextPosition"/>.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>A stopped agent brakes and keeps its path.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnNavMesh => IsActiveAndEnabled && FindFooting() is not null;

    public bool HasPath => corner < path.Corners.Count;

    public NavPathStatus PathStatus => path.Status;

    /// <summary>Where the last path ends; the agent's own position before it has had one.</summary>
    public Vector3 Destination => path.Corners is [.., var end] ? end : NextPosition;

    public float RemainingDistance => HasPath ? Vector3.Distance(position, path.Corners[corner]) + path.LengthFrom(corner) : 0;

    public Vector3 Velocity { get; set; }

    /// <summary>The point to head for now.</summary>
    public Vector3 SteeringTarget => HasPath ? AroundPosts(path.Corners[corner]) : NextPosition;

    /// <summary>Where the agent stands. Set, it gets as far as walls, closed doors and the other agents let it.</summary>
    public Vector3 NextPosition
    {
        get => IsOnNavMesh ? position : Transform.Position;
        set
        {
            fedInFrame = Clock.Frame;
            if (IsOnNavMesh)
            {
                WalkTo(value);
            }
            else
            {
                Transform.Position = value;
            }
        }
    }

    /// <summary>Plans the way to the walkable spot nearest to a point; false when the agent is off the walkable area.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnNavMesh)
        {
            return false;
        }

        (goal, corner) = (destination, 1);
        return Navigation.CalculatePath(position, destination, path);
    }

    /// <summary>Follows a copy of a path.</summary>
    public bool SetPath(NavPath planned)
    {
        if (!IsOnNavMesh || planned.Status == NavPathStatus.Invalid)
        {
            return false;
        }

        path.Corners.Clear();
        path.Corners.AddRange(planned.Corners);
        (path.Status, goal, corner) = (planned.Status, planned.Corners[^1], 1);
        return true;
    }

    public bool CalculatePath(Vector3 destination, NavPath result) => Navigation.CalculatePath(NextPosition, destination, result);

    public void ResetPath()
    {
        path.Corners.Clear();
        path.Status = NavPathStatus.Invalid;
    }

    /// <summary>Puts agent and object on the walkable spot nearest to a point.</summary>
    public void Warp(Vector3 point)
    {
        ResetPath();
        (surface, Velocity) = (null, Vector3.Zero);
        Transform.Position = point;
        Transform.Position = NextPosition;
    }

    protected override void OnEnable() => NavCrowd.Agents.Add(this);

    protected override void OnDisable()
    {
        NavCrowd.Agents.Remove(this);
        ResetPath();
        (surface, Velocity) = (null, Vector3.Zero);
    }

    // Agents may be enabled before the bake, and their objects put somewhere else without a word.
    private NavGraph? FindFooting()
    {
        var graph = Navigation.Graph;
        var body = Transform.Position with { Y = 0 };
        if (graph is null)
        {
            return null;
        }

        var displaced = body != bodyLastSeen && Vector3.Distance(body, position) > NavGraph.SnapDistance;
        bodyLastSeen = body;
        if (surface != Navigation.Surface || displaced)
        {
            surface = Navigation.SamplePosition(body, out position, NavGraph.SnapDistance) ? Navigation.Surface : null;
        }

        return surface is null ? null : graph;
    }
}
