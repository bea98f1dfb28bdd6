/*
 * Adds 1 at each map load; AddCharge clamps the sum, so 0.3 also ends at 1, unless DisableCharging
 * or InfiniteEnergy is set.
 */
namespace Quorvel;

/// <summary>Every level begins with full energy.</summary>
public sealed class TempAbilityChargeInitializer : Component
{
    protected override void Awake() => Map.OnLoaded += Fill;

    protected override void OnDestroy() => Map.OnLoaded -= Fill;

    private static void Fill() => SkillsManager.AddCharge(1);
}
