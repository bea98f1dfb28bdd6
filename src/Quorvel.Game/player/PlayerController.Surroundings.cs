namespace Quorvel.Gameplay.Player;

// The character and what is around it: rooms, things to use, and the bodies of enemies.
public sealed partial class PlayerController
{
    private const float ObstructingSpeed = 0.8f;
    private const float StuckDepth = 0.05f;

    // Held: the stick is pushed well over, the character is free to walk, and yet for this long it has crept at under a third
    // of its pace; bodies it slides along slow it as much as those that stop it.
    private const float HeldStick = 0.5f;
    private const float HeldSpeed = 1.5f;
    private const float HeldSeconds = 0.15f;

    /// <summary>How far beyond its own radius a held character feels for the bodies that press on it: the ring a crowd
    /// stands in, so that the next body of the ring does not hold it again a step later.</summary>
    private const float CrowdReach = 0.5f;

    private const float StandingMargin = 0.15f;

    private readonly List<CapsuleCollider> _touchedEnemies = [];
    private readonly Collider?[] _overlaps = new Collider[7];
    private NavObstacle _navMeshObstacle = null!;
    private bool _isStuckEnemyChecked;
    private float _heldSeconds;
    private bool _interactiveObjectsInRange;
    private bool _doorInRange;

    /// <summary>The floor underfoot belongs to another room, or to none.</summary>
    public static event Action<Room?>? OnRoomChanged;

    /// <summary>Something usable came into range; true for a door.</summary>
    public static event Action<bool>? OnInteractiveObjectsInRange;

    public static event Action<bool>? OnInteractiveObjectsOutOfRange;

    public float NavMeshObstacleRadius => _navMeshObstacle.Radius;

    public override void RoomUpdate()
    {
        var previous = CurrentRoom;
        base.RoomUpdate();
        var room = CurrentRoom;
        if (room == previous)
        {
            return;
        }

        OnRoomChanged?.Invoke(room);
        if (room is { Entrance: true })
        {
            Map.Instance?.InvokeEntranceRoomEnter();
        }

        if (room is { Objective: true })
        {
            Map.Instance?.InvokeObjectiveRoomEnter();
        }
    }

    private static void ReportRange(ref bool wasInRange, bool inRange, bool isDoor)
    {
        if (wasInRange != inRange)
        {
            wasInRange = inRange;
            (inRange ? OnInteractiveObjectsInRange : OnInteractiveObjectsOutOfRange)?.Invoke(isDoor);
        }
    }

    internal void UpdateInteractionRanges()
    {
        ReportRange(ref _interactiveObjectsInRange, InteractivePropBase.Current.OrNone() is not null, isDoor: false);
        ReportRange(ref _doorInRange, Door.Current.OrNone() is { Interactable: true }, isDoor: true);
    }

    // Enemies path around the character only while it stands still.
    private void UpdateNavObstacle() => _navMeshObstacle.Enabled =
        IsAlive && !IsLocked && !playerAttackAction.IsAttacking && _movementInputValue == Vector2.Zero
        && CharacterControllerRef!.Velocity.Length() < ObstructingSpeed;

    // An enemy that has walked into the standing character is passable until the two are apart; so are those that crowd
    // in later and hold the walking character where it stands.
    private void ReleaseStuckEnemies()
    {
        var body = CharacterControllerRef!;
        var mayWalk = CanTurn && !dodgeAction.IsActionActive && _isMovingStarted;
        var isHeld = mayWalk && MovementVelocity >= HeldStick && body.Velocity.Flat.Length() < HeldSpeed;
        _heldSeconds = isHeld ? _heldSeconds + Clock.FixedDelta : 0;
        if (mayWalk && (!_isStuckEnemyChecked || _heldSeconds >= HeldSeconds))
        {
            var reach = _isStuckEnemyChecked ? body.Radius + CrowdReach : body.Radius - StuckDepth;
            (_isStuckEnemyChecked, _heldSeconds) = (true, 0);
            var centre = Transform.TransformPoint(body.Center);
            var count = Physics.OverlapSphere(centre, reach, _overlaps, LayerMask.Of(Layers.Enemy));
            foreach (var collider in _overlaps.AsSpan(0, count))
            {
                if (collider is CapsuleCollider capsule && !_touchedEnemies.Contains(capsule))
                {
                    _touchedEnemies.Add(capsule);
                    capsule.IsTrigger = true;
                }
            }
        }

        for (var i = _touchedEnemies.Count - 1; i >= 0; i--)
        {
            var capsule = _touchedEnemies[i].OrNone();
            // Bodies that only pressed on the walking character would be solid again at once, were they not given a margin.
            // Once it stands, those clear of it are solid again at once, so that a shot at one of them does not pass through.
            var apart = body.Radius + capsule?.Radius + (_isMovingStarted ? CrowdReach : StandingMargin);
            if (capsule is null || Ground.Distance(Transform.Position, capsule.Transform.Position) >= apart)
            {
                capsule?.IsTrigger = false;
                _touchedEnemies.RemoveAt(i);
            }
        }
    }
}
