/*
 * Reads the exchange's pages and popups from one JSON file, once each, on first use. The file
 * holds amounts and prices, while ReadPages derives what the packs show: units, names and heap
 * pictures.
 */
namespace Quorvel.Content;

/// <summary>One page of the exchange: the offers for one currency, the smallest first.</summary>
public sealed record ExchangePage(string Title, CurrencyType Sells, string About, CurrencyPack[] Packs);

/// <summary>The offers of the currency exchange.</summary>
public static class ExchangeContent
{
    internal const string File = "store/exchange.json";

    public static ExchangePage[] Pages => field ??= ReadPages();

    public static PopupData ConfirmPopup => field ??= new PopupData().Fill(File, "popups/confirm");

    public static PopupData FailedPopup => field ??= new PopupData().Fill(File, "popups/failed");

    private static ExchangePage[] ReadPages()
    {
        var units = ContentData.Read<Dictionary<CurrencyType, Unit>>(File, "units");
        var pages = ContentData.Read<ExchangePage[]>(File, "pages");
        foreach (var page in pages)
        {
            // The position in the file picks the picture, so packs must be listed from the
            // smallest up.
            foreach (var (size, pack) in page.Packs.Index())
            {
                pack.currencyType = page.Sells;
                // A currency missing from the units table throws here or at the price. The name
                // below needs this unit, so it must be set first.
                pack.gainUnit = units[page.Sells].After(pack.currencyGain);
                pack.priceUnit = units[pack.priceCurrencyType].After(pack.price);
                pack.Name = $"{pack.currencyGain} {pack.gainUnit}";
                pack.preview = StoreArt.Heap(page.Sells, size);
            }
        }

        return pages;
    }

    private sealed record Unit(string One, string Several)
    {
        /// <summary>
        /// Only 1 takes the singular; 0 and 5 both take Several.
        /// </summary>
        public string After(int amount) => amount == 1 ? One : Several;
    }
}
