/*
 * Applies the run upgrades to a unit's health and armor. Awake records the unmodified maximum,
 * applies what is already active and subscribes to what may still be bought; the handlers later
 * recompute from that record. ReceiveDamage calls TryAdrenaline once the hit is subtracted, and
 * TryDetermination only if health is still below 1.
 */
namespace Quorvel.Gameplay;

// The run upgrades that change health. Only the player's are set.
public partial class HealthSystem
{
    [Authored] internal BasicUpgradeConfig? healthinessUpgradeData;
    [Authored] internal UniqueUpgradeConfig? adrenalineUpgradeData;
    [Authored] internal UniqueUpgradeConfig? determinationUpgradeData;
    [Authored] internal UniqueUpgradeConfig? glassCannonUpgradeData;
    [Authored] internal UniqueUpgradeConfig? armorUpgradeData;

    /// <summary>
    /// The maximum before upgrades. Every recalculation starts from it, so tiers replace each
    /// other: with a base of 100, tier values of 20 and then 35 give 120 and then 135, not 155.
    /// </summary>
    private int _baseHealth;

    /// <param name="addTierHealthToPlayer">Also heals by what the latest healthiness tier added.</param>
    public void CalculateMaxHealth(bool addTierHealthToPlayer)
    {
        var tierHealth = healthinessUpgradeData?.GetCurrentTierValue() ?? 0;
        maxHealth = _baseHealth + tierHealth;
        var note = "";
        if (glassCannonUpgradeData is { Active: true })
        {
            var fixedMaximum = glassCannonUpgradeData.GetUpgradeValue(0);
            // Records the health given up, so it must run before maxHealth is overwritten: 120
            // against a fixed 50 stores 70.
            glassCannonUpgradeData.SetUpgradeValue(2, maxHealth - fixedMaximum);
            maxHealth = fixedMaximum;
            currentHealth = MathF.Min(currentHealth, fixedMaximum);
            note = " (glass cannon)";
        }
        else if (addTierHealthToPlayer)
        {
            // Adds only the step between tiers: 35 after 20 heals 15. Under glass cannon this
            // branch is skipped, and a new tier heals nothing.
            currentHealth += tierHealth - (healthinessUpgradeData?.GetPreviousTierValue() ?? 0);
        }

        Log.Warning($"Health: changed current:{currentHealth}, max:{maxHealth}{note}");
        OnMaxHealthChanged?.Invoke(currentHealth, maxHealth);
    }

    protected override void Awake()
    {
        // Must precede CalculateMaxHealth, which reads this base and overwrites maxHealth.
        _baseHealth = maxHealth;
        if (healthinessUpgradeData is { Active: true } || glassCannonUpgradeData is { Active: true })
        {
            CalculateMaxHealth(addTierHealthToPlayer: false);
        }

        if (healthinessUpgradeData is { IsUpgradeMaxed: false })
        {
            healthinessUpgradeData.OnUpgraded += OnHealthinessUpgraded;
        }

        if (glassCannonUpgradeData is { Active: false })
        {
            glassCannonUpgradeData.OnUpgraded += OnGlassCannonUpgraded;
        }

        if (armorUpgradeData is { Active: true })
        {
            OnArmorUpgraded();
        }
        else
        {
            armorUpgradeData?.OnUpgraded += OnArmorUpgraded;
        }
    }

    protected override void OnDestroy()
    {
        healthinessUpgradeData?.OnUpgraded -= OnHealthinessUpgraded;
        glassCannonUpgradeData?.OnUpgraded -= OnGlassCannonUpgraded;
        armorUpgradeData?.OnUpgraded -= OnArmorUpgraded;
    }

    private void OnHealthinessUpgraded()
    {
        CalculateMaxHealth(addTierHealthToPlayer: true);
        if (healthinessUpgradeData!.IsUpgradeMaxed)
        {
            healthinessUpgradeData.OnUpgraded -= OnHealthinessUpgraded;
        }
    }

    private void OnGlassCannonUpgraded() => CalculateMaxHealth(addTierHealthToPlayer: false);

    private void OnArmorUpgraded()
    {
        _armorRegenEnabled = true;
        // Adds to the running maximum instead of recomputing it, so a second call would count the
        // bonus twice; unsubscribing below prevents that.
        maxArmor += armorUpgradeData!.GetUpgradeValue(0);
        currentArmor = maxArmor;
        OnArmorChanged?.Invoke(currentArmor);
        armorUpgradeData.OnUpgraded -= OnArmorUpgraded;
    }

    /// <summary>
    /// Sees health after the hit, so it can also undo a lethal one: at -5 with a maximum of 75,
    /// health becomes 37, as the division is between integers.
    /// </summary>
    private void TryAdrenaline()
    {
        if (adrenalineUpgradeData is { Active: true } && currentHealth <= adrenalineUpgradeData.GetUpgradeValue(0))
        {
            currentHealth = maxHealth / 2;
            adrenalineUpgradeData.MarkAsUsed();
        }
    }

    /// <summary>
    /// True tells ReceiveDamage that the unit lives on, so HealthDepleted isn't called.
    /// </summary>
    private bool TryDetermination()
    {
        if (determinationUpgradeData is not { Active: true })
        {
            return false;
        }

        currentHealth = maxHealth;
        var invulnerableSeconds = determinationUpgradeData.GetUpgradeValue(0);
        determinationUpgradeData.MarkAsUsed();
        OnResurrected?.Invoke(invulnerableSeconds);
        return true;
    }
}
