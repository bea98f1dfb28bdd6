/*
 * Drives the showcase camera controller found in the running scene, by direct calls and through
 * the developer panel's buttons. The screenshot test shifts the game clock and reads the requests
 * gathered by ScreenCapture. The flight tests step the game and compare the camera's transform or
 * framing with values read beforehand, which has to happen first because a flight moves the camera
 * away from them.
 */
namespace Quorvel.Tests;

public sealed class ShowcaseCameraTests
{
    [Fact]
    public void A_screenshot_is_named_by_the_local_time_and_goes_into_the_folder_given() => Scenario.Run(static game =>
    {
        var camera = Scene.Find<ShowcaseCameraController>()!;
        Assert.Equal(Directory.GetCurrentDirectory(), camera.FilePath);
        var folder = Path.Combine(Application.DataFolder, "shots");
        var files = new List<string?>();
        foreach (var path in new[] { folder + "/", folder })
        {
            var taken = new DateTimeOffset(new DateTime(2025, 2, 3, 14, 5, 9, DateTimeKind.Local));
            // Puts the clock back on the chosen local time in both passes, since it may have run
            // on in between; the path with a slash and the one without must then give the same
            // name.
            game.DateShift += taken - Clock.UtcNow;
            camera.SetScreenshotFilePath(path);
            files.Add(camera.TakeScreenshot());
        }

        Assert.Equal([folder + "/Screenshot_030225_140509.png", folder + "/Screenshot_030225_140509.png"], files);
        Assert.True(Directory.Exists(folder));
        Assert.Equal([new CaptureRequest(files[0]!, 1), new CaptureRequest(files[0]!, 1)], ScreenCapture.Requests);
        // Emptied so that the last check speaks for the refused shots alone: an empty path and a
        // scaling of 0 both return null and request nothing.
        ScreenCapture.Requests.Clear();

        camera.SetScreenshotFilePath("");
        Assert.Null(camera.TakeScreenshot());
        camera.SetScreenshotFilePath(folder);
        camera.resolutionScaling = 0;
        Assert.Null(camera.TakeScreenshot());
        Assert.Empty(ScreenCapture.Requests);
    });

    [Fact]
    public void The_flight_takes_the_camera_off_the_play_and_stop_puts_it_back() => Scenario.Run(static game =>
    {
        game.EnterArena();
        game.RunFor(seconds: 1);
        var camera = Scene.Find<ShowcaseCameraController>()!;
        var (start, turn) = (camera.Transform.Position, camera.Transform.Rotation);
        DeveloperPanelTests.OpenPanels(game);
        game.Click("Camera");
        game.Click("Start flight");
        game.RunUntil(camera.HasFinishedMoving, seconds: 20);
        Assert.True(camera.IsMoving);
        Assert.True(Vector3.Distance(start + camera.positionChange, camera.Transform.Position) < 0.25f);
        game.RunFor(seconds: 1);
        Assert.True(Quaternion.Angle(turn, camera.Transform.Rotation) > 10);

        game.Click("Stop");
        Assert.False(camera.IsMoving);
        Assert.Equal(start, camera.Transform.Position);
        // The position is back as soon as the click returns, but the brain is checked two frames
        // later.
        game.Step(frames: 2);
        Assert.True(camera.Require<CameraBrain>().Enabled);
    });

    [Fact]
    public void A_dolly_zoom_keeps_the_character_framed_at_the_same_height() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        game.RunFor(seconds: 1);
        var camera = Scene.Find<ShowcaseCameraController>()!;
        var height = camera.FrustumHeightAtDistance(Vector3.Distance(camera.Transform.Position, player.Transform.Position));
        camera.UsesDollyZoom = true;
        camera.DollyZoomTarget = player.Transform;
        camera.StartMovement();
        game.RunFor(seconds: 2);
        var distance = Vector3.Distance(camera.Transform.Position, player.Transform.Position);
        Assert.Equal(height, camera.FrustumHeightAtDistance(distance), 0.01f);
        // A height of 2·tan 30° at distance 1 spans 30° above and 30° below the axis, hence 60°.
        Assert.Equal(60, camera.FOVForHeightAndDistance(2 * MathF.Tan(30 * Scalar.DegreesToRadians), 1), 0.01f);
        camera.StopMovement();
    });
}
