/*
 * Tracks the room a unit stands in by casting a ray at the floor: in OnAwake, then at intervals
 * from Update, and whenever InObjectiveRoom is read. The engine's calls are sealed here and passed
 * on to virtual hooks, so a subclass can't lose the room tracking by overriding Update. A subclass
 * that overrides OnAwake has to call the base version to keep the first look and the random delay.
 */
namespace Quorvel.Gameplay;

/// <summary>Base of every unit in a level: knows its radius and the room it stands in, and forwards the engine's calls to hooks.</summary>
public abstract class TargetableObject : BaseObject, ITargetable
{
    /// <summary>Real seconds between two looks at the floor.</summary>
    public const float RoomUpdateFrequency = 0.3f;

    [Authored] internal float unitRadius = 0.4f;

    private float _secondsToRoomUpdate;

    public virtual ITargetable? CurrentTarget { get; set; }
    public float UnitRadius => unitRadius;
    public virtual bool IsAlive => true;
    public Room? CurrentRoom { get; protected set; }

    public bool InObjectiveRoom
    {
        get
        {
            // Looks again first, so the answer doesn't lag behind the timer; each read therefore
            // costs a raycast.
            RoomUpdate();
            return CurrentRoom.OrNone() is { Objective: true };
        }
    }

    public virtual void MarkTarget()
    {
    }

    public virtual void UnmarkTarget()
    {
    }

    public virtual void MarkLockedTarget()
    {
    }

    public virtual void UnmarkLockedTarget()
    {
    }

    public virtual void RoomUpdate()
    {
        // Starts one unit above the position, so that a floor level with it still lies in the
        // ray's path.
        var from = Transform.Position + Vector3.UnitY;
        // A ray that hits nothing walkable leaves the last known room in place.
        if (Physics.Raycast(from, -Vector3.UnitY, out var hit, float.PositiveInfinity, LayerMask.Of(Layers.Walkable)))
        {
            CurrentRoom = hit.Collider.GetComponentInParent<Room>();
        }
    }

    protected virtual void OnAwake()
    {
        RoomUpdate();

        // Spreads a crowd's rays over many frames.
        _secondsToRoomUpdate = EngineRandom.Range(0f, 1f);
    }

    protected virtual void OnEnableCall()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisableCall()
    {
    }

    protected virtual void OnDestroyCall()
    {
    }

    protected sealed override void Awake() => OnAwake();

    protected sealed override void OnEnable() => OnEnableCall();

    protected sealed override void Start() => OnStart();

    protected sealed override void Update()
    {
        _secondsToRoomUpdate -= Clock.RealDelta;
        if (_secondsToRoomUpdate <= 0)
        {
            _secondsToRoomUpdate = RoomUpdateFrequency;
            RoomUpdate();
        }

        OnUpdate();
    }

    protected sealed override void OnDisable() => OnDisableCall();

    protected sealed override void OnDestroy() => OnDestroyCall();
}
