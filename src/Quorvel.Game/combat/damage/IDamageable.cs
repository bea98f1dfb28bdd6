namespace Quorvel.Gameplay;

/// <summary>A unit that can be hit.</summary>
public interface IDamageable
{
    HealthSystem HealthSystemReference { get; }
    bool CanBeCountered { get; }

    void ReceiveDamage(float value);
    void CounterAttacked();
}
