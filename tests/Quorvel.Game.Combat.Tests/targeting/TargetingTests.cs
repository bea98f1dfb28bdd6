namespace Quorvel.Tests;

public sealed class TargetingTests
{
    [Fact]
    public void The_target_is_the_near_enemy_ahead_that_can_be_seen() => Scenario.Run(static game =>
    {
        var targeting = game.EnterArena().TargetSystem;
        var announced = new List<DamageableObject?>();
        PlayerTargetSystem.TargetChanged += announced.Add;

        Dummy.At(0, -2);
        Dummy.At(6, 1);
        Dummy.At(0, 9);
        var wall = game.RaiseWall(z: 4);
        var far = Dummy.At(0, 6);
        game.Step(frames: 2);
        Assert.Null(targeting.CurrentTarget);

        wall.DestroyNow();
        game.Step();
        var near = Dummy.At(1.5f, 1);
        game.Step();
        near.SceneObject.DestroyNow();
        far.SceneObject.DestroyNow();
        game.Step(frames: 2);
        Assert.Equal([far, near, null], announced);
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

        targeting.SetAutoTargetDetection(true, rangeDistanceCheck: 10, autoTargetPriorityIdentifier: 3);
        game.Step(frames: 2);
        Assert.Equal([tagged, tagged], announced);
    });

    [Fact]
    public void The_threat_ring_points_at_distant_enemies_only_whichever_way_the_character_faces() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var ring = player.GetComponentInChildren<ThreadIndicator>()!.Transform;
        player.Transform.Rotation = Quaternion.Yaw(130);
        Dummy.At(-18, 0);
        Dummy.At(4, 0);
        game.RunFor(seconds: 1);

        var raised = ring.Children.Select(dot => dot.Position - ring.Position).Where(offset => offset.Length() > 1.2f).ToList();
        Assert.All(raised, offset => Assert.InRange(offset.Yaw, -115, -65));
        Assert.Equal(-90, raised.MaxBy(offset => offset.Length()).Yaw, tolerance: 0.1f);
    });

    [Fact]
    public void The_target_wears_the_bright_rim_until_the_player_turns_away() => Scenario.Run(static game =>
    {
        var worker = game.StartFightWith(EnemyType.Worker1);
        var rim = worker.Require<FresnelController>();
        Color Shown() => rim.rend!.Properties.GetColor(ShaderProperty.Rim);

        game.PlacePlayerNear(worker, distance: 15);
        game.Step(frames: 2);
        Assert.Equal(rim.defaultCol, Shown());

        game.AimAt(worker);
        Assert.Equal(rim.targetedCol, Shown());

        game.PlacePlayerNear(worker, distance: 15);
        game.RunUntil(() => game.Player.TargetSystem.CurrentTarget != worker, seconds: 3);
        Assert.Equal(rim.defaultCol, Shown());
    });
}
