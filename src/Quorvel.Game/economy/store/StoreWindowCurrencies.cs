namespace Quorvel.Store.UI;

/// <summary>The store's tab in which one currency is exchanged for another.</summary>
public sealed class StoreWindowCurrencies : StoreWindowCategory
{
    [Authored] internal StoreWindow storeWindow = null!;
    [Authored] internal List<ItemCurrencyUI> currencyUIs = [];

    /// <summary>Its message gets the price, what it is counted in, the gain and what that is counted in.</summary>
    [Authored] internal PopupData catalystPurchaseConfirmPopupData = null!;

    [Authored] internal PopupData catalystPurchaseFailedPopupData = null!;

    private CurrencyPack _currencyToBuy = null!;

    private static GenericPopup Popup => UICanvas.Instance.GenericPopup;

    public override void Initialize(Action<int> onClickCallback, int index)
    {
        base.Initialize(onClickCallback, index);
        currencyUIs.ForEach(tile => tile.Initialize(BuyCallback));
    }

    public void BuyCallback(ItemCurrencyUI tile)
    {
        var pack = _currencyToBuy = tile.currencyPack;
        Popup.Show(catalystPurchaseConfirmPopupData, pack.Preview, pack.price, pack.priceUnit, pack.currencyGain, pack.gainUnit);
        Popup.SetButtonCallback(0, TryPurchaseCatalyst);
    }

    public void TryPurchaseCatalyst()
    {
        // The price and the gain are kept together.
        using var exchange = SaveFiles.Together();
        var wallet = CurrencyManager.Instance;
        if (wallet.TryConsumeCurrency(_currencyToBuy.priceCurrencyType, _currencyToBuy.price))
        {
            wallet.AddCurrency(_currencyToBuy.currencyType, _currencyToBuy.currencyGain);
            return;
        }

        Popup.Show(catalystPurchaseFailedPopupData);
        Popup.SetButtonCallback(0, () => storeWindow.SwitchSubcategory(StoreWindow.RefinedMaterialsPage));
    }
}
