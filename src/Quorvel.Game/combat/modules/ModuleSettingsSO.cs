namespace Quorvel.Gameplay;

/// <summary>How one kind of module is shown and how strong each of its tiers is.</summary>
public sealed class ModuleSettingsSO : Config
{
    public ModuleType ModuleType { get; set; }
    public string DisplayName { get; set; } = "";

    /// <summary>Has a "{0}" where the screens put the tier's impact.</summary>
    public string BonusDescription { get; set; } = "";

    public Sprite? Icon { get; set; }

    /// <summary>Percent, tier 1 first.</summary>
    public float[] TierImpact { get; set; } = [];
}
