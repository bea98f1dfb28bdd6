namespace Quorvel.RemoteConfig;

/// <summary>The remote rules for interstitials after completed nodes and campaigns. Member names are the record's stored format.</summary>
public sealed class InterstitialAdSuccessfulNodeConfig
{
    public bool InterstitialsEnabled = true;
    public int FirstNodeAppearance = 3;
    public int ReapperanceInterval = 3;
    public bool ShowDuringTutorialNodes;
    public bool ShowAfterCompletingCampaign = true;
    public bool CountSignals = true;
}

/// <summary>Reads the record "InterstitialAdSuccessfulNode" once, with the defaults where it has no value.</summary>
public sealed class InterstitialAdSuccessfulNodeRemoteConfig
{
    public const string ConfigKey = "InterstitialAdSuccessfulNode";

    private readonly InterstitialAdSuccessfulNodeConfig _config;

    public InterstitialAdSuccessfulNodeRemoteConfig()
    {
        var value = AnalyticsEngine.GetConfigValue(ConfigKey);
        _config = value.Source is ValueSource.Default or ValueSource.Remote
            ? AnalyticsEngine.ReadRecord<InterstitialAdSuccessfulNodeConfig>(ConfigKey, value.Text)
            : new InterstitialAdSuccessfulNodeConfig();
    }

    public bool InterstitialsEnabled => _config.InterstitialsEnabled;

    public int FirstNodeAppearance => _config.FirstNodeAppearance;

    public int ReapperanceInterval => _config.ReapperanceInterval;

    public bool ShowDuringTutorialNodes => _config.ShowDuringTutorialNodes;

    public bool ShowAfterCompletingCampaign => _config.ShowAfterCompletingCampaign;

    public bool CountSignals => _config.CountSignals;
}
