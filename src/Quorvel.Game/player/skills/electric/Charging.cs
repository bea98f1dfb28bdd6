namespace Quorvel.Gameplay.Abilities;

/// <summary>Every blow that lands gives energy, once however many it hits.</summary>
public sealed class Charging : PlayerOnHitSkill
{
    protected override void OnAttackExecuted(List<DamageableObject> damaged)
    {
        if (damaged.Count > 0 && settings is ChargingSO config)
        {
            SkillsManager.AddCharge(config.BaseChargeAmount * config.ChargeMultiplier);
        }
    }
}
