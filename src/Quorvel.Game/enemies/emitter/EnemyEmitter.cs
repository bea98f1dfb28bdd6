namespace Quorvel.Gameplay.Enemy;

/// <summary>The Emitter: the support kind, which strikes no blow but breathes spores at the player and mends its allies.</summary>
public sealed class EnemyEmitter : BaseEnemy;
