namespace Quorvel.MapGenerator;

/// <summary>Places the level's enemies, counts the living, sends waves during a scan and announces the clear.</summary>
public sealed partial class EnemiesController : BaseObject
{
    public const string LevelsClearedKey = "levelClearedTracker";
    private const string LevelInfoStageKey = "levelInfoStage";

    private static readonly List<DamageableObject> Collection = [];
    private static readonly List<DamageableObject> ObjectiveCollection = [];
    private static readonly IntData _levelsCleared = new(LevelsClearedKey);
    private static readonly IntData _levelInfoStage = new(LevelInfoStageKey);
    private static EnemyCount _count;

    private MapConfig _config = null!;
    private Map _map = null!;
    private EnemyModification _enemyModification = null!;
    private bool _initialized;
    private bool _objectiveRoomClear;

    public delegate void EnemyCountAction(EnemyCount count);

    public static event EnemyCountAction? OnLevelClear;

    public static event Action<int>? OnEnemiesLeftChanged;

    public static event Action? OnObjectiveRoomEnemiesCleared;

    /// <summary>Every enemy of the level, the dead included until they are destroyed.</summary>
    public static IReadOnlyList<DamageableObject> Enemies => Collection;

    public static IReadOnlyList<DamageableObject> ObjectiveEnemies => ObjectiveCollection;

    public static int RemainingEnemyCount { get; private set; }

    public static int RemainingObjectiveEnemyCount { get; private set; }

    public static int LevelsClearedTracker { get => _levelsCleared.Value; set => _levelsCleared.Value = value; }

    public static int LevelInfoStage { get => _levelInfoStage.Value; set => _levelInfoStage.Value = value; }

    public static void UnregisterEnemy(DamageableObject enemy)
    {
        Collection.Remove(enemy);
        ObjectiveCollection.Remove(enemy);
    }

    /// <summary>
    /// Ends the level without its objective. The node done, the loot paid and the experience owed are kept together: a kill
    /// in their midst leaves the level as it was before it was won.
    /// </summary>
    public static void ForceLevelClear()
    {
        using var clear = SaveFiles.Together();
        LevelsClearedTracker++;
        OnLevelClear?.Invoke(_count);
    }

    public void Initialize(MapConfig config, Map map, EnemyModification enemyModification)
    {
        (_config, _map, _enemyModification) = (config, map, enemyModification);
        _scanningSpawnTick = -map.ScanningWaveInterval;
        if (map.Handmade)
        {
            RunSpawners();
        }
        else
        {
            Populate();
        }

        _count = map.GetEnemyParameters();
        RemainingEnemyCount = CountAlive(Collection);
        _initialized = true;
    }

    protected override void Awake()
    {
        Door.OnScanningStarted += ScanningStarted;
        Door.OnScanningFinished += ScanningEnded;
        Door.OnScanningAbandoned += ScanningEnded;
        Map.OnBeforeObjectiveChanged += BeforeObjectiveChanged;
        Map.OnObjectiveChanged += ObjectiveChanged;
    }

    protected override void Update()
    {
        if (!_initialized)
        {
            return;
        }

        UpdateWaves();
        var remaining = CountAlive(Collection);
        if (remaining != RemainingEnemyCount)
        {
            RemainingEnemyCount = remaining;
            OnEnemiesLeftChanged?.Invoke(remaining);
        }

        // The room's fight has to have begun: enemies shot or lured out through the open door must not use up the clear.
        RemainingObjectiveEnemyCount = CountAlive(ObjectiveCollection);
        var isFighting = _map.Objective.ObjectiveStatus == ObjectiveStatus.InProgress;
        if (isFighting && RemainingObjectiveEnemyCount == 0 && !_scanning && !_objectiveRoomClear)
        {
            _objectiveRoomClear = true;
            OnObjectiveRoomEnemiesCleared?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        Door.OnScanningStarted -= ScanningStarted;
        Door.OnScanningFinished -= ScanningEnded;
        Door.OnScanningAbandoned -= ScanningEnded;
        Map.OnBeforeObjectiveChanged -= BeforeObjectiveChanged;
        Map.OnObjectiveChanged -= ObjectiveChanged;
    }

    private static int CountAlive(List<DamageableObject> enemies)
    {
        var alive = 0;
        foreach (var enemy in enemies)
        {
            alive += enemy.IsAlive ? 1 : 0;
        }

        return alive;
    }

    /// <summary>The objective room's enemies are those inside it when its fight starts, wherever they were placed.</summary>
    private void BeforeObjectiveChanged(MapObjective objective, ObjectiveStatus status)
    {
        if (status == ObjectiveStatus.InProgress && objective is not ClearMapObjective)
        {
            ObjectiveCollection.Clear();
            ObjectiveCollection.AddRange(Collection.Where(enemy => enemy.IsAlive && enemy.InObjectiveRoom));
            RemainingObjectiveEnemyCount = ObjectiveCollection.Count;
        }
    }

    private void ObjectiveChanged(MapObjective objective, ObjectiveStatus status)
    {
        if (status == ObjectiveStatus.Completed)
        {
            LevelInfoStage++;
            ForceLevelClear();
        }
    }
}
