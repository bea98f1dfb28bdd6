/*
 * Names the module kinds, which ModuleImpactBase.Of maps to effects.
 */
namespace Quorvel.Gameplay;

public enum ModuleType
{
    MeleeDamage = 0,
    AttackSpeed = 1,
    Electricity = 2,
    Cooldown = 3,
    Obliteration = 4,
    Lethality = 5,
    AbilityHaste = 6,
}
