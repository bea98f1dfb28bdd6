/*
 * Loads the gameplay scene when the clip on the same object reports its end, or straight from
 * Start when there is no player to wait for.
 */
namespace Quorvel;

/// <summary>Goes on into the game when the intro clip ends.</summary>
public sealed class IntroVideoPlayer : Component
{
    public const string NextScene = "Gameplay";

    private IVideoPlayer? videoPlayer;

    public void EndReached(IVideoPlayer player)
    {
        // Unsubscribed before the load, so a further end report cannot load the scene twice.
        player.LoopPointReached -= EndReached;
        Scene.Load(NextScene);
    }

    protected override void Start()
    {
        videoPlayer = GetComponent<IVideoPlayer>();
        if (videoPlayer is null)
        {
            Log.Warning("IntroVideoPlayer: there is no video to play, so the game goes on at once.");
            Scene.Load(NextScene);
            return;
        }

        videoPlayer.LoopPointReached += EndReached;
    }

    protected override void OnDestroy()
    {
        if (videoPlayer is not null)
        {
            videoPlayer.LoopPointReached -= EndReached;
        }
    }
}
