namespace Quorvel.Tests;

public sealed class SolidSceneryTests
{
    private const float BodyRadius = 0.4f;
    private const float Slack = 0.03f;

    /// <summary>Degrees between the walk and the face it meets.</summary>
    public static TheoryData<string, float> Slants => new()
    {
        { "wall", 30 },
        { "bunk", 60 },
    };

    [Theory]
    [MemberData(nameof(Slants))]
    public void A_walk_at_a_slant_into_a_wall_or_furniture_slides_along_it(string scenery, float slant) =>
        Scenario.Run((scenery, slant), static (game, row) =>
        {
            var (scenery, slant) = row;
            var player = game.EnterArena();
            var piece = new SceneObject(scenery);
            var size = scenery == "wall" ? new Vector3(12, 3, 0.2f) : new Vector3(12, 2, 1.3f);
            piece.Transform.Position = new Vector3(0, 0, 1.5f + size.Z / 2);
            DeckBuilder.AddSolid(piece, size);
            if (scenery == "bunk")
            {
                ShipLook.Furniture(piece, FurnitureKind.Bunk, size);
            }

            game.Step();
            var deepest = float.MaxValue;
            game.Steer(Quaternion.Yaw(90 - slant) * Vector3.Forward);
            game.RunUntil(() => Gap() < BodyRadius + 0.05f, seconds: 2);
            var from = player.Transform.Position;
            for (var frame = 0; frame < Clock.UpdatesPerSecond; frame++, game.Step())
            {
                deepest = MathF.Min(deepest, Gap());
            }

            game.StopSteering();

            // Along the face, at about the share of the pace that is not spent on it: a walk runs 5 m a second.
            var along = player.Transform.Position.X - from.X;
            Assert.True(along > 0.7f * 5 * MathF.Cos(float.DegreesToRadians(slant)), $"Slid {along:F2} m in a second");
            Assert.True(deepest > BodyRadius - Slack, $"Walked to {deepest:F2} m from the {scenery}");

            // From the character's middle to the nearest point of the piece's solid box, over the floor.
            float Gap()
            {
                var box = piece.Require<BoxCollider>();
                var local = piece.Transform.InverseTransformPoint(player.Transform.Position) - box.Center;
                return (Vector3.Max(Vector3.Abs(local) - box.Size / 2, Vector3.Zero) with { Y = 0 }).Length();
            }
        });
}
