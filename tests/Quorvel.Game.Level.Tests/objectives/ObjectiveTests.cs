/*
 * Plays objectives through to their end by killing enemies and walking the player, and follows the
 * status and the subtitle on the way. EnterObjectiveRoom brings a clear-room level to the point
 * where the objective starts; from there the tests kill the enemies, then escape or let the time
 * run out. The last test builds a level by hand from templates instead of a seed. Settings of the
 * shared ClearRoom objective are changed before the level is loaded.
 */
namespace Quorvel.Tests;

public sealed class ObjectiveTests
{
    [Fact]
    public void Clearing_the_map_ends_with_a_share_of_the_enemies_alive() => Scenario.Run(static game =>
    {
        var clears = new List<EnemyCount>();
        EnemiesController.OnLevelClear += clears.Add;
        var stage = EnemiesController.LevelInfoStage;
        var objective = game.LoadLevel(enemies: 20).Objective;
        // Three of the 20 enemies may stay alive, so the count starts at 17.
        Assert.Equal("17 left", objective.GetSubtitleLabel());

        // The spread copies the first 16 into an array, so killing them cannot disturb the
        // enumeration.
        Array.ForEach([.. EnemiesController.Enemies.Take(16)], enemy => enemy.SetHealth(0));
        game.Step(frames: 2);
        Assert.Equal(("1 left", ObjectiveStatus.BeforeObjective), (objective.GetSubtitleLabel(), objective.ObjectiveStatus));

        // Dead enemies keep their place in the list, so index 16 is the seventeenth enemy and the
        // last one needed.
        EnemiesController.Enemies[16].SetHealth(0);
        game.Step(frames: 2);
        // Killing the rest must neither push the count below zero nor announce the clear a second
        // time, as Assert.Single checks.
        DoorTests.KillAll();
        game.Step(frames: 2);
        Assert.Equal("0 left", objective.GetSubtitleLabel());
        Assert.Equal(20, Assert.Single(clears).normal0);
        Assert.Equal(1, EnemiesController.LevelsClearedTracker);
        Assert.True(EnemiesController.LevelInfoStage > stage);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_is_shut_in_until_the_room_is_clear_then_escapes(bool simple) => Scenario.Run(simple, static (game, simple) =>
    {
        MapObjectives.ClearRoom.simpleEscapeCorridor = simple;
        var map = EnterObjectiveRoom(game);
        game.RunFor(seconds: 1);
        Assert.Equal($"{EnemiesController.ObjectiveEnemies.Count} left", map.Objective.GetSubtitleLabel());
        Assert.All(map.GetComponentsInChildren<Door>().Where(door => !door.entrance), door => Assert.True(door.blocker.ActiveSelf));

        DoorTests.KillAll();
        game.RunUntil(() => map.Objective.ObjectiveStatus == ObjectiveStatus.AfterObjective, seconds: 1);
        Assert.Equal("210 s left", map.Objective.GetSubtitleLabel());

        // The last entrance room is the far end of a simple escape; on the long one it is the only
        // entrance, where he came in.
        game.WalkToward(map.Rooms.Last(room => room.Entrance).Center, () => map.Objective.ObjectiveStatus == ObjectiveStatus.Completed);
        Assert.Equal(1, EnemiesController.LevelsClearedTracker);
    });

    [Fact]
    public void A_long_way_back_gets_the_time_it_takes_to_fight_along_it() => Scenario.Run(static game =>
    {
        var map = EnterObjectiveRoom(game, rooms: 12);
        // The time follows from the length of the way, rounded up: 500 m at 2 m/s gives 250 s. The
        // assertion below makes sure that this exceeds the fixed limit, or the test would show
        // nothing.
        var seconds = Scalar.CeilToInt(map.EscapeLength / MapObjectives.ClearRoom.escapeMetresPerSecond);
        Assert.True(seconds > MapObjectives.ClearRoom.escapeTimeLimit, $"The escape is only {map.EscapeLength} m.");

        DoorTests.KillAll();
        game.RunUntil(() => map.Objective.ObjectiveStatus == ObjectiveStatus.AfterObjective, seconds: 1);
        Assert.Equal($"{seconds} s left", map.Objective.GetSubtitleLabel());
        // One second past the fixed limit the escape must still be running.
        game.RunFor(seconds: MapObjectives.ClearRoom.escapeTimeLimit + 1);
        Assert.Equal(ObjectiveStatus.AfterObjective, map.Objective.ObjectiveStatus);
    });

    [Fact]
    public void A_room_emptied_before_its_door_shut_counts_as_cleared_and_a_missed_escape_fails() => Scenario.Run(static game =>
    {
        // Only the limit, whatever the length of the way back.
        (MapObjectives.ClearRoom.escapeTimeLimit, MapObjectives.ClearRoom.escapeMetresPerSecond) = (3, 0);
        // KillAll runs after loading but before he walks in, so the room is already empty when the
        // objective begins.
        var objective = EnterObjectiveRoom(game, DoorTests.KillAll).Objective;
        // The two waits bracket the 3 s limit: still running after 2.8 s, failed after 3.1 s.
        game.RunFor(seconds: 2.8f);
        Assert.Equal(ObjectiveStatus.AfterObjective, objective.ObjectiveStatus);
        game.RunFor(seconds: 0.3f);
        Assert.Equal(ObjectiveStatus.Failed, objective.ObjectiveStatus);
        Assert.Equal(0, EnemiesController.LevelsClearedTracker);
    });

    [Fact]
    public void A_handmade_level_keeps_its_rooms_and_unlocks_as_its_enemies_die() => Scenario.Run(static game =>
    {
        var template = MapContent.CreateMap("Two rooms");
        template.handmade = true;
        Place("Airlock", Vector3.Zero, Heading.North);
        var hall = Place("ReactorHall", new Vector3(-4, 0, 13), Heading.South);
        var gate = DoorTemplates.Gates[0].Instantiate(new Vector3(8.5f, 0, 13), Quaternion.Yaw(-90), hall.Transform);
        var enemies = template.SceneObject.AddChild(Map.EnemiesParentName);
        // The guard's spawner carries both locks, so his death should open the gate and switch on
        // the reward.
        enemies.AddChild("Guard", new Vector3(12, 0, 8)).Add(new EnemySpawner
        {
            enemyPrefab = EnemyTemplates.Workers[1],
            doorLock = enemies.Add(new DoorLock { doorToLock = gate, doorTrigger = gate.Require<Collider>() }),
            gameObjLock = enemies.Add(new GameObjectLock { gameObjects = [template.SceneObject.AddChild("Reward")] }),
        });
        // Marked as an objective enemy, so it is the one still counted after the guard has died.
        enemies.AddChild("Nest", new Vector3(8, 0, 34)).Add(new EnemySpawner { enemyPrefab = EnemyTemplates.Brute, objective = true });

        InventoryManager.Instance.GodMode = true;
        MapLoader.LoadMap(template.SceneObject);
        var map = game.AwaitLevel();
        var (door, reward) = (map.GetComponentInChildren<Door>()!, map.Transform.Find("Reward")!.SceneObject);
        Assert.Equal(new EnemyCount(0, 1, 0, 0, 0, 1), map.GetEnemyParameters());
        game.WalkTo(door.Transform.Position + Vector3.Back);
        Assert.False(door.IsOpen || reward.ActiveSelf);

        EnemiesController.Enemies[0].SetHealth(0);
        // No frame is stepped in between, so the unlocking has to happen within SetHealth itself.
        Assert.True(door.IsOpen && reward.ActiveSelf);
        game.WalkToward(map.Rooms[1].Center, () => map.Objective.ObjectiveStatus == ObjectiveStatus.InProgress);
        Assert.Equal(1, EnemiesController.RemainingObjectiveEnemyCount);

        Room Place(string name, Vector3 position, Heading doorway)
        {
            var room = RoomTemplates.Named(name).Instantiate(position, Quaternion.Identity, template.Transform);
            // Marks the spots on the doorway's wall as occupied and clears the mark on the others.
            Array.ForEach(room.GetComponentsInChildren<DoorSpot>(), spot => spot.manuallyOccupied = spot.WallId == WallRun.IdOf(doorway));
            return room;
        }
    });

    /// <summary>
    /// Loads without scanning doors, runs the optional action while the objective has not yet
    /// begun, then walks him toward the objective room until the status changes. Callers can thus
    /// rely on an objective that has started, though it may already be past InProgress.
    /// </summary>
    private static Map EnterObjectiveRoom(GameDriver game, Action? beforehand = null, int rooms = 3)
    {
        InventoryManager.Instance.GodMode = true;
        var map = game.LoadLevel(seed: 3, MapObjectiveType.ClearRoom, rooms, adjust: node => node.MaxScanningDoors = 0);
        beforehand?.Invoke();
        game.WalkToward(map.Objective.ObjectiveRoom!.Center, () => map.Objective.ObjectiveStatus != ObjectiveStatus.BeforeObjective);
        return map;
    }
}
