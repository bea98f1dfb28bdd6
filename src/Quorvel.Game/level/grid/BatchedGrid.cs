namespace Quorvel.MapGenerator;

/// <summary>A coarse copy of the cell grid, each cell a stretch of corridor, over which the escape is routed.</summary>
public sealed class BatchedGrid
{
    private readonly Cell[,] _cells;
    private readonly float _size;

    /// <summary>Lays the cells so that <paramref name="anchor"/> lies in the middle of an edge.</summary>
    public BatchedGrid(CellGrid fine, int batchSize, PointData anchor)
    {
        var rows = Scalar.CeilToInt((float)fine.Length / batchSize) + 1;
        var columns = Scalar.CeilToInt((float)fine.Width / batchSize) + 1;
        var center = anchor.Position + anchor.Outward * (batchSize / 2f);
        var offset = new Vector3(center.X % batchSize, center.Y, center.Z % batchSize);
        _size = fine.CellSize * batchSize;
        _cells = new Cell[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var cell = _cells[row, column] = new Cell(offset, _size, row - rows / 2, column - columns / 2);
                Link(cell, At(row - 1, column));
                Link(cell, At(row, column - 1));
            }
        }

        foreach (var taken in fine.OccupiedCells)
        {
            Containing(taken.Position)?.Occupied = true;
        }
    }

    /// <summary>The cells from the one at <paramref name="end"/> to the one at <paramref name="start"/>; none without a free way.</summary>
    public List<Cell>? FindRoute(PointData start, PointData end)
    {
        if (Containing(start.Position) is not { } startCell
            || Containing(end.Position) is not { } endCell
            || Containing(startCell.Position + start.Outward * _size) is not { Occupied: false } routeStart
            || Containing(endCell.Position + end.Outward * _size) is not { Occupied: false } routeEnd)
        {
            return null;
        }

        startCell.Occupied = true;
        endCell.Occupied = true;
        var route = Pathfinder.Get(_cells, routeStart, routeEnd);
        return route[^1] == routeStart ? [endCell, .. route, startCell] : null;
    }

    private static void Link(Cell cell, Cell? neighbour)
    {
        if (neighbour is not null)
        {
            cell.Neighbours.Add(neighbour);
            neighbour.Neighbours.Add(cell);
        }
    }

    private Cell? At(int row, int column) =>
        (uint)row < _cells.GetLength(0) && (uint)column < _cells.GetLength(1) ? _cells[row, column] : null;

    private Cell? Containing(Vector3 point)
    {
        var steps = (point - _cells[0, 0].Position) / _size;
        return At(Scalar.CeilToInt(steps.Z - 0.5f), Scalar.CeilToInt(steps.X - 0.5f));
    }
}
