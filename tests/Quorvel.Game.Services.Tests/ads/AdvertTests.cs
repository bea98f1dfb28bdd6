namespace Quorvel.Tests;

public sealed class AdvertTests
{
    private const string ReviveVideo = "Watch a video to revive";

    [Fact]
    public void A_video_revives_the_character_once_a_campaign_and_closing_it_early_earns_nothing() => Scenario.Run(static game =>
    {
        game.Lines = [];
        TutorialManager.TutorialDisabled = true;
        game.Travel(game.SkipUntil(static location => location is CampaignNode));
        game.Player.SetHealth(0);
        game.RunUntil(() => game.FailedScreen.IsShown);

        game.ClickWhenOffered(ReviveVideo);
        game.RunUntil(() => game.Sees("Closing now earns nothing"), seconds: 1);
        game.Step(frames: 2);
        Assert.True(AudioMixer.IsPaused);
        game.RunFor(seconds: 1);
        Assert.Empty(game.AuditLayoutAtAllSizes());
        Assert.True(AdsManager.Instance.IDFAPopupShownOrVideoPlaying);
        game.Click("Close");
        Assert.Equal((0f, 1), (game.PlayerHealth, WatchesLeft()));
        Assert.False(AudioMixer.IsPaused);

        game.Click(ReviveVideo);
        game.WatchToTheEnd();
        Assert.Equal((game.Player.healthSystem.MaxHealth, 0), (game.PlayerHealth, WatchesLeft()));
        Assert.Contains(game.Lines, static line => line.StartsWith("Checking if IDFA should be displayed", StringComparison.Ordinal));
        Assert.Equal((0, false), (AdsManager.Instance.IDFAPopup!.LocalData.attemptsIndex, AdsManager.Instance.IDFAPopup.IsShown));
        var impressions = Services.LoggedEvents().Where(static e => e.Name == "ad_impression").ToList();
        Assert.Equal(2, impressions.Count);
        Assert.Equal(
            ["ad_platform", "ad_source", "ad_unit_name", "ad_format", "currency", "value"],
            impressions[0].Parameters.EnumerateObject().Select(static p => p.Name));

        game.RunFor(seconds: 2);
        game.Player.SetHealth(0);
        game.RunUntil(() => game.FailedScreen.IsShown);
        game.RunUntil(() => game.TryFindButton(ReviveVideo) is not null, seconds: 5);
        Assert.False(game.FindButton(ReviveVideo).Interactable);
        Assert.Contains("\"PlayerRevive\":0", File.ReadAllText(SaveFiles.PathOf(AdsManager.ADSMANAGER_FILE_NAME)));

        // A new campaign refills the placement to its full capacity.
        game.RunUntil(() => game.Chart.IsShown, seconds: 12);
        Assert.Equal(1, WatchesLeft());
    });

    [Fact]
    public void A_video_halves_a_fusion_as_often_as_its_count_allows() => Scenario.Run(static game =>
    {
        var fuser = ModuleInventory.Instance.Fuser;
        fuser.StartFuse(new ModuleFuseAction
        {
            FromModuleType = ModuleType.Lethality,
            ToModuleType = ModuleType.Lethality,
            FromTier = 1,
            ToTier = 2,
            FromAmount = 3,
            ToAmount = 1,
            FuseTime = 800,
        });
        game.Chart.Hide();
        UICanvas.Instance.ModulesScreen.Show();
        game.Step(frames: 2);
        UICanvas.Instance.ModulesScreen.OnClickButtonFuse();
        game.Step(frames: 2);

        foreach (var left in new[] { 400, 200 })
        {
            game.Click("Speed up");
            game.WatchToTheEnd();
            Assert.InRange(fuser.TimeRemaining.TotalSeconds, left - 8, left);
        }

        Assert.Equal(0, Services.WatchesLeft(RewardedPlacementType.ModuleFuse));
        Assert.Null(game.TryFindButton("Speed up"));
        fuser.FinishFuse();
        Assert.Equal(2, Services.WatchesLeft(RewardedPlacementType.ModuleFuse));
    });

    private static int WatchesLeft() => Services.WatchesLeft(RewardedPlacementType.PlayerRevive);
}
