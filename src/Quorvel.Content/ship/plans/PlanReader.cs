/*
 * Turns the rows of characters in a floor plan into the rectangles, wall runs and posts of a
 * DeckLayout. Read adds floors, walls, posts and furniture to one layout, then checks that each
 * door mark became a door. The steps ask MarkAt about modules, with z counted from the south and
 * anything beyond the drawing taken as outside. Read is meant to be called once per reader, since
 * a second call would add everything to the same layout again.
 */
namespace Quorvel.Content;

/// <summary>Works out a room's floors, walls and corners from the deck drawn in its plan.</summary>
internal sealed class PlanReader(FloorPlan plan)
{
    private const float Module = DeckLayout.Module;
    private const float Thickness = DeckLayout.WallThickness;
    private const char Outside = ' ';
    /// <summary>
    /// In the order of Heading, because WallAt uses the heading's number as the index.
    /// </summary>
    private const string DoorMarks = "NESW";

    private readonly DeckLayout layout = new(plan.Name, plan.Purpose) { SecurityLevel = plan.SecurityLevel };
    /// <summary>
    /// Rows may differ in length; a shorter one counts as outside past its end. Max throws on a
    /// deck without rows.
    /// </summary>
    private readonly int columns = plan.Deck.Max(row => row.Length);
    private readonly int rows = plan.Deck.Length;

    public DeckLayout Read()
    {
        AddFloors();
        Array.ForEach(Enum.GetValues<Heading>(), AddWalls);
        AddPosts();
        layout.Furniture.AddRange(plan.Furniture.Select(item => new Furnishing(item.Kind, item.Position, item.Facing)));
        // A mark yields a door only if its letter fits a side that faces outside. An N with floor
        // to its north, or an unknown letter, leaves the counts unequal.
        var marks = plan.Deck.Sum(row => row.Count(mark => mark is not (Outside or '.')));
        return marks == layout.Walls.Count(wall => wall.Kind == WallKind.MainDoor)
            ? layout
            : throw new InvalidDataException($"{RoomTemplates.File}: {plan.Name}.deck has a mark that names no outer wall.");
    }

    /// <summary>The unbroken stretches of a line of modules for which the test holds.</summary>
    private static IEnumerable<(int First, int Count)> Stretches(int length, Func<int, bool> holds) =>
        from first in Enumerable.Range(0, length)
        where holds(first) && !holds(first - 1)
        select (first, Enumerable.Range(first, length - first).TakeWhile(holds).Count());

    /// <summary>
    /// The last row drawn is z 0. The unsigned cast makes -1 a huge number, so one comparison
    /// covers both ends, and callers may probe one module past the deck.
    /// </summary>
    private char MarkAt(int x, int z) =>
        plan.Deck.ElementAtOrDefault(rows - 1 - z) is { } row && (uint)x < row.Length ? row[x] : Outside;

    private bool IsFloor(int x, int z) => MarkAt(x, z) != Outside;

    private void AddFloors()
    {
        for (var z = 0; z < rows; z++)
        {
            foreach (var (first, count) in Stretches(columns, x => IsFloor(x, z)))
            {
                var corner = FloorPlan.ToLocal(first * Module, z * Module);
                var strip = new Rect(corner.X, corner.Z, count * Module, Module);
                // Looks for a floor that ends where this strip begins and has the same left and
                // right ends. Two equal rows of three modules become one floor of 12 by 8, while
                // an L stays two floors. Going from south to north ensures the floor below is
                // already there.
                var below = layout.Floors.FindIndex(floor => floor.X == strip.X && floor.Max == strip.Max with { Y = strip.Y });
                if (below < 0)
                {
                    layout.Floors.Add(strip);
                }
                else
                {
                    layout.Floors[below] = Rect.Between(layout.Floors[below].Min, strip.Max);
                }
            }
        }

        var margin = new Vector2(Thickness);
        // Has to follow the merging, as it takes each finished floor and widens it by the wall
        // thickness all round.
        layout.Slabs.AddRange(layout.Floors.Select(floor => Rect.Between(floor.Min - margin, floor.Max + margin)));
    }

    private void AddWalls(Heading side)
    {
        // North and south walls run along rows, east and west walls along columns, so lines and
        // length swap.
        var runsAlongX = side is Heading.North or Heading.South;
        var (lines, length) = runsAlongX ? (rows, columns) : (columns, rows);
        for (var line = 0; line < lines; line++)
        {
            foreach (var (first, count) in Stretches(length, i => KindAt(i) == WallKind.Solid))
            {
                Add(first, count, WallKind.Solid);
            }

            // Doors are not joined like solid walls: two marks side by side give two runs of one
            // module each.
            foreach (var door in Enumerable.Range(0, length).Where(i => KindAt(i) == WallKind.MainDoor))
            {
                Add(door, 1, WallKind.MainDoor);
            }

            WallKind? KindAt(int i) => runsAlongX ? WallAt(i, line, side) : WallAt(line, i, side);

            void Add(int first, int count, WallKind kind)
            {
                // Three modules from index 1 have their middle at (1 + 1.5) * 4 = 10 along the
                // line.
                var (along, across) = ((first + count / 2f) * Module, (line + 0.5f) * Module);
                var middle = runsAlongX ? FloorPlan.ToLocal(along, across) : FloorPlan.ToLocal(across, along);
                // Moves from the middle of the module to the outer face of the wall, 2 + 0.5 away.
                // For the south wall of row 0 that is z 2.5 - 2.5 = 0.
                layout.Walls.Add(new WallRun(side, middle + side.Direction * (Module / 2 + Thickness), count * Module, kind));
            }
        }
    }

    /// <summary>
    /// Null means there is no wall: the module is outside, or its neighbour on that side is floor
    /// too.
    /// </summary>
    private WallKind? WallAt(int x, int z, Heading side) =>
        !IsFloor(x, z) || IsFloor(x + (int)side.Direction.X, z + (int)side.Direction.Z) ? null
        : MarkAt(x, z) == DoorMarks[(int)side] ? WallKind.MainDoor
        : WallKind.Solid;

    /// <summary>A corner is where one or three of the four modules around a point are floor.</summary>
    private void AddPosts()
    {
        Vector3[] diagonals = [new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)];
        // Points lie between modules, so each axis has one more than it has modules.
        for (var z = 0; z <= rows; z++)
        {
            for (var x = 0; x <= columns; x++)
            {
                var toFloors = Array.FindAll(diagonals, to => IsFloor(to.X < 0 ? x - 1 : x, to.Z < 0 ? z - 1 : z));
                if (toFloors.Length % 2 == 1)
                {
                    // With one floor this points away from it, with three towards the gap, by one
                    // unit on each axis either way. The post then sits in the middle of the wall's
                    // thickness: the deck's south-west corner gives 0.5 - 0.25 = 0.25 in x and z.
                    var outward = -toFloors.Aggregate(Vector3.Add);
                    var position = FloorPlan.ToLocal(x * Module, z * Module) + outward * (Thickness / 2);
                    layout.Posts.Add((position, WallRun.IdOf(outward.Z > 0 ? Heading.North : Heading.South)));
                }
            }
        }
    }
}
