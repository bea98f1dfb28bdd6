namespace Quorvel.MapGenerator;

/// <summary>
/// Which ground is taken while a ship is laid out, with the world's origin in the middle. A ship covers very little of it,
/// so a cell is made only when asked for.
/// </summary>
public sealed class CellGrid(float cellSize, int width, int length)
{
    private readonly Dictionary<(int Row, int Column), Cell> _cells = [];

    public float CellSize => cellSize;

    public int Width => width;

    public int Length => length;

    public IEnumerable<Cell> OccupiedCells => _cells.Values.Where(cell => cell.Occupied);

    public Cell? GetCell(int row, int column) =>
        !Covers(row, column) ? null
        : _cells.TryGetValue((row, column), out var cell) ? cell
        : _cells[(row, column)] = new Cell(cellSize, row, column);

    public bool IsOccupied(int row, int column) =>
        !Covers(row, column) || (_cells.TryGetValue((row, column), out var cell) && cell.Occupied);

    private bool Covers(int row, int column) => (uint)(row + length / 2) < length && (uint)(column + width / 2) < width;
}
