/*
 * Walks through the intro, the community prompts, the rating and consent popups, and the adverts,
 * in one continuous run. Each prompt is closed before the next is opened, so the order of clicks
 * matters. Most prompts are shot through Shoot, which gives the interface three frames to catch
 * up; the intro and adverts play over time and are shot at chosen seconds.
 */
namespace Quorvel.Tools;

/// <summary>The intro, the stand-in advert and the prompts of the platform services.</summary>
internal sealed class ServiceShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        // Past the training ships, so that the intro leads to the chart and its community button.
        game.CountTutorialAsPlayed();
        Scene.Load(0);
        game.RunFor(seconds: 1.2f);
        // The two intro pictures fall 1.2 and 2.6 seconds after the scene is loaded.
        game.Shot("intro-ship");
        game.RunFor(seconds: 1.4f);
        game.Shot("intro-title");
        game.RunUntil(() => Scene.Name == "Gameplay", seconds: 3);
        game.Step(frames: 3);
        TutorialManager.TutorialDisabled = true;
        CampaignManager.Instance.FinishTutorials();

        game.Click("Community");
        Shoot(game, "community-join");
        game.Click("Join Discord");
        Shoot(game, "community-no-address");
        game.Click("Close");
        // The same button leads to a different prompt once an invite address is stored, so this
        // must come after the first click on it and before the second.
        SettingsStore.SetString(WebAddress.CommunityInviteKey, "https://example.org/quorvel");
        game.Click("Join Discord");
        Shoot(game, "community-claim");
        game.Click("Claim Rewards");
        Shoot(game, "community-claimed");
        game.Click("Not now");

        UICanvas.Instance.RateUsPopup!.DisplayPopup();
        Shoot(game, "rating");
        game.Click("Not now");

        UICanvas.Instance.IDFAPopup!.content.SetActive(true);
        Shoot(game, "consent");
        UICanvas.Instance.IDFAPopup.content.SetActive(false);

        AdsManager.Instance.WatchRewardedVideo(RewardedPlacementType.ModuleFuse, null, null);
        game.RunFor(seconds: 1.5f);
        game.Shot("advert-rewarded");
        // Gives the rewarded advert 3.5 seconds in all before the next one is asked for.
        game.RunFor(seconds: 2);
        AdsManager.Instance.ShowInterstitial();
        game.RunFor(seconds: 1);
        game.Shot("advert-interstitial");
        game.RunFor(seconds: 3);

        game.Travel(game.SkipUntil(static location => location is CampaignNode));
        // The revival offer comes from a death, so the player is first taken into a level and then
        // brought to zero health.
        game.Player.SetHealth(0);
        game.ClickWhenOffered("Watch a video to revive");
        game.RunFor(seconds: 1);
        game.Shot("advert-revive");
        game.RunFor(seconds: 3);
        game.Shot("revived");
    }

    private static void Shoot(GameDriver game, string name)
    {
        game.Step(frames: 3);
        game.Shot(name);
    }
}
