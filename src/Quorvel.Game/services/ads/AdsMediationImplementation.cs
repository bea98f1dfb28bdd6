namespace Quorvel;

/// <summary>Base of an ad provider: keeps the state of the rewarded video that is playing.</summary>
public abstract class AdsMediationImplementation : Component
{
    private Action? onWatchSuccess;
    private Action? onWatchFail;
    private bool wasRewardedVideoShownSuccessfully;

    public bool IsRewardedVideoPlaying { get; private set; }

    public abstract bool IsRewardedVideoReady();

    public void WatchRewardedVideo(Action? onSuccess, Action? onFail)
    {
        (onWatchSuccess, onWatchFail) = (onSuccess, onFail);
        (IsRewardedVideoPlaying, wasRewardedVideoShownSuccessfully) = (true, false);
        ShowRewardedVideo();
    }

    protected abstract void ShowRewardedVideo();

    protected void OnRewardedVideoShowedSuccessfully() => wasRewardedVideoShownSuccessfully = true;

    protected void OnRewardedVideoShowFailed() => Finish(onWatchFail);

    protected void OnRewardedVideoClosed() => Finish(wasRewardedVideoShownSuccessfully ? onWatchSuccess : onWatchFail);

    private void Finish(Action? outcome)
    {
        outcome?.Invoke();
        (onWatchSuccess, onWatchFail, IsRewardedVideoPlaying) = (null, null, false);
    }
}
