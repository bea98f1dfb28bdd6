namespace Quorvel.Gameplay;

/// <summary>One blow of an attack set. Times are fractions of one pass of its animation state.</summary>
public class AttackSettings : IAttackBox
{
    public BaseDamage DamageStructure { get; set; }

    /// <summary>The force of the hit's impact particles.</summary>
    public float PushForce { get; set; }

    /// <summary>When the hit is resolved.</summary>
    public float AttackTime { get; set; }

    public bool IsCancalable { get; set; }

    /// <summary>When the counter window and its indicator open.</summary>
    public float CounterOpenTime { get; set; }

    public float InitialSlowdownEndTime { get; set; }

    /// <summary>Multiplies the animation's speed until <see cref="InitialSlowdownEndTime"/>.</summary>
    public float InitialAttackSpeedMultiplier { get; set; }

    public Vector3 AttackBoxPositionOffset { get; set; }
    public Vector3 AttackBoxHalfSize { get; set; }
    public Quaternion AttackBoxOrientation { get; set; } = Quaternion.Identity;
    public LayerMask AttackBoxLayerMask { get; set; }
    public TriggerQuery TriggerInteraction { get; set; }

    // The rest describes the blow to designers; no rule reads it.
    public float Reach { get; set; }
    public float TargetDistanceOffset { get; set; }
    public float DashSpeedMultiplier { get; set; }
    public int Damage { get; set; }
    public float StaggerDuration { get; set; }
    public float PushDamper { get; set; }
    public bool IsFinalAttack { get; set; }
    public bool IsCounterable { get; set; }
}

/// <summary>Marks a blow as one of the player's.</summary>
public sealed class PlayerAttackSettings : AttackSettings;
