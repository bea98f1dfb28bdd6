namespace Quorvel.Campaign;

/// <summary>Claims the next piece of trivia of a compendium entry, without paying its bonuses.</summary>
public sealed class CompendiumSignalEffect : SignalEffect
{
    [Authored] internal string entryDisplayName = "";

    /// <summary>The settings key of the entry's claim counter.</summary>
    [Authored] internal string compendiumEntryId = "";
    [Authored] internal int triviaCountMax;

    public override string DisplayText => "New Compendium entry: " + entryDisplayName;

    public override bool IsPositive => true;

    private IntData ClaimedTrivia => field ??= new IntData(compendiumEntryId);

    public override bool CanBeExecuted() => ClaimedTrivia.Value < triviaCountMax;

    public override void ApplyEffect() => ClaimedTrivia.Value = Scalar.AddSaturating(ClaimedTrivia.Value, 1);
}
