namespace Quorvel.EXP;

/// <summary>What each event earns, and where each level begins and what it pays.</summary>
public sealed class EXPConfiguration : Config
{
    [Authored] internal List<EXPSourceConfiguration> sources = [];

    /// <summary>From level 1, without gaps. Levels past the last row repeat its span.</summary>
    [Authored] internal List<EXPLevelConfiguration> levels = [];
    [Authored] internal int maxLevel = 999;

    private bool _levelsExtrapolated;

    public int MaxLevel => maxLevel;

    public EXPSourceConfiguration GeEXpSourceConfiguration(EXPSource source) => sources.First(row => row.Source == source);

    /// <summary>The row that a kill of this kind is worth; a kind without one is outside the data's limits.</summary>
    public EXPSourceConfiguration SourceOf(EnemyType enemy) => sources.Find(row => row.Enemy == enemy)
        ?? throw new InvalidOperationException($"No experience source is worth a kill of {enemy}.");

    public EXPLevelConfiguration GetEXPLevel(int level)
    {
        if (!_levelsExtrapolated)
        {
            _levelsExtrapolated = true;
            ExtrapolateLevels();
        }

        return levels[level - 1];
    }

    private void ExtrapolateLevels()
    {
        if (levels is not [.., var last])
        {
            return;
        }

        Log.Info($"Extrapolating defined EXPConfiguration levels({last.Level}) to maxLevel({maxLevel}).");
        while (last.Level < maxLevel)
        {
            last = last with { Level = last.Level + 1, FromEXP = last.ToEXP, ToEXP = 2 * last.ToEXP - last.FromEXP, RewardCatalyst = 0 };
            levels.Add(last);
        }
    }
}

/// <param name="Enemy">The kind whose kills this row is worth, if any.</param>
public sealed record EXPSourceConfiguration(EXPSource Source, int EXP, string DisplayName, EnemyType? Enemy = null);

/// <summary>One level: the totals it spans, and the refined materials, intel tokens and catalysts paid on reaching it.</summary>
public sealed record EXPLevelConfiguration(int Level, int FromEXP, int ToEXP, int RewardRM, int RewardIT, int RewardCatalyst)
{
    public override string ToString() =>
        $"EXPLevelConfiguration Level:{Level}, FromEXP:{FromEXP}, ToEXP:{ToEXP}, RewardRM:{RewardRM}, RewardIT:{RewardIT}";
}
