/*
 * Turns the furniture, loot spots and props of each room plan into flat rectangles, and tests each
 * against the floors, the doorways and the things listed before it. A thing yields at most one
 * line, for the first test it fails.
 */
namespace Quorvel.Tools;

/// <summary>Finds things on a floor plan that stand in a wall, in each other, or where a door and its scanner may come.</summary>
internal sealed class FloorPlanCheck : IContentCheck
{
    /// <summary>
    /// Taken off every side, so that things may touch: two spots 1.2 apart are each 1.18 wide and
    /// leave a gap of 0.02.
    /// </summary>
    private const float Slack = 0.01f;

    /// <summary>The room that a container or a prop is given.</summary>
    private static readonly Vector3 spotSize = new(1.2f);

    public IEnumerable<string> Problems(ContentSurvey content) => RoomTemplates.Plans.SelectMany(Problems);

    private static IEnumerable<string> Problems(FloorPlan plan)
    {
        var layout = new PlanReader(plan).Read();
        var doorways = layout.Walls.Where(wall => wall.Kind != WallKind.Solid).Select(Doorway).ToList();
        List<(string Name, Rect Area)> things =
        [
            .. layout.Furniture.Select(piece => ($"{piece.Kind}", Footprint(piece.Position, Quaternion.Yaw(piece.Facing.Yaw) * piece.Size))),
            .. plan.Loot.Select(spot => ("loot spot", Footprint(spot.Position, spotSize))),
            .. plan.Props.Select(prop => ($"{prop.Kind}", Footprint(prop.Position, spotSize))),
        ];
        foreach (var (index, (name, area)) in things.Index())
        {
            // The corners may lie on different floors. Looking only at earlier things names an
            // overlapping pair once at most, under the later one.
            var fault = !Corners(area).All(corner => layout.Floors.Exists(floor => floor.Contains(corner))) ? "stands in a wall"
                : doorways.Exists(area.Overlaps) ? "stands in a doorway"
                : things.Take(index).Any(other => other.Area.Overlaps(area)) ? "stands in something else"
                : null;
            if (fault is not null)
            {
                yield return $"{plan.Name}: the {name} at {area.Center - new Vector2(DeckLayout.WallThickness):0.#} {fault}.";
            }
        }
    }

    /// <summary>
    /// A square one module wide, starting a wall's thickness from the opening's centre, against its
    /// side's direction.
    /// </summary>
    private static Rect Doorway(WallRun spot) =>
        Footprint(spot.Center - spot.Side.Direction * (DeckLayout.WallThickness + DeckLayout.Module / 2), new Vector3(DeckLayout.Module));

    private static Rect Footprint(Vector3 center, Vector3 size)
    {
        // A turned size can have negative parts: 2 by 1 after a quarter turn may be 1 by -2, hence
        // the absolute values.
        var half = Vector2.Abs(size.XZ()) / 2 - new Vector2(Slack);
        return Rect.Between(center.XZ() - half, center.XZ() + half);
    }

    private static Vector2[] Corners(Rect area) =>
        [area.Min, area.Max, area.Min with { X = area.Max.X }, area.Max with { X = area.Min.X }];
}
