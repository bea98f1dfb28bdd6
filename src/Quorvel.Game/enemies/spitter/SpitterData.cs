namespace Quorvel.Actions;

/// <summary>The Spitter's single shot.</summary>
public sealed class SpitterAttackData : EnemyRangeAttackData<EnemyRangeAttackSetting>
{
    public float Cooldown { get; set; }
}

/// <summary>One glob of a burst.</summary>
public sealed class SpitterBurstSetting : EnemyRangeAttackSetting;

/// <summary>A string of shots, one for each setting, all at the point aimed at first.</summary>
public sealed class SpitterBurstData : EnemyRangeAttackData<SpitterBurstSetting>
{
    public float Cooldown { get; set; }
}

/// <summary>The lob of a planted Spitter.</summary>
public sealed class SpitterMortalData : EnemyRangeAttackData<SpitterMortalSetting>;

/// <summary>The jump back of a Spitter that the player has come too close to.</summary>
public class SpitterPanicSetting : EnemyAbilitySetting
{
    /// <summary>Degrees per second while jumping.</summary>
    public float RotationSpeed { get; set; } = 10;

    /// <summary>The player must be closer than this, centre to centre.</summary>
    public float RequiredDistance { get; set; } = 2;

    /// <summary>Metres by which the player must stand ahead of the Spitter.</summary>
    public float RequiredDotProduct { get; set; } = 0.7f;

    /// <summary>What, standing behind it, leaves no room to jump.</summary>
    public LayerMask ObstaclesMask { get; set; }
}

public class SpitterPanicData<T> : EnemyAbilityData<T>
    where T : SpitterPanicSetting;

public sealed class SpitterPanicData : SpitterPanicData<SpitterPanicSetting>
{
    public SpitterPanicData() => Settings = [new SpitterPanicSetting()];
}
