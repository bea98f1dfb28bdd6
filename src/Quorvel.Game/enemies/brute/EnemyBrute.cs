namespace Quorvel.Gameplay.Enemy;

/// <summary>The brute: the heavy melee enemy, which stands its ground instead of circling.</summary>
public sealed class EnemyBrute : BaseEnemy;
