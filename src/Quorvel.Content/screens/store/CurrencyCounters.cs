namespace Quorvel.Content;

/// <summary>The balances in a window's header.</summary>
public static class CurrencyCounters
{
    private const int FlyingIcons = 7;
    private const float GatheringRadius = 104;

    private static AudioClipData[] LandingSounds => field ??= Synth.Variants(
        "Currency lands",
        3,
        new Layer(Wave.Triangle, 1760, 2350, 0.07f, 0.6f),
        new Layer(Wave.Sine, 3520, 3300, 0.05f, 0.25f)).At(0.18f);

    /// <summary>A balance for a row. It shows a gain only when next opened, unless it is <see cref="FedByFlights"/>.</summary>
    public static CurrencyCounter CurrencyCounter(this IRectangular row, CurrencyType currency)
    {
        var well = row.Panel(currency.ToString()).Sized(184, 56);
        return well.Add(new CurrencyCounter
        {
            currencyToDisplay = currency,
            icon = well.Icon(null, 40).At(Align.Left, 12),
            counter = well.Label().Strong().Fill(new Edges(64, 0, 8, 0)),
        });
    }

    /// <summary>Gains fly to the counter from the exchange's tiles, across a node that lies over the whole window.</summary>
    public static void FedByFlights(this CurrencyCounter counter, RectTransform sky)
    {
        var currency = counter.currencyToDisplay;
        var flock = sky.Node($"{currency} flight").At(Align.Center).Sized(0);
        flock.Add(new CurrencyReceivedAnimation
        {
            currencyCounter = counter,
            currencyType = currency,
            currencyAnimIcons = [.. Enumerable.Range(0, FlyingIcons).Select(AddIcon)],
            animIconsParent = flock,
            currencyTarget = flock.Node("Target").Sized(0),
            currencyTargetPointer = counter.icon.Node("Landing").Sized(0),
            landingSounds = LandingSounds,
        }.Fill(ExchangeContent.File, "flight"));

        RectTransform AddIcon(int index)
        {
            var (across, up) = MathF.SinCos(MathF.Tau * index / FlyingIcons);
            return flock.Icon(Icons.Of(currency), 72).At(Align.Center, across * GatheringRadius, up * GatheringRadius).RectTransform;
        }
    }
}
