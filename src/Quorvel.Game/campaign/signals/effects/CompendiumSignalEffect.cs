namespace Quorvel.Campaign;

/// <summary>Claims the next piece of trivia of a compendium entry and pays its bonuses, as the compendium's own claim would.</summary>
public sealed class CompendiumSignalEffect : SignalEffect
{
    [Authored] internal string entryDisplayName = "";

    /// <summary>The settings key of the entry's claim counter.</summary>
    [Authored] internal string compendiumEntryId = "";
    [Authored] internal int triviaCountMax;

    /// <summary>The entry that counter belongs to, whose bonuses the claim pays.</summary>
    [Authored] internal EntryData entry = null!;

    public override string DisplayText => "New Compendium entry: " + entryDisplayName;

    public override bool IsPositive => true;

    private IntData ClaimedTrivia => field ??= new IntData(compendiumEntryId);

    public override bool CanBeExecuted() => ClaimedTrivia.Value < triviaCountMax;

    // The compendium lists a claimed trivia's bonuses as earned, so a claim that skipped them would show a reward never given.
    public override void ApplyEffect()
    {
        var next = ClaimedTrivia.Value;
        if (entry.Bonuses.ElementAtOrDefault(next) is { } bonuses)
        {
            Array.ForEach(bonuses.Values, bonus => bonus.ApplyBonus());
        }

        ClaimedTrivia.Value = Scalar.AddSaturating(next, 1);
    }
}
