namespace Quorvel.MapGenerator;

/// <summary>A piece of the ship that turns see-through while it hides the character from the camera.</summary>
public partial class VisibilityUnit : BaseObject
{
    /// <summary>Units of one room that share an identifier of 0 or more fade as one wall.</summary>
    [Authored] internal int wallId = -1;

    [Authored] internal Renderer[] alwaysVisible = [];

    [Transient] private readonly List<Data> _data = [];
    private bool _visible = true;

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
        OnVisibilityChanged?.Invoke(this, visible);
    }

    protected override void Awake()
    {
        Map.OnPreLoaded += Initialize;
        OnVisibilityChanged += VisibilityChanged;
    }

    protected override void Update()
    {
        foreach (var entry in _data)
        {
            entry.Step();
        }
    }

    protected override void OnDestroy()
    {
        Map.OnPreLoaded -= Initialize;
        OnVisibilityChanged -= VisibilityChanged;
    }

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

    private void VisibilityChanged(VisibilityUnit unit, bool visible)
    {
        if (wallId >= 0 && unit.wallId == wallId && unit != this && unit.ParentRoom == ParentRoom
            && ParentRoom?.ParentMap is { WholeWallCulling: true })
        {
            SetVisible(visible);
        }
    }
}
