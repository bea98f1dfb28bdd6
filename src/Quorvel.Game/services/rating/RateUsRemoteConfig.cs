/*
 * Holds the rating prompt's remote settings behind read-only properties. The constructor does the
 * one lookup and keeps the record, so RateUsPopup, which creates its instance on first use, works
 * with the same record from then on.
 */
namespace Quorvel.RemoteConfig;

/// <summary>Reads the remote record "RateUsPopup" once, with the defaults where it has no value.</summary>
public sealed class RateUsRemoteConfig
{
    public const string ConfigKey = "RateUsPopup";

    private readonly RateUs _config;

    public RateUsRemoteConfig()
    {
        var value = AnalyticsEngine.GetConfigValue(ConfigKey);
        // A value from another source counts as no data: the error is logged and the initializers
        // of RateUs apply, which turn the campaign rule on with an interval of 2 and leave the
        // node rule off, so its interval of 10 has no effect.
        if (value.Source is ValueSource.Default or ValueSource.Remote)
        {
            _config = AnalyticsEngine.ReadRecord<RateUs>(ConfigKey, value.Text);
        }
        else
        {
            Log.Error("Rate us popup could not fetch any data, RemoteConfig returned empty values");
            _config = new RateUs();
        }
    }

    public bool ShowAfterCampaign => _config.ShowAfterCampaign;

    public int StartAtCampaign => _config.StartAtCampaign;

    public int CampaignInterval => _config.CampaignInterval;

    public bool ShowAfterNode => _config.ShowAfterNode;

    public int StartAtNode => _config.StartAtNode;

    public int NodeInterval => _config.NodeInterval;

    /// <summary>When the rating prompt is due.</summary>
    public sealed class RateUs
    {
        public bool ShowAfterCampaign = true;
        public int StartAtCampaign = 1;
        public int CampaignInterval = 2;
        public bool ShowAfterNode;
        public int StartAtNode = 5;
        public int NodeInterval = 10;
    }
}
