namespace Quorvel.MapGenerator;

// Which grid cells the floor covers, and the points on it where enemies stand and stroll.
public sealed partial class Room
{
    private const float CellTolerance = 0.001f;

    /// <summary>How high above a navigation point the check for free space reaches, before its radius is added.</summary>
    private const float SpawnCheckHeight = 0.5f;

    private readonly List<Transform> _navPoints = [];
    private Collider[]? _colliders;
    private Cell?[,]? _cells;

    public IReadOnlyList<Transform> NavPoints => _navPoints;

    public IReadOnlyList<Collider> FloorColliders =>
        _colliders ??= Array.FindAll(GetComponentsInChildren<Collider>(), collider => collider.SceneObject.Layer == Layers.Walkable);

    public static Bounds GetBounds(IEnumerable<Collider> colliders) => colliders
        .Where(collider => collider.Exists())
        .Select(collider => collider.Bounds)
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Including(next));

    public Bounds GetBounds() => GetBounds(FloorColliders);

    public void SetNavPoints()
    {
        var gap = Scalar.CeilToInt(ParentMap.NavPointGap / CellSize);
        if (_cells is null || _cells.GetLength(0) < gap || _cells.GetLength(1) < gap)
        {
            return;
        }

        var parent = CreateChild(NavPointsParentName);
        for (var row = gap; row < _cells.GetLength(0) - gap; row += gap)
        {
            for (var column = gap; column < _cells.GetLength(1) - gap; column += gap)
            {
                if (_cells[row, column] is { Occupied: true } cell && IsClear(cell.Position))
                {
                    var point = CreateChild(parent, $"{_navPoints.Count}");
                    point.Position = cell.Position;
                    point.SceneObject.AddComponent<NavPoint>();
                    _navPoints.Add(point);
                }
            }
        }
    }

    public void ClearCells() => _cells = null;

    private static int Ceil(float value) => (int)value + (MathF.Abs(value % 1) > CellTolerance ? 1 : 0);

    private bool IsClear(Vector3 point) =>
        !Physics.CheckCapsule(point, point + Vector3.Up * SpawnCheckHeight, ParentMap.SpawnCheckRadius, ~LayerMask.Of(Layers.Walkable));

    /// <summary>The index of a coordinate's cell, rounded away from the origin.</summary>
    private int CellIndex(float value) => MathF.Sign(value) * Ceil(MathF.Abs(value) / CellSize);

    /// <summary>Claims the cells under the floor; false when another room has one of them.</summary>
    private bool DetectPattern()
    {
        var bounds = GetBounds();
        var floors = FloorColliders.Select(collider => collider.Bounds).ToArray();
        if (Escape && floors.Any(CoversTakenCell))
        {
            return false;
        }

        var (firstRow, firstColumn) = (CellIndex(bounds.Min.Z), CellIndex(bounds.Min.X));
        _cells = new Cell?[Ceil(bounds.Size.Z / CellSize), Ceil(bounds.Size.X / CellSize)];
        var pattern = floors.SelectMany(floor => CellsNear(floor, firstRow, firstColumn)).ToList();
        if (!ParentMap.Handmade && !Escape && pattern.Exists(cell => ParentMap.IsCellOccupied(cell.Row, cell.Column)))
        {
            return false;
        }

        foreach (var (row, column) in pattern)
        {
            var cell = _cells[row - firstRow, column - firstColumn] = ParentMap.GetCell(row, column);
            cell?.Occupied = true;
        }

        Center = bounds.Center.Flat;
        CollectLootSpots();
        return true;
    }

    /// <summary>The cells of the room's rectangle that lie within one cell of a floor plate.</summary>
    private IEnumerable<(int Row, int Column)> CellsNear(Bounds floor, int firstRow, int firstColumn)
    {
        var (min, max) = (floor.Min / CellSize, floor.Max / CellSize);
        var lastRow = Math.Min(Scalar.CeilToInt(max.Z - CellTolerance), firstRow + _cells!.GetLength(0) - 1);
        var lastColumn = Math.Min(Scalar.CeilToInt(max.X - CellTolerance), firstColumn + _cells.GetLength(1) - 1);
        for (var row = Math.Max(Scalar.FloorToInt(min.Z + CellTolerance), firstRow); row <= lastRow; row++)
        {
            for (var column = Math.Max(Scalar.FloorToInt(min.X + CellTolerance), firstColumn); column <= lastColumn; column++)
            {
                yield return (row, column);
            }
        }
    }

    /// <summary>An escape corridor reaches a little into the rooms it joins, so only cells it covers by half count against it.</summary>
    private bool CoversTakenCell(Bounds floor)
    {
        var (min, max) = (floor.Min / CellSize, floor.Max / CellSize);
        for (var row = Scalar.CeilToInt(min.Z - 0.5f); row + 0.5f <= max.Z; row++)
        {
            for (var column = Scalar.CeilToInt(min.X - 0.5f); column + 0.5f <= max.X; column++)
            {
                if (ParentMap.IsCellOccupied(row, column))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
