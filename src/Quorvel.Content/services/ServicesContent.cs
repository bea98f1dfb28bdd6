namespace Quorvel.Content;

/// <summary>The managers that stand between the game and outside services, and the prompts they show.</summary>
public static class ServicesContent
{
    internal const string File = "services/prompts.json";

    public static PopupData NoAddressPopup => field ??= new PopupData().Fill(File, "popups/noAddress");

    public static void AddTo(SceneBuilder scene)
    {
        var analytics = scene.Add("Analytics");
        analytics.Add(new AnalyticsEngine());
        analytics.Add(new AdsRevenueReporter());
        var ads = scene.Add("Ads");
        ads.Add(new AdsManager { adsConfig = ContentData.Read<AdsConfig>("services/ads.json") });
        ads.Add(new AdMediationEngine());
        ads.Add(new InterstitialAdSuccessfulNodeDecider());
        var partners = scene.Add("Partners");
        partners.Add(new AttributionEngine());
        partners.Add(new SocialSdkInit());
        partners.Add(new StoreRateManager());
    }

    /// <summary>
    /// After the hub. The prompts stand under the shared popup, which may answer them; the advert covers everything. The rating
    /// prompt, which asks for its answer before the chart goes on and closes before any reply, stands over a hint on the chart.
    /// </summary>
    public static void AddPrompts(SceneBuilder scene)
    {
        var hub = scene.Find<UICanvas>();
        hub.idfaPopup = PromptScreens.BuildConsent(scene.Layer(ScreenLayer.Unlocked));
        hub.rateUsPopup = PromptScreens.BuildRating(scene.Layer(ScreenLayer.Prompts));
        PromptScreens.BuildCommunity(scene.Layer(ScreenLayer.Unlocked));
        PromptScreens.BuildAdvert(scene.Layer(ScreenLayer.Advert));
    }
}
