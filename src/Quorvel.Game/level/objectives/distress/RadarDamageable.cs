namespace Quorvel.Gameplay;

/// <summary>The body of the distress radar, which the waves beat on. Its health shows on the display.</summary>
public sealed class RadarDamageable : DamageableObject
{
    /// <summary>Current health over maximum, after every hit that reaches it.</summary>
    public event Action<float>? OnHealthChanged;

    public event Action? OnHealthReachedZero;

    /// <summary>Every blow of a weapon arrives here; a typed record does not, and so changes the bar only with the next blow.</summary>
    public override void ReceiveDamage(float value)
    {
        base.ReceiveDamage(value);
        OnHealthChanged?.Invoke(healthSystem.CurrentHealth / healthSystem.MaxHealth);
        if (healthSystem.CurrentHealth <= 0)
        {
            OnHealthReachedZero?.Invoke();
        }
    }

    /// <summary>Nothing more can hurt it.</summary>
    public void DisableDamage()
    {
        Immortal = true;
        Enabled = false;
    }
}
