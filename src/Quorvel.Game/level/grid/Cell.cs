namespace Quorvel.MapGenerator;

/// <summary>One square of the ground plane. Rows run along z and columns along x.</summary>
public sealed class Cell(Vector3 offset, float size, int row, int column)
{
    public Cell(float size, int row, int column)
        : this(Vector3.Zero, size, row, column)
    {
    }

    public Vector3 Position { get; } = offset + new Vector3(column * size, 0, row * size);

    public bool Occupied { get; set; }

    public List<Cell> Neighbours => field ??= [];

    /// <summary>The cell before this one on the shortest route found.</summary>
    public Cell? ParentCell { get; set; }

    /// <summary>The length of that route.</summary>
    public float Weight { get; set; } = float.MaxValue;

    /// <summary>A point on an edge belongs to the cell on its lower side.</summary>
    public bool Contains(Vector3 point) => Spans(Position.X, point.X) && Spans(Position.Z, point.Z);

    public void ResetPathfinding()
    {
        ParentCell = null;
        Weight = float.MaxValue;
    }

    private bool Spans(float center, float value) => value > center - size / 2 && value <= center + size / 2;
}
