/*
 * Translates the events of the client from ServiceClients.Ads into calls on the base class, which
 * keeps the callbacks and the playing state. InitializeAdProvider takes the client, subscribes and
 * then initialises it; OnDestroy undoes the subscriptions. Interstitials are loaded from here,
 * first after initialisation and again after each closing.
 */
namespace Quorvel;

/// <summary>The ad provider over the ad-mediation client. Its application keys are settings and never written to the log.</summary>
public sealed class AdMediationEngine : AdsMediationImplementation
{
    public const string AndroidAppKeySetting = "AdsAndroidAppKey";
    public const string IOSAppKeySetting = "AdsIOSAppKey";

    private const string DefaultAndroidAppKey = "7ae2b94c0";
    private const string DefaultIOSAppKey = "d4e07a6b2";

    private IAdsClient? _client;

    public static string AndroidAppKey => SettingsStore.GetString(AndroidAppKeySetting, DefaultAndroidAppKey);

    /// <summary>Held for the other phone platform; this build does not read it.</summary>
    public static string IOSAppKey => SettingsStore.GetString(IOSAppKeySetting, DefaultIOSAppKey);

    /// <summary>
    /// Comparing with true makes a missing client count as not ready, where the base method would
    /// answer true.
    /// </summary>
    public override bool IsRewardedVideoReady() => _client?.IsRewardedVideoAvailable == true;

    public override bool IsInterstitialReady() => _client?.IsInterstitialReady == true;

    protected override void InitializeAdProvider()
    {
        _client = ServiceClients.Ads;
        if (_client is null)
        {
            Log.Warning("AdMediationEngine: this platform has no ad-mediation client; no ads will show.");
            return;
        }

        // Subscribed before Initialize, so that a completion raised inside that call still loads
        // the first interstitial.
        _client.InitializationCompleted += SdkInitializationCompletedEvent;
        _client.InterstitialOpened += OnInterstitialOpened;
        _client.InterstitialClosed += OnInterstitialClosed;
        _client.RewardedShowFailed += RewardedVideoOnAdShowFailedEvent;
        _client.RewardedRewarded += RewardedVideoOnAdRewardedEvent;
        _client.RewardedOpened += RewardedVideonOnAdOpenedEvent;
        _client.RewardedClosed += RewardedVideoOnAdClosedEvent;
        Log.Info("AdMediationEngine: initialising the ad-mediation client.");
        _client.Initialize(AndroidAppKey);
    }

    protected override void ShowRewardedVideo() => _client?.ShowRewardedVideo();

    protected override void ShowInterstitial() => _client?.ShowInterstitial();

    protected override void OnDestroy()
    {
        if (_client is null)
        {
            return;
        }

        // The client is held by ServiceClients and can outlive this component; a handler left
        // behind would keep the component reachable and be called after its destruction.
        _client.InitializationCompleted -= SdkInitializationCompletedEvent;
        _client.InterstitialOpened -= OnInterstitialOpened;
        _client.InterstitialClosed -= OnInterstitialClosed;
        _client.RewardedShowFailed -= RewardedVideoOnAdShowFailedEvent;
        _client.RewardedRewarded -= RewardedVideoOnAdRewardedEvent;
        _client.RewardedOpened -= RewardedVideonOnAdOpenedEvent;
        _client.RewardedClosed -= RewardedVideoOnAdClosedEvent;
    }

    private void SdkInitializationCompletedEvent() => _client?.LoadInterstitial();

    /// <summary>
    /// Marks the reward as earned and no more. The success callback waits for the closing event, so
    /// the player is back in the game when it runs.
    /// </summary>
    private void RewardedVideoOnAdRewardedEvent() => OnRewardedVideoShowedSuccessfully();

    private void RewardedVideoOnAdShowFailedEvent(string error)
    {
        Log.Warning($"AdMediationEngine: the rewarded video could not be shown: {error}");
        // Ends the watch as failed at once, without waiting for a closing event.
        OnRewardedVideoShowFailed();
    }

    private void RewardedVideonOnAdOpenedEvent() => OnRewardedVideoOpened();

    private void RewardedVideoOnAdClosedEvent() => OnRewardedVideoClosed();

    private void OnInterstitialOpened() => OnInterstitialAdOpened();

    private void OnInterstitialClosed()
    {
        OnInterstitialAdClosed();
        // Loads the next interstitial as soon as one closes, so that a later ready check can
        // succeed.
        _client?.LoadInterstitial();
    }
}
