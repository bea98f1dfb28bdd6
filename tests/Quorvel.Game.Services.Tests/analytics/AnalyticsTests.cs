namespace Quorvel.Tests;

public sealed class AnalyticsTests
{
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
            game.RunFor(seconds: 3);
            EnemiesController.ForceLevelClear();
            game.LeaveClearedLevel();

            var (_, parameters) = Assert.Single(Services.LoggedEvents(), static e => e.Name == "node_completed");
            Assert.Equal(NodeParameters, parameters.EnumerateObject().Select(static p => p.Name));
            Assert.Equal(Math.Round((double)node.InfectionRate, 3), parameters.GetProperty("infectionRate").GetDouble());
            Assert.Equal((node.ID, node.Rooms), (parameters.GetProperty("node").GetInt32(), parameters.GetProperty("rooms").GetInt32()));
            Assert.InRange(parameters.GetProperty("playTimeSeconds").GetInt64(), 3, 60);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_fetch_is_tried_once_more_and_a_service_that_cannot_run_keeps_the_events(bool canRun) =>
        Scenario.RunEmpty(canRun, static (game, canRun) =>
        {
            var service = new FlakyRemoteConfig(canRun ? DependencyStatus.Available : DependencyStatus.Unavailable);
            ServiceClients.RemoteConfig = service;
            game.ExpectError("could not resolve all dependencies");
            AnalyticsEngine.LogEvent("early");
            game.StartGame();
            game.RunFor(seconds: 1);

            Assert.Equal(canRun ? (2, 1) : (0, 0), (service.Fetches, service.Activations));
            Assert.Equal(canRun, AnalyticsEngine.IsInitialized && AnalyticsEngine.FetchIsCompleted);
            Assert.Equal(canRun, Services.LoggedEvents().Exists(static e => e.Name == "early"));
            Assert.Equal(canRun ? 0 : 1, AnalyticsEngine.CachedEvents.Count(static e => e.Name == "early"));
        });

    [Fact]
    public void Time_stamps_count_from_the_first_run_and_rates_round_half_to_even() => Scenario.Run(static game =>
    {
        Assert.InRange(AnalyticsHelper.GetSecondsSinceGameFirstStarted(), 0, 2);
        Assert.Matches("^[0-9]+$", SettingsStore.GetString(AnalyticsHelper.KeyFirstRunTimeStamp));
        game.DateShift = TimeSpan.FromHours(1);
        Assert.InRange(AnalyticsHelper.GetSecondsSinceGameFirstStarted(), 3600, 3602);

        var node = (CampaignNode)game.CurrentCampaign.Locations.First(static location => location is CampaignNode);
        (node.RawInfectionRate, node.AddedInfectionRate) = (0.0625f, 0);
        AnalyticsHelper.LogNodeCompleted(node, 12);
        var (_, parameters) = Services.LoggedEvents().Last();
        Assert.Equal(0.062, parameters.GetProperty("infectionRate").GetDouble());

        // A stored value that does not parse is warned of, and counted from 1970.
        SettingsStore.SetString(AnalyticsHelper.KeyFirstRunTimeStamp, "soon");
        Assert.InRange(AnalyticsHelper.GetSecondsSinceGameFirstStarted(), 1_800_000_000, long.MaxValue);
    });

    [Fact]
    public void Numbers_that_are_none_are_written_as_texts_and_a_client_that_fails_stops_nothing() => Scenario.Run(static game =>
    {
        var node = (CampaignNode)game.CurrentCampaign.Locations.First(static location => location is CampaignNode);
        (node.RawInfectionRate, node.AddedInfectionRate, node.EntryInfectionRate) = (float.NaN, 0, float.NegativeInfinity);
        AnalyticsHelper.LogNodeCompleted(node, 12);
        var (_, parameters) = Services.LoggedEvents().Last();
        Assert.Equal(("NaN", "-Infinity"), (parameters.GetProperty("infectionRate").GetString(), parameters.GetProperty("entryInfectionRate").GetString()));

        // A client that throws costs the event, and the caller nothing.
        ServiceClients.Analytics = new FailingAnalytics();
        game.ExpectError("the analytics client, given the event node_completed");
        AnalyticsHelper.LogNodeCompleted(node, 12);
        Assert.Equal(1, Log.ErrorCount);
    });

    private sealed class FailingAnalytics : IAnalyticsClient
    {
        public void LogEvent(string name, IReadOnlyList<ClientParameter> parameters) => throw new InvalidOperationException("refused");
    }

    /// <summary>A service whose first fetch faults with an error, and whose second one works.</summary>
    private sealed class FlakyRemoteConfig(DependencyStatus dependencies) : IRemoteConfigClient
    {
        public int Fetches { get; private set; }

        public int Activations { get; private set; }

        public DateTimeOffset LastFetchTime => Clock.UtcNow;

        public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

        public DateTimeOffset ThrottledEndTime => DateTimeOffset.MinValue;

        public void CheckDependencies(Action<DependencyStatus> completed) => MethodInvoker.Execute(() => completed(dependencies), frames: 1);

        public void Fetch(TimeSpan maximumCacheAge, Action<TaskOutcome> completed)
        {
            var first = ++Fetches == 1;
            MethodInvoker.Execute(
                () =>
                {
                    LastFetchStatus = first ? FetchStatus.FailureError : FetchStatus.Success;
                    completed(first ? TaskOutcome.Faulted : TaskOutcome.Completed);
                },
                frames: 1);
        }

        public void Activate(Action completed)
        {
            Activations++;
            MethodInvoker.Execute(completed, frames: 1);
        }

        public RemoteValue GetValue(string key) => new("{}", ValueSource.Default);
    }
}
