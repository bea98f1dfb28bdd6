namespace Quorvel.Actions;

/// <summary>One swing of the player's combo.</summary>
public class PlayerAttackSetting : BaseMeleeAttackSetting
{
    public float DashSpeedMulti { get; set; }

    /// <summary>Drops an attack press made before this swing's hit.</summary>
    public bool ResetTriggerAfterDamage { get; set; }

    public float PushDuration { get; set; }
    public float PushForce { get; set; }
    public float PushDamper { get; set; }
}
