/*
 * Turns a slotted module into its effect on combat. Of picks the subclass for the kind, and that
 * subclass overrides the one method its kind improves. Despite their names, the methods here
 * return shares to be added up, not finished multipliers; ModuleImpact sums them and adds 1 where
 * a factor is wanted.
 */
namespace Quorvel.Gameplay;

/// <summary>The share of one slotted module: nothing, but for the one thing its kind improves.</summary>
public abstract class ModuleImpactBase(WeaponModule weaponModule) : IModuleImpact
{
    /// <summary>
    /// Looked up once, at construction, so the inventory must already list its modules. An
    /// unconfigured kind logs an error and gives null, which makes Percent 0.
    /// </summary>
    private readonly Module? _module = ModuleInventory.Instance.GetModuleByType(weaponModule.ModuleType);

    public float Percent => _module?.Impact(weaponModule.Tier) ?? 0;

    /// <summary>
    /// Percent as a fraction: 15 becomes 0.15.
    /// </summary>
    protected float Share => Percent / 100;

    /// <summary>
    /// A new ModuleType needs its own case: without one this returns null, and ModuleImpact leaves
    /// the module out without a log entry.
    /// </summary>
    public static ModuleImpactBase? Of(WeaponModule module) => module.ModuleType switch
    {
        ModuleType.MeleeDamage => new ModuleImpactMeleeDamage(module),
        ModuleType.AttackSpeed => new ModuleImpactAttackSpeed(module),
        ModuleType.Electricity => new ModuleImpactElectricity(module),
        ModuleType.Cooldown => new ModuleImpactCooldown(module),
        ModuleType.Obliteration => new ModuleImpactObliteration(module),
        ModuleType.Lethality => new ModuleImpactLethality(module),
        ModuleType.AbilityHaste => new ModuleImpactAbilityHaste(module),
        _ => null,
    };

    /// <summary>
    /// The neutral value is 0 because shares are added; a 1 would raise the total by 100 percent
    /// per module.
    /// </summary>
    public virtual float MeleeWeaponDamageMultiplier(DamageableObject damageableObject) => 0;

    public virtual float MeleeWeaponAttackSpeedMultiplier() => 0;

    public virtual float AbilityCooldownReductionMultiplier() => 0;

    public virtual float ElectricAbilityDamageMultiplier() => 0;

    public virtual float MeleeWeaponDoubleDamageMultiplier() => 0;

    public virtual float AbilitySpeedMultiplier() => 0;
}

internal sealed class ModuleImpactMeleeDamage(WeaponModule module) : ModuleImpactBase(module)
{
    public override float MeleeWeaponDamageMultiplier(DamageableObject damageableObject) => Share;
}

internal sealed class ModuleImpactAttackSpeed(WeaponModule module) : ModuleImpactBase(module)
{
    public override float MeleeWeaponAttackSpeedMultiplier() => Share;
}

internal sealed class ModuleImpactElectricity(WeaponModule module) : ModuleImpactBase(module)
{
    public override float ElectricAbilityDamageMultiplier() => Share;
}

internal sealed class ModuleImpactCooldown(WeaponModule module) : ModuleImpactBase(module)
{
    public override float AbilityCooldownReductionMultiplier() => Share;
}

/// <summary>
/// Stacks with melee damage: shares of 0.25 here and 0.1 there give 1.35 against a special enemy
/// and 1.1 against others.
/// </summary>
internal sealed class ModuleImpactObliteration(WeaponModule module) : ModuleImpactBase(module)
{
    public override float MeleeWeaponDamageMultiplier(DamageableObject damageableObject) =>
        damageableObject.damageableObjectType == DamageableObjectType.SpecialEnemy ? Share : 0;
}

/// <summary>
/// The share is a chance for ModuleImpact's roll, not a bonus to the damage.
/// </summary>
internal sealed class ModuleImpactLethality(WeaponModule module) : ModuleImpactBase(module)
{
    public override float MeleeWeaponDoubleDamageMultiplier() => Share;
}

internal sealed class ModuleImpactAbilityHaste(WeaponModule module) : ModuleImpactBase(module)
{
    public override float AbilitySpeedMultiplier() => Share;
}
