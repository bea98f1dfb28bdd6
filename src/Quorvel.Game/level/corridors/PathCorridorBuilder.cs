/*
 * Turns a list of cells into a chain of tiles joined at their spawn points, then tries to make
 * both ends meet the given exits. Build lays the pieces from the origin, poses the root so that
 * the first one starts at the point, and only then adds the lead-in and the closing, which measure
 * in world positions. The lead-in may replace the first tile and the closing the last, and those
 * two are offered for doors at the end. The root and the lists are never reset, so one instance
 * serves one call of Build.
 */
namespace Quorvel.MapGenerator;

/// <summary>
/// Lays one escape corridor along a path of coarse cells. The path only comes near the two exits, so the gaps are closed
/// with extra and stretched tiles.
/// </summary>
internal sealed class PathCorridorBuilder(CorridorCreator creator)
{
    private const int TilesPerGridBatch = 3;
    private const float NearZero = 0.0001f;
    private const float AngleTolerance = 0.1f;
    private const float UnitLength = CorridorCreator.UnitLength;
    private const float DoorInset = CorridorCreator.DoorInset;
    private const float CenterOffset = CorridorCreator.CenterOffset;

    private readonly Transform _root = new SceneObject(CorridorCreator.EscapeName).Transform;
    /// <summary>
    /// In path order; the spawn point is the far end of the piece.
    /// </summary>
    private readonly List<(Transform Unit, Transform SpawnPoint, bool IsTurn)> _pieces = [];
    private readonly List<Transform> _extras = [];
    private Transform? _firstTile;
    private Transform? _lastTile;

    /// <param name="path">From the cell at <paramref name="end"/> to the cell at <paramref name="start"/>.</param>
    /// <param name="point">Where the first piece begins.</param>
    /// <param name="start">The new exit of the first corridor.</param>
    /// <param name="end">The exit of the objective room.</param>
    public Room? Build(List<Cell> path, PointData point, PointData start, PointData end)
    {
        LayPieces(path);
        // The pieces are children of the root, so this carries the whole chain along. A tile's
        // origin lies 3.5 beside its centre line, hence the shift.
        _root.SetPose(point.Position - point.Direction * CenterOffset, Quaternion.LookRotation(point.Outward));
        // A path of fewer than three cells yields no piece and fails here, before AddClosing reads
        // the last one.
        var isJoined = _pieces.Count > 0 && AddLeadIn(point, end) && AddClosing(start);
        // Done on failure too, so that the extra tiles go with the root.
        _extras.ForEach(extra => extra.SetParent(_root));
        if (!isJoined)
        {
            _root.SceneObject.SetActive(false);
            _root.SceneObject.Destroy();
            return null;
        }

        // All spots are closed first and the two end walls freed afterwards; the other order would
        // close them again.
        foreach (var spot in _root.GetComponentsInChildren<DoorSpot>())
        {
            spot.occupied = true;
        }

        Offer(_firstTile!, CorridorCreator.EntryWall, DoorSpot.Type.Entrance);
        Offer(_lastTile!, CorridorCreator.FarWall, DoorSpot.Type.Exit);
        return _root.SceneObject.AddComponent<Room>();
    }

    private static Transform SpawnPointOf(Transform tile) => tile.Find(CorridorCreator.SpawnPointName)!;

    private static bool IsOpposite(Vector3 a, Vector3 b) => Vector3.Angle(a, -b) < AngleTolerance;

    private static void Offer(Transform tile, int wallId, DoorSpot.Type type)
    {
        foreach (var spot in tile.GetComponentsInChildren<DoorSpot>().Where(spot => spot.WallId == wallId))
        {
            spot.type = type;
            spot.occupied = false;
        }
    }

