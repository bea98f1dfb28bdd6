/*
 * Checks that the camera's conversions between world and screen agree with its projection matrix,
 * and that the brain moves the camera to the leading virtual camera. The brain test changes
 * priority, enabled state and blend, then steps the game and reads the camera's x, where 10 is the
 * following view and 0 the fixed one.
 */
namespace Quorvel.Tests;

public class CameraTests
{
    [Fact]
    public void Screen_points_rays_and_the_drawn_picture_agree() => Scenario.RunEmpty(static game =>
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.SetPose(new Vector3(1, 10, -8), Quaternion.Euler(50, 30, 0));
        // The point is right of and above the view axis, so it must land in the upper right
        // quarter, with screen y growing upwards.
        var point = camera.Transform.TransformPoint(new Vector3(2, 1, 12));

        var screen = camera.WorldToScreen(point);
        Assert.True(screen.X > Screen.Width / 2 && screen.Y > Screen.Height / 2);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        Assert.True(Vector3.Distance(point, ray.PointAt(Vector3.Distance(point, ray.Origin))) < 0.001f);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Dividing by W gives -1 to 1, which maps to pixels: 0 becomes half the width.
        Assert.Equal(screen.X, (clip.X / clip.W + 1) / 2 * Screen.Width, tolerance: 0.01f);
        Assert.Equal(screen.Y, (clip.Y / clip.W + 1) / 2 * Screen.Height, tolerance: 0.01f);
    });

    [Fact]
    public void The_brain_cuts_or_glides_to_the_highest_priority_even_while_paused() => Scenario.RunEmpty(static game =>
    {
        var eye = new SceneObject("Camera");
        eye.Add(new Camera());
        var brain = eye.Add(new CameraBrain());
        var target = new SceneObject("Target").Transform;
        var fixedView = new SceneObject("Fixed").Add(new VirtualCamera());
        new SceneObject("Following").Add(new VirtualCamera { Priority = 1, Follow = target, Offset = Vector3.Right * 10 });
        game.Step();
        Assert.Equal(10, eye.Transform.Position.X);

        // The blend must run on unscaled time to get anywhere from here on.
        Clock.TimeScale = 0;
        brain.DefaultBlend = CameraBlend.EaseInOut(2);
        fixedView.Priority = 2;
        game.RunFor(seconds: 0.5f);
        // A quarter of the way through, easing has covered less than 2 of the 10 units. A linear
        // blend would be at 7.5 and fail.
        Assert.InRange(eye.Transform.Position.X, 8, 9);
        // That makes 2.1 s in all, past the blend's 2.
        game.RunFor(seconds: 1.6f);
        Assert.Equal(0, eye.Transform.Position.X);

        brain.DefaultBlend = CameraBlend.Cut;
        // Disabling the leader hands over to the following camera, and the cut gets there in one
        // step.
        fixedView.Enabled = false;
        game.Step();
        Assert.Equal(10, eye.Transform.Position.X);
    });
}
