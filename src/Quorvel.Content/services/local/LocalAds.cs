/*
 * Answers the game's advert calls with one StandInAdvert panel found in the scene. Initialising
 * and loading finish a frame later through MethodInvoker, after the call has returned. A rewarded
 * advert needs only an idle panel, while an interstitial must also have been loaded since the last
 * one was shown. The panel reports back through the notices handed to Play, which are passed on as
 * this client's events.
 */
namespace Quorvel.Content;

/// <summary>Stands in for the ad-mediation client with the game's own panel, which says plainly that it is no video.</summary>
public sealed class LocalAds : IAdsClient
{
    private StandInAdvert? panel;
    private bool interstitialLoaded;

    public event Action? InitializationCompleted;

    public event Action? RewardedOpened;

    public event Action? RewardedRewarded;

    public event Action? RewardedClosed;

    public event Action<string>? RewardedShowFailed;

    public event Action? InterstitialOpened;

    public event Action? InterstitialClosed;

    public event Action<AdImpression?>? Impression;

    public string NetworkName => "local";

    public bool IsRewardedVideoAvailable => Panel is { IsPlaying: false };

    public bool IsInterstitialReady => interstitialLoaded && Panel is { IsPlaying: false };

    /// <summary>
    /// The panel found is remembered, and the scene is searched again only when OrNone gives null.
    /// Inactive objects are searched too, so a hidden panel is found.
    /// </summary>
    private StandInAdvert? Panel => panel = panel.OrNone() ?? Scene.Find<StandInAdvert>(includeInactive: true);

    // The application key is a secret: it is taken and never written anywhere.
    public void Initialize(string applicationKey) => MethodInvoker.Execute(() => InitializationCompleted?.Invoke(), frames: 1);

    public void ShowRewardedVideo()
    {
        if (Panel is not { IsPlaying: false } shown)
        {
            // The refusal comes a frame later, so the caller never hears it from inside its own
            // call.
            MethodInvoker.Execute(() => RewardedShowFailed?.Invoke("no stand-in panel is free"), frames: 1);
            return;
        }

        shown.Play(rewarded: true, new StandInAdvert.Notices(
            () => RewardedOpened?.Invoke(),
            () => RewardedRewarded?.Invoke(),
            () => RewardedClosed?.Invoke(),
            () => Impression?.Invoke(new AdImpression("local", "stand-in rewarded", "rewarded_video", 0))));
    }

    public void LoadInterstitial() => MethodInvoker.Execute(() => interstitialLoaded = true, frames: 1);

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            return;
        }

        // Spent before the panel plays, so each showing needs its own LoadInterstitial.
        interstitialLoaded = false;
        Panel!.Play(rewarded: false, new StandInAdvert.Notices(
            () => InterstitialOpened?.Invoke(),
            null,
            () => InterstitialClosed?.Invoke(),
            () => Impression?.Invoke(new AdImpression("local", "stand-in interstitial", "interstitial", 0))));
    }
}
