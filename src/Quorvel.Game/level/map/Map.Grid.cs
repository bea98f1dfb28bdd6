namespace Quorvel.MapGenerator;

public sealed partial class Map
{
    private CellGrid? _grid;

    /// <summary>The cell so many rows and columns from the origin; none outside the grid.</summary>
    public Cell? GetCell(int relativeRow, int relativeColumn) => _grid?.GetCell(relativeRow, relativeColumn);

    /// <summary>Whatever lies outside the grid counts as taken.</summary>
    public bool IsCellOccupied(int relativeRow, int relativeColumn) => _grid?.IsOccupied(relativeRow, relativeColumn) ?? true;

    private void SetUpGrid()
    {
        if (adaptiveGridSize)
        {
            gridWidth = gridLength = Math.Max(adaptiveGridMinSize, rooms * adaptiveGridCellsPerRoom);
        }

        _grid = new CellGrid(cellSize, gridWidth, gridLength);
    }

    private void ClearCells()
    {
        _grid = null;
        _rooms.ForEach(room => room.ClearCells());
    }
}
