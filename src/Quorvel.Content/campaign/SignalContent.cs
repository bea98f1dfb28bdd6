/*
 * Turns two JSON files into the signal screen's configuration. Effects gathers the effects of
 * eight sections under their names; BuildConfig then converts rows to signals and choices, and
 * each choice finds its effects by name in that dictionary. Both results are built once and kept.
 */
namespace Quorvel.Content;

/// <summary>The written signals, and the effects that their answers name.</summary>
public static class SignalContent
{
    private const string SignalsFile = "campaign/signals.json";
    private const string EffectsFile = "campaign/signal-effects.json";

    /// <summary>
    /// The sections share one set of names: the constructor throws if a name occurs in two of them,
    /// so a new effect needs a name that no other section uses.
    /// </summary>
    public static Dictionary<string, SignalEffect> Effects => field ??= new(
    [
        .. Read<HealthSignalEffect>("health"),
        .. Read<ModuleSignalEffect>("modules"),
        .. Read<PulseSignalEffect>("pulses"),
        .. Read<LocationUnlockedSignalEffect>("routes"),
        .. Read<CompendiumSignalEffect>("compendium"),
        .. Read<ContainerSignalEffect>("containers"),
        .. Read<InfectionRateSignalEffect>("infection"),
        .. Read<SpecialEnemiesSignalEffect>("specialEnemies"),
    ]);

    public static SignalConfig Config => field ??= BuildConfig();

    private static SignalConfig BuildConfig()
    {
        var config = new SignalConfig
        {
            NoEffectAsset = new NoSignalEffect(),
            Signals = ContentData.Read<List<SignalRow>>(SignalsFile).ConvertAll(ToSignal),
        };
        // Set after the initialiser because the panel holds the config itself, which must exist
        // first.
        config.EffectPanelPrefab = EffectLine.Build("Signal effect", new SignalEffectPanel { config = config });
        return config.Fill("campaign/chart.json", "signalScreen");
    }

    /// <summary>
    /// A dictionary of T is not a dictionary of SignalEffect, so each entry is cast to the base
    /// type before the sections are joined.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, SignalEffect>> Read<T>(string section)
        where T : SignalEffect => ContentData.Read<Dictionary<string, T>>(EffectsFile, section)
            .Select(entry => KeyValuePair.Create(entry.Key, (SignalEffect)entry.Value));

    private static Signal ToSignal(SignalRow row) =>
        new() { Id = row.Id, Type = row.Type, Description = row.Description, Choices = row.Choices.ConvertAll(ToChoice) };

    private static SignalChoice ToChoice(ChoiceRow row) => new()
    {
        ChoiceText = row.ChoiceText,
        OutcomeText = row.OutcomeText,
        OneTime = row.OneTime,
        OneTimeForCampaign = row.OneTimeForCampaign,
        Effects = Array.ConvertAll(row.Effects, name => ContentData.Lookup(Effects, name, SignalsFile, "effects")),
    };

    private sealed record SignalRow(int Id, SignalType Type, string Description, List<ChoiceRow> Choices);

    private sealed record ChoiceRow(
        string ChoiceText, string OutcomeText, string[] Effects, bool OneTime = false, bool OneTimeForCampaign = false);
}
