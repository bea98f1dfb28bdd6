/*
 * WatchRewardedVideo stores the callbacks, marks the video as playing and calls ShowRewardedVideo,
 * which a provider overrides. The provider reports back through the protected methods: opening
 * pauses the sound, success sets a flag, and closing invokes the one callback that the flag
 * selects. Interstitials carry no callbacks and just switch the pause and IsAdvertOpen.
 */
namespace Quorvel;

/// <summary>Base of an ad provider: keeps the callbacks of the rewarded video that is playing and pauses the sound under an ad.</summary>
public abstract class AdsMediationImplementation : Component
{
    private Action? onRewardedVideoWatchSuccess;
    private Action? onRewardedVideoWatchFail;
    private bool isRewardedVideoPlaying;
    private bool wasRewardedVideoShownSuccessfully;

    public bool IsRewardedVideoPlaying => isRewardedVideoPlaying;

    /// <summary>An ad of either kind is over the game, from its opening to its closing.</summary>
    public bool IsAdvertOpen { get; private set; }

    /// <summary>
    /// A provider that does not override this counts as ready at any time.
    /// </summary>
    public virtual bool IsRewardedVideoReady() => true;

    public virtual bool IsInterstitialReady() => true;

    /// <summary>
    /// Holds one pair of callbacks: a second call before the first video ends replaces them without
    /// invoking them.
    /// </summary>
    public void WatchRewardedVideo(Action? onWatchSuccess, Action? onWatchFail)
    {
        (onRewardedVideoWatchSuccess, onRewardedVideoWatchFail) = (onWatchSuccess, onWatchFail);
        (isRewardedVideoPlaying, wasRewardedVideoShownSuccessfully) = (true, false);
        ShowRewardedVideo();
    }

    public void WatchInterstitialAd() => ShowInterstitial();

    protected virtual void InitializeAdProvider()
    {
    }

    protected virtual void ShowRewardedVideo()
    {
    }

    protected virtual void ShowInterstitial()
    {
    }

    protected override void Awake() => InitializeAdProvider();

    /// <summary>
    /// The provider has to report success before closing, since OnRewardedVideoClosed reads this
    /// flag to choose the callback.
    /// </summary>
    protected void OnRewardedVideoShowedSuccessfully() => wasRewardedVideoShownSuccessfully = true;

    protected void OnRewardedVideoShowFailed()
    {
        IsAdvertOpen = false;
        onRewardedVideoWatchFail?.Invoke();
        ResetRewardedVideoFields();
    }

    protected void OnRewardedVideoOpened() => (AudioMixer.IsPaused, IsAdvertOpen) = (true, true);

    protected void OnRewardedVideoClosed()
    {
        (wasRewardedVideoShownSuccessfully ? onRewardedVideoWatchSuccess : onRewardedVideoWatchFail)?.Invoke();
        ResetRewardedVideoFields();
        (AudioMixer.IsPaused, IsAdvertOpen) = (false, false);
    }

    protected void OnInterstitialAdOpened() => (AudioMixer.IsPaused, IsAdvertOpen) = (true, true);

    protected void OnInterstitialAdClosed() => (AudioMixer.IsPaused, IsAdvertOpen) = (false, false);

    /// <summary>
    /// Leaves wasRewardedVideoShownSuccessfully as it is; the next WatchRewardedVideo clears it.
    /// </summary>
    protected void ResetRewardedVideoFields() => (onRewardedVideoWatchSuccess, onRewardedVideoWatchFail, isRewardedVideoPlaying) = (null, null, false);
}
