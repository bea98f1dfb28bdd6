/*
 * Hands out the room's door spots, each to one door or opening. Awake sorts the unoccupied spots
 * into a main-route set and a side set. During placement Attach first calls AddEntrance, whose
 * door is the anchor by which the room is lined up, and then AddExit, whose PointData tells the
 * next room where to attach. Both end in Take, which marks the spot and spends it in the sets.
 */
namespace Quorvel.MapGenerator;

public sealed partial class Room
{
    private DoorSpot[] _doorSpots = [];
    private DoorSpotSet _mainSpots = null!;
    private DoorSpotSet _sideSpots = null!;
    /// <summary>
    /// Level of the door that was really placed, which Initialize passes to its callback. It stays
    /// 0 when no door is made, as in the first room.
    /// </summary>
    private int _securityLevel;

    /// <summary>The spot of the exit made last.</summary>
    public DoorSpot? CurrentExit { get; private set; }

    /// <summary>Opens the wall at a free spot, for the next element to attach to.</summary>
    public bool AddExit(out PointData data, bool side, bool escape)
    {
        var spots = side ? _sideSpots : _mainSpots;
        // A main exit from any room but an entrance asks for a gate outright. The others need a
        // gate spot and a roll below GateChance: 0.2 against a chance of 0.3 gives a gate.
        var gate = (!entrance && !side) || (spots.HasGate && Map.Random.Range(0f, 1f) < ParentMap.GateChance);
        gate &= !ParentMap.SimpleEscapeProcess;
        if (spots.Pick(escape ? DoorSpot.Type.Exit : DoorSpot.Type.None, gate) is not { } spot)
        {
            data = default;
            return false;
        }

        Take(spot, gate, out var position, out var rotation);
        // The direction is the spot's back because Attach turns the next door's forward to match
        // it.
        data = new PointData(position, rotation * Vector3.Back, spot.SecurityLevel, gate, Corridor);
        CurrentExit = spot;
        return true;
    }

    /// <summary>Walls up the last exit. Its spot is not offered again.</summary>
    public void RemoveExit()
    {
        CurrentExit?.SetWalls(true);
        CurrentExit = null;
    }

    private void CollectDoorSpots()
    {
        _doorSpots = GetComponentsInChildren<DoorSpot>();
        // Spots already occupied here join neither set, but they stay in _doorSpots, which
        // SpawnLoot reads.
        _mainSpots = new DoorSpotSet(_doorSpots.Where(spot => spot is { occupied: false, MainRoute: true }));
        _sideSpots = new DoorSpotSet(_doorSpots.Where(spot => spot is { occupied: false, MainRoute: false }));
    }

    private Door? AddEntrance(int securityLevel, bool gate, bool escape)
    {
        // Entering the first corridor from the side keeps one of its ends for the escape to come back to.
        var side = ParentMap.RoomCount == 2 && (ParentMap.EntranceOnSideOnly || Map.Random.Range(0f, 1f) < 0.5f);
        var spot = (side ? _sideSpots : _mainSpots).Pick(escape ? DoorSpot.Type.Entrance : DoorSpot.Type.None, gate);
        return AddDoor(spot, securityLevel, gate);
    }

    private Door? AddDoor(DoorSpot? spot, int securityLevel, bool gate)
    {
        if (spot is null)
        {
            return null;
        }

        // In a routed escape corridor the spot is CurrentExit, which AddExit has already taken, so
        // it passes through Take a second time.
        Take(spot, gate, out var position, out var rotation);
        int? excluded = ParentMap.ScanningDoors ? null : Door.ScanningLevel;
        if ((gate ? _config.GetGate(securityLevel, excluded) : _config.GetDoor(securityLevel, excluded)) is not { } door)
        {
            return null;
        }

        // As a child the door follows when Attach turns and shifts the room to bring this door
        // onto the previous exit.
        door.Transform.SetParent(Transform);
        door.Transform.SetPose(position, rotation);
        if (ParentMap.CullDoorWithWall)
        {
            door.SetWallId(spot.WallId);
        }

        door.entrance = entrance || _prevRoom is { Entrance: true };
        door.escape = Escape;
        _securityLevel = door.SecurityLevel;
        return door;
    }

    private void Take(DoorSpot spot, bool gate, out Vector3 position, out Quaternion rotation)
    {
        spot.Occupy(out position, out rotation, gate);
        _mainSpots.Spend(spot);
        _sideSpots.Spend(spot);
    }
}
