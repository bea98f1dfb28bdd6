namespace Quorvel.MapGenerator;

/// <summary>Assembles corridors by laying each tile on the "SpawnPoint" of the one before.</summary>
public sealed class CorridorCreator
{
    public const string UnitName = "Corridor";
    public const string EscapeName = "EscapeCorridor";
    public const string SpawnPointName = "SpawnPoint";
    public const float UnitLength = 4;

    /// <summary>How far a tile's centre line lies to the left of its origin.</summary>
    public const float CenterOffset = 3.5f;

    /// <summary>How far inside its ends a straight or turning tile has its door spots.</summary>
    public const float DoorInset = 0.25f;

    public const int EntryWall = 0;
    public const int FarWall = 2;

    private const int EscapeLength = 5;
    private const int EscapeTurnIndex = 2;

    [Authored] internal SceneObject[] starts = [];
    [Authored] internal SceneObject[] tiles = [];
    [Authored] internal SceneObject[] leftTurns = [];
    [Authored] internal SceneObject[] rightTurns = [];
    [Authored] internal SceneObject[] ends = [];
    [Authored] internal int minTilesCount = 1;
    [Authored] internal int maxTilesCount = 1;
    [Authored] internal bool active = true;

    public bool Active => active;

    public static SceneObject? GetRandomElement(IReadOnlyList<SceneObject> collection) => Map.Random.Pick(collection) is { } template
        ? BaseConfig.InstantiatePrefab(template, template.Transform.Position, template.Transform.Rotation)
        : null;

    /// <summary>A corridor of the chain.</summary>
    public Room Create() =>
        Create(Map.Random.Range(minTilesCount + 2, maxTilesCount + 3), closed: true, escape: false).AddComponent<Room>();

    /// <summary>The short escape corridor, with a turn in the middle.</summary>
    public Room CreateEscape() => Create(EscapeLength, closed: true, escape: true).AddComponent<Room>();

    /// <summary>The long escape corridor along a path of coarse cells; none when its ends do not meet the two exits.</summary>
    public Room? Create(List<Cell> path, PointData point, PointData start, PointData end) =>
        new PathCorridorBuilder(this).Build(path, point, start, end);

    /// <summary>A run of tiles. A closed one has a start and an end tile, and door spots to offer.</summary>
    public SceneObject Create(int length, bool closed, bool escape)
    {
        var root = new SceneObject(escape ? EscapeName : UnitName);
        Transform? previous = null;
        for (var i = 0; i < length; i++)
        {
            var set = escape && i == EscapeTurnIndex ? (Map.Random.Range(0f, 1f) < 0.5f ? leftTurns : rightTurns)
                : closed && i == 0 ? starts
                : closed && i == length - 1 ? ends
                : tiles;
            var tile = GetRandomElement(set)!.Transform;
            tile.SetParent(root.Transform);
            if (previous?.Find(SpawnPointName) is { } next)
            {
                tile.SetPose(next.Position, next.Rotation);
            }

            foreach (var spot in length > 1 ? tile.GetComponentsInChildren<DoorSpot>() : [])
            {
                spot.occupied |= !closed || (i > 0 && spot.WallId == EntryWall) || (i < length - 1 && spot.WallId == FarWall);
            }

            previous = tile;
        }

        return root;
    }

    /// <summary>One straight tile, or an open run of them.</summary>
    public Transform CreateTile(Vector3 position, Quaternion rotation, int length, bool single)
    {
        var unit = single ? GetRandomElement(tiles)! : Create(length, closed: false, escape: false);
        unit.AddComponent<CorridorTile>();
        unit.Transform.SetPose(position, rotation);
        return unit.Transform;
    }
}
