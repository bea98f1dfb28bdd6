/*
 * Follows the camera through a new player's first level: the tutorial camera is live after one
 * frame, and when the sequence ends the main camera has taken over, the stripes have closed and
 * time almost stands still.
 */
namespace Quorvel.Tests;

public sealed class OpeningShotTests
{
    [Fact]
    public void A_new_player_s_first_level_opens_close_up_and_glides_into_slow_motion() => Scenario.Run(static game =>
    {
        TutorialManager.Instance.StartTutorials();
        game.LoadLevel();
        var cameras = CameraController.Instance;
        game.Step();
        Assert.Same(cameras.tutorialCamera, cameras.cameraBrain.Live);
        Assert.Equal(3, game.PlayerHealth);

        game.RunUntil(() => !cameras.SequenceInProgress, seconds: 6);
        Assert.Same(cameras.mainCamera, cameras.cameraBrain.Live);
        Assert.Equal(0, CutsceneStripesCanvas.Instance.topStripe.LocalScale.Y, tolerance: 0.05f);
        Assert.InRange(Clock.TimeScale, 0, 0.02f);
    });
}
