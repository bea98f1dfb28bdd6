namespace Quorvel.MapGenerator;

/// <summary>Where a handmade level puts one enemy. It stands under the map's "Enemies" object.</summary>
public sealed class EnemySpawner : BaseObject
{
    [Authored] internal BaseEnemy enemyPrefab = null!;
    [Authored] internal DoorLock? doorLock;
    [Authored] internal GameObjectLock? gameObjLock;

    /// <summary>At 0 or less the enemy keeps its own.</summary>
    [Authored] internal float personalSpaceDistance;
    [Authored] internal int tutorialIdentifier;
    [Authored] internal bool objective;

    /// <summary>The enemy belongs to the objective room.</summary>
    public bool Objective => objective;

    public DamageableObject Execute()
    {
        var enemy = enemyPrefab.Instantiate(Transform.Position, Transform.Rotation);
        enemy.Transform.SetParent(Transform.Parent);
        if (personalSpaceDistance > 0)
        {
            enemy.Require<EnemyStateMachine>().personalSpaceDistance = personalSpaceDistance;
        }

        doorLock?.TrackEnemy(enemy);
        gameObjLock?.TrackEnemy(enemy);
        enemy.TutorialIdentifier = tutorialIdentifier;
        return enemy;
    }
}
