namespace Quorvel.Tests;

public sealed class DoorTests
{
    [Fact]
    public void Each_level_of_door_opens_in_its_own_way_and_a_scan_brings_waves() => Scenario.Run(static game =>
    {
        InventoryManager.Instance.GodMode = true;
        var (started, finished) = (0, 0);
        Door.OnScanningStarted += () => started++;
        Door.OnScanningFinished += () => finished++;
        var (map, doors) = LoadWithLevels(game, 0, 1, 0, 2);
        var goal = map.Rooms[4].NavPoints[0].Position;

        game.WalkToward(goal, () => doors[0].IsOpen);
        Assert.Null(Door.Current);

        game.WalkToward(goal, () => Door.Current is not null);
        game.RunFor(seconds: 1);
        Assert.False(doors[1].IsOpen);
        game.Click("Interact");
        game.RunUntil(() => doors[1].IsOpen, seconds: 1);

        game.WalkToward(goal, () => doors[3].ScanningProgress > 0.6f);
        Assert.False(doors[3].IsOpen);
        Assert.Same(doors[3], Door.Scanned);
        Assert.True(game.Sees("SCANNING PROGRESS: 6") && !game.Sees("Step into the scan ring"));

        // At an infection of 0.4 the cap is seven workers and no special.
        Assert.Equal(7, EnemiesController.RemainingEnemyCount);
        KillAll();
        game.Steer(-doors[3].Transform.Right);
        game.RunUntil(() => !Door.IsUnitScanned);
        game.StopSteering();
        var progress = doors[3].ScanningProgress;
        game.RunFor(seconds: 1);
        Assert.True(doors[3].ScanningProgress < progress);
        Assert.True(game.Sees("Step into the scan ring"));

        game.WalkToward(goal, () => doors[3].IsOpen);
        KillAll();
        game.WalkTo(goal);
        game.RunFor(seconds: 3);
        Assert.Equal((1, 1, 0), (started, finished, EnemiesController.RemainingEnemyCount));
        Assert.Null(Door.Scanned);
        Assert.False(game.Sees("SCANNING"));
    });

    [Fact]
    public void A_salvager_who_rolls_off_the_pad_in_the_wave_is_still_read_until_he_walks_away() => Scenario.Run(static game =>
    {
        InventoryManager.Instance.GodMode = true;
        var (map, doors) = LoadWithLevels(game, 0, 0, 0, 2);
        var door = doors[3];
        var pad = door.interactionDependent[0].Transform;
        var scanner = pad.SceneObject.Require<DoorScanner>();
        float FromPad() => Ground.Distance(game.Player.Transform.Position, pad.Position);

        game.WalkToward(map.Rooms[4].Center, () => BaseEnemy.AllEnemyInstances.Any(enemy => enemy.IsAlive
            && Ground.Distance(enemy.Transform.Position, pad.Position) < 3));
        Assert.True(Door.IsUnitScanned && FromPad() < 1);

        // Out of a blow, along the wall: a roll is longer than the pad is wide.
        game.Steer(door.Transform.Forward);
        game.RunFor(seconds: 0.1f);
        game.Press(Control.Dodge);
        game.RunUntil(() => !game.Player.DodgeAction.IsActionActive, seconds: 2);
        game.StopSteering();
        var progress = door.ScanningProgress;
        game.RunFor(seconds: 1);
        Assert.True(FromPad() > 2);
        Assert.True(Door.IsUnitScanned);
        Assert.True(door.ScanningProgress > progress);
        Assert.False(game.Sees("Step into the scan ring"));

        KillAll();
        var path = new NavPath();
        var way = doors[2].Transform.Position;
        game.RunUntil(() =>
        {
            Navigation.CalculatePath(game.Player.Transform.Position, way, path);
            game.SteerToward(path.Corners.Skip(1).FirstOrDefault(corner => Ground.Distance(corner, game.Player.Transform.Position) > 0.4f, way));
            return !Door.IsUnitScanned;
        }, seconds: 10);
        game.StopSteering();
        Assert.True(FromPad() > scanner.holdRadius);
        progress = door.ScanningProgress;
        game.RunFor(seconds: 1);
        Assert.True(door.ScanningProgress < progress);
        Assert.True(game.Sees("Step into the scan ring"));
    });

