namespace Quorvel.Tests;

public class FurnitureTests
{
    private const float Slack = 0.05f;

    // What stands outside its solid box is walked through, and what floats or sinks is seen to.
    [Fact]
    public void Every_piece_stands_on_the_floor_within_its_footprint() => Scenario.RunEmpty(static _ =>
        Assert.All(Enum.GetValues<FurnitureKind>(), kind =>
        {
            var size = new Furnishing(kind, Vector3.Zero, Heading.North).Size;
            var bounds = FurnitureModel.Of(kind, size, variant: 0).Mesh.Bounds;

            Assert.InRange(bounds.Min.Y, -Slack, Slack);
            Assert.InRange(bounds.Min.X, -size.X / 2 - Slack, 0);
            Assert.InRange(bounds.Max.X, 0, size.X / 2 + Slack);
            Assert.InRange(bounds.Max.Z, 0, size.Z / 2 + Slack);

            // Its back may run into the wall behind it, as pipes do.
            Assert.InRange(bounds.Min.Z, -size.Z / 2 - DeckLayout.WallThickness, 0);
        }));
}
