/*
 * Loads levels from seeds and campaign nodes and checks their layout, the loading events, recovery
 * from a failed load and the bounds on enemies. LevelInspector lists the faults of a finished map;
 * some tests expect none, while others break a map on purpose to prove that the inspector notices.
 * Templates such as MapContent.Generated and MapObjectives.ClearRoom are shared, so a setting has
 * to be changed before the load that should feel it.
 */
namespace Quorvel.Tests;

public sealed class MapLoadingTests
{
    [Fact]
    public void A_seed_always_gives_the_same_ship() => Scenario.Run(static game =>
    {
        var first = Describe(game.LoadLevel(seed: 70, MapObjectiveType.ClearRoom, rooms: 7));
        Assert.NotEqual(first, Describe(game.LoadLevel(seed: 700, MapObjectiveType.ClearRoom, rooms: 7)));
        Assert.Equal(first, Describe(game.LoadLevel(seed: 70, MapObjectiveType.ClearRoom, rooms: 7)));

        // Reduces a map to one line per collider in a room, in hierarchy order, so a change in
        // position, door level or order makes two ships differ.
        static string[] Describe(Map map) =>
        [
            .. map.GetComponentsInChildren<Collider>()
                .Where(collider => collider.GetComponentInParent<Room>() is not null)
                .Select(collider => $"{collider.GetComponentInParent<Door>()?.SecurityLevel} {collider.Transform.Position}"),
        ];
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ships_are_whole_with_either_kind_of_escape(bool simple) => Scenario.Run(simple, static (game, simple) =>
    {
        MapObjectives.ClearRoom.simpleEscapeCorridor = simple;
        foreach (var seed in Enumerable.Range(1, 8))
        {
            // The eight seeds also vary the size, from 4 rooms for seed 1000 to 11 for seed 8000.
            var map = game.LoadLevel(seed * 1000, MapObjectiveType.ClearRoom, rooms: 3 + seed, enemies: 5, node => node.MaxScanningDoors = 2);
            Assert.Empty(new LevelInspector(map).Faults());
            // With n rooms requested the objective room has index 2n - 2, so the first seed, with
            // 4, expects index 6.
            Assert.Same(map.Objective.ObjectiveRoom, map.Rooms[2 * (3 + seed) - 2]);
            // The simple escape ends in an entrance room of its own; the long one leaves just the
            // room he came in by.
            Assert.Equal(simple ? 2 : 1, map.Rooms.Count(room => room.Entrance));
            // Escape doors are left out of the count, which is held to the node's limit on
            // scanning doors.
            Assert.InRange(map.GetComponentsInChildren<Door>().Count(door => door is { SecurityLevel: 2, escape: false }), 0, 2);
        }
    });

    [Fact]
    public void The_inspector_notices_a_gap_a_missing_door_and_an_overlap() => Scenario.Run(static game =>
    {
        var map = game.LoadLevel();
        map.Rooms[0].Transform.Find("Wall")!.SceneObject.SetActive(false);
        map.Rooms[2].GetComponentInChildren<Door>()!.SceneObject.SetActive(false);
        // Giving room 6 the position and rotation of room 4 forces the overlap.
        map.Rooms[6].Transform.Position = map.Rooms[4].Transform.Position;
        map.Rooms[6].Transform.Rotation = map.Rooms[4].Transform.Rotation;
        var faults = string.Join('\n', new LevelInspector(map).Faults());
        Assert.All(["without a wall", "without a door", "overlaps"], fault => Assert.Contains(fault, faults));
    });

    [Theory]
    [InlineData("outside the hull", "does not stand on the deck")]
    [InlineData("smaller reach than its own body", "is out of reach")]
    [InlineData("a chest of salvage", "gives the player nothing")]
    public void The_inspector_notices_a_container_that_the_player_cannot_use(string change, string fault) =>
        Scenario.Run((change, fault), static (game, given) =>
        {
            var map = game.LoadLevel(seed: 11, MapObjectiveType.ClearRoom, rooms: 5, adjust: node => node.LootContainers = 3);
            // The untouched map must be free of faults, so that whatever is found later comes from
            // the change.
            Assert.Empty(new LevelInspector(map).Faults());
            var container = map.GetComponentsInChildren<LootContainer>().First();
            switch (given.change)
            {
                case "outside the hull":
                    container.Transform.Position = JustOutsideTheHull(container.Transform.Position, beyond: 0.9f);
                    break;
                case "smaller reach than its own body":
                    container.interactionRange = 0.3f;
                    break;
                default:
                    // The replacement takes over the old container's exact place, so only its
                    // contents can be at fault.
                    var (position, rotation) = (container.Transform.Position, container.Transform.Rotation);
                    LootContent.EngineeringContainer.Instantiate(position, rotation, container.Transform.Parent);
                    container.SceneObject.Destroy();
                    game.Step();
                    break;
            }

            var faults = new LevelInspector(map).Faults().ToList();
            Assert.Contains(faults, found => found.Contains(given.fault));
        });

    /// <summary>That far past the outer face of the hull wall nearest to a point on the deck.</summary>
    private static Vector3 JustOutsideTheHull(Vector3 from, float beyond)
    {
        const float Step = 0.05f;
        // A point is open when no walkable floor lies from 1 m above it to 0.1 m below and no
        // environment collider touches a small sphere 1 m up.
        static bool Open(Vector3 point) => !Physics.Raycast(point + Vector3.Up, Vector3.Down, 1.1f, LayerMask.Of(Layers.Walkable))
            && !Physics.CheckSphere(point + Vector3.Up, Step / 2, LayerMask.Of(Layers.Environment));

        // Walks up to 800 steps, or 40 m, along each heading to the first open point.
        // FirstOrDefault gives 0 if there is none, and such headings are dropped. Thirty steps
        // with 0.9 beyond give 1.5 + 0.9 = 2.4 m. The second Open check discards points that land
        // on another part of the ship.
        return Enum.GetValues<Heading>()
            .Select(heading => (heading.Direction, Steps: Enumerable.Range(1, 800).FirstOrDefault(step => Open(from + heading.Direction * (step * Step)))))
            .Where(way => way.Steps > 0)
            .Select(way => from + way.Direction * (way.Steps * Step + beyond))
            .Where(Open)
            .MinBy(point => Vector3.Distance(point, from));
    }

    [Fact]
    public void Loading_announces_its_phases_once_and_in_order_whatever_came_before() => Scenario.Run(static game =>
    {
        // Unloaded between two phases: what it had asked for must not touch the next map.
        game.LoadLevel();
        MapLoader.ReloadMap();
        game.RunUntil(() => Map.LoadingProgress > 0);

        // The handlers are attached after the interrupted load has begun, so a leftover phase from
        // it would show up as an extra entry in this list.
        var heard = new List<string>();
        Map.OnLoadingProgress += progress => heard.Add($"{progress}");
        Map.OnInitialized += () => heard.Add("initialized");
        Map.OnObjectiveChanged += (_, status) => heard.Add($"{status}");
        Map.OnPreLoaded += () => heard.Add("pre-loaded");
        Map.OnLoaded += () => heard.Add("loaded");
        var map = game.LoadLevel(seed: 2, MapObjectiveType.ClearRoom, enemies: 3);
        game.RunFor(seconds: 1);
        Assert.Equal(["0", "0.25", "initialized", "BeforeObjective", "0.5", "0.75", "1", "pre-loaded", "loaded"], heard);
        Assert.Single(Scene.FindAll<PlayerController>());
        Assert.Equal(3 + 12 + 4, EnemiesController.RemainingEnemyCount);

        // The error has to be announced before the call that raises it. The refused load must
        // leave the current map in place.
        game.ExpectError("Map already loaded.");
        Map.Load(MapContent.Generated.SceneObject);
        Assert.Same(map, Map.Instance);
    });

    [Fact]
    public void A_load_that_cannot_succeed_is_given_up_and_the_next_one_works() => Scenario.Run(static game =>
    {
        var failures = 0;
        Map.OnLoadFailed += () => failures++;
        game.ExpectError("the load is given up");
        var limit = MapContent.Generated.roomsPlacementTimeLimit;
        // A negative limit is exceeded from the start, so placing the rooms cannot succeed.
        MapContent.Generated.roomsPlacementTimeLimit = -1;
        // The loading screen is shown by hand, so that finding it hidden afterwards proves that
        // the failure closed it.
        Scene.Find<Loading>(includeInactive: true)!.SetActive(true);
        MapLoader.LoadMap(new CampaignNode(0, default) { Rooms = 4 });
        game.RunUntil(() => failures == 1);
        Assert.False(Map.IsLoaded);
        Assert.True(game.Chart.IsShown);
        Assert.False(Scene.Find<Loading>(includeInactive: true)!.IsShown);

        // The limit sits on the shared template and must be restored, or the next load would fail
        // too.
        MapContent.Generated.roomsPlacementTimeLimit = limit;
        Assert.Equal(7 + 1, game.LoadLevel(rooms: 4).RoomCount);
    });

    [Fact]
    public void The_node_changes_its_enemies_and_points_bound_their_number() => Scenario.Run(static game =>
    {
        // Asking for 500 enemies exceeds the available points, so the last assertion sees the cap:
        // the nav points of all rooms but the first.
        var map = game.LoadLevel(rooms: 2, enemies: 500, adjust: node =>
            node.EnemyModification = new EnemyModification { MaxHealthPercentageChange = 0.5f, SightRangeChange = 2 });
        var (plain, placed) = (EnemyTemplates.Workers[0], EnemiesController.Enemies[0]);
        // A change of 0.5 adds half, so 100 health would become 150.
        Assert.Equal(plain.healthSystem.MaxHealth * 3 / 2, placed.healthSystem.CurrentHealth);
        Assert.Equal(plain.Require<EnemyStateMachine>().personalSpaceDistance + 2, placed.Require<EnemyStateMachine>().personalSpaceDistance);
        Assert.Equal(map.Rooms.Skip(1).Sum(room => room.NavPoints.Count), EnemiesController.Enemies.Count);
    });

    [Fact]
    public void The_halls_arrow_on_every_training_ship_points_at_its_escape_gate() => Scenario.Run(static game =>
    {
        foreach (var ship in TutorialMaps.All)
        {
            Map.Unload(reload: false);
            Map.Load(ship.SceneObject);
            var map = game.AwaitLevel();
            // Single also fails if a ship has no escape gate or more than one.
            var gate = map.GetComponentsInChildren<Door>().Single(door => door.escape).Transform.Position.Flat;
            var arrow = Assert.Single(map.GetComponentsInChildren<ExitDecal>()).Transform;
            // A dot product of unit vectors above 0.99 allows the arrow to be about 8 degrees off,
            // ignoring height.
            Assert.True(Vector3.Dot(arrow.Forward.Flat.Normalized, (gate - arrow.Position.Flat).Normalized) > 0.99f, ship.SceneObject.Name);
        }
    });
}
