namespace Quorvel.Actions.Enemy;

/// <summary>Everything the Spitter can do with its sac, and how often it chooses each.</summary>
public sealed class SpitterWeaponSettings : EnemyRangeWeaponSettings<SpitterAttackData, EnemyRangeAttackSetting>
{
    public SpitterBurstData BurstActionData { get; set; } = new();

    public SpitterMortalData MortalActionData { get; set; } = new();

    public SpitterPanicData PanicData { get; set; } = new();

    public int AttackChanceWeight { get; set; } = 30;

    public int BurstChanceWeight { get; set; } = 30;

    public int MortalChanceWeight { get; set; } = 10;

    /// <summary>What blocks a line of fire.</summary>
    public LayerMask BulletObstacleMask { get; set; }
}
