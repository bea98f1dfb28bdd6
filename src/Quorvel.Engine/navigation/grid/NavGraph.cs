/*
 * Merges each tile's free cells into rectangles and links those that share a border, so that
 * searches visit rectangles, not cells. Rebuild must follow a change to a tile's cells: it unlinks
 * the old areas, makes new ones and marks the island numbers out of date. Nearest can be used at
 * once, but NearestOnIsland compares island numbers and needs FindIslands to have run since the
 * last Rebuild.
 */
namespace Quorvel.Engine;

/// <summary>The free cells of a grid merged into linked rectangles: a whole ship comes to a few thousand.</summary>
internal sealed partial class NavGraph
{
    /// <summary>
    /// Indexed by the tile's Index and sized once, so the grid must have all its tiles before the
    /// graph is made.
    /// </summary>
    private readonly List<NavArea>[] areasByTile;
    private readonly Stack<NavArea> flood = new();
    private bool islandsKnown;

    public NavGraph(NavGrid grid, NavCell blocking)
    {
        (Grid, Blocking) = (grid, blocking);
        areasByTile = [.. grid.Tiles.Select(_ => new List<NavArea>())];
        grid.Tiles.ForEach(Rebuild);
    }

    public NavGrid Grid { get; }

    public NavCell Blocking { get; }

    /// <summary>Merges a tile's cells anew after they changed.</summary>
    public void Rebuild(NavTile tile)
    {
        var areas = areasByTile[tile.Index];
        foreach (var area in areas)
        {
            // Links run both ways; left in place, they would lead searches from other tiles into
            // discarded areas.
            foreach (var neighbour in area.Neighbours)
            {
                neighbour.Neighbours.Remove(area);
            }
        }

        areas.Clear();
        islandsKnown = false;

        // One bit to a cell, one word to a row.
        Span<uint> free = stackalloc uint[NavTile.Size];
        for (var i = 0; i < tile.Cells.Length; i++)
        {
            free[i / NavTile.Size] |= (tile.Cells[i] & Blocking) == 0 ? 1u << (i % NavTile.Size) : 0;
        }

        for (var row = 0; row < NavTile.Size; row++)
        {
            while (free[row] != 0)
            {
                var column = BitOperations.TrailingZeroCount(free[row]);
                // Takes the lowest run of free cells: for bits 01110110, column is 1, width is 2
                // and run is 00000110, which leaves 01110000 for the next round.
                var width = BitOperations.TrailingZeroCount(~(free[row] >> column));
                // A run of 32 cells needs the 64-bit shift: a 32-bit one would shift by 0, leave
                // run empty and never end the loop.
                var run = (uint)((1UL << width) - 1) << column;
                var end = row;
                while (end < NavTile.Size && (free[end] & run) == run)
                {
                    free[end++] &= ~run;
                }

                var corner = new Vector2(tile.X + column, tile.Z + row);
                Add(tile, new NavArea(corner * NavGrid.CellSize, (corner + new Vector2(width, end - row)) * NavGrid.CellSize));
            }
        }
    }

    /// <summary>The area nearest to a point, within reach of it.</summary>
    public NavArea? Nearest(Vector2 point, float reach)
    {
        NavArea? nearest = null;
        var best = reach * reach;
        if (Grid.IsFree(point, Blocking))
        {
            // A free point lies in an area of its own tile, so reach is not tested.
            var home = Grid.TileAt(NavGrid.Cell(point.X), NavGrid.Cell(point.Y))!;
            best = float.MaxValue;
            Consider(home, point, 0, ref nearest, ref best);
            return nearest;
        }

        foreach (var tile in Grid.Tiles)
        {
            Consider(tile, point, 0, ref nearest, ref best);
        }

        return nearest;
    }

    private NavArea NearestOnIsland(Vector2 point, NavArea member)
    {
        NavArea? nearest = null;
        var best = float.MaxValue;
        foreach (var tile in Grid.Tiles)
        {
            Consider(tile, point, member.Island, ref nearest, ref best);
        }

        // A goal so far off that its squared distance overflows passes no test in Consider, which
        // leaves the member itself.
        return nearest ?? member;
    }

    private void Consider(NavTile tile, Vector2 point, int island, ref NavArea? nearest, ref float best)
    {
        var corner = new Vector2(tile.X, tile.Z) * NavGrid.CellSize;
        // Skips a tile whose closest point is already farther than the best so far; both are
        // squared.
        if (Vector2.DistanceSquared(point, Vector2.Clamp(point, corner, corner + new Vector2(NavTile.Size * NavGrid.CellSize))) > best)
        {
            return;
        }

        foreach (var area in areasByTile[tile.Index])
        {
            var distance = Vector2.DistanceSquared(point, Vector2.Clamp(point, area.Min, area.Max));
            if (distance < best && (island == 0 || area.Island == island))
            {
                (nearest, best) = (area, distance);
            }
        }
    }

    private void Add(NavTile tile, NavArea area)
    {
        // The area joins its tile's list only after linking, so it is never linked to itself.
        // Diagonal tiles are left out because Touches refuses a single shared point.
        Link(area, tile);
        Link(area, Grid.TileAt(tile.X - 1, tile.Z));
        Link(area, Grid.TileAt(tile.X, tile.Z - 1));
        Link(area, Grid.TileAt(tile.X + NavTile.Size, tile.Z));
        Link(area, Grid.TileAt(tile.X, tile.Z + NavTile.Size));
        areasByTile[tile.Index].Add(area);
    }

    private void Link(NavArea area, NavTile? tile)
    {
        if (tile is null)
        {
            return;
        }

        foreach (var other in areasByTile[tile.Index])
        {
            if (area.Touches(other))
            {
                area.Neighbours.Add(other);
                other.Neighbours.Add(area);
            }
        }
    }

    // Numbered once for each change of a door, so that no search ever sets out for a goal it cannot reach.
    private void FindIslands()
    {
        if (islandsKnown)
        {
            return;
        }

        islandsKnown = true;
        var island = 0;
        // Areas carry one visited mark for floods and path searches alike, so each needs a fresh
        // number.
        search++;
        foreach (var areas in areasByTile)
        {
            foreach (var seed in areas)
            {
                // Starts at 1 because Consider takes 0 as any island. It rises with each seed: if
                // A and B are linked and C is apart, they get 1, 1 and 3.
                island++;
                flood.Push(seed);
                while (flood.TryPop(out var area))
                {
                    if (area.Search != search)
                    {
                        (area.Search, area.Island) = (search, island);
                        foreach (var neighbour in area.Neighbours)
                        {
                            flood.Push(neighbour);
                        }
                    }
                }
            }
        }
    }
}
