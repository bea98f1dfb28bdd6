/*
 * Checks the mold, which grows in steps from the mothership toward the player, one connection in
 * MoldPulseConnections for each. One test follows its effect on infection and enemies as locations
 * are skipped. The others watch the steps being drawn on the chart, where Play stays locked until
 * growth is over and AnimatedPulsesCount then records the steps as seen.
 */
namespace Quorvel.Tests;

public class MoldTests
{
    [Fact]
    public void The_mold_creeps_down_the_players_route_and_clearing_it_starves_the_mothership() => Scenario.Run(static game =>
    {
        // This is the campaign's own list, not a snapshot, so the later checks see steps added to
        // it meanwhile.
        var path = game.StartSmallCampaign().MoldPulseConnections;
        var (last, mothership) = (game.ShipAt(3, 1), game.ShipAt(4, 0));
        var threats = last.EnemiesAllCount;
        game.SkipLocation(game.At(0, 1));

        // The route ends the count, not the limit of 5: from layer 4 to layer 1 there are three
        // steps. Merely asking must not add any, which the next check confirms.
        Assert.Equal(3, MoldPulseManager.Instance.GetPossiblePulsesCount(ignoreFirstNodeRule: true, maxIterations: 5));
        Assert.Equal((0, 0, threats), (path.Count, mothership.AddedInfectionRate, last.EnemiesAllCount));

        game.SkipLocation(game.At(1, 1));
        // The first step leads from the mothership to the ship before it on the player's route,
        // and raises the threat at both ends.
        Assert.Equal((mothership.Position, last.Position), (Assert.Single(path).From, path[0].To));
        Assert.True(last.EnemiesAllCount > threats && mothership.AddedInfectionRate > 0);

        game.SkipLocation(game.At(2, 1));
        game.SkipLocation(last);
        Assert.Single(path);
        // Clearing the infected ship adds no further step and turns the mothership's bonus from
        // positive to negative.
        Assert.True(mothership.AddedInfectionRate < 0);
    });

    [Fact]
    public void New_steps_grow_once_and_hold_back_play_meanwhile() => Scenario.Run(static game =>
    {
        var campaign = game.StartSmallCampaign();
        MoldPulseManager.Instance.AddPulseSegments(2, ignoreFirstNodeRule: true);
        game.Chart.RedrawNodes();
        // One second is enough to begin the growth but not to finish it, so the chart is hidden
        // halfway.
        game.RunFor(seconds: 1);

        // Leaving the chart in the middle neither counts the steps as seen nor locks Play for good.
        game.Chart.Hide();
        game.Chart.Show(startTutorials: false);
        Assert.False(game.Chart.buttonPlay.Interactable);
        Assert.Equal(0, campaign.AnimatedPulsesCount);
        game.RunUntil(() => game.Chart.buttonPlay.Interactable, seconds: 6);
        Assert.Equal(2, campaign.AnimatedPulsesCount);

        game.Chart.Show(startTutorials: false);
        Assert.True(game.Chart.buttonPlay.Interactable);
        // Steps already seen are drawn full at once, with no second growth and no lock on Play.
        Assert.Equal([1, 1], game.Chart.GetComponentsInChildren<MoldPulseSegment>().Select(segment => segment.nodeImage.Amount));
    });

    [Fact]
    public void A_step_waits_for_the_advert_over_the_chart_before_it_grows()
    {
        using var folder = new TemporaryFolder();
        // Has to be written before the scenario starts. The zeros and the tutorial flag let an
        // advert appear from the first ship on.
        folder.WriteRemoteConfig("""
            { "InterstitialAdSuccessfulNode": { "FirstNodeAppearance": 0, "ReapperanceInterval": 0, "ShowDuringTutorialNodes": true } }
            """);
        Scenario.Run(
            static game =>
            {
                (TutorialManager.TutorialDisabled, game.PassesPrompts) = (true, false);
                var campaign = game.StartSmallCampaign();
                game.SkipLocation(game.At(0, 1));
                game.WatchToTheEnd();
                game.SkipLocation(game.At(1, 1));
                Assert.True(Services.Advert.IsPlaying);

                // Min throws on an empty sequence, so this also proves that a segment is drawn,
                // and it reads 0 until the slowest has begun.
                float Grown() => game.Chart.GetComponentsInChildren<MoldPulseSegment>().Min(segment => segment.nodeImage.Amount);
                game.RunFor(seconds: 2.5f);
                Assert.Equal((0f, 0), (Grown(), campaign.AnimatedPulsesCount));
                game.WatchToTheEnd();
                game.RunFor(seconds: 0.5f);
                // Growth does not start the moment the advert closes: half a second later the step
                // is still empty.
                Assert.Equal(0f, Grown());
                game.RunUntil(() => game.Chart.buttonPlay.Interactable, seconds: 6);
                Assert.Equal((1f, 1), (Grown(), campaign.AnimatedPulsesCount));
            },
            folder);
    }
}
