namespace Quorvel.Actions;

/// <summary>The data of an action with a cooldown.</summary>
public class BaseAbilityData<T> : BaseActionData<T>
    where T : BaseAbilitySetting
{
    /// <summary>The cooldown counts from the last finish or cancel rather than from the last start.</summary>
    public bool UseEndTimeForCooldown { get; set; } = true;

    public float Cooldown { get; set; }

    /// <summary>Written to the animator's casting speed while the ability runs; 0 leaves that alone.</summary>
    public float CastingSpeedMulti { get; set; } = 1;
}

public sealed class BaseAbilityData : BaseAbilityData<BaseAbilitySetting>;

public class PlayerAbilityData<T> : BaseAbilityData<T>
    where T : PlayerAbilitySetting;

public sealed class PlayerAbilityData : PlayerAbilityData<PlayerAbilitySetting>;

public class EnemyAbilityData<T> : BaseAbilityData<T>
    where T : EnemyAbilitySetting;

public sealed class EnemyAbilityData : BaseAbilityData<EnemyAbilitySetting>;
