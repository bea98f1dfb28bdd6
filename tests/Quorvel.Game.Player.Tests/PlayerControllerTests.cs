/*
 * Drives the character in a bare arena through keys, steering and control presses, and checks how
 * it moves, collides, sounds and obeys. Positions are read before and after a stretch of simulated
 * time, so the tests measure what the body did and not what was asked of it.
 */
namespace Quorvel.Tests;

public sealed class PlayerControllerTests
{
    [Fact]
    public void The_keys_move_the_character_as_seen_on_screen_and_it_stops_at_once() => Scenario.Run(static game =>
    {
        var body = game.EnterArena().Transform;
        var cameraYaw = CameraHelper.MainGameplayCamera!.Transform.Forward.Yaw;
        // Turns are degrees from the camera's heading, so D has to lead 90 to the right of it on
        // screen. The letters and the arrows are both covered.
        foreach (var (key, turn) in new[] { (Key.W, 0), (Key.D, 90), (Key.Left, -90) })
        {
            game.Hold(key);
            // The first 0.3 s are left out of the measurement, so the start-up doesn't pull the
            // pace below 5 m a second.
            game.RunFor(seconds: 0.3f);
            var from = body.Position;
            game.RunFor(seconds: 1);
            Assert.Equal(cameraYaw + turn, (body.Position - from).Yaw, tolerance: 2);
            Assert.InRange((body.Position - from).Length(), 4.5f, 5.5f);

            from = body.Position;
            game.Release(key);
            game.RunFor(seconds: 0.5f);
            // Some sliding on is allowed, but less than 0.7 m.
            Assert.InRange((body.Position - from).Length(), 0, 0.7f);
        }
    });

    [Fact]
    public void A_body_pressed_into_the_standing_character_lets_it_walk_out_once_and_is_solid_again_when_apart() =>
        Scenario.Run(static game =>
        {
            var player = game.EnterArena();
            // At 0.6 m the dummy is already pressed into the character, while the one at 3 m is
            // met only after a walk.
            var pressed = Dummy.At(0, 0.6f).Require<CapsuleCollider>();
            var ahead = Dummy.At(0, 3).Require<CapsuleCollider>();
            game.Steer(Vector3.Forward);
            game.RunUntil(() => pressed.IsTrigger, seconds: 0.2f);
            // At 1.5 m the character is 0.9 m past the pressed body, far enough apart for it to be
            // solid again.
            game.RunUntil(() => player.Transform.Position.Z > 1.5f, seconds: 1);
            Assert.False(pressed.IsTrigger);

            // Met on the way, a body is not tested again until the next move: it stops the character.
            game.RunFor(seconds: 1);
            Assert.False(ahead.IsTrigger);
            // Stopped about 0.8 m short of the dummy's middle at 3 m.
            Assert.InRange(player.Transform.Position.Z, 2.1f, 2.25f);
        });

    [Fact]
    public void Footsteps_sound_while_the_character_runs_and_not_while_it_stands() => Scenario.Run(static game =>
    {
        game.EnterArena();
        bool HearsStep() => Scene.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip!.Name.StartsWith("Step"));
        // TryRunUntil returns false when time runs out, which is the result wanted while standing.
        Assert.False(game.TryRunUntil(HearsStep, seconds: 1));
        game.Steer(Vector3.Forward);
        Assert.True(game.TryRunUntil(HearsStep, seconds: 1));
    });

    [Fact]
    public void A_new_movement_bonus_replaces_the_last_total() => Scenario.Run(static game =>
    {
        CombatValues.MovementBonus.Value = 0.05f;
        var player = game.EnterArena();
        // Changed while the character exists. The speed must be 1 + 0.1; adding to the earlier
        // bonus would give 1.15.
        CombatValues.MovementBonus.Value = 0.1f;
        Assert.Equal(1.1f, player.MovementSpeed, tolerance: 0.001f);
    });

    [Fact]
    public void Neither_the_stunned_nor_the_dead_can_act_but_the_revived_can() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var dummy = Dummy.At(0, 3.2f);
        game.Step();

        // The stun lasts 2 s and AssertHelpless takes 1 s of it, so the whole check falls inside
        // the stun.
        player.AddStatus(new StunStatus(2));
        AssertHelpless();
        game.RunUntil(() => !PlayerController.IsStunned);

        // In the middle of a dash, which nothing else can stop.
        game.Press(Control.Attack);
        game.Step(frames: 3);
        // Far more than the 12 health the character has, so this kills.
        player.ReceiveDamage(100);
        AssertHelpless();

        player.HandlePlayerRevive();
        game.AttackUntil(() => dummy.Hits.Count > 0, seconds: 4);
        Assert.Equal(12, game.PlayerHealth);

        void AssertHelpless()
        {
            // Measured from where the character is now, so the rest of an interrupted dash would
            // show up as movement.
            var from = player.Transform.Position;
            game.Steer(Vector3.Left);
            Array.ForEach([Control.Attack, Control.Dodge, Control.Shoot], game.Press);
            game.RunFor(seconds: 1);
            game.StopSteering();
            Assert.InRange(Ground.Distance(from, player.Transform.Position), 0, 0.05f);
            // No hit on the dummy and all 12 rounds left: neither the attack nor the shot went
            // off.
            Assert.Equal((0, 12), (dummy.Hits.Count, InventoryManager.Instance.Ammo.Value));
        }
    });
}
