namespace Quorvel.MapGenerator;

/// <summary>A piece of the ship that turns see-through while it hides the character from the camera.</summary>
public partial class VisibilityUnit : BaseObject
{
    /// <summary>Units of one room that share an identifier of 0 or more fade as one wall.</summary>
    [Authored] internal int wallId = -1;

    [Authored] internal Renderer[] alwaysVisible = [];

    [Transient] private readonly List<Data> _data = [];
    [Transient] private VisibilityUnit[]? _wall;
    private bool _visible = true;
    private bool _isFading;

    public static event Action<VisibilityUnit, bool>? OnVisibilityChanged;

    public Room? ParentRoom { get; private set; }

    public void SetVisible(bool visible)
    {
        if (visible == _visible)
        {
            return;
        }
        foreach (var entry in _data)
        {
            entry.SetVisible(visible);
        }
        _visible = visible;
        _isFading = true;
        OnVisibilityChanged?.Invoke(this, visible);

        // Told directly: a wall in the way changes twice a frame, and a big ship has a thousand units to overhear it.
        if (wallId >= 0 && ParentRoom?.ParentMap is { WholeWallCulling: true })
        {
            foreach (var unit in _wall ??= FindWall(ParentRoom))
            {
                unit.SetVisible(visible);
            }
        }
    }

    protected override void Awake() => Map.OnPreLoaded += Initialize;

    protected override void Update()
    {
        if (_isFading)
        {
            _isFading = false;
            foreach (var entry in _data)
            {
                _isFading |= entry.Step();
            }
        }
    }

    protected override void OnDestroy() => Map.OnPreLoaded -= Initialize;

    private void Initialize()
    {
        foreach (var renderer in GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (!alwaysVisible.Contains(renderer))
            {
                _data.Add(new Data(renderer));
            }
        }
        ParentRoom = GetComponentInParent<Room>();
    }

    private VisibilityUnit[] FindWall(Room room) => Array.FindAll(
        room.GetComponentsInChildren<VisibilityUnit>(includeInactive: true), unit => unit.wallId == wallId && unit.ParentRoom == room);
}
