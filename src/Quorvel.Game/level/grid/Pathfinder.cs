namespace Quorvel.MapGenerator;

/// <summary>Shortest routes over the free cells of a grid.</summary>
public static class Pathfinder
{
    /// <summary>The route from the end back to the start. When there is none, the end alone.</summary>
    public static List<Cell> Get(Cell[,] grid, Cell start, Cell end)
    {
        var route = new List<Cell>();
        for (var cell = Dijkstra(grid, start, end); cell is not null; cell = cell.ParentCell)
        {
            route.Add(cell);
        }

        return route;
    }

    public static Cell Dijkstra(Cell[,] grid, Cell start, Cell end)
    {
        foreach (var cell in grid)
        {
            cell.ResetPathfinding();
        }

        // Equal weights leave in grid order, which gives long straight runs rather than staircases.
        var open = new PriorityQueue<Cell, (float Weight, float Z, float X)>();
        start.Weight = 0;
        open.Enqueue(start, default);
        while (open.TryDequeue(out var cell, out _) && cell != end)
        {
            foreach (var neighbour in cell.Neighbours)
            {
                var weight = cell.Weight + Vector3.Distance(cell.Position, neighbour.Position);
                if (neighbour.Occupied || weight > neighbour.Weight)
                {
                    continue;
                }

                if (weight < neighbour.Weight)
                {
                    open.Enqueue(neighbour, (weight, neighbour.Position.Z, neighbour.Position.X));
                }

                neighbour.ParentCell = cell;
                neighbour.Weight = weight;
            }
        }

        return end;
    }
}
