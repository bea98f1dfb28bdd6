namespace Quorvel.Gameplay.Enemy;

/// <summary>The worker: one of the ship's crew, at one of three stages of infection.</summary>
public sealed class EnemyMiner : BaseEnemy
{
    /// <summary>If more units are attacking the player than this, the worker becomes more passive.</summary>
    [Authored] public int PassiveStanceWithMaxUnitsAttacking = 5;

    /// <summary>How many may attack the player at once before this one holds back; a restrained one waits for a lone turn.</summary>
    public int MostAttackingAtOnce => Restrained ? 1 : PassiveStanceWithMaxUnitsAttacking;
}
