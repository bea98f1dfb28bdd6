/*
 * Keeps progress as a tier index from -1 to 2 in the settings store, read afresh on every access,
 * and looks up the matching bonus in tiers.
 */
namespace Quorvel.Upgrades;

/// <summary>An upgrade raised through three tiers, each with one value.</summary>
public sealed class BasicUpgradeConfig : BaseUpgradeConfig
{
    private const int NotTaken = -1;
    private const int HighestTier = 2;

    [Authored] internal List<int> tiers = [];
    [Authored] internal bool percentsFormat;

    public bool PercentsFormat => percentsFormat;

    public override bool Active => CurrentTier > NotTaken;

    public override bool IsUpgradeMaxed => CurrentTier == HighestTier;

    public int CurrentTier
    {
        get => Math.Clamp(SettingsStore.GetInt(SaveName, NotTaken), NotTaken, HighestTier);
        set => SettingsStore.SetInt(SaveName, value);
    }

    public override void Upgrade()
    {
        // A first pick turns -1 into 0, and a raise at the last tier stays there. The tier is
        // stored before the event fires, so listeners already read the new one.
        CurrentTier = Math.Clamp(CurrentTier + 1, 0, tiers.Count - 1);
        base.Upgrade();
    }

    public override void Reverse() => CurrentTier = NotTaken;

    public int GetCurrentTier() => CurrentTier;

    public int GetCurrentTierValue() => ValueAt(CurrentTier);

    public int GetPreviousTierValue() => ValueAt(CurrentTier - 1);

    public int GetNextTierValue() => IsUpgradeMaxed ? tiers[^1] : ValueAt(CurrentTier + 1);

    private int ValueAt(int tier) => tier < 0 ? 0 : tiers[tier];
}
