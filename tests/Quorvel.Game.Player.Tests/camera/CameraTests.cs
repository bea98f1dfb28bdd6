/*
 * Checks that the camera keeps the character at the same place on screen after a walk, even with
 * an enemy close by. Places are compared as shares of the view, before and after.
 */
namespace Quorvel.Tests;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_follows_the_character_and_no_enemy_near_him_draws_it_away() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        // The worker may strike during the run, and a death would spoil the comparison.
        player.Immortal = true;
        var camera = CameraHelper.MainGameplayCamera!.CameraRef;
        game.RunFor(seconds: 1);
        var before = OnView(camera, player.Transform.Position);

        var up = camera.Transform.Forward.Flat.Normalized;
        EnemyTemplates.Workers[0].Instantiate(player.Transform.Position + up * 5, Quaternion.LookRotation(-up), Map.Instance.OrNone()?.Transform);
        game.Steer(camera.Transform.Right.Flat);
        game.RunFor(seconds: 1);
        game.StopSteering();
        // Gives the camera time to catch up after the stop.
        game.RunFor(seconds: 1.5f);

        // Within half a percent of the view.
        Assert.InRange(Vector2.Distance(before, OnView(camera, player.Transform.Position)), 0, 0.005f);
    });

    private static Vector2 OnView(Camera camera, Vector3 point)
    {
        var at = camera.WorldToViewport(point);
        return new Vector2(at.X, at.Y);
    }
}
