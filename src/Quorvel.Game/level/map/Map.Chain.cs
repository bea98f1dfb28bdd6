/*
 * Builds the ship's layout in stages driven by callbacks. Populate hands a point to AddElement,
 * which picks a room or corridor and initializes it with RoomCallback; success leads to
 * ElementPlaced, which moves on to the next point, and failure to ElementFailed, which tries again
 * or changes exit. NextStep switches from the main chain to the side rooms, then to the escape, or
 * goes on to LoadingPhase1. The methods share _currentRoom, _targetPoint and the counters, and the
 * element being tried is the last in _rooms.
 */
namespace Quorvel.MapGenerator;

// The layout: the main chain of rooms and corridors, then the side rooms, then the escape. Each element's callback places
// the next, so all of it happens within one frame.
public sealed partial class Map
{
    private const int MaxRoomFails = 10;
    private const int MaxTotalFails = 20;

    private static readonly Vector3[] _initialDirections = [Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward];

    private Room? _currentRoom;
    private Room? _lastMainRoom;
    private DoorSpot? _escapeStartSpot;
    private DoorSpot? _targetSpot;
    /// <summary>
    /// Kept for a retry: ElementFailed makes the next attempt at the same point unless AddExit has
    /// changed it.
    /// </summary>
    private PointData _targetPoint;
    private double _loadingTick;
    private int _roomsRemaining;
    private int _sideRoomCount;
    private int _roomFailCount;
    private int _totalFailCount;
    private int _scanningDoorCount;
    private bool _sideRoomsProcess;
    private bool _escapeAdded;

    /// <summary>Wall-clock seconds spent placing rooms since the game started, failed attempts included.</summary>
    public static double PlacementSeconds { get; private set; }

    /// <summary>The exit of the last main room.</summary>
    public PointData EscapeStartPoint { get; private set; }

    public bool SimpleEscapeProcess { get; private set; }

    private void AdoptPlacedRooms()
    {
        _rooms.AddRange(GetComponentsInChildren<Room>());
        foreach (var room in _rooms)
        {
            // Passes no callback, so adopting a room does not start the chain.
            room.Initialize(config, this, null, default, false, false, false, false, false, null);
        }

        if (_rooms.Find(static room => room.Objective) is { } objectiveRoom)
        {
            objective.SetObjectiveRoom(objectiveRoom);
            if (GetComponentsInChildren<Door>().FirstOrDefault(static door => door.escape) is { } gate)
            {
                EscapeStartPoint = ExitThrough(gate, objectiveRoom);
            }
        }

        Later(LoadingPhase1);
    }

    // A handmade ship hangs its escape gate itself. The way out starts there, through the wall on the far side from the room,
    // whichever way the gate was turned.
    private static PointData ExitThrough(Door gate, Room from)
    {
        var away = gate.Transform.Position.Flat - from.Center;
        Vector3[] axes = [gate.Transform.Forward.Flat, -gate.Transform.Forward.Flat, gate.Transform.Right.Flat, -gate.Transform.Right.Flat];
        var outward = axes.MaxBy(axis => Vector3.Dot(axis, away));
        // The second argument is outward turned a quarter about the vertical: outward (1, 0, 0)
        // gives (0, 0, 1).
        return new PointData(gate.Transform.Position.Flat, new Vector3(-outward.Z, 0, outward.X), gate.SecurityLevel, IsGate: true, FromCorridor: false);
    }

    private void Populate()
    {
        _loadingTick = Clock.WallSeconds;
        // Rooms and corridors alternate with a room at both ends, so 5 rooms take 4 corridors, 9
        // elements in all.
        _roomsRemaining = 2 * rooms - 1;
        var direction = _initialDirections[Random.Range(0, _initialDirections.Length)];
        Populate(new PointData(Vector3.Zero, direction, 0, IsGate: false, FromCorridor: false), corridor: false);
        PlacementSeconds += Clock.WallSeconds - _loadingTick;
    }

    private void Populate(PointData point, bool corridor)
    {
        // The clock started in Populate() covers all attempts since, so once the limit is passed
        // the current stage ends with what it has.
        if (Clock.WallSeconds - _loadingTick > roomsPlacementTimeLimit)
        {
            NextStep(removeExit: true);
            return;
        }

        // When the first room fails, the retry asks for a corridor, as the start point is not from
        // one; the empty list turns that back into the entrance room.
        AddElement(point, corridor && _rooms.Count > 0);
    }

    private void AddElement(PointData point, bool corridor)
    {
        var isEscape = corridor && SimpleEscapeProcess;
        var isEntrance = !corridor && (_rooms.Count == 0 || SimpleEscapeProcess);
        // The objective room is the last element of the main chain, when one remains to be placed.
        var isObjective = objective.HaveObjectiveRoom && !corridor && _roomsRemaining == 1 && !_sideRoomsProcess && !SimpleEscapeProcess;
        var element = isEscape ? config.GetSimpleEscapeCorridor()
            : corridor ? config.GetCorridor()
            : isEntrance ? config.GetEntranceRoom()
            : isObjective ? GetObjectiveRoom()
            : _sideRoomsProcess ? GetSideRoom()
            : config.GetRoom();
        if (element is null)
        {
            NextStep(removeExit: true);
            return;
        }

        var previous = _rooms.LastOrDefault();
        // Listed before Initialize, because the callbacks take the last entry as the element in
        // question.
        _rooms.Add(element);
        _targetPoint = point;
        element.Initialize(config, this, previous, point, isEntrance, isObjective, corridor, _sideRoomsProcess, isEscape, RoomCallback);
    }

