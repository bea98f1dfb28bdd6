namespace Quorvel.Upgrades;

/// <summary>The catalogue of run upgrades: draws the offers, and takes everything back when a campaign ends.</summary>
public sealed class UpgradesConfig : Config
{
    public const int OfferSize = 3;

    [Authored] internal bool disableUpgrades;
    [Authored] internal List<BasicUpgradeConfig> basicUpgrades = [];
    [Authored] internal List<UniqueUpgradeConfig> uniqueUpgrades = [];
    [Authored] internal int uniqueChanceRate = 7;
    [Authored] internal List<Color> framesColorsBasic = [];
    [Authored] internal Color framesColorUnique;

    private List<BaseUpgradeConfig> _rolledUpgrades = [];
    private List<BaseUpgradeConfig> _unRolledUpgrades = [];

    public bool DisableUpgrades => disableUpgrades;

    public static bool TutorialFinished => TutorialManager.Instance.IsTutorialFinished(TutorialStepType.CompendiumUI);

    public List<BaseUpgradeConfig> GetAllUpgrades() => [.. basicUpgrades, .. uniqueUpgrades];

    public int GetAvailableUpgradesCount(bool unique) => Eligible(unique).Count();

    public Color GetColorByTierBasic(int tier) => framesColorsBasic[tier];

    public Color GetColorByTierUnique() => framesColorUnique;

    public bool RollUnique() => EngineRandom.Range(1, 100) <= uniqueChanceRate;

    /// <summary>What the last fresh roll left out, in drawn order: where a reroll looks first.</summary>
    public IReadOnlyList<BaseUpgradeConfig> LeftOutOfLastRoll => _unRolledUpgrades;

    /// <summary>Up to three offers. A reroll prefers upgrades that the last fresh roll left out.</summary>
    public List<BaseUpgradeConfig> GetRandomUpgrades(bool unique, bool reroll)
    {
        var pool = Eligible(unique).Randomize().ToList();
        if (reroll)
        {
            return Reroll(pool);
        }

        _rolledUpgrades = [.. pool.Take(OfferSize)];
        _unRolledUpgrades = [.. pool.Skip(OfferSize)];
        return [.. _rolledUpgrades];
    }

    /// <summary>
    /// Takes up a roll made earlier, named by title: its offers, then what it left out for a reroll. Null, with the last roll
    /// kept, when a title is unknown, repeated or no longer eligible, or the offers are none or too many.
    /// </summary>
    public List<BaseUpgradeConfig>? ResumeRoll(bool unique, IReadOnlyList<string> offered, IReadOnlyList<string> leftOut)
    {
        var eligible = disableUpgrades ? [] : Eligible(unique).ToList();
        var titles = offered.Concat(leftOut).ToList();
        var named = eligible.Where(upgrade => titles.Contains(upgrade.Title)).OrderBy(upgrade => titles.IndexOf(upgrade.Title)).ToList();
        if (offered.Count is 0 or > OfferSize || named.Count != titles.Count || titles.Distinct().Count() != titles.Count)
        {
            return null;
        }

        _rolledUpgrades = [.. named.Take(offered.Count)];
        _unRolledUpgrades = [.. named.Skip(offered.Count)];
        return [.. _rolledUpgrades];
    }

    public void ReverseUpgrades()
    {
        foreach (var upgrade in GetAllUpgrades())
        {
            upgrade.Reverse();
        }
    }

    public void ResetOncePerNode()
    {
        foreach (var upgrade in uniqueUpgrades)
        {
            upgrade.ResetOncePerNode();
        }
    }

    private IEnumerable<BaseUpgradeConfig> Eligible(bool unique)
    {
        IEnumerable<BaseUpgradeConfig> kind = unique ? uniqueUpgrades : basicUpgrades;
        return kind.Where(upgrade => !upgrade.IsUpgradeMaxed && (!upgrade.disableInTutorial || TutorialFinished));
    }

    private List<BaseUpgradeConfig> Reroll(List<BaseUpgradeConfig> pool)
    {
        var offers = _unRolledUpgrades.Take(OfferSize - 1).ToList();
        _unRolledUpgrades = [.. _unRolledUpgrades.Skip(1)];
        foreach (var upgrade in pool.Except(offers).Take(OfferSize - offers.Count).ToList())
        {
            var card = offers.Count;
            offers.Add(upgrade);

            // An upgrade that came back on the card it had would look as if the reroll had done nothing.
            if (_rolledUpgrades.ElementAtOrDefault(card) == upgrade)
            {
                offers.Swap(0, card);
            }
        }

        return offers;
    }
}
