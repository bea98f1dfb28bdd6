/*
 * Fills a level with its enemies when the controller is initialised. A generated level goes
 * through Populate, which turns the map's counts into batches; PlaceBatch draws random navigation
 * points and Place creates, modifies and registers each enemy. A handmade level goes through
 * RunSpawners instead, which takes what the spawners create and reports the counts back to the
 * map. Place also serves the scanning waves.
 */
namespace Quorvel.MapGenerator;

public sealed partial class EnemiesController
{
    private const float DistressNormalFactor = 2.5f;
    private const float DistressSpecialFactor = 0.75f;

    /// <summary>
    /// The common shape of the config's makers. What the last argument means depends on the maker:
    /// a stage for normal enemies, an index for GetSpecialEnemyByIndex.
    /// </summary>
    private delegate BaseEnemy EnemyAction(Vector3 position, Quaternion rotation, int tier);

    /// <summary>How many enemies the objective room of the last level asked for; fewer stand in it when it lacks points.</summary>
    public static int ObjectiveEnemiesWanted { get; private set; }

    private void Populate()
    {
        PlaceBatch(_config.GetNormalEnemy, 0, _map.Enemies0, objective: false);
        PlaceBatch(_config.GetNormalEnemy, 1, _map.Enemies1, objective: false);
        PlaceBatch(_config.GetNormalEnemy, 2, _map.Enemies2, objective: false);
        PlaceBatch(_config.GetSpecialEnemy, MapConfig.AnyStage, _map.SpecialEnemies, objective: false);
        if (_map.Objective.ObjectiveType == MapObjectiveType.DistressSignal)
        {
            // The casts drop fractions: 10 normals and 3 specials become 25 normals and 2 brutes,
            // and a single special becomes none.
            var normals = (int)(_map.ObjectiveEnemies * DistressNormalFactor);
            var brutes = (int)(_map.ObjectiveSpecialEnemies * DistressSpecialFactor);
            ObjectiveEnemiesWanted = normals + brutes;
            PlaceBatch(_config.GetNormalEnemy, MapConfig.AnyStage, normals, objective: true);
            PlaceBatch(_config.GetSpecialEnemyByIndex, MapConfig.BruteIndex, brutes, objective: true);
        }
        else
        {
            ObjectiveEnemiesWanted = _map.ObjectiveEnemies + _map.ObjectiveSpecialEnemies;
            PlaceBatch(_config.GetNormalEnemy, MapConfig.AnyStage, _map.ObjectiveEnemies, objective: true);
            PlaceBatch(_config.GetSpecialEnemy, MapConfig.AnyStage, _map.ObjectiveSpecialEnemies, objective: true);
        }
    }

    private void PlaceBatch(EnemyAction maker, int tier, int count, bool objective)
    {
        var points = objective ? _map.ObjectiveNavPoints : _map.NavPoints;
        // Ends early when the points run out, so a batch may be smaller than its count. Each used
        // point is removed to keep two enemies of a batch off the same spot.
        for (var placed = 0; placed < count && points.Count > 0; placed++)
        {
            var index = EngineRandom.Range(0, points.Count);
            Place(maker, points[index].Position, tier, objective);
            points.RemoveAt(index);
        }
    }

    private BaseEnemy Place(EnemyAction maker, Vector3 position, int tier, bool objective)
    {
        var enemy = maker(position, Quaternion.Identity, tier);
        Modify(enemy);
        enemy.Transform.SetParent(Transform);
        Collection.Add(enemy);
        if (objective)
        {
            ObjectiveCollection.Add(enemy);
            // Comes after Modify, so the objective sets up an enemy that already has its changed
            // health and distance.
            _map.Objective.ApplyEnemySettings(enemy);
        }

        return enemy;
    }

    private void Modify(BaseEnemy enemy)
    {
        if (_enemyModification.MaxHealthPercentageChange is not 0 and var change)
        {
            var health = enemy.HealthSystemReference;
            // The change is a fraction of the maximum: 0.5 turns 80 into 120. The floor of 1 keeps
            // a change of -1 or lower from creating an enemy without health.
            var max = Math.Max(1, health.MaxHealth + (int)(change * health.MaxHealth));
            health.SetHealth(max, max);
        }

        if (_enemyModification.SightRangeChange is not 0 and var sight)
        {
            var machine = enemy.Require<EnemyStateMachine>();
            var distance = machine.personalSpaceDistance;
            Log.Info($"Modified enemy PersonalSpaceDistance from: ${distance} to {distance + sight}");
            // Unlike health, this is added as a plain distance: 10 with a change of 5 becomes 15.
            machine.personalSpaceDistance += sight;
        }
    }

    /// <summary>A handmade level has what its spawners give, untouched by the node or the objective.</summary>
    private void RunSpawners()
    {
        // ToList makes each spawner execute once; left lazy, every later pass over the query would
        // create the enemies again.
        var spawned = GetComponentsInChildren<EnemySpawner>().Select(spawner => (Enemy: spawner.Execute(), spawner.Objective)).ToList();
        Collection.AddRange(spawned.Select(entry => entry.Enemy));
        ObjectiveCollection.AddRange(spawned.Where(entry => entry.Objective).Select(entry => entry.Enemy));
        ObjectiveEnemiesWanted = ObjectiveCollection.Count;
        // Initialize reads these parameters back right after, so they must be set here for the
        // level's count to match what was spawned.
        _map.SetEnemyParameters(new EnemyCount(
            Count(DamageableObjectType.RegularEnemy, objective: false, stage: 0),
            Count(DamageableObjectType.RegularEnemy, objective: false, stage: 1),
            Count(DamageableObjectType.RegularEnemy, objective: false, stage: 2),
            Count(DamageableObjectType.SpecialEnemy, objective: false),
            Count(DamageableObjectType.RegularEnemy, objective: true),
            Count(DamageableObjectType.SpecialEnemy, objective: true)));

        // Without a stage, enemies of all stages count.
        int Count(DamageableObjectType type, bool objective, int? stage = null) => spawned.Count(entry =>
            entry.Enemy.damageableObjectType == type && entry.Objective == objective && (stage is null || entry.Enemy.Stage == stage));
    }
}
