/*
 * Turns solid shapes into marks on cells, for a whole level at first and later for single
 * barriers. Bake stamps floors first, which creates the tiles and clears their cells, then marks
 * walls, and last the unguarded rim. When barriers change, TilesUnder gathers the tiles they
 * touch, the caller clears the Carved marks there, and Carve stamps the barriers again.
 */
namespace Quorvel.Engine;

internal sealed partial class NavGrid
{
    private const float StepHeight = 0.2f;
    private const float Headroom = 1.8f;
    /// <summary>
    /// Widens each floor, so that a cell centre in a gap of up to 0.04 between two level floors
    /// still counts as floor.
    /// </summary>
    private const float SeamWidth = 0.02f;

    /// <summary>
    /// For a radius of 0.5 this is 0.5 + 0.125 - 0.01 = 0.615. It is kept after baking so that
    /// barriers get the same margin as walls.
    /// </summary>
    private float clearance;

    /// <summary>Shapes whose top is level with the floor plane are floor; those that rise from it are walked around.</summary>
    public static NavGrid Bake(List<Solid> shapes, float agentRadius)
    {
        var floors = shapes.FindAll(shape => MathF.Abs(shape.Center.Y + shape.Extents.Y) <= StepHeight);
        var min = Flatten(floors.Count > 0 ? floors[0].Center : Vector3.Zero);
        var max = min;
        // The extra unit on each side leaves room for the seam, since AddTile needs a valid slot.
        // Without floors there are no tiles, and every cell reads as NoFloor.
        foreach (var floor in floors)
        {
            min = Vector2.Min(min, Flatten(floor.Center - floor.Extents) - Vector2.One);
            max = Vector2.Max(max, Flatten(floor.Center + floor.Extents) + Vector2.One);
        }

        // A cell is judged by its centre, but an agent may stand anywhere on it.
        var grid = new NavGrid(min, max) { clearance = agentRadius + CellSize / 2 - Inset };
        foreach (var floor in floors)
        {
            grid.Stamp(floor, SeamWidth, NavCell.NoFloor);
        }

        foreach (var shape in shapes)
        {
            // A shape whose underside is at 1.8 or higher is walked beneath.
            if (shape.Center.Y + shape.Extents.Y > StepHeight && shape.Center.Y - shape.Extents.Y < Headroom)
            {
                grid.Stamp(shape, grid.clearance, NavCell.Wall);
            }
        }

        grid.KeepOffEdges((int)MathF.Ceiling(agentRadius / CellSize));
        return grid;
    }

    /// <summary>Cuts a shape out, if it touches any of the given tiles.</summary>
    public void Carve(in Solid shape, List<NavTile> tiles)
    {
        var (x0, z0, x1, z1) = Span(shape, clearance);
        foreach (var tile in tiles)
        {
            if (x1 >= tile.X && x0 < tile.X + NavTile.Size && z1 >= tile.Z && z0 < tile.Z + NavTile.Size)
            {
                // Stamps the whole shape once; in tiles not listed, this only repeats marks that
                // were never cleared.
                Stamp(shape, clearance, NavCell.Carved);
                return;
            }
        }
    }

    /// <summary>Lists the tiles that carving a shape touches.</summary>
    public void TilesUnder(in Solid shape, List<NavTile> found)
    {
        var (x0, z0, x1, z1) = Span(shape, clearance);
        for (var row = z0 >> NavTile.Shift; row <= z1 >> NavTile.Shift; row++)
        {
            for (var column = x0 >> NavTile.Shift; column <= x1 >> NavTile.Shift; column++)
            {
                if (TileAt(column << NavTile.Shift, row << NavTile.Shift) is { } tile && !found.Contains(tile))
                {
                    found.Add(tile);
                }
            }
        }
    }

    private static (int X0, int Z0, int X1, int Z1) Span(in Solid shape, float margin)
    {
        // Both ends count: a centre of 0, extents of 1 and a margin of 0.615 give cells -7 to 6.
        var reach = shape.Extents + new Vector3(margin);
        var (min, max) = (shape.Center - reach, shape.Center + reach);
        return (Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z));
    }

    /// <summary>Marks the cells within a margin of a shape's footprint; for <see cref="NavCell.NoFloor"/>, unmarks them.</summary>
    private void Stamp(in Solid shape, float margin, NavCell mark)
    {
        var (x0, z0, x1, z1) = Span(shape, margin);
        // With its own Y axis vertical, a shape's footprint can be measured at its centre height.
        // A tilted one is tested against a thin upright post that starts StepHeight below the
        // floor plane.
        var upright = MathF.Abs(shape.Y.Y) > 0.9999f;
        var post = Solid.Capsule(default, Quaternion.Identity, (Headroom + StepHeight) / 2, 0);
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var point = new Vector3((x + 0.5f) * CellSize, upright ? shape.Center.Y : post.Half.Y - StepHeight, (z + 0.5f) * CellSize);
                if ((upright ? shape.DistanceTo(point) : Contact.Between(post.At(point), shape).Gap) > margin)
                {
                    continue;
                }

                if (mark == NavCell.NoFloor)
                {
                    (TileAt(x, z) ?? AddTile(x, z)).Cells[NavTile.Offset(x, z)] = 0;
                }
                else
                {
                    Mark(x, z, mark);
                }
            }
        }
    }

    private void Mark(int x, int z, NavCell mark)
    {
        if (TileAt(x, z) is { } tile)
        {
            tile.Cells[NavTile.Offset(x, z)] |= mark;
        }
    }

    private NavTile AddTile(int x, int z)
    {
        // The index must equal the tile's place in Tiles, as NavGraph finds its areas by it.
        var tile = new NavTile(Tiles.Count, x & -NavTile.Size, z & -NavTile.Size);
        Tiles.Add(tile);
        return lookup[Slot(x, z)] = tile;
    }

    // Where no wall guards the rim of the floor, agents must still keep their radius from it.
    private void KeepOffEdges(int cells)
    {
        // Gathered before any marking, since a Wall mark would make nearby rim cells nonzero and
        // hide them from the scan.
        var rim = new List<(int X, int Z)>();
        foreach (var tile in Tiles)
        {
            for (var i = 0; i < tile.Cells.Length; i++)
            {
                var (x, z) = (tile.X + i % NavTile.Size, tile.Z + i / NavTile.Size);
                if (tile.Cells[i] == 0 && (At(x - 1, z) | At(x + 1, z) | At(x, z - 1) | At(x, z + 1)).HasFlag(NavCell.NoFloor))
                {
                    rim.Add((x, z));
                }
            }
        }

        foreach (var (x, z) in rim)
        {
            // For a radius of 0.5, cells is 2, so each rim cell blocks itself and one cell all
            // round, 0.5 inward from the edge. A radius of 0 blocks nothing.
            for (var dz = 1 - cells; dz < cells; dz++)
            {
                for (var dx = 1 - cells; dx < cells; dx++)
                {
                    Mark(x + dx, z + dz, NavCell.Wall);
                }
            }
        }
    }
}
