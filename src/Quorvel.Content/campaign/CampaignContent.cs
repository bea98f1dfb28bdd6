namespace Quorvel.Content;

/// <summary>The managers of everything that outlasts a level: the wallet, the campaign and experience.</summary>
public static class CampaignContent
{
    public static CampaignConfig Generator => field ??= new CampaignConfig().Fill("campaign/generator.json");

    public static void AddTo(SceneBuilder scene)
    {
        scene.Add("Wallet").Add(new CurrencyManager()).Fill("campaign/wallet.json");
        scene.Add("Campaign").Add(new CampaignManager { upgradesConfig = UpgradeContent.Catalogue, campaignConfig = Generator });
        scene.Add("Tutorial").Add(new TutorialManager());
    }
}
