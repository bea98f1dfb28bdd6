namespace Quorvel.Tests;

public sealed class PlayerControllerTests
{
    [Fact]
    public void The_keys_move_the_character_as_seen_on_screen_and_it_stops_at_once() => Scenario.Run(static game =>
    {
        var body = game.EnterArena().Transform;
        var cameraYaw = CameraHelper.MainGameplayCamera!.Transform.Forward.Yaw;
        foreach (var (key, turn) in new[] { (Key.W, 0), (Key.D, 90), (Key.Left, -90) })
        {
            game.Hold(key);
            game.RunFor(seconds: 0.3f);
            var from = body.Position;
            game.RunFor(seconds: 1);
            Assert.Equal(cameraYaw + turn, (body.Position - from).Yaw, tolerance: 2);
            Assert.InRange((body.Position - from).Length(), 4.5f, 5.5f);

            from = body.Position;
            game.Release(key);
            game.RunFor(seconds: 0.5f);
            Assert.InRange((body.Position - from).Length(), 0, 0.7f);
        }
    });

    [Fact]
    public void A_crowd_that_closes_in_on_the_walking_character_holds_it_only_for_a_moment() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        game.Steer(Vector3.Forward);
        game.RunFor(seconds: 0.3f);
        var from = player.Transform.Position;
        Dummy[] crowd = [Dummy.At(from.X, from.Z + 0.82f), Dummy.At(from.X - 0.72f, from.Z + 0.45f), Dummy.At(from.X + 0.72f, from.Z + 0.45f)];
        game.RunFor(seconds: 0.2f);
        Assert.InRange(player.Transform.Position.Z - from.Z, 0, 0.2f);

        game.RunFor(seconds: 1);
        game.StopSteering();
        Assert.InRange(player.Transform.Position.Z - from.Z, 2, 6);
        Assert.All(crowd, dummy => Assert.False(dummy.Require<CapsuleCollider>().IsTrigger));
    });

    [Fact]
    public void A_body_that_gave_way_to_the_held_character_is_solid_again_once_he_stands_clear_of_it() => Scenario.Run(static game =>
    {
        game.EnterArena();
        game.RaiseWall(z: 0.6f);
        var beside = Dummy.At(1.15f, 0);
        game.Steer(Vector3.Forward);
        game.RunUntil(() => beside.Require<CapsuleCollider>().IsTrigger, seconds: 1);

        // A shot at it must not pass through: it stands clear of him, and he no longer walks.
        game.StopSteering();
        game.RunFor(seconds: 0.2f);
        Assert.False(beside.Require<CapsuleCollider>().IsTrigger);
    });

    /// <summary>Who closes in on the standing character: five deckhands in the open, or a brute that has him at a wall.</summary>
    public static TheoryData<string> Crowds => ["deckhands", "brute at a wall"];

    [Theory]
    [MemberData(nameof(Crowds))]
    public void A_crowd_or_a_brute_that_has_closed_in_never_holds_the_character_that_walks_away(string crowd) =>
        Scenario.Run(crowd, static (game, crowd) =>
        {
            var player = game.EnterArena();
            player.Immortal = true;
            var atWall = crowd != "deckhands";
            if (atWall)
            {
                game.RaiseWall(z: 1);
                EnemyTemplates.Brute.Instantiate(new Vector3(0, 0, -1.6f), Quaternion.Identity);
            }
            else
            {
                for (var i = 0; i < 5; i++)
                {
                    game.Spawn(EnemyTemplates.Workers[i % EnemyTemplates.Workers.Length], distance: 3);
                }
            }

            // Along the wall both ways and out past the brute; in the open, all round.
            var ways = atWall ? new[] { 90f, -90f, 180f, 135f } : [.. Enumerable.Range(0, 8).Select(turn => turn * 135f)];
            foreach (var way in ways)
            {
                if (atWall)
                {
                    player.Transform.Position = Vector3.Zero;
                }

                game.StopSteering();
                game.RunFor(seconds: 2.5f);
                var from = player.Transform.Position;
                game.Steer(Quaternion.Yaw(way) * Vector3.Forward);
                game.RunFor(seconds: 1);
                Assert.True((player.Transform.Position - from).Flat.Length() > 3, $"Held walking toward {way} degrees");
            }
        });

    [Fact]
    public void Footsteps_sound_while_the_character_runs_and_not_while_it_stands() => Scenario.Run(static game =>
    {
        game.EnterArena();
        bool HearsStep() => Scene.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip!.Name.StartsWith("Step"));
        Assert.False(game.TryRunUntil(HearsStep, seconds: 1));
        game.Steer(Vector3.Forward);
        Assert.True(game.TryRunUntil(HearsStep, seconds: 1));
    });

    [Fact]
    public void A_new_movement_bonus_replaces_the_last_total() => Scenario.Run(static game =>
    {
        CombatValues.MovementBonus.Value = 0.05f;
        var player = game.EnterArena();
        CombatValues.MovementBonus.Value = 0.1f;
        Assert.Equal(1.1f, player.MovementSpeed, tolerance: 0.001f);
    });

    [Fact]
    public void Neither_the_stunned_nor_the_dead_can_act_but_the_revived_can() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var dummy = Dummy.At(0, 3.2f);
        game.Step();

        player.AddStatus(new StunStatus(2));
        AssertHelpless();
        game.RunUntil(() => !PlayerController.IsStunned);

        // In the middle of a dash, which nothing else can stop.
        game.Press(Control.Attack);
        game.Step(frames: 3);
        player.ReceiveDamage(100);
        AssertHelpless();

        player.HandlePlayerRevive();
        game.AttackUntil(() => dummy.Hits.Count > 0, seconds: 4);
        Assert.Equal(12, game.PlayerHealth);

        void AssertHelpless()
        {
            var from = player.Transform.Position;
            game.Steer(Vector3.Left);
            Array.ForEach([Control.Attack, Control.Dodge, Control.Shoot], game.Press);
            game.RunFor(seconds: 1);
            game.StopSteering();
            Assert.InRange(Ground.Distance(from, player.Transform.Position), 0, 0.05f);
            Assert.Equal((0, 12), (dummy.Hits.Count, InventoryManager.Instance.Ammo.Value));
        }
    });
}
