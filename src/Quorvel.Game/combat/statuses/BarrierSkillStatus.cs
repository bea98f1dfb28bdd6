namespace Quorvel.Gameplay.StatusSystem;

/// <summary>Swallows every damaging hit until the skill that raised it takes it away. Healing passes.</summary>
public sealed class BarrierSkillStatus : BaseStatus
{
    public event Action? DamageNeglected;

    public override string Identifier => StatusLT.BarrierSkill;

    public override void ProcessDamage(ref float damage)
    {
        if (damage > 0)
        {
            damage = 0;
            DamageNeglected?.Invoke();
        }
    }

    public override void ProcessDamage(ref BaseDamage damage)
    {
        if (damage.GetSum() > 0)
        {
            damage = new BaseDamage(0, CriticalMultiplier: damage.CriticalMultiplier);
            DamageNeglected?.Invoke();
        }
    }
}
