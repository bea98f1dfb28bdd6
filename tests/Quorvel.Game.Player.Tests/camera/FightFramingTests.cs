namespace Quorvel.Tests;

public class FightFramingTests
{
    [Fact]
    public void The_camera_stays_on_a_lone_character_and_leads_toward_an_enemy_up_the_screen_until_both_stand_clear_of_the_display() =>
        Scenario.Run(static game =>
        {
            var player = game.EnterArena();
            var framing = Scene.Find<FightFraming>()!;
            var camera = CameraHelper.MainGameplayCamera!.CameraRef;
            game.RunFor(seconds: 2);
            Assert.InRange(framing.Lead.Length(), 0, 0.01f);

            var up = (camera.Transform.Rotation * Vector3.Forward).Flat.Normalized;
            var enemy = EnemyTemplates.Workers[0].Instantiate(
                player.Transform.Position + up * 6.5f, Quaternion.LookRotation(-up), Map.Instance.OrNone()?.Transform);
            Assert.False(Sees(camera, enemy.Transform.Position + Vector3.Up * 1.9f, framing.clear));
            game.RunFor(seconds: 0.3f);
            enemy.Transform.Position = player.Transform.Position + up * 6.5f;
            game.RunFor(seconds: 2);

            Assert.InRange(Vector3.Dot(framing.Lead, up), 1, 4.01f);
            Assert.InRange(camera.WorldToViewport(enemy.Transform.Position + Vector3.Up * 1.9f).Y, framing.clear.Y, framing.clear.W + 0.02f);
            Assert.InRange(camera.WorldToViewport(player.Transform.Position).Y, framing.clear.Y - 0.01f, framing.clear.W);
        });

    private static bool Sees(Camera camera, Vector3 point, Vector4 clear)
    {
        var at = camera.WorldToViewport(point);
        return at.X >= clear.X - 0.01f && at.Y >= clear.Y - 0.01f && at.X <= clear.Z + 0.01f && at.Y <= clear.W + 0.01f;
    }
}
