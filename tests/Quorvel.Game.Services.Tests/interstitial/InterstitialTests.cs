namespace Quorvel.Tests;

public sealed class InterstitialTests
{
    [Fact]
    public void By_default_an_interstitial_follows_every_third_node_once_past_the_tutorial_maps() => Scenario.Run(static game =>
    {
        (TutorialManager.TutorialDisabled, game.PassesPrompts) = (true, false);
        // The first nodes ever completed count as tutorial nodes, even for a player who skipped the training ships.
        var tutorial = CampaignManager.Instance.TotalTutorialMaps();
        var shown = new List<int>();
        for (var node = 1; node <= tutorial + 7; node++)
        {
            // Signals are not counted, so only ships are taken.
            game.SkipLocation(EngineRandom.Pick(game.ActiveLocations.Where(location => location is CampaignNode).ToList()));
            if (Services.Advert.IsPlaying)
            {
                shown.Add(node);
                game.WatchToTheEnd();
            }

            // A second showing of the chart after one completion brings no second advert.
            game.Chart.Show(startTutorials: false);
            game.Step(frames: 2);
            Assert.False(Services.Advert.IsPlaying);
        }

        Assert.Equal(Math.Max(3, tutorial + 1), shown[0]);
        Assert.True(shown.Count >= 2 && shown.Zip(shown.Skip(1)).All(pair => pair.Second - pair.First >= 3), string.Join(", ", shown));
        Assert.Equal(tutorial + 7 - shown[^1], Scene.Find<InterstitialAdSuccessfulNodeDecider>()!.Data.reappearanceIntervalCounter);
    });

    [Fact]
    public void The_remote_record_can_show_one_after_every_node_and_a_bad_file_leaves_the_defaults()
    {
        using var folder = new TemporaryFolder();
        folder.WriteRemoteConfig("""
            { "InterstitialAdSuccessfulNode": { "FirstNodeAppearance": 0, "ReapperanceInterval": 0, "ShowDuringTutorialNodes": true },
              "RateUsPopup": 12 }
            """);
        Scenario.Run(
            static game =>
            {
                (TutorialManager.TutorialDisabled, game.PassesPrompts) = (true, false);
                for (var node = 0; node < 2; node++)
                {
                    game.SkipLocation(EngineRandom.Pick(game.ActiveLocations));
                    Assert.True(Services.Advert.IsPlaying);
                    game.WatchToTheEnd();
                }
            },
            folder);

        // A file that does not parse is only warned of: the rules are the built-in ones, and no error is logged.
        folder.WriteRemoteConfig("{ not json");
        Scenario.Run(
            static game =>
            {
                (TutorialManager.TutorialDisabled, game.PassesPrompts) = (true, false);
                game.SkipLocation(EngineRandom.Pick(game.ActiveLocations));
                Assert.False(Services.Advert.IsPlaying);
            },
            folder);
    }
}
