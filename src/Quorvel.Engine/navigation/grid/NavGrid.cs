namespace Quorvel.Engine;

/// <summary>The floor plane as small cells, each of which the centre of an agent may or may not stand on.</summary>
internal sealed partial class NavGrid
{
    public const float CellSize = 0.25f;

    /// <summary>How far inside a cell a point is kept, so that rounding never puts it in the next one.</summary>
    public const float Inset = 0.01f;

    private readonly NavTile?[] lookup;
    private readonly int firstColumn;
    private readonly int firstRow;
    private readonly int columns;
    private readonly int rows;

    private NavGrid(Vector2 min, Vector2 max)
    {
        firstColumn = Cell(min.X) >> NavTile.Shift;
        firstRow = Cell(min.Y) >> NavTile.Shift;
        columns = (Cell(max.X) >> NavTile.Shift) - firstColumn + 1;
        rows = (Cell(max.Y) >> NavTile.Shift) - firstRow + 1;
        lookup = new NavTile?[columns * rows];
    }

    public List<NavTile> Tiles { get; } = [];

    public static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    public static Vector3 Raise(Vector2 point) => new(point.X, 0, point.Y);

    public NavTile? TileAt(int x, int z) => Slot(x, z) is >= 0 and var slot ? lookup[slot] : null;

    public NavCell At(int x, int z) => TileAt(x, z) is { } tile ? tile.Cells[NavTile.Offset(x, z)] : NavCell.NoFloor;

    public bool IsFree(Vector2 point, NavCell blocking) => (At(Cell(point.X), Cell(point.Y)) & blocking) == 0;

    /// <summary>The share of the way from one point to another that can be walked in a straight line; 1 for all of it.</summary>
    public float Trace(Vector2 from, Vector2 to, NavCell blocking)
    {
        var (x, z) = (Cell(from.X), Cell(from.Y));
        var (lastX, lastZ) = (Cell(to.X), Cell(to.Y));
        var line = to - from;
        var (stepX, stepZ) = (line.X > 0 ? 1 : -1, line.Y > 0 ? 1 : -1);
        var share = 0f;
        while ((At(x, z) & blocking) == 0)
        {
            if (x == lastX && z == lastZ)
            {
                return 1;
            }

            var nextX = x == lastX ? float.MaxValue : ((stepX > 0 ? x + 1 : x) * CellSize - from.X) / line.X;
            var nextZ = z == lastZ ? float.MaxValue : ((stepZ > 0 ? z + 1 : z) * CellSize - from.Y) / line.Y;
            if (nextX < nextZ)
            {
                (x, share) = (x + stepX, nextX);
            }
            else
            {
                (z, share) = (z + stepZ, nextZ);
            }
        }

        return MathF.Min(share, MathF.BitDecrement(1));
    }

    public bool IsClear(Vector2 from, Vector2 to, NavCell blocking) => Trace(from, to, blocking) >= 1;

    /// <summary>Walks from a free point toward another, sliding along whatever is in the way.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to, NavCell blocking)
    {
        if (IsClear(from, to, blocking))
        {
            return to;
        }

        var steps = (int)(Vector2.Distance(from, to) / (CellSize / 2)) + 1;
        var step = (to - from) / steps;
        for (var i = 0; i < steps; i++)
        {
            from = Advance(Advance(from, step with { Y = 0 }, blocking), step with { X = 0 }, blocking);
        }

        return from;
    }

    private static Vector2 ClampToCell(Vector2 point, int x, int z)
    {
        var corner = new Vector2(x, z) * CellSize;
        return Vector2.Clamp(point, corner + new Vector2(Inset), corner + new Vector2(CellSize - Inset));
    }

    private Vector2 Advance(Vector2 from, Vector2 step, NavCell blocking) =>
        IsFree(from + step, blocking) ? from + step : ClampToCell(from + step, Cell(from.X), Cell(from.Y));

    private int Slot(int x, int z)
    {
        var (column, row) = ((x >> NavTile.Shift) - firstColumn, (z >> NavTile.Shift) - firstRow);
        return (uint)column < (uint)columns && (uint)row < (uint)rows ? row * columns + column : -1;
    }
}
