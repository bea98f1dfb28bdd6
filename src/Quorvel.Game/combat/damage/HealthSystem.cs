namespace Quorvel.Gameplay;

/// <summary>A unit's health and armor. Whether a hit applies at all is decided before it gets here, by the unit.</summary>
public partial class HealthSystem : Component
{
    private const float ArmorTolerance = 0.00001f;

    [Authored] internal int maxHealth;
    [Authored] internal float currentHealth;
    [Authored] internal int maxArmor;
    [Authored] internal float currentArmor;

    private float _armorRegenTime;
    private bool _armorRegenInProgress;
    private bool _armorRegenEnabled;
    private bool _isDepleted;

    /// <summary>A hit got past the armor; carries its whole amount.</summary>
    public event Action<float>? OnDamageReceived;

    public event Action<float>? OnHealthHealed;
    public event Action<float>? OnArmorChanged;

    /// <summary>Current health and the new maximum.</summary>
    public event Action<float, int>? OnMaxHealthChanged;

    /// <summary>A lethal hit was undone; carries the seconds of invulnerability that go with it.</summary>
    public event Action<int>? OnResurrected;

    /// <summary>Raised once per life.</summary>
    public event Action? OnHealthReachedZero;

    public int MaxHealth => maxHealth;
    public int MaxArmor => maxArmor;
    public float CurrentHealth => currentHealth;
    public float CurrentArmor => currentArmor;

    public virtual void ReceiveDamage(float amount)
    {
        if (_isDepleted || AbsorbedByArmor(amount))
        {
            return;
        }

        currentHealth = MathF.Min(currentHealth - amount, maxHealth);
        OnDamageReceived?.Invoke(amount);
        TryAdrenaline();
        if (currentHealth < 1 && !TryDetermination())
        {
            HealthDepleted();
        }
    }

    /// <summary>Heals the living. Only <see cref="SetHealth(float)"/> brings a unit back.</summary>
    public virtual void HealDamage(float amount)
    {
        if (amount <= 0 || _isDepleted)
        {
            return;
        }

        currentHealth = MathF.Min(currentHealth + amount, maxHealth);
        OnHealthHealed?.Invoke(amount);
    }

    public virtual void SetHealth(float amount)
    {
        currentHealth = amount;
        if (amount < 1)
        {
            HealthDepleted();
        }
        else
        {
            _isDepleted = false;
        }
    }

    public void SetHealth(float currentAmount, int maxAmount)
    {
        maxHealth = maxAmount;
        SetHealth(currentAmount);
    }

    public virtual void SetMaxHealth(int amount)
    {
        Log.Info($"MaxHealth changed from {maxHealth} to {amount}");
        maxHealth = amount;
    }

    public virtual void HealthDepleted()
    {
        // Death comes below 1 but "alive" means above 0: a fraction left over would keep a corpse alive.
        currentHealth = MathF.Min(currentHealth, 0);
        if (!_isDepleted)
        {
            _isDepleted = true;
            OnHealthReachedZero?.Invoke();
        }
    }

    protected virtual void SetUpPanel()
    {
    }

    protected override void Start() => SetUpPanel();

    protected override void Update()
    {
        if (!_armorRegenInProgress)
        {
            return;
        }

        _armorRegenTime -= Clock.Delta;
        if (_armorRegenTime <= 0)
        {
            _armorRegenInProgress = false;
            currentArmor = MathF.Max(0, MathF.Min(maxArmor, currentHealth));
            OnArmorChanged?.Invoke(currentArmor);
        }
    }

    // Armor takes a hit whole or not at all: one that breaks through also costs its full amount in health.
    private bool AbsorbedByArmor(float amount)
    {
        var oldArmor = currentArmor;
        currentArmor = MathF.Max(0, MathF.Min(oldArmor - amount, maxArmor));
        if (MathF.Abs(oldArmor - currentArmor) > ArmorTolerance)
        {
            OnArmorChanged?.Invoke(currentArmor);
            if (_armorRegenEnabled)
            {
                _armorRegenTime = armorUpgradeData!.GetUpgradeValue(1);
                _armorRegenInProgress = true;
            }
        }

        return amount <= oldArmor;
    }
}
