namespace Quorvel;

/// <summary>A mortar shot, and when the Spitter may plant itself to fire it.</summary>
public sealed class SpitterMortalSetting : EnemyRangeAttackSetting
{
    /// <summary>Seconds of fighting before it may plant itself.</summary>
    public float SecondsToUnlock { get; set; } = 17;

    /// <summary>Metres by which the player must stand ahead of it.</summary>
    public float RequiredDotProduct { get; set; } = 0.9f;

    /// <summary>Where the target is expected; a designer's guide, which the rules do not test.</summary>
    public EnemyAttackTrigger Trigger { get; set; }
}
