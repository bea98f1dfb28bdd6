/*
 * Combines the modules in a weapon's slots into the figures that combat uses. The constructor
 * turns the slots into a list of impacts, which stays fixed, so changed slots need a new instance.
 * Each method adds up the shares in that list, where kinds that don't matter to it give 0. Most
 * sums are raised by 1 to serve as factors, but the cooldown sum stays a share and the double
 * damage sum is a chance.
 */
namespace Quorvel.Gameplay;

/// <summary>The combined effect of the modules in one weapon's slots. Two of a kind add up.</summary>
public sealed class ModuleImpact : IModuleImpact
{
    private readonly List<IModuleImpact> _moduleImpacts = [];
    private readonly FastRandom _random = new();

    public ModuleImpact(IEnumerable<WeaponModule?>? slots)
    {
        foreach (var module in slots ?? [])
        {
            // Skips empty slots and kinds without an impact class.
            if (module is not null && ModuleImpactBase.Of(module) is { } impact)
            {
                Log.Info($"Instantiate weapon impact for {module.ModuleType}, tier {module.Tier}, impact {impact.Percent}");
                _moduleImpacts.Add(impact);
            }
        }
    }

    public float MeleeWeaponDamageMultiplier(DamageableObject damageableObject)
    {
        // Shares add rather than multiply: 10 and 20 percent give 1.3, not 1.32.
        var sum = 1f;
        foreach (var impact in _moduleImpacts)
        {
            sum += impact.MeleeWeaponDamageMultiplier(damageableObject);
        }

        return sum;
    }

    public float MeleeWeaponAttackSpeedMultiplier() => 1 + Sum(static impact => impact.MeleeWeaponAttackSpeedMultiplier());

    /// <summary>The share taken off a cooldown: 0 without modules.</summary>
    public float AbilityCooldownReductionMultiplier() => Sum(static impact => impact.AbilityCooldownReductionMultiplier());

    public float ElectricAbilityDamageMultiplier() => 1 + Sum(static impact => impact.ElectricAbilityDamageMultiplier());

    public float AbilitySpeedMultiplier() => 1 + Sum(static impact => impact.AbilitySpeedMultiplier());

    /// <summary>Rolls anew at every call and gives 2 or 1.</summary>
    public float MeleeWeaponDoubleDamageMultiplier()
    {
        var chance = Sum(static impact => impact.MeleeWeaponDoubleDamageMultiplier());
        var draw = _random.NextDouble();
        // With a chance of 0.25, a draw of 0.1 gives 2 and a draw of 0.25 gives 1.
        var result = chance > draw ? 2 : 1;
        Log.Info(
            $"MeleeWeaponDoubleDamageMultiplier total changes of doing double damage:{chance}, randomDraw:{draw}, " +
            $"result damage multiplier:{result}");
        return result;
    }

    private float Sum(Func<IModuleImpact, float> share)
    {
        var sum = 0f;
        foreach (var impact in _moduleImpacts)
        {
            sum += share(impact);
        }

        return sum;
    }
}
