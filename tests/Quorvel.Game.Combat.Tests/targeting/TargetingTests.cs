/*
 * Checks which enemy the player's target system picks, when it announces a change, and what
 * follows the choice: the gun, the combo, the threat ring and the rim colour. Scenes are built
 * from dummies and walls at set points, then stepped two frames before CurrentTarget is read.
 * TargetChanged is a static event, so tests subscribe through the class and compare the whole list
 * of announcements, which also catches repeated ones.
 */
namespace Quorvel.Tests;

public sealed class TargetingTests
{
    [Fact]
    public void The_target_is_the_nearest_enemy_in_front_that_can_be_seen() => Scenario.Run(static game =>
    {
        // The character stands at the middle facing +z; a wall across the way stands at z = 1.2 where asked. Each enemy is
        // (x, z), in the order they come; the answer is the index of the one that must be chosen, or -1 for none.
        (string Why, (float X, float Z)[] Enemies, bool Wall, int Chosen)[] choices =
        [
            ("the nearer of two straight ahead", [(0, 3.2f), (0, 2)], false, 1),
            ("the nearer of two straight ahead, whichever came first", [(0, 2), (0, 3.2f)], false, 0),
            ("the one within reach, not one ahead beyond it", [(0, 5), (0, 3)], false, 1),
            ("the near one, not one farther and more squarely ahead", [(0.3f, 6.5f), (0.1f, 4.2f), (1, 3)], false, 2),
            ("one close at 45 degrees over one farther straight ahead", [(1.4f, 1.4f), (0, 3.1f)], false, 0),
            ("the one most squarely ahead of two within a swing", [(1.2f, 1.2f), (0.3f, 2)], false, 1),
            ("none to the side or behind", [(2, 0.4f), (-1.5f, 0), (0, -1)], false, -1),
            ("none at the edge of the reach off to the side", [(2.4f, 2.2f)], false, -1),
            ("none when a wall hides the best", [(0, 2), (1.9f, 0.9f)], true, -1),
            ("one that stands before the wall", [(0.2f, 1)], true, 0),
        ];

        var targeting = game.EnterArena().TargetSystem;
        var announced = new List<DamageableObject?>();
        PlayerTargetSystem.TargetChanged += announced.Add;
        foreach (var (why, enemies, wall, chosen) in choices)
        {
            var obstacle = wall ? game.RaiseWall(z: 1.2f) : null;
            var dummies = enemies.Select(at => Dummy.At(at.X, at.Z)).ToArray();
            // Removing the previous case's dummies may have announced something, so the list
            // starts empty for the case at hand.
            announced.Clear();
            game.Step(frames: 2);
            // A chosen index of -1 means no target, and then the announcement list must stay empty
            // as well.
            var expected = chosen < 0 ? null : dummies[chosen];
            Assert.True(expected == targeting.CurrentTarget, $"Not {why}.");
            // Two frames have run, yet one entry is expected: ordinary targeting speaks when the
            // target changes, not on each frame.
            Assert.True(announced.SequenceEqual(expected is null ? [] : [expected]), $"Not announced: {why}.");

            Array.ForEach(dummies, dummy => dummy.SceneObject.DestroyNow());
            obstacle?.DestroyNow();
            // The step lets the destroyed dummies and wall leave the scene before the next case
            // puts its own in the same space.
            game.Step();
        }
    });

    [Fact]
    public void A_target_given_up_for_one_out_of_sight_is_let_go_and_nothing_turns_or_dashes_toward_it() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var announced = new List<DamageableObject?>();
        var held = Dummy.At(0, 3.2f);
        game.Step(frames: 2);
        Assert.Equal(held, player.TargetSystem.CurrentTarget);

        // Turned to the right, the best is one behind a wall there.
        var wall = game.RaiseWall(z: 15).Transform;
        (wall.Position, wall.Rotation) = (new Vector3(1.2f, 1.5f, 0), Quaternion.Yaw(90));
        // Yaw 90 faces +x, so this enemy is 2.4 m straight ahead with the turned wall at x = 1.2
        // between them.
        Dummy.At(2.4f, 0);
        PlayerTargetSystem.TargetChanged += announced.Add;
        player.Transform.Rotation = Quaternion.Yaw(90);
        game.Step(frames: 2);
        // Losing the held target is announced once as null; the hidden enemy is not announced.
        Assert.Equal([null], announced);
        // The left side falls through to the right when null, so this passes only if both the gun
        // and the combo have no target.
        Assert.Null(player.ShotAttackAction.CurrentTarget ?? player.AttackAction.CurrentTarget);

