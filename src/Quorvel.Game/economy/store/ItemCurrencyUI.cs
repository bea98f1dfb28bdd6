/*
 * Fills a tile from its CurrencyPack and passes presses to the callback given to Initialize. It
 * also remembers the last pressed tile in a static property, which CurrencyReceivedAnimation reads
 * to find where the icons start.
 */
namespace Quorvel.Store.UI;

/// <summary>The tile of one exchange offer.</summary>
public sealed class ItemCurrencyUI : Component
{
    [Authored] internal CurrencyPack currencyPack = null!;
    [Authored] internal Image previewImage = null!;
    [Authored] internal Image currencyIcon = null!;
    [Authored] internal Image priceCurrencyIcon = null!;
    [Authored] internal Label currencyAmount = null!;
    [Authored] internal Label itemPriceCurrency = null!;
    [Authored] internal Label bonusText = null!;
    [Authored] internal SceneObject bonusLabel = null!;
    [Authored] internal SceneObject mostPopularLabel = null!;
    [Authored] internal SceneObject bestValueLabel = null!;

    private Action<ItemCurrencyUI>? _buyCallback;

    /// <summary>The tile pressed last, from which received currency takes off.</summary>
    public static ItemCurrencyUI? LastItemCurrencyUI { get; private set; }

    /// <summary>
    /// The cast throws if the tile does not sit on a RectTransform.
    /// </summary>
    public RectTransform Rect => (RectTransform)Transform;

    public void Initialize(Action<ItemCurrencyUI> buyCallback)
    {
        _buyCallback = buyCallback;
        previewImage.Sprite = currencyPack.Preview;
        currencyIcon.Sprite = CurrencyManager.Instance.GetCurrencyIcon(currencyPack.currencyType);
        currencyAmount.Text = currencyPack.currencyGain.ToString();
        // A bonus of 0 hides the badge, although its text is still set to "0%".
        bonusLabel.SetActive(currencyPack.bonus > 0);
        bonusText.Text = $"{currencyPack.bonus}%";
        mostPopularLabel.SetActive(currencyPack.mostPopular);
        bestValueLabel.SetActive(currencyPack.bestValue);
        itemPriceCurrency.Text = FormatItemPrice();
        priceCurrencyIcon.Sprite = CurrencyManager.Instance.GetCurrencyIcon(currencyPack.priceCurrencyType);
    }

    public string FormatItemPrice() => currencyPack.price.ToString();

    public void BuyButtonPressed()
    {
        // Set before the callback, because a purchase made inside it can start the animation at
        // once, and that needs this tile.
        LastItemCurrencyUI = this;
        // Before Initialize there is no callback, and a press only records the tile.
        _buyCallback?.Invoke(this);
    }
}
