namespace Quorvel.Gameplay.Enemy;

/// <summary>The Spitter: the ranged enemy, which keeps its distance and lobs globs of Mold.</summary>
public sealed class EnemySpitter : BaseEnemy;
