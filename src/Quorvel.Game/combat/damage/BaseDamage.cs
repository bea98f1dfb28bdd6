namespace Quorvel.DamageSystem;

/// <summary>One hit as a designer authors it. Only the sum of its shares is ever applied; a negative sum heals.</summary>
public record struct BaseDamage(
    int FlatAmount,
    int ElectricAmount = 0,
    int HeatAmount = 0,
    int ColdAmount = 0,
    float CriticalMultiplier = 0)
{
    public readonly int GetSum() => FlatAmount + ElectricAmount + HeatAmount + ColdAmount;
}
