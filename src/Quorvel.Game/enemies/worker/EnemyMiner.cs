namespace Quorvel.Gameplay.Enemy;

/// <summary>The worker: one of the ship's crew, at one of three stages of infection.</summary>
public sealed class EnemyMiner : BaseEnemy
{
    /// <summary>If more units are attacking the player than this, the worker becomes more passive.</summary>
    [Authored] public int PassiveStanceWithMaxUnitsAttacking = 5;
}
