/*
 * Holds the cost, duration and skip price of fusing, with usable defaults.
 */
namespace Quorvel.Gameplay;

/// <summary>What fusing modules costs.</summary>
public sealed class ModulesFusingConfiguration : Config
{
    public int FuseCostCatalyst { get; set; } = 1;
    public int FuseTimeSeconds { get; set; } = 60;
    public int FuseSkipCostIntel { get; set; } = 1;
}
