namespace Quorvel.Tools;

/// <summary>Finds what would spoil a loaded level. It goes by colliders and paths alone, not by the generator's own grid.</summary>
internal sealed class LevelInspector(Map map)
{
    /// <summary>The long escape corridor reaches this far into the walls it joins.</summary>
    private const float AllowedOverlap = 0.3f;

    /// <summary>How near to a door, or a spot with no usable prop, the player has to be able to stand.</summary>
    private const float ArmsReach = 2.5f;
    private const float ProbeSpacing = 0.5f;
    private const float ProbeOffset = 0.05f;

    /// <summary>Enemies stand on navigation points, on the walkable area itself; this leaves the width of a cell or two.</summary>
    private const float EnemyReach = 0.5f;

    private readonly NavPath path = new();
    private readonly float playerRadius = PlayerController.Instance!.GetComponent<CharacterController>()!.Radius;
    private readonly float containerReach = LootContent.Tables.containerSettings.SelectMany(kind => kind.Value)
        .Min(container => container.GetComponent<LootContainer>()!.interactionRange);
    private readonly Vector3 start = PlayerController.Instance!.Transform.Position;

    public IEnumerable<string> Faults() => Overlaps().Concat(OpenEdges()).Concat(Unreachables()).Concat(Shortcuts()).Concat(Crowding());

    private static bool Overlap(Bounds a, Bounds b)
    {
        var shared = Vector3.Min(a.Max, b.Max) - Vector3.Max(a.Min, b.Min);
        return shared.X > AllowedOverlap && shared.Z > AllowedOverlap;
    }

    private static bool HasFloor(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up, Vector3.Down, 1.1f, LayerMask.Of(Layers.Walkable));

    private static bool HasWall(Vector3 point) =>
        Physics.CheckSphere(point + Vector3.Up, ProbeOffset / 2, LayerMask.Of(Layers.Environment));

    private IEnumerable<string> Overlaps() =>
        from first in map.Rooms.Index()
        from second in map.Rooms.Skip(first.Index + 1)
        where first.Item.FloorColliders.Any(a => second.FloorColliders.Any(b => Overlap(a.Bounds, b.Bounds)))
        select $"{first.Item} overlaps {second}.";

    /// <summary>Wherever the floor ends, inside the ship or at its hull, a wall has to stand on the edge.</summary>
    private IEnumerable<string> OpenEdges() =>
        from room in map.Rooms
        from slab in room.FloorColliders.Select(collider => collider.Bounds)
        from outward in Enum.GetValues<Heading>().Select(side => side.Direction)
        let along = Quaternion.Yaw(90) * outward
        let length = MathF.Abs(Vector3.Dot(slab.Size, along))
        let steps = Scalar.CeilToInt(length / ProbeSpacing)
        from step in Enumerable.Range(0, steps)
        let edge = (slab.Center + slab.Extents * outward).Flat + along * (length * ((step + 0.5f) / steps - 0.5f))
        where !HasWall(edge - outward * ProbeOffset) && !HasFloor(edge + outward * ProbeOffset)
        select $"The floor of {room} ends without a wall at {edge}.";

    private IEnumerable<string> Unreachables()
    {
        var spots = map.Rooms.SelectMany(room => room.Transform.Find(RoomProps.SpotsName)?.Children ?? [])
            .Where(spot => spot.GetComponentInChildren<InteractivePropBase>() is null);
        var doors = map.GetComponentsInChildren<Door>().Select(door => door.Transform);
        var faults = spots.Concat(doors)
            .Where(thing => StandingSpotNear(thing.Position) > ArmsReach)
            .Select(thing => $"{thing.SceneObject.Path} at {thing.Position} cannot be reached.");
        return faults.Concat(Props()).Concat(EmptyLootSpots()).Concat(Enemies()).Concat(map.Rooms
            .Where(room => room.NavPoints.Count == 0 ? !room.Corridor : !room.NavPoints.All(point => CanReach(point.Position)))
            .Select(room => $"Part of {room} cannot be reached."));
    }

    /// <summary>
    /// A prop stands on the deck, and its inner sphere reaches the body of the player standing somewhere the player can get to.
    /// </summary>
    private IEnumerable<string> Props()
    {
        foreach (var prop in map.GetComponentsInChildren<InteractivePropBase>())
        {
            var centre = prop.interactionTrigger.Transform.Position;
            if (!HasFloor(prop.Transform.Position))
            {
                yield return $"{prop.SceneObject.Path} at {prop.Transform.Position} does not stand on the deck.";
            }
            else if (StandingSpotNear(centre) > prop.interactionRange + playerRadius)
            {
                yield return $"{prop.SceneObject.Path} at {prop.Transform.Position} is out of reach.";
            }

            if (prop is LootContainer container && !LootProvider.ContainerPaysOut(container.Type))
            {
                yield return $"{prop.SceneObject.Path} holds only {container.Type}, which gives the player nothing.";
            }
        }
    }

    /// <summary>A node may ask for more containers than it did this time, so every free spot must take one.</summary>
    private IEnumerable<string> EmptyLootSpots() =>
        from spot in map.Rooms.SelectMany(room => room.Transform.Find(Room.LootSpotsName)?.Children ?? [])
        where !HasFloor(spot.Position) || StandingSpotNear(spot.Position) > containerReach + playerRadius
        select $"{spot.SceneObject.Path} at {spot.Position} would hold a container that cannot be used.";

    private IEnumerable<string> Enemies() =>
        from enemy in EnemiesController.Enemies
        where enemy.SceneObject.ActiveInHierarchy
        let position = enemy.Transform.Position
        where !HasFloor(position) || StandingSpotNear(position) > EnemyReach
        select $"{enemy.SceneObject.Path} at {position} does not stand on the deck where the player can come.";

    /// <summary>With every door still shut, no way may lead from one room into another.</summary>
    private IEnumerable<string> Shortcuts() =>
        from first in map.Rooms.Index()
        from second in map.Rooms.Skip(first.Index + 1)
        where first.Item.NavPoints.Count > 0 && second.NavPoints.Count > 0 && first.Item.GetBounds().Intersects(second.GetBounds())
        where Navigation.CalculatePath(first.Item.NavPoints[0].Position, second.NavPoints[0].Position, path) && path.IsComplete
        select $"{first.Item} is open to {second} without a door.";

    /// <summary>Enemies that find no navigation point are left out without a word.</summary>
    private IEnumerable<string> Crowding() =>
        map.Objective.ObjectiveRoom is { } room
        && EnemiesController.ObjectiveEnemies.Count < EnemiesController.ObjectiveEnemiesWanted
            ? [$"{room} has too few points for its enemies."]
            : [];

    private bool CanReach(Vector3 point) => StandingSpotNear(point) <= ArmsReach;

    /// <summary>How far from a point the nearest spot lies where the player, coming from the start, can stand.</summary>
    private float StandingSpotNear(Vector3 point) =>
        Navigation.CalculatePath(start, point, path, ignoreObstacles: true) ? Vector3.Distance(path.Corners[^1], point.Flat) : float.PositiveInfinity;
}
