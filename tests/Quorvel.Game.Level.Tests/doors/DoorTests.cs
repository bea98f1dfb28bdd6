/*
 * Walks a player through a row of doors and checks how each security level opens: 0 by walking up,
 * 1 by the Interact button, 2 by a scan that brings waves of enemies. LoadWithLevels builds a ship
 * with the doors wanted, the driver walks or steers the player, and KillAll clears the waves out
 * of his way. The scan is followed through the door's own progress and through Door's statics,
 * which hold the door on display, the door being scanned and whether someone stands on the pad.
 * The start and finish events are static as well, so tests subscribe before they load the ship.
 */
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
        // The way to this room leads through all four doors in turn.
        var goal = map.Rooms[4].NavPoints[0].Position;

        game.WalkToward(goal, () => doors[0].IsOpen);
        Assert.Null(Door.Current);

        game.WalkToward(goal, () => Door.Current is not null);
        // A second spent beside the door shows that nearness alone does not open it.
        game.RunFor(seconds: 1);
        Assert.False(doors[1].IsOpen);
        game.Click("Interact");
        game.RunUntil(() => doors[1].IsOpen, seconds: 1);

        game.WalkToward(goal, () => doors[3].ScanningProgress > 0.6f);
        Assert.False(doors[3].IsOpen);
        Assert.Same(doors[3], Door.Scanned);
        // The 6 is the first digit of the percentage, so any progress from 60 to 69 matches.
        Assert.True(game.Sees("SCANNING PROGRESS: 6") && !game.Sees("Return to the scanner pad"));

        // At an infection of 0.4 the cap is seven workers and no special.
        Assert.Equal(7, EnemiesController.RemainingEnemyCount);
        // Clears the wave, so that nobody hinders the player as he walks off the pad.
        KillAll();
        game.Steer(-doors[3].Transform.Right);
        game.RunUntil(() => !Door.IsUnitScanned);
        game.StopSteering();
        var progress = doors[3].ScanningProgress;
        game.RunFor(seconds: 1);
        Assert.True(doors[3].ScanningProgress < progress);
        Assert.True(game.Sees("Return to the scanner pad"));

        game.WalkToward(goal, () => doors[3].IsOpen);
        KillAll();
        game.WalkTo(goal);
        game.RunFor(seconds: 3);
        // One start and one finish, although the scan was broken off on the way, and no enemies
        // left once it is over.
        Assert.Equal((1, 1, 0), (started, finished, EnemiesController.RemainingEnemyCount));
        Assert.Null(Door.Scanned);
        Assert.False(game.Sees("SCANNING"));
    });

    [Fact]
    public void A_player_who_leaves_the_pad_stops_the_scan_and_it_falls_back_as_fast_as_it_rose() => Scenario.Run(static game =>
    {
        InventoryManager.Instance.GodMode = true;
        var started = 0;
        Door.OnScanningStarted += () => started++;
        var (map, doors) = LoadWithLevels(game, 0, 0, 0, 2);
        var door = doors[3];
        // Makes the scan fall as fast as it rises, so the time to reach nothing can be worked out
        // from the progress.
        door.unScanningSpeed = door.scanningSpeed;
        var pad = door.interactionDependent[0].Transform;
        // True even with no scan running, so waiting for it to turn false means something only
        // after a scan has begun.
        Assert.True(Door.IsUnitScanned);

        game.WalkToward(map.Rooms[4].Center, () => Door.Scanned == door);
        game.WalkToward(pad.Position, () => door.ScanningProgress >= 0.6f, seconds: 12);
        game.Steer(door.Transform.Position - pad.Position);
        game.RunUntil(() => !Door.IsUnitScanned, seconds: 2);
        game.StopSteering();
        var left = door.ScanningProgress;
        Assert.InRange(left, 0.6f, 0.7f);
        Assert.True(game.Sees("Return to the scanner pad"));

        // As long to fall to nothing as it took to rise that far.
        var fall = left / door.unScanningSpeed;
        // Stops a quarter of a second before the end. At a speed of 0.1, a progress of 0.65 would
        // take 6.5 seconds to fall and have 0.025 left here. The half second after that runs past
        // the end, where progress must rest at 0 and not go below.
        game.RunFor(seconds: fall - 0.25f);
        Assert.InRange(door.ScanningProgress, 0.001f, 0.05f);
        game.RunFor(seconds: 0.5f);
        Assert.Equal(0, door.ScanningProgress);

        // Back through the wave that gathered round him meanwhile.
        KillAll();
        game.WalkToward(pad.Position, () => Door.IsUnitScanned, seconds: 3);
        game.RunFor(seconds: 1);
        Assert.True(door.ScanningProgress > 0);
        Assert.False(game.Sees("Return to the scanner pad"));
        // Falling to nothing and rising again is still the same scan, so its start is not
        // announced twice.
        Assert.Equal(1, started);
    });

    [Fact]
    public void Locking_a_door_ends_its_scan_without_finishing_it() => Scenario.Run(static game =>
    {
        InventoryManager.Instance.GodMode = true;
        var finished = false;
        Door.OnScanningFinished += () => finished = true;
        var (map, doors) = LoadWithLevels(game, 0, 0, 0, 2);
        // Enemies appearing prove that the scan was under way before the door is locked.
        game.WalkToward(map.Rooms[4].Center, () => EnemiesController.RemainingEnemyCount > 0);

        doors[3].Deactivate();
        KillAll();
        // Long enough for further waves to come or the scan to finish, if locking had not ended
        // it.
        game.RunFor(seconds: 12);
        Assert.Equal(0, EnemiesController.RemainingEnemyCount);
        Assert.False(finished);
        Assert.Null(Door.Scanned);
    });

    // Its lock released elsewhere, a second gate takes the display; the first one's scan then ends unannounced.
    [Fact]
    public void A_scan_finished_while_another_door_is_on_display_is_not_announced() => Scenario.Run(static game =>
    {
        InventoryManager.Instance.GodMode = true;
        var finished = 0;
        Door.OnScanningFinished += () => finished++;
        var (map, doors) = LoadWithLevels(game, 0, 2, 0, 2);
        var (door, other) = (doors[1], doors[3]);
        var pad = door.interactionDependent[0].Transform;

        game.WalkToward(map.Rooms[4].Center, () => Door.Current == door);
        game.Click("Interact");
        game.WalkToward(pad.Position, () => door.ScanningProgress > 0.3f, seconds: 12);
        // Called on the door itself, since the player stays on the first door's pad and is nowhere
        // near this one.
        other.Interact();
        Assert.Same(other, Door.Scanned);

        // The first scan runs on out of display until its door opens, but the finish event stays
        // silent.
        game.RunUntil(() => door.IsOpen, seconds: 12);
        game.RunFor(seconds: 1);
        Assert.Equal(0, finished);
        Assert.Same(other, Door.Scanned);
    });

    internal static void KillAll()
    {
        // Loops over a copy, because a death may take the enemy out of the list.
        foreach (var enemy in EnemiesController.Enemies.ToArray())
        {
            enemy.SetHealth(0);
        }
    }

    /// <summary>An empty ship of three rooms in a row, whose four doors have the given levels. Its objective never ends.</summary>
    private static (Map Map, Door[] Doors) LoadWithLevels(GameDriver game, params int[] levels)
    {
        // Tries one seed after another until the doors come out in exactly this order. There is no
        // upper limit, so a combination the generator cannot make would loop forever.
        for (var seed = 1; ; seed++)
        {
            // Allows as many scanning doors as there are twos: one for 0, 1, 0, 2 and two for 0,
            // 2, 0, 2. The infection rate of 0.4 is what the seven workers of the first test rest
            // on.
            MapLoader.LoadMap(new CampaignNode(0, default) { RandomSeed = seed, Rooms = 3, MaxScanningDoors = levels.Count(level => level == 2), RawInfectionRate = 0.4f });
            game.Step();
            var doors = Map.Instance!.GetComponentsInChildren<Door>();
            if (doors.Select(door => door.SecurityLevel).SequenceEqual(levels))
            {
                var map = game.AwaitLevel();
                // Without an objective, killing the waves cannot complete the level in the middle
                // of a test.
                map.Objective.Destroy();
                return (map, doors);
            }
        }
    }
}
