namespace Quorvel.MapGenerator;

/// <summary>The loaded level and its events.</summary>
public sealed partial class Map : Component
{
    [Authored] internal float navPointGap = 4;

    public static event Action? OnPreLoaded;
    public static event Action? OnLoaded;
    public static event Action? OnUnloaded;
    public static event Action? OnEntranceRoomEnter;
    public static event Action? OnObjectiveRoomEnter;
    public static event Action? OnObjectiveRoomClear;

    public static Map? Instance { get => field.OrNone(); private set; }

    public MapObjective? Objective { get; private set; }

    public static void InvokeEntranceRoomEnter() => OnEntranceRoomEnter?.Invoke();

    public static void InvokeObjectiveRoomEnter() => OnObjectiveRoomEnter?.Invoke();

    public static void InvokeObjectiveRoomClear() => OnObjectiveRoomClear?.Invoke();

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        OnPreLoaded?.Invoke();
        OnLoaded?.Invoke();
    }

    protected override void OnDestroy() => OnUnloaded?.Invoke();

    public static event Action? OnInitialized = delegate { };

    public static event Action<float>? OnLoadingProgress = delegate { };

    public static event Action<MapObjective, ObjectiveStatus>? OnObjectiveChanged = delegate { };
}
