namespace Quorvel.MapGenerator;

public sealed partial class MapConfig
{
    /// <summary>As a stage: whichever the seed gives.</summary>
    public const int AnyStage = -1;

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
    [Authored] internal int bruteSpawnChanceWeight = 1;
    [Authored] internal int retcherSpawnChanceWeight = 1;
    [Authored] internal int spitterSpawnChanceWeight = 1;
    [Authored] internal int emitterSpawnChanceWeight = 1;
    [Authored] internal int badAndroidSpawnChanceWeight = 1;

    public SceneObject GetPlayer() => playerPrefab.Instantiate();

    public BaseEnemy GetNormalEnemy(Vector3 position, Quaternion rotation, int stage) =>
        OfStage(minerPrefabs, stage).Instantiate(position, rotation);

    public BaseEnemy GetScanningNormalEnemy(Vector3 position, Quaternion rotation, int stage) =>
        OfStage(scanningMinerPrefabs, stage).Instantiate(position, rotation);

    public BaseEnemy GetSpecialEnemy(Vector3 position, Quaternion rotation, int stage)
    {
        WeightedRandomItem<BaseEnemy>[] kinds =
        [
            new(brutePrefab, bruteSpawnChanceWeight),
            new(retcherPrefab, retcherSpawnChanceWeight),
            new(spitterPrefab, spitterSpawnChanceWeight),
            new(emitterPrefab, emitterSpawnChanceWeight),
            new(OfStage(badAndroidPrefabs, AnyStage), badAndroidSpawnChanceWeight),
        ];
        return WeightedRandomGenerator<BaseEnemy>.GetRandomItem(kinds)!.Instantiate(position, rotation);
    }

    public BaseEnemy GetSpecialEnemyByIndex(Vector3 position, Quaternion rotation, int enemyId)
    {
        var template = enemyId switch
        {
            1 => spitterPrefab,
            2 => retcherPrefab,
            3 => emitterPrefab,
            4 => OfStage(badAndroidPrefabs, AnyStage),
            _ => brutePrefab,
        };
        return template.Instantiate(position, rotation);
    }

    public BaseEnemy GetScanningSpecialEnemy(Vector3 position, Quaternion rotation, int stage) =>
        scanningBrutePrefab.Instantiate(position, rotation);

    private static BaseEnemy OfStage(BaseEnemy[] templates, int stage) =>
        templates[stage == AnyStage ? Map.Random.Range(0, templates.Length) : Scalar.Clamp(stage, 0, templates.Length - 1)];
}
