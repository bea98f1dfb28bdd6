namespace Quorvel.Store;

/// <summary>One offer of the currency exchange.</summary>
public sealed class CurrencyPack : StoreItem
{
    [Authored] internal CurrencyType currencyType;
    [Authored] internal int currencyGain;

    /// <summary>The percentage on the tile's badge, which shows only above 0. The gain already includes it.</summary>
    [Authored] internal int bonus;

    [Authored] internal bool bestValue;
    [Authored] internal bool mostPopular;
    [Authored] internal int price;
    [Authored] internal CurrencyType priceCurrencyType;

    /// <summary>The words after the gain and after the price in a sentence, such as "catalysts".</summary>
    [Authored] internal string gainUnit = "";

    [Authored] internal string priceUnit = "";
}
