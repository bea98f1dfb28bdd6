namespace Quorvel.Actions;

/// <summary>The Retcher's vomit: its stream's effect and one setting.</summary>
public sealed class RetcherVomitData : EnemyAbilityData<RetcherVomitSetting>
{
    public VomitVFX Vfx { get; set; } = null!;
}

/// <summary>A stream that hurts what stands in its volumes, a tick at a time, from <c>TimeInAnim</c> to <c>TimeInAnimEnd</c>.</summary>
public sealed class RetcherVomitSetting : EnemyAbilitySetting
{
    public BaseDamage DamagePerTick { get; set; } = new(100);

    /// <summary>Seconds, from 0 to 1.</summary>
    public float DamageTickIntervals { get; set; } = 0.25f;

    /// <summary>Degrees a second at which the Retcher follows its target while it retches.</summary>
    public float RotationSpeed { get; set; } = 50;

    public LayerMask TargetLayers { get; set; }
    public LayerMask ObstacleLayers { get; set; }
    public EnemyAttackTrigger[] DamageTriggers { get; set; } = [];
}

/// <summary>The Retcher's convulsion: its spray's effect and one setting.</summary>
public sealed class RetcherConvulsionData : EnemyAbilityData<RetcherConvulsionSetting>
{
    public ConvulsionVFX Vfx { get; set; } = null!;
}

/// <summary>A spray whose every particle bursts where it strikes.</summary>
public sealed class RetcherConvulsionSetting : EnemyAbilitySetting
{
    public BaseDamage DamageToPlayer { get; set; } = new(1);
    public BaseDamage DamageToAllies { get; set; } = new(0);

    /// <summary>The radius of one particle's blast, in metres.</summary>
    public float ExplosionRange { get; set; } = 0.5f;

    public LayerMask TargetLayers { get; set; }

    /// <summary>Where the target must be for the convulsion to be worth it.</summary>
    public EnemyAttackTrigger DamageTrigger { get; set; }
}

/// <summary>How a dead Retcher bursts: in which animation state, when, and whom it hurts.</summary>
public sealed class RetcherExplosionData : BaseActionData<RetcherExplosionSetting>
{
    public ExplosionVFX Vfx { get; set; } = null!;
}

public sealed class RetcherExplosionSetting : BaseActionSetting
{
    /// <summary>When the body bursts and the blast hurts, in normalized time.</summary>
    public float TimeInAnimMesh { get; set; }

    /// <summary>When the effect appears, in normalized time.</summary>
    public float TimeInAnimVfx { get; set; }

    public BaseDamage DamageToPlayer { get; set; } = new(2);
    public BaseDamage DamageToAllies { get; set; } = new(110);

    /// <summary>From the Retcher's position, in the world's axes.</summary>
    public Vector3 VfxSpawnOffset { get; set; }

    public Vector3 DamagePositionOffset { get; set; }
    public float PlayerDamageRadius { get; set; }
    public float AlliesDamageRadius { get; set; }
    public LayerMask PlayerLayerMask { get; set; }
    public LayerMask AlliesLayerMask { get; set; }
}
