/*
 * Takes a level from its template to play and tears it down again. Load instantiates the map,
 * writes the settings and runs LoadingPhase0; each later phase is queued through Later or
 * WhileLoaded, so the work spreads over frames. Between phases 0 and 1 the rooms are built, and
 * phase 1 validates them before anything is announced. The phase number and reload count are
 * static because they must outlive a map that is discarded for another attempt. Unload has to come
 * before the next Load.
 */
namespace Quorvel.MapGenerator;

public sealed partial class Map
{
    private const int LoadingPhases = 4;
    private const float SettleSeconds = 0.5f;

    private static int _loadingPhase = -1;

    /// <summary>
    /// The cast avoids integer division, which would give 0 until the last phase: phase 3 gives
    /// 0.75. The idle value -1 clamps to 0.
    /// </summary>
    public static float LoadingProgress => Scalar.Clamp01((float)_loadingPhase / LoadingPhases);

    /// <summary>Generates a level. It is ready some frames later, at <see cref="OnLoaded"/>.</summary>
    public static void Load(
        float infectionRate, float entryInfectionRate, int rooms, int maxSideRooms, int maxScanningDoors, int lootContainers,
        int enemies0, int enemies1, int enemies2, int specialEnemies, int objectiveEnemies, int objectiveSpecialEnemies,
        int seed, List<SpecialRoomType> specialRooms, MapObjectiveType objectiveType, EnemyModification enemyModification)
    {
        if (Instantiate(Assets.Load<SceneObject>(TemplatePath)!) is not { } map)
        {
            return;
        }

        // These overwrite the template's values and must be in place before LoadingPhase0, where
        // SetUpGrid may size the grid from rooms.
        map.infectionRate = infectionRate;
        map.entryInfectionRate = entryInfectionRate;
        map.rooms = rooms;
        map.maxSideRooms = maxSideRooms;
        map.maxScanningDoors = maxScanningDoors;
        map.lootContainers = lootContainers;
        map.SetEnemyParameters(new EnemyCount(enemies0, enemies1, enemies2, specialEnemies, objectiveEnemies, objectiveSpecialEnemies));
        map.Seed = seed;
        map.specialRooms = specialRooms;
        map.objectiveType = objectiveType;
        map.enemyModification = enemyModification;
        // The developer switch names objectives that a ship may not have yet; then the node's own stands.
        var isForced = ForceObjectiveDebug && ForceObjectiveIndex < map.config.GetObjectivesCount();
        if (ForceObjectiveDebug && !isForced)
        {
            Log.Warning($"MapGenerator: ships have no objective {ForceObjectiveIndex} to force, so this one keeps its {objectiveType}.");
        }

        // A handmade template takes objective 0 even when another is forced.
        map.LoadingPhase0(map.handmade ? 0 : isForced ? ForceObjectiveIndex : map.config.GetObjectiveIndex(objectiveType));
    }

    /// <summary>Loads a handmade level.</summary>
    public static void Load(SceneObject template)
    {
        if (Instantiate(template) is { } map)
        {
            // No seed is passed in for a handmade level, so the authored one is used.
            map.Seed = map.defaultSeed;
            map.LoadingPhase0(objectiveIndex: 0);
        }
    }

    /// <summary>Destroys the level. With <paramref name="reload"/> the loading progress stays for the next attempt.</summary>
    public static void Unload(bool reload)
    {
        if (Instance is not { } map)
        {
            return;
        }

        // Clears s_instance before the object is destroyed, so OnDestroy finds another instance or
        // none and skips EndLoad. Without that, a reload would lose its progress and its reload
        // count.
        map.Release();
        map.SceneObject.Destroy();
        OnUnloaded?.Invoke();

        // It lingers until the frame ends, and must not stand in the way of a level loaded in this one.
        map.SceneObject.SetActive(false);
        if (!reload)
        {
            EndLoad();
        }
    }

    /// <summary>
    /// Sets s_instance at once, so a second load is refused from here until Release clears it.
    /// Callers must stop on null.
    /// </summary>
    private static Map? Instantiate(SceneObject template)
    {
        if (IsLoaded)
        {
            Logger.Error("Map already loaded.");
            return null;
        }

        return s_instance = template.Instantiate().Require<Map>();
    }

