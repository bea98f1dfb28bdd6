namespace Quorvel.AI.Enemy;

/// <summary>Which allies the Emitters have taken under their wing, and the range queries of their abilities.</summary>
public static class EmitterAIHelper
{
    /// <summary>Every enemy that an Emitter follows or is locked onto, once for each Emitter that has it.</summary>
    public static List<BaseEnemy> EnemiesWithEmitterAttached { get; } = [];

    public static List<BaseEnemy> FilterAlliesWithEmitterAttached(IEnumerable<BaseEnemy> collection) =>
        [.. collection.Where(static enemy => !EnemiesWithEmitterAttached.Contains(enemy))];

    public static List<BaseEnemy> FilterEmittersOut(IEnumerable<BaseEnemy> collection) =>
        [.. collection.Where(static enemy => enemy is not EnemyEmitter)];

    /// <summary>The living enemies within the range of a point, the asking Emitter among them.</summary>
    public static List<BaseEnemy> GetAlliesInRange(Vector3 position, float range) =>
        [.. BaseEnemy.AllEnemyInstances.Where(enemy => enemy.IsAlive && Vector3.Distance(enemy.Transform.Position, position) <= range)];

    public static List<BaseEnemy> GetWoundedAlliesInRange(Vector3 position, float range) =>
        [.. GetAlliesInRange(position, range).Where(static enemy => enemy.healthSystem.CurrentHealth < enemy.healthSystem.MaxHealth)];
}
