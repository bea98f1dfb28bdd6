namespace Quorvel.Tests;

public sealed class RatingTests
{
    private static RateUsPopup Prompt => UICanvas.Instance.RateUsPopup!;

    [Fact]
    public void A_won_campaign_brings_the_prompt_after_its_reward_and_a_rating_that_ran_ends_it_for_good()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(
            static game =>
            {
                SettingsStore.SetString(WebAddress.StoreReviewKey, "https://example.org/quorvel/review");
                WinCampaign(game);
                Assert.False(Services.Advert.IsPlaying, "the due prompt takes the interstitial's place");
                Assert.True(game.Sees("Worth the salvage?"));
                Assert.Empty(game.AuditLayoutAtAllSizes());
                Assert.Equal((1, 0), (Prompt.ProgressData.DisplayedCount, Prompt.ProgressData.CampaignsSinceLastPopup));

                game.Click("Rate it");
                game.RunUntil(() => Prompt.ProgressData.WasRated, seconds: 1);
                Assert.Equal("https://example.org/quorvel/review", game.WebAddresses.Opened.Single().AbsoluteUri);
            },
            folder);

        Scenario.Run(
            static game =>
            {
                Assert.Null(UICanvas.Instance.RateUsPopup);
                Assert.Contains("\"WasRated\":true", File.ReadAllText(SaveFiles.PathOf(RateUsPopup.SaveFileName)));
            },
            folder);
    }

    [Fact]
    public void Without_a_review_address_the_prompt_says_so_and_stays_unrated() => Scenario.Run(static game =>
    {
        WinCampaign(game);
        game.Click("Rate it");
        game.RunUntil(() => game.Sees("No address has been set for the review page yet."), seconds: 1);
        game.Step(frames: 3);
        Assert.False(Prompt.ProgressData.WasRated);
        Assert.Empty(game.WebAddresses.Opened);

        // Counting goes on: with the defaults, two more won campaigns make it due again.
        Assert.Contains("\"DisplayedCount\":1", File.ReadAllText(SaveFiles.PathOf(RateUsPopup.SaveFileName)));
        Assert.False(Prompt.CanDisplay());
    });

    /// <summary>Skips along the small chart to its mothership, and closes the reward popup that follows.</summary>
    private static void WinCampaign(GameDriver game)
    {
        (TutorialManager.TutorialDisabled, game.PassesPrompts) = (true, false);
        game.StartSmallCampaign();
        foreach (var layer in Enumerable.Range(0, 4))
        {
            game.SkipLocation(game.At(layer, 0));
            Assert.False(Prompt.IsShown);
            if (Services.Advert.IsPlaying)
            {
                game.WatchToTheEnd();
            }
        }

        game.SkipLocation(game.At(4, 0));
        Assert.False(Prompt.IsShown, "the reward is announced first");
        game.Click("Continue");
        game.Step(frames: 2);
        Assert.True(Prompt.IsShown);
    }
}
