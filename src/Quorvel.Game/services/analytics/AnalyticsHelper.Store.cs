/*
 * Builds the shop, cosmetic and currency events and hands each to AnalyticsEngine.LogEvent. Each
 * carries Timestamp, the time elapsed since a first-run moment held in the settings; the earn and
 * spend events also append the campaign figures from CampaignProgress. The first-run moment is
 * written the first time it is asked for, so whichever event comes first fixes the origin for the
 * later ones.
 */
using System.Globalization;

namespace Quorvel;

// What the store and the skins report.
public static partial class AnalyticsHelper
{
    /// <summary>
    /// Computed anew on each read, and the read can itself store the first-run value.
    /// </summary>
    private static AnalyticsParameter Timestamp => new("timestamp", GetSecondsSinceGameFirstStarted());

    public static long GetSecondsSinceGameFirstStarted()
    {
        // Written only while the key is absent, so later calls keep measuring from the same
        // moment.
        if (!SettingsStore.HasKey(KeyFirstRunTimeStamp))
        {
            SettingsStore.SetString(KeyFirstRunTimeStamp, TimeUtility.UnixTimeNow().ToString(CultureInfo.InvariantCulture));
        }

        // Parsed with the same invariant culture it was written with, so the device's language
        // cannot change the reading.
        if (!long.TryParse(SettingsStore.GetString(KeyFirstRunTimeStamp), NumberStyles.Integer, CultureInfo.InvariantCulture, out var firstRun))
        {
            Log.Warning("AnalyticsHelper: the stored first-run value is not a 64-bit integer.");
        }

        // A first run at 1000 and a present time of 1600 give 600. When parsing failed, firstRun
        // is 0 and the result is the whole current Unix time.
        return TimeUtility.UnixTimeNow() - firstRun;
    }

    public static void LogEarnVirtualCurrency(string currencyName, int amount, string source) => AnalyticsEngine.LogEvent(
        "earn_virtual_currency",
        [Timestamp, new("currency_name", currencyName), new("amount", amount), new("source", source), .. CampaignProgress()]);

    public static void LogEnterScreenShop() => AnalyticsEngine.LogEvent("enter_screen_shop", Timestamp);

    public static void LogEquipCosmeticItem(string type, string name) =>
        AnalyticsEngine.LogEvent("equip_cosmetic_item", Timestamp, new("type", type), new("name", name));

    public static void LogSpendVirtualCurrency(string currencyName, int amount, string screen) => AnalyticsEngine.LogEvent(
        "spend_virtual_currency",
        [Timestamp, new("currency_name", currencyName), new("amount", amount), new("screen", screen), .. CampaignProgress()]);

    public static void LogPlayerWalletChange()
    {
        var wallet = CurrencyManager.Instance;
        AnalyticsEngine.LogEvent(
            "player_wallet_change",
            Timestamp,
            new("rm_amount", wallet.GetCurrencyAmount(CurrencyType.RefinedMaterials)),
            new("vs_amount", wallet.GetCurrencyAmount(CurrencyType.VulturesScrips)),
            new("it_amount", wallet.GetCurrencyAmount(CurrencyType.IntelTokens)),
            new("cata_amount", wallet.GetCurrencyAmount(CurrencyType.Catalysts)),
            new("tt_amount", wallet.GetCurrencyAmount(CurrencyType.TransmissionTokens)));
    }

    /// <summary>
    /// Spread into the end of the earn and spend events. The current node is counted from one: with
    /// 4 nodes completed, currentNodeInCampaign is 5.
    /// </summary>
    private static AnalyticsParameter[] CampaignProgress()
    {
        var (stats, campaign) = (CampaignManager.Instance.CampaignStats, CampaignManager.CurrentCampaign);
        return
        [
            new("totalCampaigns", stats.TotalCampaigns),
            new("completedCampaigns", stats.CompletedCampaigns),
            new("currentCampaignSequence", campaign.ID),
            new("totalNodesInCampaign", campaign.Locations.Count),
            new("currentNodeInCampaign", campaign.CompletedNodesCount + 1),
        ];
    }
}
