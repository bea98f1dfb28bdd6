using System.Text.Json;

namespace Quorvel.Upgrades;

// The owed pick outlives a closed game with the very cards it offered, so that quitting never redraws them.
public sealed partial class UpgradesWindow
{
    /// <summary>
    /// Settings key beside <see cref="PickOwedKey"/>: the owed pick's cards, what a reroll would draw from and whether the extra
    /// pick is under way, as JSON text. Missing in settings of older versions, which draw the cards afresh.
    /// </summary>
    public const string PickOfferKey = "upgradePickOffer";

    private static readonly JsonSerializerOptions offerOptions = new() { RespectNullableAnnotations = true };

    /// <summary>At a start with a pick owed: the cards of the closed game, or a fresh draw when those cannot be had again.</summary>
    public void ShowOwedPick()
    {
        if (!ResumeOffer())
        {
            Show(afterLevel: true, unique: false);
        }
    }

    private bool ResumeOffer()
    {
        var text = SettingsStore.GetString(PickOfferKey);
        if (text.Length == 0)
        {
            return false;
        }

        var stored = ReadOffer(text);
        if (stored is null || upgradesConfig.ResumeRoll(unique: false, stored.Cards, stored.LeftOut) is not { } cards)
        {
            Log.Warning($"UpgradesWindow: the owed pick's cards ({text}) are no longer on offer; drawing new ones");
            return false;
        }

        _talentedShown = stored.ExtraPick;
        _showingUnique = false;
        _onCloseAction = OnCloseAction.RestartLevel;
        _upgrades = cards;
        EnableRerollButton(!stored.ExtraPick && stored.LeftOut.Count > 0);
        RefreshDisplay();
        content.SetActive(true);
        return true;
    }

    private static StoredOffer? ReadOffer(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<StoredOffer>(text, offerOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // What a reroll draws from is kept only while a reroll is still to be had.
    private string DescribeOffer() => JsonSerializer.Serialize(
        new StoredOffer
        {
            Cards = _upgrades.ConvertAll(upgrade => upgrade.Title),
            LeftOut = buttonReroll.Interactable ? [.. upgradesConfig.LeftOutOfLastRoll.Select(upgrade => upgrade.Title)] : [],
            ExtraPick = _talentedShown,
        }, offerOptions);

    private sealed class StoredOffer
    {
        public List<string> Cards { get; init; } = [];

        public List<string> LeftOut { get; init; } = [];

        public bool ExtraPick { get; init; }
    }
}
