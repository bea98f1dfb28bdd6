namespace Quorvel.Gameplay.Enemy;

/// <summary>A list of attacks that is driven by hand rather than by an animation. No enemy uses one at present.</summary>
public class EnemyBaseAttackController : Component
{
    [Authored] internal AttackSettings[] attackSettings = [];

    public AttackSettings CurrentAttackSetting => attackSettings[CurrentAttackID];

    protected int CurrentAttackID { get; set; }

    public virtual void PerformAttack()
    {
    }

    /// <summary>
    /// Not supplied by the base: a controller that can be cancelled says how. Nothing asks one at present, so a call here is a
    /// fault of the caller, and it says so rather than answer at random.
    /// </summary>
    public virtual bool TryCancelingAttack() =>
        throw new NotSupportedException($"{GetType().Name} does not say how its attack is cancelled.");
}

/// <summary>The worker's form of <see cref="EnemyBaseAttackController"/>.</summary>
public sealed class MinerBasicAttackController : EnemyBaseAttackController;
