/*
 * Charging multiplies the two factors into the energy of one landed blow, 0.1 at the defaults.
 */
namespace Quorvel.Gameplay.Abilities;

public sealed class ChargingSO : BaseSkillSO
{
    public float BaseChargeAmount { get; set; } = 0.1f;
    public float ChargeMultiplier { get; set; } = 1;

    public override IEnumerable<(string Label, string Value)> GetCustomDisplayData() => [Row("Charge/Hit", BaseChargeAmount * 100)];
}
