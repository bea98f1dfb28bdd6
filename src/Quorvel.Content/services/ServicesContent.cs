namespace Quorvel.Content;

/// <summary>The managers that stand between the game and outside services.</summary>
public static class ServicesContent
{
    public static void AddTo(SceneBuilder scene)
    {
        scene.Add("Analytics").Add(new AnalyticsEngine());
        scene.Add("Ads").Add(new AdsManager { adsConfig = ContentData.Read<AdsConfig>("services/ads.json") });
    }
}
