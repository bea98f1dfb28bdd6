/*
 * Holds the values a level is generated from, as authored on the map template, with read-only
 * properties for other types. Map.Load overwrites the counts, infection rates, objective type and
 * enemy modification on the new instance before phase 0, while the remaining fields keep what the
 * template gives. A few are also written during loading: phase 0 replaces the objective and the
 * escape setting, and SetUpGrid may replace the grid size.
 */
namespace Quorvel.MapGenerator;

public sealed partial class Map
{
    /// <summary>
    /// Only a handmade level starts from this; a generated one gets its seed from Load.
    /// </summary>
    [Authored] internal int defaultSeed = 1234567;
    [Authored] internal MapConfig config = null!;
    /// <summary>
    /// LoadingPhase0 replaces this with the config's objective for the chosen index, and Release
    /// destroys whatever is here.
    /// </summary>
    [Authored] internal MapObjective objective = null!;
    [Authored] internal float roomsPlacementTimeLimit = 1;
    [Authored] internal float gateChance = 0.5f;
    /// <summary>
    /// Applies to rooms after the first, and also sets the size of scanning waves between their
    /// minimum and maximum.
    /// </summary>
    [Authored] internal float infectionRate = 0.5f;
    [Authored] internal float entryInfectionRate = 0.1f;
    [Authored] internal float crackRate = 0.5f;
    [Authored] internal float entryCrackRate = 0.3f;
    /// <summary>
    /// Also the radius around the player's spawn within which points are removed from NavPoints.
    /// </summary>
    [Authored] internal float navPointGap = 4;
    /// <summary>
    /// A target, not a guarantee: validation first asks for 80 percent, so 8 of 10, and after three
    /// reloads settles for two.
    /// </summary>
    [Authored] internal int rooms = 10;
    /// <summary>
    /// At 0 the layout is not required to have a side room.
    /// </summary>
    [Authored] internal int maxSideRooms = 2;
    [Authored] internal List<SpecialRoomType> specialRooms = [];
    [Authored] internal int maxScanningDoors = 1;
    [Authored] internal bool scanningDoors = true;
    [Authored] internal bool entranceOnSideOnly = true;
    /// <summary>
    /// Overwritten in LoadingPhase0 by the objective's own setting.
    /// </summary>
    [Authored] internal bool simpleEscapeCorridor;
    [Authored] internal MapObjectiveType objectiveType;

    /// <summary>
    /// An upper limit; fewer are placed when rooms refuse them.
    /// </summary>
    [Authored] internal int lootContainers = 3;
    [Authored] internal bool lootOnDoorSpots = true;

    [Authored] internal float scanningWaveFraction = 0.5f;
    [Authored] internal float scanningWaveInterval = 2;
    [Authored] internal float spawnCheckRadius = 2;
    [Authored] internal int enemies0 = 20;
    [Authored] internal int enemies1 = 10;
    [Authored] internal int enemies2 = 5;
    [Authored] public EnemyModification enemyModification = new();
    [Authored] internal int specialEnemies = 2;
    [Authored] internal int objectiveEnemies = 10;
    [Authored] internal int objectiveSpecialEnemies = 5;
    [Authored] internal int minScanningSpecial;
    [Authored] internal int maxScanningSpecial = 1;
    /// <summary>
    /// At infection rate 0 the minimum applies and at 1 the maximum; 4 and 12 at a rate of 0.5 give
    /// 8.
    /// </summary>
    [Authored] internal int minScanningNormal = 4;
    [Authored] internal int maxScanningNormal = 12;
    [Authored] internal bool scanningSpawner = true;

    [Authored] internal float cellSize = 1;
    /// <summary>
    /// Counted in cells. Both sides are overwritten when adaptiveGridSize is on.
    /// </summary>
    [Authored] internal int gridWidth = 100;
    [Authored] internal int gridLength = 100;
    [Authored] internal int gridBatchSize = 4;
    [Authored] internal int adaptiveGridMinSize = 100;
    /// <summary>
    /// The adaptive side is rooms times this, but at least adaptiveGridMinSize: 10 rooms give 100
    /// cells, 15 give 150.
    /// </summary>
    [Authored] internal int adaptiveGridCellsPerRoom = 10;
    [Authored] internal bool adaptiveGridSize;

    [Authored] internal float cullingDelay = 1;
    [Authored] internal bool visibilityControl = true;
    [Authored] internal bool wholeWallCulling = true;
    [Authored] internal bool cullDoorWithWall;

    /// <summary>The template carries its rooms already placed.</summary>
    [Authored] internal bool handmade;

    public MapConfig Config => config;

    public MapObjective Objective => objective;

    public float GateChance => gateChance;

    public float InfectionRate => infectionRate;

    public float NavPointGap => navPointGap;

    public bool EntranceOnSideOnly => entranceOnSideOnly;

    public bool LootOnDoorSpots => lootOnDoorSpots;

    public float ScanningWaveFraction => scanningWaveFraction;

    public float ScanningWaveInterval => scanningWaveInterval;

    public float SpawnCheckRadius => spawnCheckRadius;

    public int Enemies0 => enemies0;

    public int Enemies1 => enemies1;

    public int Enemies2 => enemies2;

    public int SpecialEnemies => specialEnemies;

    public int ObjectiveEnemies => objectiveEnemies;

    public int ObjectiveSpecialEnemies => objectiveSpecialEnemies;

    public bool ScanningSpawner => scanningSpawner;

    public float CellSize => cellSize;

    public float CullingDelay => cullingDelay;

    public bool WholeWallCulling => wholeWallCulling;

    public bool CullDoorWithWall => cullDoorWithWall;

    public bool Handmade => handmade;

    /// <summary>Whether another scanning door may still be placed.</summary>
    public bool ScanningDoors => scanningDoors && _scanningDoorCount < maxScanningDoors;
}
