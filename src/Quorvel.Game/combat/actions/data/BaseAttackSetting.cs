namespace Quorvel.Actions;

/// <summary>One blow or shot of an attack.</summary>
public class BaseAttackSetting : BaseActionSetting
{
    public bool IsCounterable { get; set; }

    /// <summary>When the counter window and its indicator open; the window closes with the hit.</summary>
    public float CounterableStartInAnim { get; set; }

    /// <summary>Metres beyond the two units' radii.</summary>
    public float Reach { get; set; }

    /// <summary>Multiplies the unit's attack speed for this attack.</summary>
    public float BaseASMulti { get; set; } = 1;

    /// <summary>When the opening slowdown ends.</summary>
    public float InitialASEndTime { get; set; }

    /// <summary>Multiplies the attack speed during the opening slowdown.</summary>
    public float InitialASMulti { get; set; } = 1;

    public float ParticleForce { get; set; }
    public BaseDamage DamageStructure { get; set; }
}

public class BaseRangeAttackSetting : BaseAttackSetting;

public class EnemyRangeAttackSetting : BaseRangeAttackSetting;