    private void LayPieces(List<Cell> path)
    {
        var (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        // Three cells in a row decide one piece, so five cells give three. They settle only its
        // shape; its position comes from the spawn point before it.
        for (var i = 0; i + 2 < path.Count; i++)
        {
            // Going +Z and then +X gives a positive Y and a right turn, +X and then +Z a left one,
            // and two steps in line give 0.
            var bend = Vector3.Cross(path[i + 1].Position - path[i].Position, path[i + 2].Position - path[i + 1].Position).Y;
            var isTurn = MathF.Abs(bend) > NearZero;
            var unit = isTurn
                ? CreateTurn(position, rotation, toTheRight: bend > 0)
                : creator.CreateTile(position, rotation, TilesPerGridBatch, single: false);
            unit.SetParent(_root);
            // A straight unit is a parent of tiles, so its ends are its first and last child; a
            // turn is a single tile.
            _firstTile ??= isTurn ? unit : unit.Children[0];
            _lastTile = isTurn ? unit : unit.Children[^1];
            var next = SpawnPointOf(_lastTile);
            _pieces.Add((unit, next, isTurn));
            (position, rotation) = (next.Position, next.Rotation);
        }
    }

    private Transform CreateTurn(Vector3 position, Quaternion rotation, bool toTheRight)
    {
        var turn = CorridorCreator.GetRandomElement(toTheRight ? creator.rightTurns : creator.leftTurns)!;
        turn.AddComponent<CorridorTile>();
        turn.Transform.SetPose(position, rotation);
        return turn.Transform;
    }

    /// <summary>Fills the gap between the objective room's exit and the first piece.</summary>
    private bool AddLeadIn(PointData point, PointData end)
    {
        var toExit = end.Position - point.Position;
        // An exit more than 0.25 away must lie straight behind the first piece; a nearer one may
        // lie in any direction.
        if (toExit.Length() > DoorInset + NearZero && !IsOpposite(point.Outward, toExit))
        {
            return false;
        }

        // An exit 11.75 behind gives 12, which is three tiles; one 0.25 ahead gives 0 and needs
        // none.
        var length = MathF.Abs(Vector3.Dot(toExit, point.Outward) - DoorInset);
        if (length <= NearZero)
        {
            return true;
        }

        var count = (int)(Scalar.RoundToInt(length) / UnitLength);
        if (count == 0 || MathF.Abs(MathF.IEEERemainder(length, TilesPerGridBatch)) > NearZero)
        {
            return false;
        }

        _firstTile = AddRun(_root.Position - point.Outward * length, _root.Rotation, count).Children[0];
        return true;
    }

    /// <summary>Brings the last piece in line with the first corridor's exit, then fills the gap between them.</summary>
    private bool AddClosing(PointData start)
    {
        var joint = _pieces[^1].SpawnPoint;
        var target = start.Position + start.Direction * CenterOffset;
        // Only the sideways part of the gap is passed on. The joint moves along with its piece, so
        // the gap is measured afterwards.
        Extend(Vector3.ProjectOnPlane(target - joint.Position, start.Outward));
        var gap = target - joint.Position;
        if (gap.Length() > DoorInset + NearZero && !IsOpposite(start.Outward, gap))
        {
            return false;
        }

        // A length of 10 gives two whole tiles and a remainder of 2, closed by one tile at half
        // length.
        var length = MathF.Abs(Vector3.Dot(gap, start.Outward) - DoorInset);
        if (length >= UnitLength)
        {
            _lastTile = AddRun(joint.Position, joint.Rotation, (int)(length / UnitLength)).Children[^1];
            joint = SpawnPointOf(_lastTile);
        }

        if (length % UnitLength > NearZero)
        {
            _lastTile = AddStretchedTile(joint, length % UnitLength);
        }

        return true;
    }

    /// <summary>Lengthens the last straight piece that runs along the residual, and moves all that follows it.</summary>
    private void Extend(Vector3 residual)
    {
        // A zero residual matches no piece. Taking the last match moves the fewest pieces.
        var index = _pieces.FindLastIndex(piece => !piece.IsTurn && Vector3.Dot(piece.Unit.Forward, residual) > NearZero);
        if (index < 0)
        {
            return;
        }

        AddStretchedTile(_pieces[index].SpawnPoint, residual.Length());
        foreach (var (unit, _, _) in _pieces.Skip(index + 1))
        {
            unit.Position += residual;
        }
    }

    private Transform AddRun(Vector3 position, Quaternion rotation, int count)
    {
        _extras.Add(creator.CreateTile(position, rotation, count, single: false));
        return _extras[^1];
    }

    private Transform AddStretchedTile(Transform at, float length)
    {
        var tile = creator.CreateTile(at.Position, at.Rotation, length: 1, single: true);
        // A length of 3 gives a scale of 0.75, and 6 gives 1.5.
        tile.LocalScale = new Vector3(1, 1, length / UnitLength);
        _extras.Add(tile);
        return tile;
    }
}
