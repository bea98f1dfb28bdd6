/*
 * Checks how the camera shifts its view in a fight so that both the player and an enemy stay
 * visible between the panels of the display. FightFraming offers its Lead, the shift over the
 * ground, and Clear, the part of the view free of panels, given in shares of the screen. The tests
 * place a worker at a known side of the screen, let the camera settle and project points of both
 * bodies back onto the view.
 */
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
            // With nobody to fight, the view must not shift at all.
            Assert.InRange(framing.Lead.Length(), 0, 0.01f);

            // The camera looks down at a slant, so its forward direction laid flat on the ground
            // points up the screen.
            var up = (camera.Transform.Rotation * Vector3.Forward).Flat.Normalized;
            var enemy = EnemyTemplates.Workers[0].Instantiate(
                player.Transform.Position + up * 6.5f, Quaternion.LookRotation(-up), Map.Instance.OrNone()?.Transform);
            // The enemy's head, 1.9 m up, starts outside the clear part; without this the later
            // checks could pass with no lead.
            Assert.False(Sees(camera, enemy.Transform.Position + Vector3.Up * 1.9f, framing.Clear));
            game.RunFor(seconds: 0.3f);
            // Put back after 0.3 s, because a worker that has begun to walk would be nearer and
            // easier to frame.
            enemy.Transform.Position = player.Transform.Position + up * 6.5f;
            game.RunFor(seconds: 2);

            // The lead must point toward the enemy and stay within 4 m, plus a hair for rounding.
            Assert.InRange(Vector3.Dot(framing.Lead, up), 0.1f, 4.01f);
            Assert.InRange(camera.WorldToViewport(enemy.Transform.Position + Vector3.Up * 1.9f).Y, framing.Clear.Y, framing.Clear.Max.Y + 0.02f);
            Assert.InRange(camera.WorldToViewport(player.Transform.Position).Y, framing.Clear.Y - 0.01f, framing.Clear.Max.Y);
        });

    [Theory]
    [InlineData("1280x720")]
    [InlineData("1024x768")]
    [InlineData("2560x1080")]
    public void An_enemy_toward_the_buttons_is_framed_clear_of_every_panel_at_any_window_shape(string window) =>
        Scenario.Run(window, static (game, window) =>
        {
            // "1280x720" becomes 1280 and 720. The window is resized before the arena is entered,
            // so the display and the framing are read at that size.
            var size = window.Split('x').Select(int.Parse).ToArray();
            Screen.Resize(size[0], size[1]);
            var player = game.EnterArena();
            var framing = Scene.Find<FightFraming>()!;
            var camera = CameraHelper.MainGameplayCamera!.CameraRef;
            game.RunFor(seconds: 1);
            var panels = ((HudPart[])[HudPart.Vitals, HudPart.Objective, HudPart.Stick, HudPart.Attack, HudPart.Counter, HudPart.Dodge,
                HudPart.Shoot, HudPart.PrimarySkill, HudPart.SecondarySkill]).Select(part => Hud.Find(part).ScreenRect).ToArray();
            // Panels are measured in pixels and Clear in shares, so Clear is scaled up before the
            // two are compared.
            Assert.DoesNotContain(panels, panel => panel.Overlaps(Scaled(framing.Clear, Screen.Size)));

            // Down and to the right on screen, where the buttons are.
            var toward = (camera.Transform.Right - camera.Transform.Up).Flat.Normalized;
            var enemy = EnemyTemplates.Workers[0].Instantiate(
                player.Transform.Position + toward * 6, Quaternion.LookRotation(-toward), Map.Instance.OrNone()?.Transform);
            game.RunFor(seconds: 0.3f);
            enemy.Transform.Position = player.Transform.Position + toward * 6;
            game.RunFor(seconds: 2);

            // Feet and head of both bodies, since either end could slip under a panel.
            foreach (var point in (ReadOnlySpan<Vector3>)[enemy.Transform.Position, enemy.Transform.Position + Vector3.Up * 1.9f,
                player.Transform.Position, player.Transform.Position + Vector3.Up * 1.9f])
            {
                var at = camera.WorldToViewport(point);
                // From shares to pixels: the middle of the view, 0.5 by 0.5, is pixel 640 by 360
                // in a 1280 by 720 window.
                var pixel = new Vector2(at.X, at.Y) * Screen.Size;
                Assert.InRange(at.X, 0, 1);
                Assert.InRange(at.Y, 0, 1);
                Assert.DoesNotContain(panels, panel => panel.Contains(pixel));
            }
        });

    /// <summary>
    /// True if the point falls within the clear part, with a hundredth of the view to spare on each
    /// side.
    /// </summary>
    private static bool Sees(Camera camera, Vector3 point, Rect clear)
    {
        var at = camera.WorldToViewport(point);
        return at.X >= clear.X - 0.01f && at.Y >= clear.Y - 0.01f && at.X <= clear.Max.X + 0.01f && at.Y <= clear.Max.Y + 0.01f;
    }

    /// <summary>
    /// Corner and size are scaled separately, because a Rect is built from those two and not from
    /// opposite corners.
    /// </summary>
    private static Rect Scaled(Rect share, Vector2 screen) => new(share.Min * screen, share.Size * screen);
}