    private static void EndLoad()
    {
        _loadingPhase = -1;
        _reloadCount = 0;
    }

    private static void SetLoadingPhase(int phase)
    {
        // The phase only rises. A reload keeps the old value, so repeated early phases raise no
        // event and the progress does not jump back.
        if (phase > _loadingPhase)
        {
            _loadingPhase = phase;
            OnLoadingProgress?.Invoke(LoadingProgress);
        }
    }

    private void Release()
    {
        IsLoadingFinished = false;
        ClearCells();
        objective.Destroy();
        // A load abandoned before phase 4 would otherwise leave the physics switched off.
        Physics.AutoSimulation = true;
        s_instance = null;
    }

    private void Later(Action step, int frames = 1) => MethodInvoker.Execute(WhileLoaded(step), frames);

    /// <summary>
    /// The check is made when the step runs, not when it is queued, so steps left over from an
    /// unloaded map do nothing, even if a new map has taken its place.
    /// </summary>
    private Action WhileLoaded(Action step) => () =>
    {
        if (Instance == this)
        {
            step();
        }
    };

    private void LoadingPhase0(int objectiveIndex)
    {
        Logger.Warning("MapGenerator: Loading phase 0");
        SetLoadingPhase(0);
        // Seeding comes before the layout is drawn; a draw from Map.Random added ahead of Populate
        // would change the ship that a seed gives.
        Random.Initialize(Seed);
        objective = config.GetObjective(objectiveIndex);
        objective.Initialize(this);
        simpleEscapeCorridor = objective.SimpleEscapeCorridor;
        // Simulation stays off while the level is built and resumes in phase 4.
        Physics.AutoSimulation = false;
        config.Initialize(Transform);
        SetUpGrid();
        if (handmade)
        {
            AdoptPlacedRooms();
            return;
        }

        InitPoint = CreateChild(InitPointName);
        RoomsParent = CreateChild(RoomsParentName);
        Later(Populate);
    }

    private void LoadingPhase1()
    {
        if (!Validate(checkEscape: true))
        {
            Logger.Warning("MapGenerator: Can't go to loading phase 1, map validation failed.");
            // Validate has already unloaded this map and either started another or given up.
            return;
        }

        Logger.Warning("MapGenerator: Loading phase 1");
        SetLoadingPhase(1);
        OnPreInitialized?.Invoke();
        OnInitialized?.Invoke();
        OnPostInitialized?.Invoke();
        OnObjectiveChanged?.Invoke(objective, ObjectiveStatus.BeforeObjective);
        // The delays of 1, 2 and 3 frames put loot first, then infection, then phase 2, each in a
        // frame of its own.
        Later(SpawnLoot, frames: 1);
        Later(SetInfection, frames: 2);
        Later(LoadingPhase2, frames: 3);
    }

    private void LoadingPhase2()
    {
        Logger.Warning("MapGenerator: Loading phase 2.");
        SetLoadingPhase(2);
        SetNavPoints();
        // From here on GetCell gives null and IsCellOccupied gives true, so no later step may rely
        // on the grid.
        ClearCells();
        SceneObject.Add(new NavSurface { Layers = LayerMask.Of(Layers.Walkable, Layers.Environment) }).Bake();
        SpawnPlayer();
        SpawnEnemies();
        objective.StartObjective();
        if (visibilityControl)
        {
            SceneObject.AddComponent<VisibilityController>();
        }

        CombatController.Clear();
        Later(LoadingPhase3);
    }

    private void LoadingPhase3()
    {
        SetLoadingPhase(3);

        // The last level and this one's failed attempts are garbage now; better to pause here than in the first fight.
        GC.Collect();
        MethodInvoker.Execute(WhileLoaded(LoadingPhase4), SettleSeconds);
    }

    private void LoadingPhase4()
    {
        Physics.AutoSimulation = true;
        SetLoadingPhase(LoadingPhases);
        Later(FinishLoading);
    }

    private void FinishLoading()
    {
        OnPreLoaded?.Invoke();
        OnLoaded?.Invoke();
        // A handler of the events above may unload this map or load another; a plain true would
        // then mark the wrong level as finished.
        IsLoadingFinished = Instance == this;
    }
}
