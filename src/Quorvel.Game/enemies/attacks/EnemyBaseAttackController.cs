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

    public virtual bool TryCancelingAttack() => throw new NotImplementedException();
}

/// <summary>The worker's form of <see cref="EnemyBaseAttackController"/>.</summary>
public sealed class MinerBasicAttackController : EnemyBaseAttackController;
