namespace Quorvel;

/// <summary>The ad-mediation client: rewarded videos and interstitials, with notices of what happened on screen.</summary>
public interface IAdsClient
{
    event Action? InitializationCompleted;

    event Action? RewardedOpened;

    event Action? RewardedRewarded;

    event Action? RewardedClosed;

    event Action<string>? RewardedShowFailed;

    event Action? InterstitialOpened;

    event Action? InterstitialClosed;

    /// <summary>Null when the notice carries no data.</summary>
    event Action<AdImpression?>? Impression;

    /// <summary>The name of the mediation network, as reported with impressions.</summary>
    string NetworkName { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Initialize(string applicationKey);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();
}

/// <summary>What an ad that was shown earned, and from where.</summary>
public sealed record AdImpression(string AdNetwork, string InstanceName, string AdUnit, double? Revenue);
