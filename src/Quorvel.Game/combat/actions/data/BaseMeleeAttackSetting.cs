namespace Quorvel.Actions;

/// <summary>One melee blow with its hit box.</summary>
public class BaseMeleeAttackSetting : BaseAttackSetting, IAttackBox
{
    /// <summary>Metres left between the two bodies at which a dash gives way to the blow.</summary>
    public float TargetDistanceOffset { get; set; }

    public Vector3 AttackBoxPositionOffset { get; set; }
    public Vector3 AttackBoxHalfSize { get; set; }
    public Quaternion AttackBoxOrientation { get; set; } = Quaternion.Identity;
    public LayerMask AttackBoxLayerMask { get; set; }
    public TriggerQuery TriggerInteraction { get; set; }
}

public class EnemyMeleeAttackSetting : BaseMeleeAttackSetting;

public class BadAndroidAttackSetting : EnemyMeleeAttackSetting;
