/*
 * Builds the scene objects for the managers that keep progress between levels, with their numbers
 * read from JSON. AddTo is the way in: it adds the wallet, campaign, mold, experience and tutorial
 * objects one after another. Generator and Rewards are built at the first read and then kept, so
 * later readers share one instance.
 */
namespace Quorvel.Content;

/// <summary>The managers of everything that outlasts a level: the wallet, the campaign and experience.</summary>
public static class CampaignContent
{
    internal const string RewardsFile = "campaign/rewards.json";

    public static CampaignConfig Generator => field ??= new CampaignConfig { shipIcons = ChartArt.Hulls, tutorialMaps = TutorialMaps.Campaign }.Fill("campaign/generator.json");

    public static CampaignRewardConfig Rewards => field ??= new CampaignRewardConfig
    {
        Rewards = [.. RewardRows.Select(ToReward)],
    };

    public static void AddTo(SceneBuilder scene)
    {
        var wallet = scene.Add("Wallet").Add(new CurrencyManager()).Fill("campaign/wallet.json");
        // Comes after Fill, so that currencies read from the JSON get their icons too.
        wallet.currencies.ForEach(currency => currency.currencyIcon = Icons.Of(currency.CurrencyType));

        scene.Add("Campaign").Add(new CampaignManager { upgradesConfig = UpgradeContent.Catalogue, campaignConfig = Generator });
        scene.Add("Mold").Add(new MoldPulseManager { config = ChartPieces.Config });

        var experience = scene.Add("Experience");
        experience.Add(new WeaponEXPManager { config = ContentData.Read<EXPConfiguration>("campaign/experience-weapon.json") });
        experience.Add(new CharacterEXPManager { config = ContentData.Read<EXPConfiguration>("campaign/experience-character.json") });

        scene.Add("Tutorial").Add(new TutorialManager());
    }

    /// <summary>What the chart's rewards hand out, in order.</summary>
    internal static List<RewardRow> RewardRows => ContentData.Read<List<RewardRow>>(RewardsFile, "rewards");

    /// <summary>
    /// The ID is the row's place counted from 1, so the first row gets 1 and reordering the file
    /// renumbers the rewards. A row without a weapon or a skill gives an empty list, not null.
    /// </summary>
    private static RewardConfiguration ToReward(RewardRow row, int index) => new()
    {
        CampaignID = index + 1,
        ImageSize = ContentData.Read<float>(RewardsFile, "imageSize"),
        WeaponRewards = row.Weapon is { } weapon ? [new WeaponReward(weapon, IsOneHanded: !MoveSets.Of(weapon).TwoHanded)] : [],
        SkillRewards = row.Skill is { } skill ? [new SkillReward(skill, Adaptation.Electric)] : [],
    };

    internal sealed record RewardRow(WeaponType? Weapon = null, SkillType? Skill = null);
}
