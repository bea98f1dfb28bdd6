namespace Quorvel.MapGenerator;

public sealed partial class MapConfig
{
    /// <summary>As a stage: whichever the seed gives.</summary>
    public const int AnyStage = -1;

    /// <summary>The Brute's index among the special kinds, which an objective asks for when it wants brutes.</summary>
    public const int BruteIndex = 0;

    [Authored] internal SceneObject playerPrefab = null!;

    /// <summary>One to a stage, as are the scanning ones.</summary>
    [Authored] internal BaseEnemy[] minerPrefabs = [];
    [Authored] internal BaseEnemy[] scanningMinerPrefabs = [];
    [Authored] internal BaseEnemy brutePrefab = null!;
    [Authored] internal BaseEnemy scanningBrutePrefab = null!;
    [Authored] internal BaseEnemy retcherPrefab = null!;
    [Authored] internal BaseEnemy spitterPrefab = null!;
    [Authored] internal BaseEnemy emitterPrefab = null!;
    [Authored] internal BaseEnemy[] badAndroidPrefabs = [];

    // Unset until the map's file gives them, so that a kind the file leaves out is never picked, and check names it.
    [Authored] internal int bruteSpawnChanceWeight;
    [Authored] internal int retcherSpawnChanceWeight;
    [Authored] internal int spitterSpawnChanceWeight;
    [Authored] internal int emitterSpawnChanceWeight;
    [Authored] internal int badAndroidSpawnChanceWeight;

    public SceneObject GetPlayer() => playerPrefab.Instantiate();

    public BaseEnemy GetNormalEnemy(Vector3 position, Quaternion rotation, int stage) =>
        OfStage(minerPrefabs, stage).Instantiate(position, rotation);

    public BaseEnemy GetScanningNormalEnemy(Vector3 position, Quaternion rotation, int stage) =>
        OfStage(scanningMinerPrefabs, stage).Instantiate(position, rotation);

    /// <summary>A weighted pick among the special kinds. A kind of several figures draws its figure first, whatever the pick gives.</summary>
    public BaseEnemy GetSpecialEnemy(Vector3 position, Quaternion rotation, int stage)
    {
        WeightedRandomItem<BaseEnemy>[] kinds = [.. SpecialKinds.Select(kind => new WeightedRandomItem<BaseEnemy>(OneOf(kind.Figures), kind.Weight))];
        return WeightedRandomGenerator<BaseEnemy>.GetRandomItem(kinds)!.Instantiate(position, rotation);
    }

    /// <summary>The special kind that an objective asks for by its index; the Brute answers 0 and every index that no other kind answers.</summary>
    public BaseEnemy GetSpecialEnemyByIndex(Vector3 position, Quaternion rotation, int enemyId)
    {
        var kinds = SpecialKinds;
        var figures = Array.Find(kinds, kind => kind.Index == enemyId).Figures ?? Array.Find(kinds, kind => kind.Index == BruteIndex).Figures;
        return OneOf(figures).Instantiate(position, rotation);
    }

    public BaseEnemy GetScanningSpecialEnemy(Vector3 position, Quaternion rotation, int stage) =>
        scanningBrutePrefab.Instantiate(position, rotation);

    /// <summary>The weight in a pick of the special kind with a figure of this type; null for a type that no special kind has.</summary>
    internal int? WeightOf(EnemyType type) =>
        Array.Find(SpecialKinds, kind => Array.Exists(kind.Figures, figure => figure.Exists() && figure.EnemyType == type)) is
        { Figures: not null } special ? special.Weight : null;

    /// <summary>Every template that a level can be filled with.</summary>
    internal IEnumerable<BaseEnemy> Placeable =>
        [.. minerPrefabs, .. scanningMinerPrefabs, scanningBrutePrefab, .. SpecialKinds.SelectMany(kind => kind.Figures)];

    /// <summary>
    /// Each special kind with its figures, its weight in a pick and the index by which an objective asks for it, in the order
    /// of the pick. An index answers the first row that has it, so each row has its own.
    /// </summary>
    internal (BaseEnemy[] Figures, int Weight, int Index)[] SpecialKinds =>
    [
        ([brutePrefab], bruteSpawnChanceWeight, BruteIndex),
        ([retcherPrefab], retcherSpawnChanceWeight, 2),
        ([spitterPrefab], spitterSpawnChanceWeight, 1),
        ([emitterPrefab], emitterSpawnChanceWeight, 3),
        (badAndroidPrefabs, badAndroidSpawnChanceWeight, 4),
    ];

    private static BaseEnemy OneOf(BaseEnemy[] figures) => figures.Length == 1 ? figures[0] : OfStage(figures, AnyStage);

    private static BaseEnemy OfStage(BaseEnemy[] templates, int stage) =>
        templates[stage == AnyStage ? Map.Random.Range(0, templates.Length) : Scalar.Clamp(stage, 0, templates.Length - 1)];
}
