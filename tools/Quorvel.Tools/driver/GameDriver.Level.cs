namespace Quorvel.Tools;

public sealed partial class GameDriver
{
    private const float ArrivalDistance = 0.8f;
    private const float CornerDistance = 0.4f;

    /// <summary>Loads a generated level and runs until it is ready for play.</summary>
    /// <param name="seed">The node's seed.</param>
    /// <param name="objective">The node's objective.</param>
    /// <param name="rooms">Rooms of the main chain.</param>
    /// <param name="enemies">First-stage workers outside the objective room.</param>
    /// <param name="adjust">Sets any other value of the node.</param>
    public Map LoadLevel(
        int seed = 1, MapObjectiveType objective = MapObjectiveType.ClearMap, int rooms = 4, int enemies = 0,
        Action<CampaignNode>? adjust = null)
    {
        var node = new CampaignNode(0, default)
        {
            RandomSeed = seed,
            ObjectiveType = objective,
            Rooms = rooms,
            Enemies1 = enemies,
            RawInfectionRate = 0.4f,
            EntryInfectionRate = 0.2f,
            MaxScanningDoors = 1,
            LootContainers = 3,
            SideRooms = 1,
            SpecialRooms = [SpecialRoomType.Infirmary],
        };
        adjust?.Invoke(node);
        MapLoader.LoadMap(node);
        return AwaitLevel();
    }

    /// <summary>Runs until the level that is being loaded is ready for play.</summary>
    public Map AwaitLevel()
    {
        RunUntil(() => Map.IsLoadingFinished);
        return Map.Instance!;
    }

    /// <summary>Runs to a point by the shortest way, opening and scanning the doors on it. It does not fight.</summary>
    public void WalkTo(Vector3 goal, float seconds = 120) =>
        WalkToward(goal, () => Vector3.Distance(Player.Transform.Position.Flat, goal.Flat) < ArrivalDistance, seconds);

    /// <summary>As <see cref="WalkTo"/>, but only until the condition holds.</summary>
    public void WalkToward(Vector3 goal, Func<bool> until, float seconds = 120)
    {
        var path = new NavPath();
        for (var deadline = Clock.RealTime + seconds; !until(); Step())
        {
            if (Clock.RealTime > deadline)
            {
                throw new TimeoutException($"Still at {Player.Transform.Position} on the way to {goal} after {seconds} s.");
            }

            SteerAlong(path, goal);
        }

        StopSteering();
    }

    private void SteerAlong(NavPath path, Vector3 goal)
    {
        var position = Player.Transform.Position;
        if (Door.Scanned is { IsAwaitingScan: true } scanned)
        {
            var toPad = (scanned.interactionDependent[0].Transform.Position - position).Flat;
            Steer(toPad.Length() > ArrivalDistance ? toPad : Vector3.Zero);
            return;
        }

        if (Door.Current is { Interactable: true })
        {
            Press(Control.Interact);
        }

        // Doors open when the player comes, except in an escape, where those that are shut stay so.
        var isEscaping = Map.Instance!.Objective.ObjectiveStatus == ObjectiveStatus.AfterObjective;
        Navigation.CalculatePath(position, goal, path, ignoreObstacles: !isEscaping);
        SteerToward(path.Corners.Skip(1).FirstOrDefault(corner => Vector3.Distance(corner, position) > CornerDistance, goal));
    }

    /// <summary>Walkable spots of a room's floor, a grid of quarter metres: where a salvager could stand in it.</summary>
    public static IEnumerable<Vector3> WalkableSpots(Room room)
    {
        const float step = 0.25f;
        var bounds = room.GetBounds();
        for (float x = bounds.Min.X; x <= bounds.Max.X; x += step)
        {
            for (float z = bounds.Min.Z; z <= bounds.Max.Z; z += step)
            {
                if (Navigation.SamplePosition(new Vector3(x, 0, z), out var walkable, 0.05f))
                {
                    yield return walkable;
                }
            }
        }
    }
}
