/*
 * Draws an amount, a tier and a module kind in PrepareEffect, and hands all three to the module
 * inventory in ApplyEffect. They are kept in fields so that the announced amount and tier are
 * those granted.
 */
namespace Quorvel.Campaign;

/// <summary>Grants modules of one kind and tier. The highest tier only ever comes from fusing.</summary>
public sealed class ModuleSignalEffect : SignalEffect
{
    [Authored] internal int modulesMin = 1;
    [Authored] internal int modulesMax = 5;
    [Authored] internal string displayText = "You have received {0} modules of tier {1}";

    private int _modulesCount;
    private int _modulesTier;
    private ModuleType _moduleType;

    public override string DisplayText => Format(displayText, _modulesCount, _modulesTier);

    public override bool IsPositive => true;

    public override void PrepareEffect()
    {
        var inventory = ModuleInventory.Instance;
        _modulesCount = Random.NextInclusive(modulesMin, modulesMax);
        // The upper bound is exclusive, which is what leaves out the highest tier: with maxTiers
        // at 5 the draw gives 1 to 4.
        _modulesTier = Random.Next(1, inventory.maxTiers);
        _moduleType = inventory.Modules[Random.Next(inventory.Modules.Count)].ModuleType;
        Log.Info($"ModuleSignalEffect prepared modules:{_modulesCount}, tier:{_modulesTier}, type:{_moduleType}");
    }

    public override void ApplyEffect() => ModuleInventory.Instance.AddModule(_moduleType, _modulesTier, _modulesCount);
}
