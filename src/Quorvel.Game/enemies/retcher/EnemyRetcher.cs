namespace Quorvel.Gameplay.Enemy;

/// <summary>The Retcher: a heavy melee enemy that fights where it stands, throws up on the player and bursts when it dies.</summary>
public sealed class EnemyRetcher : BaseEnemy;
