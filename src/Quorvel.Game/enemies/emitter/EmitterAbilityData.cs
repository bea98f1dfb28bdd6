namespace Quorvel.Actions;

/// <summary>An Emitter ability that sounds as its animation begins and shows itself through pooled effects made from one template.</summary>
public abstract class EmitterEffectAbilityData<TSetting, TEffect> : EnemyAbilityData<TSetting>
    where TSetting : EnemyAbilitySetting
    where TEffect : BaseObject
{
    /// <summary>Played when the ability's animation begins: for the breath, the inhale that gives it away.</summary>
    public AudioClipAsset? AudioClip { get; set; }

    public TEffect VFX { get; set; } = null!;
}

/// <summary>The Emitter's breath: a cone of spores from its mouth. Its action reads the first setting only.</summary>
public sealed class EmitterBreathData : EmitterEffectAbilityData<EmitterBreathSetting, EmitterBreathVFX>;

public sealed class EmitterBreathSetting : EnemyAbilitySetting
{
    /// <summary>The first damage comes this far into the animation, and then every <see cref="EffectTickInterval"/>.</summary>
    public float FirstTickTimeInAnim { get; set; } = 0.3f;

    public float EffectTickInterval { get; set; } = 0.3f;

    /// <summary>How fast the Emitter turns after its target while it breathes, in degrees a second.</summary>
    public float EmitterRotationSpeed { get; set; } = 50;

    public float VFXPositionDampingSpeed { get; set; } = 10;

    public float VFXRotationDampingSpeed { get; set; } = 100;

    public BaseDamage DamagePerTickToTarget { get; set; }

    /// <summary>A negative sum heals the allies in the cone; zero leaves them alone.</summary>
    public BaseDamage DamagePerTickToAllies { get; set; }

    /// <summary>Where the target must be for the breath to begin, and, at the mouth, where each tick finds it.</summary>
    public EnemyAttackTrigger AttackTrigger { get; set; }

    public LayerMask BlockingLayers { get; set; }

    public LayerMask TargetLayers { get; set; }

    public LayerMask AlliesLayers { get; set; }
}

/// <summary>The Emitter's renewal: each setting is one healing cloud released during the cast.</summary>
public sealed class EmitterRenewalData : EmitterEffectAbilityData<EmitterRenewalSetting, EmitterRenevalVFX>
{
    /// <summary>How near a wounded ally must be for the renewal to be worth casting.</summary>
    public float RangeRadius { get; set; } = 1.5f;
}

public sealed class EmitterRenewalSetting : EnemyAbilitySetting
{
    public int HealPerTick { get; set; } = 50;

    public float TickInterval { get; set; } = 0.05f;

    public float CloudFirstTickDelay { get; set; } = 0.2f;

    /// <summary>The cloud's life, in seconds.</summary>
    public float VFXDuration { get; set; } = 2;

    public float CloudRadius { get; set; } = 1;

    /// <summary>Whatever stands on these layers inside the cloud is healed.</summary>
    public LayerMask Layers { get; set; }
}

public sealed class EmitterProtectiveSporesSetting : EnemyAbilitySetting
{
    public float RangeRadius { get; set; } = 2;
}

public sealed class EmitterEmissionSetting : EnemyAbilitySetting;
