/*
 * Runs the radar objective through its two endings: a full transmission followed by an escape, and
 * a radar destroyed by the waves. EnterSignalRoom loads the level and returns once the objective
 * is in progress, when its manager can be read. Using the radar then sets off the waves, and the
 * status, the terminals and the machines' targets show how far things have come.
 */
namespace Quorvel.Tests;

public sealed class DistressSignalTests
{
    [Fact]
    public void The_radar_calls_the_waves_stops_twice_for_a_relay_and_sends_the_player_home() => Scenario.Run(static game =>
    {
        // At a quarter of the transmission a second, each stretch of 0.4 up to a relay stop takes
        // about 1.6 s, well inside the 5 s waits below.
        var objective = MapObjectives.DistressSignal;
        (objective.transmissionRatePerSecond, objective.escapeTimeLimit) = (0.25f, 40);
        var (map, manager) = EnterSignalRoom(game);
        Assert.Equal("Start the radar", objective.GetTitleLabel());
        Assert.Equal(33, manager.EnemiesToSpawn.Count);
        // The machines exist before the radar starts but are inactive; spawning switches them on.
        Assert.All(manager.EnemiesToSpawn, machine => Assert.False(machine.SceneObject.ActiveSelf));
        Assert.All(manager.terminals, terminal => Assert.True(terminal.WornOff));

        game.Use(manager.radar);
        game.RunFor(seconds: 2.1f);
        Assert.InRange(manager.SpawnedEnemies.Count, 1, 4);
        Assert.All(manager.SpawnedEnemies, machine =>
        {
            Assert.True(machine.SceneObject.ActiveSelf);
            Assert.Same(manager.Radar, machine.CurrentTarget);
            // The metre of slack allows for ground covered since the machine appeared.
            Assert.True(game.DistanceTo(machine) > DistressSignalManager.EnemySpawnDistanceFromPlayer - 1);
        });

        for (var stop = 1; stop <= 2; stop++)
        {
            game.RunUntil(() => objective.IsAwaitingTerminal, seconds: 5);
            // Rounding to one decimal absorbs the part of a frame by which progress may overshoot
            // 0.4 or 0.8.
            Assert.Equal(("Signal lost", 0.4f * stop), (objective.GetTitleLabel(), MathF.Round(objective.Progress, 1)));
            // A running transmission would gain 0.25 in this second, so an unchanged value proves
            // that it waits for the relay.
            game.RunFor(seconds: 1);
            Assert.Equal(0.4f * stop, MathF.Round(objective.Progress, 1));
            // Single throws unless exactly one terminal is usable, which checks that each stop
            // opens one and no more.
            game.Use(manager.terminals.Single(terminal => !terminal.WornOff));
        }

        game.RunUntil(() => objective.ObjectiveStatus == ObjectiveStatus.AfterObjective, seconds: 5);
        Assert.Equal("40 s left", objective.GetSubtitleLabel());
        // The machines that were after the radar turn on the player once the transmission is over.
        // Dead ones are left out.
        Assert.All(manager.SpawnedEnemies.Where(machine => machine.ThisEnemy.IsAlive), machine => Assert.Same(game.Player, machine.CurrentTarget));
        Assert.True(manager.exitDecal.SceneObject.ActiveSelf);
        Assert.All(manager.terminals, terminal => Assert.True(terminal.WornOff));

        game.WalkToward(map.Rooms.Last(room => room.Entrance).Center, () => objective.ObjectiveStatus != ObjectiveStatus.AfterObjective);
        // Waiting past the 40 s limit shows that the escape clock can't fail an objective already
        // completed.
        game.RunFor(seconds: 41);
        Assert.Equal(ObjectiveStatus.Completed, objective.ObjectiveStatus);
    });

    [Fact]
    public void A_radar_beaten_down_by_the_waves_ends_the_transmission_and_hurts_the_player() => Scenario.Run(static game =>
    {
        // Little health, so that the waves bring the radar down within the minute allowed below.
        MapObjectives.DistressSignal.radarHealth = 12;
        var (_, manager) = EnterSignalRoom(game, godMode: false);
        var (bars, healthAtLoss) = (new List<float>(), 0f);
        DistressSignalManager.RadarHealthChanged += share =>
        {
            bars.Add(share);
            // Keeps the player's health as it was when the radar's share reached zero. The reading
            // of -1, which comes last, is shut out so that it can't overwrite that value after the
            // damage has been dealt.
            healthAtLoss = share is > -1 and <= 0.001f ? game.PlayerHealth : healthAtLoss;
        };
        game.Use(manager.radar);
        game.RunUntil(() => MapObjectives.DistressSignal.ObjectiveStatus == ObjectiveStatus.AfterObjective, seconds: 60);

        Assert.True(manager.Radar.HealthSystemReference.CurrentHealth <= 0);
        Assert.Equal(-1, bars[^1]);
        Assert.Contains(bars, share => share is > 0 and < 1);
        Assert.Equal("Run for the airlock", MapObjectives.DistressSignal.GetTitleLabel());
        Assert.All(manager.terminals, terminal => Assert.True(terminal.WornOff));
        Assert.Equal(healthAtLoss - MapObjectives.DistressSignal.radarDestroyedDamage, game.PlayerHealth);
    });

    /// <summary>
    /// God mode is on by default so that the waves can't end a long run; a test that measures
    /// damage to the player turns it off.
    /// </summary>
    internal static (Map Map, DistressSignalManager Manager) EnterSignalRoom(GameDriver game, bool godMode = true)
    {
        InventoryManager.Instance.GodMode = godMode;
        var map = game.LoadLevel(seed: 3, MapObjectiveType.DistressSignal, rooms: 3, adjust: node => node.MaxScanningDoors = 0);
        var objective = (DistressSignalObjective)map.Objective;
        game.WalkToward(objective.ObjectiveRoom!.Center, () => objective.ObjectiveStatus == ObjectiveStatus.InProgress);
        return (map, objective.Manager!);
    }
}
