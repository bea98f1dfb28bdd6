namespace Quorvel.Tests;

public sealed class SolidSceneryTests
{
    private const float BodyRadius = 0.4f;
    private const float Slack = 0.03f;

    [Fact]
    public void Furniture_and_mold_heaps_stop_the_walk_and_the_dash() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var bunkSize = new Vector3(2.6f, 2, 1.3f);
        var bunk = Place(new SceneObject("Bunk"), new Vector3(1.85f, 0, 1.25f), 0);
        DeckBuilder.AddSolid(bunk, bunkSize);
        ShipLook.Furniture(bunk, FurnitureKind.Bunk, bunkSize);
        var heap = Place(MoldModels.WallBed().growths[0].Instantiate(), new Vector3(-6, 0, 3), 90);
        game.Step();

        var deepest = float.MaxValue;
        void Watch() => deepest = MathF.Min(deepest, MathF.Min(Gap(bunk), Gap(heap)));

        foreach (var start in (Vector3[])[new(1.85f, 0, -1.5f), new(-6, 0, 0)])
        {
            player.Transform.Position = start;
            game.Step(frames: 2);
            game.Steer(Vector3.Forward);
            for (var frame = 0; frame < 120; frame++, game.Step())
            {
                Watch();
            }

            game.StopSteering();
        }

        Assert.True(deepest > BodyRadius - Slack, $"Walked to {deepest:F2} m from the scenery");

        // Straight at it, the dash would cut the bunk's corner.
        player.Transform.Position = Vector3.Zero;
        player.Transform.Rotation = Quaternion.Identity;
        var target = Dummy.At(0.9f, 3.2f);
        game.Step(frames: 2);
        Assert.Equal(target, player.TargetSystem.CurrentTarget);
        game.Press(Control.Attack);
        game.Step();
        Assert.True(player.AttackAction.IsDashing);
        game.RunUntil(() => { Watch(); return !player.AttackAction.IsActionActive; }, seconds: 5);
        Assert.Single(target.Hits);
        Assert.True(deepest > BodyRadius - Slack, $"Dashed to {deepest:F2} m from the scenery");

        SceneObject Place(SceneObject piece, Vector3 position, float yaw)
        {
            (piece.Transform.Position, piece.Transform.Rotation) = (position, Quaternion.Yaw(yaw));
            return piece;
        }

        // From the character's middle to the nearest point of the piece's solid box, over the floor.
        float Gap(SceneObject piece)
        {
            var box = piece.Require<BoxCollider>();
            var local = piece.Transform.InverseTransformPoint(player.Transform.Position) - box.Center;
            var outside = Vector3.Max(Vector3.Abs(local) - box.Size / 2, Vector3.Zero) with { Y = 0 };
            return outside.Length();
        }
    });
}
