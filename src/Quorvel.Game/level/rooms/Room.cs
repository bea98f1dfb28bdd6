namespace Quorvel.MapGenerator;

/// <summary>One placed room or corridor. It turns and moves itself so that its door stands on the exit of the one before.</summary>
public sealed partial class Room : BaseObject
{
    public const string LootSpotsName = "LootSpots";
    public const string NavPointsParentName = "NavPoints";
    public const string PropsTag = "Props";

    [Authored] internal bool entrance;
    [Authored] internal bool objective;
    [Authored] internal bool _specialRoom;

    private MapConfig _config = null!;
    private Room? _prevRoom;

    /// <summary>How a placement ended: the exit to go on from, and the level of the door that was placed.</summary>
    public delegate void ResultAction(PointData exit, int securityLevel, bool success);

    public bool Entrance => entrance;

    public bool Objective => objective;

    public bool SpecialRoom => _specialRoom;

    public bool Corridor { get; set; }

    public bool Escape { get; set; }

    public Map ParentMap { get; private set; } = null!;

    /// <summary>The middle of the floor, at height 0.</summary>
    public Vector3 Center { get; private set; }

    public float CellSize => ParentMap.CellSize;

    /// <summary>Places the room and reports before returning. A room that does not fit destroys itself.</summary>
    public void Initialize(
        MapConfig config, Map map, Room? prevRoom, PointData point,
        bool isEntrance, bool isObjective, bool isCorridor, bool isSide, bool isEscape, ResultAction? callback)
    {
        (_config, ParentMap, _prevRoom) = (config, map, prevRoom);
        var exit = default(PointData);
        if (!map.Handmade)
        {
            (entrance, objective, Corridor, Escape) = (isEntrance, isObjective, isCorridor, isEscape);
        }

        var success = (map.Handmade || Attach(point, isSide, out exit)) && DetectPattern();
        if (!success)
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
        }

        callback?.Invoke(success ? exit : default, _securityLevel, success);
    }

    protected override void Awake() => CollectDoorSpots();

    private bool Attach(PointData point, bool isSide, out PointData exit)
    {
        exit = point;

        // The long escape corridor is built in place, between its two gates.
        var isRouted = Escape && !ParentMap.SimpleEscapeProcess;
        var isFirst = ParentMap.RoomCount <= 1;
        var door = isFirst ? null : AddEntrance(entrance ? 0 : point.SecurityLevel, point.IsGate, isRouted);
        if ((isFirst ? ParentMap.InitPoint : door?.Transform) is not { } anchor)
        {
            return false;
        }

        Transform.SetParent(ParentMap.RoomsParent);
        if (!isRouted)
        {
            Transform.Rotation = Quaternion.Yaw(Vector3.SignedAngle(anchor.Forward, point.Direction, Vector3.Up));
            Transform.Position += point.Position - anchor.Position;
        }

        door?.SetPrevRoom(_prevRoom);
        var isDeadEnd = isSide || (ParentMap.SimpleEscapeProcess && !Corridor);
        if (!isDeadEnd && !AddExit(out exit, side: false, escape: isRouted))
        {
            return false;
        }

        if (isRouted)
        {
            AddDoor(CurrentExit, CurrentExit!.SecurityLevel, gate: true);
        }

        return true;
    }
}
