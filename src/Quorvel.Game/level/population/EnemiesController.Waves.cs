/*
 * Sends enemies at the player while a door scan runs. The door events switch _scanning, and
 * UpdateWaves checks each frame whether a wave is due. SendWave then works out the free places,
 * finds reachable points and creates the enemies through Place.
 */
namespace Quorvel.MapGenerator;

// The reinforcements that come while a security door is scanned.
public sealed partial class EnemiesController
{
    /// <summary>A wave appears at least this far from the player.</summary>
    private const float SpawnDistance = 15;

    /// <summary>Paths are tested to just outside the player's own obstacle.</summary>
    private const float PlayerClearance = 0.1f;

    /// <summary>Nothing changes quickly when no point leads to the player, and the search is costly.</summary>
    private const float SearchRetrySeconds = 0.25f;

    private readonly List<DamageableObject> _scanningSpecials = [];
    private readonly List<DamageableObject> _scanningNormals = [];
    private readonly NavPath _path = new();
    /// <summary>
    /// Time of the last wave. Initialize sets it one interval into the past so the first is due at
    /// once; a new scan does not reset it.
    /// </summary>
    private float _scanningSpawnTick;
    private float _nextSearchTime;
    private int _specialLimit;
    private int _normalLimit;
    private bool _scanning;

    private void ScanningStarted()
    {
        _map.GetScanningEnemiesCount(out _specialLimit, out _normalLimit);
        _scanning = true;
    }

    private void ScanningEnded() => _scanning = false;

    private void UpdateWaves()
    {
        var isDue = Clock.Time - _scanningSpawnTick >= _map.ScanningWaveInterval && Clock.Time >= _nextSearchTime;
        if (_scanning && _map.ScanningSpawner && isDue && PlayerController.Instance is { } player)
        {
            SendWave(player);
        }
    }

    private void SendWave(PlayerController player)
    {
        // Rounding up gives at least one special for any positive fraction and limit: 0.3 of 2
        // makes 1, while 0.3 of 8 normals rounds to 2.
        var specials = PlacesInWave(_scanningSpecials, _specialLimit, Scalar.CeilToInt(_map.ScanningWaveFraction * _specialLimit));
        var normals = PlacesInWave(_scanningNormals, _normalLimit, Scalar.RoundToInt(_map.ScanningWaveFraction * _normalLimit));
        // The query is lazy, so the costly path tests stop once enough points are found.
        var points = FindWavePoints(player).Take(specials + normals).ToList();
        if (points.Count == 0 && specials + normals > 0)
        {
            // The wave time stays untouched, so the wave is only postponed, not skipped.
            _nextSearchTime = Clock.Time + SearchRetrySeconds;
            return;
        }

        _scanningSpawnTick = Clock.Time;
        // Specials take the nearest points, and a shortage costs normals first: 1 special and 2
        // normals with 2 points become one of each.
        foreach (var point in points.Take(specials))
        {
            _scanningSpecials.Add(Place(_config.GetScanningSpecialEnemy, point, MapConfig.AnyStage, objective: false));
        }

        foreach (var point in points.Skip(specials))
        {
            _scanningNormals.Add(Place(_config.GetScanningNormalEnemy, point, MapConfig.AnyStage, objective: false));
        }
    }

    private static int PlacesInWave(List<DamageableObject> wave, int limit, int wanted)
    {
        // Dead enemies free their places. With a limit of 5, 4 alive and 3 wanted, 1 comes.
        wave.RemoveAll(enemy => enemy.IsNone() || !enemy.IsAlive);
        return Math.Max(0, Math.Min(wanted, limit - wave.Count));
    }

    /// <summary>Nearest first, and only those from which the player can be reached.</summary>
    private IEnumerable<Vector3> FindWavePoints(PlayerController player)
    {
        var center = player.Transform.Position;
        var standOff = player.NavMeshObstacleRadius + PlayerClearance;
        return LevelNavigation.GetValidPoints(center, SpawnDistance, float.MaxValue)
            .OrderBy(point => Vector3.DistanceSquared(point, center))
            .Where(point => Navigation.CalculatePath(point, center + (point - center).Normalized * standOff, _path) && _path.IsComplete);
    }
}
