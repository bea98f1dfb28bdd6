namespace Quorvel.Gameplay.Enemy;

/// <summary>The record of one blow of an enemy's weapon.</summary>
public sealed class EnemyAttackSettings : AttackSettings
{
    public float MinAttackDOTProduct { get; set; } = 0.8f;
}
