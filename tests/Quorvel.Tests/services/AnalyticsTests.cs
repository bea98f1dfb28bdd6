/*
 * Checks which analytics events reach the service, in what order and with which values. Events
 * logged before the client is ready wait in a cache and are sent on once it is initialized. The
 * tests read them back through Services.LoggedEvents, after playing a level or after calling
 * AnalyticsHelper directly. The time stamp test moves the game's date with DateShift instead of
 * waiting.
 */
namespace Quorvel.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Compared as a sequence, so a parameter added, dropped or moved in node_completed fails the
    /// test until this list follows.
    /// </summary>
    private static readonly string[] NodeParameters =
    [
        "infectionRate", "entryInfectionRate", "rooms", "sideRooms", "maxScanningDoors", "enemies1", "enemies2", "enemies3",
        "specialEnemies", "campaign", "node", "playTimeSeconds",
    ];

    [Fact]
    public void Events_from_before_the_client_is_ready_arrive_in_order_and_a_played_level_leaves_node_completed() =>
        Scenario.RunEmpty(static game =>
        {
            for (var i = 0; i < 30; i++)
            {
                AnalyticsEngine.LogEvent("early", new AnalyticsParameter("index", i));
            }

            // The cache holds 25 events and drops the oldest: of the indices 0 to 29, the first
            // five are lost and 5 to 29 arrive.
            Assert.Equal(25, AnalyticsEngine.CachedEvents.Count);
            Assert.Empty(Services.LoggedEvents());
            game.StartGame();
            game.RunUntil(static () => AnalyticsEngine.IsInitialized, seconds: 1);
            Assert.Empty(AnalyticsEngine.CachedEvents);
            var early = Services.LoggedEvents().Where(static e => e.Name == "early").Select(static e => e.Parameters.GetProperty("index").GetInt64());
            Assert.Equal(Enumerable.Range(5, 25).Select(static i => (long)i), early);

            TutorialManager.TutorialDisabled = true;
            var node = (CampaignNode)game.SkipUntil(static location => location is CampaignNode);
            game.Travel(node);
            // These three seconds of play are the lower bound of playTimeSeconds checked below.
            game.RunFor(seconds: 3);
            EnemiesController.ForceLevelClear();
            game.LeaveClearedLevel();

            var (_, parameters) = Assert.Single(Services.LoggedEvents(), static e => e.Name == "node_completed");
            Assert.Equal(NodeParameters, parameters.EnumerateObject().Select(static p => p.Name));
            Assert.Equal(Math.Round((double)node.InfectionRate, 3), parameters.GetProperty("infectionRate").GetDouble());
            Assert.Equal((node.ID, node.Rooms), (parameters.GetProperty("node").GetInt32(), parameters.GetProperty("rooms").GetInt32()));
            Assert.InRange(parameters.GetProperty("playTimeSeconds").GetInt64(), 3, 60);
        });

    [Fact]
    public void Time_stamps_count_from_the_first_run_and_rates_round_half_to_even() => Scenario.Run(static game =>
    {
        Assert.InRange(AnalyticsHelper.GetSecondsSinceGameFirstStarted(), 0, 2);
        Assert.Matches("^[0-9]+$", SettingsStore.GetString(AnalyticsHelper.KeyFirstRunTimeStamp));
        game.DateShift = TimeSpan.FromHours(1);
        // The shift adds 3600 seconds to the at most two that have passed since the first run.
        Assert.InRange(AnalyticsHelper.GetSecondsSinceGameFirstStarted(), 3600, 3602);

        var node = (CampaignNode)game.CurrentCampaign.Locations.First(static location => location is CampaignNode);
        (node.RawInfectionRate, node.AddedInfectionRate) = (0.0625f, 0);
        AnalyticsHelper.LogNodeCompleted(node, 12);
        var (_, parameters) = Services.LoggedEvents().Last();
        // 0.0625 is exact in binary and lies midway between 0.062 and 0.063, so rounding to three
        // places must choose the even last digit, 2. Rounding away from zero would give 0.063.
        Assert.Equal(0.062, parameters.GetProperty("infectionRate").GetDouble());

        // A stored value that does not parse is warned of, and counted from 1970.
        SettingsStore.SetString(AnalyticsHelper.KeyFirstRunTimeStamp, "soon");
        Assert.InRange(AnalyticsHelper.GetSecondsSinceGameFirstStarted(), 1_800_000_000, long.MaxValue);
    });
}
