namespace Quorvel.Store.UI;

/// <summary>The steps of buying a skin, which the store and the selection window share.</summary>
internal static class SkinPurchase
{
    public const CurrencyType CurrencyToUse = CurrencyType.RefinedMaterials;

    private const string ReportedScreen = "StoreSkins";

    public static GenericPopup Popup => UICanvas.Instance.GenericPopup;

    public static void Confirm(SkinConfiguration skin, PopupData question, Action onConfirmed)
    {
        Popup.Show(question, skin.DisplayImage, skin.GetPrice());
        Popup.SetButtonCallback(0, onConfirmed);
    }

    /// <summary>Pays and unlocks, or changes nothing. Either way a popup tells; the caller sets the buttons of a success.</summary>
    public static bool TryBuy(SkinConfiguration skin, PopupData success, PopupData failure, Action toExchange, AudioClipData[] paidSounds)
    {
        var price = skin.GetPrice();
        using (SaveFiles.Together())
        {
            if (!CurrencyManager.Instance.TryConsumeCurrency(CurrencyToUse, price))
            {
                Popup.Show(failure);
                Popup.SetButtonCallback(0, toExchange);
                return false;
            }

            SkinManager.UnlockSkin(skin);
        }

        AudioManager.PlayRandomClip(paidSounds);
        AnalyticsHelper.LogSpendVirtualCurrency(CurrencyToUse.ToString(), price, ReportedScreen);
        AnalyticsHelper.LogPlayerWalletChange();
        Popup.Show(success, skin.DisplayImage);
        return true;
    }

    public static void TurnToMaterials(StoreWindow store)
    {
        store.SwitchCategory(StoreWindow.ExchangeCategory);
        store.SwitchSubcategory(StoreWindow.RefinedMaterialsPage);
    }
}
