namespace Quorvel.Content;

/// <summary>The in-app values of the remote records: empty records, so that each takes its own defaults.</summary>
public static class RemoteDefaults
{
    public static IReadOnlyDictionary<string, string> BuiltIn { get; } = new Dictionary<string, string>
    {
        [IDFAPopup.ConfigKey] = "{}",
        [RateUsRemoteConfig.ConfigKey] = "{}",
        [InterstitialAdSuccessfulNodeRemoteConfig.ConfigKey] = "{}",
    };
}
