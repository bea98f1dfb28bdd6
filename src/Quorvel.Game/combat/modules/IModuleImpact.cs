namespace Quorvel.Gameplay;

/// <summary>What modules do to a weapon and to the skills cast while it is held.</summary>
public interface IModuleImpact
{
    float MeleeWeaponDamageMultiplier(DamageableObject damageableObject);
    float MeleeWeaponAttackSpeedMultiplier();
    float AbilityCooldownReductionMultiplier();
    float ElectricAbilityDamageMultiplier();
    float MeleeWeaponDoubleDamageMultiplier();
    float AbilitySpeedMultiplier();
}
