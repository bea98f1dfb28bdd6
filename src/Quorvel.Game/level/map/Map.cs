namespace Quorvel.MapGenerator;

/// <summary>The one loaded level. It owns every object in it, steps the objective and announces what happens.</summary>
public sealed partial class Map : BaseObject
{
    public const string TemplatePath = "Prefabs/Map";
    public const string SpawnPointName = "SpawnPoint";
    public const string InitPointName = "InitPoint";
    public const string RoomsParentName = "Rooms";
    public const string EnemiesParentName = "Enemies";

    private static Map? s_instance;

    private readonly List<Room> _rooms = [];

    public delegate void LoadingAction(float progress);

    public delegate void ObjectiveChangeAction(MapObjective objective, ObjectiveStatus status);

    public static event LoadingAction? OnLoadingProgress;

    public static event Action? OnPreInitialized;

    public static event Action? OnInitialized;

    public static event Action? OnPostInitialized;

    public static event Action? OnPreLoaded;

    public static event Action? OnLoaded;

    /// <summary>No seed gave a sound ship. The map is gone, and whoever began the load takes the player back.</summary>
    public static event Action? OnLoadFailed;

    public static event Action? OnUnloaded;

    public static event Action? OnEntranceRoomEnter;

    public static event Action? OnObjectiveRoomEnter;

    public static event Action? OnObjectiveRoomClear;

    public static event ObjectiveChangeAction? OnBeforeObjectiveChanged;

    public static event ObjectiveChangeAction? OnObjectiveChanged;

    public static Map? Instance => s_instance.OrNone();

    public static bool IsLoaded => s_instance.Exists();

    public static bool IsLoadingFinished { get; private set; }

    /// <summary>The developer switch that gives every level the objective at <see cref="ForceObjectiveIndex"/>.</summary>
    public static bool ForceObjectiveDebug { get; set; }

    public static int ForceObjectiveIndex { get; set; }

    /// <summary>Rooms and corridors in the order they were placed; the first is the entrance.</summary>
    public IReadOnlyList<Room> Rooms => _rooms;

    public int RoomCount => _rooms.Count;

    /// <summary>Points outside the objective room on which no enemy has been placed yet.</summary>
    public List<Transform> NavPoints { get; } = [];

    public List<Transform> ObjectiveNavPoints { get; } = [];

    public Transform InitPoint { get; private set; } = null!;

    public Transform RoomsParent { get; private set; } = null!;

    public int Seed { get; private set; }

    public void InvokeEntranceRoomEnter() => OnEntranceRoomEnter?.Invoke();

    public void InvokeObjectiveRoomEnter() => OnObjectiveRoomEnter?.Invoke();

    public void ChangeObjectiveStatus(ObjectiveStatus status)
    {
        if (status == ObjectiveStatus.AfterObjective)
        {
            OnObjectiveRoomClear?.Invoke();
        }

        OnBeforeObjectiveChanged?.Invoke(objective, status);
        OnObjectiveChanged?.Invoke(objective, status);
    }

    public EnemyCount GetEnemyParameters() =>
        new(enemies0, enemies1, enemies2, specialEnemies, objectiveEnemies, objectiveSpecialEnemies);

    public void SetEnemyParameters(EnemyCount count) =>
        (enemies0, enemies1, enemies2, specialEnemies, objectiveEnemies, objectiveSpecialEnemies) = count;

    /// <summary>How many wave enemies of each kind may be alive at once while a door is scanned.</summary>
    public void GetScanningEnemiesCount(out int special, out int normal)
    {
        special = Scalar.RoundToInt(Scalar.Lerp(minScanningSpecial, maxScanningSpecial, infectionRate));
        normal = Scalar.RoundToInt(Scalar.Lerp(minScanningNormal, maxScanningNormal, infectionRate));
    }

    protected override void Update()
    {
        if (s_instance == this)
        {
            objective.Update();
        }
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
        {
            Release();
            EndLoad();
        }
    }
}