        // Facing left, nothing is in front: neither the gun nor the combo may swing round to the one it held before.
        player.Transform.Rotation = Quaternion.Yaw(-90);
        game.Step(frames: 2);
        game.Press(Control.Shoot);
        game.RunUntil(() => !player.IsLocked, seconds: 2);
        game.SwingOnce();
        // The enemy held before stands at yaw 0 and z = 3.2. A swing round to it would change the
        // yaw, and a dash toward it would raise z, so both are measured.
        Assert.Equal(-90, player.Transform.Forward.Yaw, tolerance: 1);
        Assert.Equal(0, player.Transform.Position.Z, tolerance: 0.2f);
        Assert.Equal([null], announced);
    });

    [Fact]
    public void Automatic_targeting_prefers_the_tagged_enemy_and_announces_it_every_frame() => Scenario.Run(static game =>
    {
        var targeting = game.EnterArena().TargetSystem;
        Dummy.At(0, 2);
        var tagged = Dummy.At(0, -8);
        tagged.TutorialIdentifier = 3;
        var announced = new List<DamageableObject?>();
        PlayerTargetSystem.TargetChanged += announced.Add;

        // The tagged enemy is 8 m behind, inside the range of 10, and must win over the untagged
        // one 2 m ahead. Neither facing nor nearness decides here.
        targeting.SetAutoTargetDetection(true, rangeDistanceCheck: 10, autoTargetPriorityIdentifier: 3);
        game.Step(frames: 2);
        // The same target appears twice because two frames ran; a listener in this mode must
        // expect repeats.
        Assert.Equal([tagged, tagged], announced);
    });

    [Fact]
    public void The_threat_ring_points_at_distant_enemies_only_whichever_way_the_character_faces() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var ring = player.GetComponentInChildren<ThreadIndicator>()!.Transform;
        // An odd facing shows whether the ring works in world directions: the far enemy at x = -18
        // lies at yaw -90 however the player is turned.
        player.Transform.Rotation = Quaternion.Yaw(130);
        Dummy.At(-18, 0);
        Dummy.At(4, 0);
        game.RunFor(seconds: 1);

        // A dot counts as raised when it sits more than 1.2 from the ring's centre. The enemy 4 m
        // to the right must raise none, or its dots would fall outside the range below.
        var raised = ring.Children.Select(dot => dot.Position - ring.Position).Where(offset => offset.Length() > 1.2f).ToList();
        Assert.All(raised, offset => Assert.InRange(offset.Yaw, -115, -65));
        // The dot pushed out farthest must point straight at the enemy, while its neighbours may
        // spread 25 degrees to either side. An empty list fails here, though it would pass the
        // check above.
        Assert.Equal(-90, raised.MaxBy(offset => offset.Length()).Yaw, tolerance: 0.1f);
    });

    [Fact]
    public void The_target_wears_the_bright_rim_until_the_player_turns_away() => Scenario.Run(static game =>
    {
        var worker = game.StartFightWith(EnemyType.Worker1);
        var rim = worker.Require<FresnelController>();
        // Reads the renderer's property afresh at each call, so it gives the colour in use at that
        // moment.
        Color Shown() => rim.rend!.Properties.GetColor(ShaderProperty.Rim);

        game.PlacePlayerNear(worker, distance: 15);
        game.Step(frames: 2);
        Assert.Equal(rim.defaultCol, Shown());

        game.AimAt(worker);
        Assert.Equal(rim.targetedCol, Shown());

        game.PlacePlayerNear(worker, distance: 15);
        // The colour is read only once the target has moved off the worker, which may take some
        // frames after the player is placed away.
        game.RunUntil(() => game.Player.TargetSystem.CurrentTarget != worker, seconds: 3);
        Assert.Equal(rim.defaultCol, Shown());
    });
}
