namespace Quorvel.MapGenerator;

/// <summary>A place in a wall where a door may stand. Its forward runs along the wall and its right into the room.</summary>
public sealed class DoorSpot : VisibilityUnit
{
    private const float LootDistance = 1.2f;

    [Authored] public Type type;

    /// <summary>A door, half a gate or a loot container has it.</summary>
    [Authored] public bool occupied;

    [Authored] internal SceneObject[] walls = [];
    [Authored] internal SceneObject[] floors = [];
    [Authored] internal int securityLevel = Door.AnyLevel;
    [Authored] internal bool mainRoute = true;

    /// <summary>Opens by itself when the map is initialised: for the doorways of handmade levels.</summary>
    [Authored] internal bool manuallyOccupied;

    [Transient] private readonly List<DoorSpot> _gateNeighbours = [];
    private bool _wallsActive = true;

    /// <summary>The two ends of the long escape corridor are kept for its gates.</summary>
    public enum Type
    {
        None,
        Entrance,
        Exit,
    }

    public IReadOnlyList<DoorSpot> GateNeighbours => _gateNeighbours;

    /// <summary>The other half of the gate that stands here.</summary>
    public DoorSpot? GateNeighbour { get; private set; }

    public int SecurityLevel => securityLevel;

    public bool MainRoute => mainRoute;

    public Vector3 Position => Transform.Position;

    public int WallId => wallId;

    /// <summary>Opens the wall and tells where the door goes. A gate takes a neighbour too and stands between the two.</summary>
    public void Occupy(out Vector3 position, out Quaternion rotation, bool gate)
    {
        GateNeighbour = gate ? Map.Random.Pick(_gateNeighbours) : null;
        position = Position;
        rotation = Transform.Rotation;
        if (GateNeighbour is { } partner)
        {
            partner.GateNeighbour = this;
            partner.occupied = true;
            position = (position + partner.Position) / 2;
        }

        occupied = true;
        SetWalls(false);
    }

    public void SetWalls(bool active)
    {
        SetWallObjects(active);
        GateNeighbour?.SetWallObjects(active);
    }

    public void SetWallObjects(bool active)
    {
        _wallsActive = active;
        SetActive(walls, active);
    }

    public void SetFloors(bool active) => SetActive(floors, active);

    public void AddGateNeighbour(DoorSpot spot)
    {
        if (spot != this && !_gateNeighbours.Contains(spot))
        {
            _gateNeighbours.Add(spot);
        }
    }

    public void GetLootTransition(out Vector3 position, out Quaternion rotation)
    {
        position = Position + Transform.Right * LootDistance;
        rotation = Quaternion.Yaw(90) * Transform.Rotation;
    }

    protected override void Awake()
    {
        base.Awake();
        SetFloors(false);
        Map.OnInitialized += MapInitialized;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Map.OnInitialized -= MapInitialized;
    }

    private static void SetActive(SceneObject[] pieces, bool active)
    {
        foreach (var piece in pieces)
        {
            piece.SetActive(active);
        }
    }

    private void MapInitialized()
    {
        if (manuallyOccupied)
        {
            Occupy(out _, out _, gate: false);
        }

        SetFloors(occupied && !_wallsActive);
    }
}