    private Room? GetObjectiveRoom()
    {
        var room = config.GetObjectiveRoom(objective);
        if (room is not null)
        {
            objective.SetObjectiveRoom(room);
        }

        return room;
    }

    /// <summary>
    /// Null once the list is used up, on which AddElement ends the stage.
    /// </summary>
    private Room? GetSideRoom() => _sideRoomCount < specialRooms.Count ? config.GetSpecialRoom(specialRooms[_sideRoomCount]) : null;

    private void RoomCallback(PointData exit, int securityLevel, bool success)
    {
        if (success)
        {
            ElementPlaced(exit, securityLevel);
        }
        else
        {
            ElementFailed();
        }
    }

    private void ElementPlaced(PointData exit, int securityLevel)
    {
        // The exit it joins may have been walled up in the search for another that was not found.
        _targetSpot?.SetWalls(false);
        _currentRoom = _rooms[^1];
        _targetSpot = _currentRoom.CurrentExit;
        _totalFailCount = 0;
        _roomsRemaining--;
        _scanningDoorCount += securityLevel == Door.ScanningLevel ? 1 : 0;
        if (_sideRoomsProcess)
        {
            config.RefreshSpecialRooms();
            _sideRoomCount++;
        }

        if (_roomsRemaining <= 0)
        {
            CompleteStage(_currentRoom, exit);
        }
        else if (_sideRoomsProcess)
        {
            RemoveExit();
            PopulateSideRoom();
        }
        else
        {
            Populate(exit, !exit.FromCorridor);
        }
    }

    private void ElementFailed()
    {
        _rooms.RemoveAt(_rooms.Count - 1);
        _roomFailCount++;
        _totalFailCount++;

        // The escape starts in the objective room or nowhere, so it has no other exit to move to.
        var isEscapeCorridor = SimpleEscapeProcess && !_targetPoint.FromCorridor;
        // The 11th failure since an exit was last found moves to another exit, and the 21st in a
        // row ends the stage. AddExit clears the first count only when it succeeds, ElementPlaced
        // clears the second. If no exit is found, the old point is tried again.
        if (_roomFailCount > MaxRoomFails && !isEscapeCorridor)
        {
            RemoveExit();
            AddExit();
        }

        if (_totalFailCount > MaxTotalFails)
        {
            NextStep(removeExit: true);
            return;
        }

        Populate(_targetPoint, !_targetPoint.FromCorridor);
    }

    private void CompleteStage(Room last, PointData exit)
    {
        if (SimpleEscapeProcess)
        {
            OpenEscape();
        }
        else if (!_sideRoomsProcess)
        {
            // Saved before NextStep gives up the room's exit.
            _lastMainRoom = last;
            _escapeStartSpot = last.CurrentExit;
            EscapeStartPoint = exit;
        }

        NextStep(removeExit: true);
    }

    /// <summary>
    /// The order of the tests sets the order of the stages: side rooms once if wanted, then the
    /// escape, which needs an objective room and the exit saved by CompleteStage. A main chain cut
    /// short has no such exit, so loading goes on without an escape.
    /// </summary>
    private void NextStep(bool removeExit)
    {
        if (removeExit)
        {
            RemoveExit();
        }

        _targetSpot = null;
        if (!SimpleEscapeProcess && maxSideRooms != 0 && !_sideRoomsProcess)
        {
            SetSideRooms();
        }
        else if (SimpleEscapeProcess || !objective.HaveObjectiveRoom || _escapeStartSpot is null)
        {
            Later(LoadingPhase1);
        }
        else if (simpleEscapeCorridor)
        {
            SetSimpleEscapeCorridor();
        }
        else
        {
            SetEscapeCorridor();
        }
    }

    private void SetSideRooms()
    {
        _roomsRemaining = maxSideRooms;
        _sideRoomsProcess = true;
        PopulateSideRoom();
    }

    private void PopulateSideRoom()
    {
        if (AddExit())
        {
            Populate(_targetPoint, corridor: false);
        }
        else
        {
            NextStep(removeExit: false);
        }
    }

    private bool AddExit()
    {
        if (!_sideRoomsProcess)
        {
            return _rooms.Count > 0 && AddExit(_rooms[^1]);
        }

        var corridors = _rooms.FindAll(room => room is { Corridor: true, Escape: false });
        var start = Random.Range(0, corridors.Count);
        // Starts at a random corridor and wraps round until one gives an exit: with 5 corridors
        // and start 3 the order is 3, 4, 0, 1, 2. Without corridors the range is empty.
        return Enumerable.Range(start, corridors.Count).Any(k => k != 0 && AddExit(corridors[k % corridors.Count]));
    }

    private bool AddExit(Room room)
    {
        if (!room.AddExit(out var exit, side: _sideRoomsProcess, escape: false))
        {
            return false;
        }

        _currentRoom = room;
        _roomFailCount = 0;
        _targetPoint = exit;
        _targetSpot = room.CurrentExit;
        return true;
    }

    private void RemoveExit()
    {
        _currentRoom?.RemoveExit();
        // Forgetting the room makes a second call do nothing until an exit or element is taken.
        _currentRoom = null;
    }
}