    [Fact]
    public void A_sealed_door_used_from_beside_it_waits_with_its_scan_until_the_salvager_steps_into_the_ring() => Scenario.Run(static game =>
    {
        InventoryManager.Instance.GodMode = true;
        var (map, doors) = LoadWithLevels(game, 0, 0, 0, 2);
        var door = doors[3];
        game.WalkToward(door.Transform.Position, () => Door.Current == door);

        // Up against the door, on the side he came from, as a person stands to use it.
        var side = MathF.Sign(Vector3.Dot(game.Player.Transform.Position - door.Transform.Position, door.Transform.Right));
        game.Player.Transform.Position = door.Transform.Position + door.Transform.Right * side * 0.9f;
        game.Step(frames: 2);
        game.Click("Interact");
        game.RunFor(seconds: 1);
        Assert.Same(door, Door.Scanned);
        Assert.Equal(0, door.ScanningProgress);
        Assert.True(game.Sees("Step into the scan ring"));

        var pad = door.interactionDependent[0].Transform;
        game.WalkToward(pad.Position, () => Door.IsUnitScanned, seconds: 3);
        game.RunFor(seconds: 1);
        Assert.True(door.ScanningProgress > 0);
        Assert.False(game.Sees("Step into the scan ring"));
    });

    [Fact]
    public void Locking_a_door_ends_its_scan_without_finishing_it() => Scenario.Run(static game =>
    {
        InventoryManager.Instance.GodMode = true;
        var finished = false;
        Door.OnScanningFinished += () => finished = true;
        var (map, doors) = LoadWithLevels(game, 0, 0, 0, 2);
        game.WalkToward(map.Rooms[4].Center, () => EnemiesController.RemainingEnemyCount > 0);

        doors[3].Deactivate();
        KillAll();
        game.RunFor(seconds: 12);
        Assert.Equal(0, EnemiesController.RemainingEnemyCount);
        Assert.False(finished);
        Assert.Null(Door.Scanned);
    });

    // Walking square at a door post a little beside the opening, a person expects to step round it; at a plain wall, or at a
    // door that is shut, he stays.
    [Theory]
    [InlineData(0, 1, 0.2f, true, true)]
    [InlineData(0, -1, 0.3f, true, true)]
    [InlineData(1, 1, 0.2f, true, true)]
    [InlineData(0, 1, 1f, true, false)]
    [InlineData(1, 1, 0.2f, false, false)]
    public void A_walk_square_at_a_door_post_is_led_round_it_into_an_open_doorway(int index, int post, float inside, bool open, bool through) =>
        Scenario.Run((index, post, inside, open, through), static (game, row) =>
        {
            // The second door of this ship is a gate, wider and with broader posts.
            var (index, post, inside, open, through) = row;
            var door = LoadWithLevels(game, 0, 1, 0, 2).Doors[index];
            var (middle, across, along) = (door.Transform.Position, door.Transform.Right, door.Transform.Forward);
            var edge = Vector3.Dot(door.blocker.Require<BoxCollider>().Bounds.Size, Vector3.Abs(along)) / 2;
            var start = middle + across * 1.3f + along * (post * (edge + inside));
            game.Player.Transform.SetPose(start, Quaternion.LookRotation(-across));
            if (open)
            {
                door.Open();
            }

            game.RunFor(seconds: 1);
            Assert.Equal(open, door.IsOpen && !door.blocker.ActiveSelf);
            game.Steer(-across);
            game.RunFor(seconds: 2);
            game.StopSteering();
            var end = game.Player.Transform.Position - middle;
            Assert.True(Vector3.Dot(end, across) < -1 == through, $"From {start - middle} to {end}.");
            Assert.True(through || MathF.Abs(Vector3.Dot(end - (start - middle), along)) < 0.05f, $"From {start - middle} slid to {end}.");
        });

    internal static void KillAll()
    {
        foreach (var enemy in EnemiesController.Enemies.ToArray())
        {
            enemy.SetHealth(0);
        }
    }

    /// <summary>An empty ship of three rooms in a row, whose four doors have the given levels. Its objective never ends.</summary>
    private static (Map Map, Door[] Doors) LoadWithLevels(GameDriver game, params int[] levels)
    {
        for (var seed = 1; ; seed++)
        {
            MapLoader.LoadMap(new CampaignNode(0, default) { RandomSeed = seed, Rooms = 3, MaxScanningDoors = 1, RawInfectionRate = 0.4f });
            game.Step();
            var doors = Map.Instance!.GetComponentsInChildren<Door>();
            if (doors.Select(door => door.SecurityLevel).SequenceEqual(levels))
            {
                var map = game.AwaitLevel();
                map.Objective.Destroy();
                return (map, doors);
            }
        }
    }
}
