/*
 * Watches what surrounds the character and acts on changes. RoomUpdate announces a new room, and
 * UpdateInteractionRanges turns the current prop and door into enter and leave events.
 * UpdateNavObstacle decides whether enemies must path around the character. ReleaseStuckEnemies
 * makes overlapping enemies passable when the character sets off, and solid again once they are
 * apart; it relies on ReadStick to allow a new check after each rest.
 */
namespace Quorvel.Gameplay.Player;

// The character and what is around it: rooms, things to use, and the bodies of enemies.
public sealed partial class PlayerController
{
    private const float ObstructingSpeed = 0.8f;
    /// <summary>
    /// Taken off the search radius, so an enemy that merely touches the character is not treated as
    /// stuck.
    /// </summary>
    private const float StuckDepth = 0.05f;

    private readonly List<CapsuleCollider> _touchedEnemies = [];
    /// <summary>
    /// Reused by each check, which therefore handles at most seven colliders. Entries past the
    /// returned count are left over from earlier checks.
    /// </summary>
    private readonly Collider?[] _overlaps = new Collider[7];
    private NavObstacle _navMeshObstacle = null!;
    private bool _isStuckEnemyChecked;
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
        // Must be read before the base call, which may change CurrentRoom.
        var previous = CurrentRoom;
        base.RoomUpdate();
        var room = CurrentRoom;
        if (room == previous)
        {
            return;
        }

        // Listeners get null when the character is on no room's floor.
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
        // Reports only a change, and stores it in the caller's field through the ref, so standing
        // in range does not raise the event again.
        if (wasInRange != inRange)
        {
            wasInRange = inRange;
            (inRange ? OnInteractiveObjectsInRange : OnInteractiveObjectsOutOfRange)?.Invoke(isDoor);
        }
    }

    internal void UpdateInteractionRanges()
    {
        ReportRange(ref _interactiveObjectsInRange, InteractivePropBase.Current.OrNone() is not null, isDoor: false);
        // A door that stops being interactable counts as out of range, even if the character has
        // not moved.
        ReportRange(ref _doorInRange, Door.Current.OrNone() is { Interactable: true }, isDoor: true);
    }

    // Enemies path around the character only while it stands still.
    private void UpdateNavObstacle() => _navMeshObstacle.Enabled =
        IsAlive && !IsLocked && !playerAttackAction.IsAttacking && _movementInputValue == Vector2.Zero
        && CharacterControllerRef!.Velocity.Length() < ObstructingSpeed;

    // An enemy that has walked into the standing character is passable until the two are apart.
    private void ReleaseStuckEnemies()
    {
        var body = CharacterControllerRef!;
        if (CanTurn && !dodgeAction.IsActionActive && _isMovingStarted && !_isStuckEnemyChecked)
        {
            // One search per setting off. While turning is barred this line is not reached, so the
            // search waits until the bar lifts, if the stick is still held.
            _isStuckEnemyChecked = true;
            var centre = Transform.TransformPoint(body.Center);
            // With a body radius of 0.3 this searches 0.25 around the body's centre.
            var count = Physics.OverlapSphere(centre, body.Radius - StuckDepth, _overlaps, LayerMask.Of(Layers.Enemy));
            foreach (var collider in _overlaps.AsSpan(0, count))
            {
                if (collider is CapsuleCollider capsule && !_touchedEnemies.Contains(capsule))
                {
                    _touchedEnemies.Add(capsule);
                    // A trigger no longer blocks the character, which can then walk out of the
                    // overlap.
                    capsule.IsTrigger = true;
                }
            }
        }

        // Runs backwards because RemoveAt shifts the later entries down. It runs on each call, so
        // enemies are restored even while the character is locked.
        for (var i = _touchedEnemies.Count - 1; i >= 0; i--)
        {
            var capsule = _touchedEnemies[i].OrNone();
            // Radii of 0.3 and 0.4 keep the enemy passable until the two are 0.7 apart. An enemy
            // that no longer exists is just dropped from the list.
            if (capsule is null || Ground.Distance(Transform.Position, capsule.Transform.Position) >= body.Radius + capsule.Radius)
            {
                capsule?.IsTrigger = false;
                _touchedEnemies.RemoveAt(i);
            }
        }
    }
}
