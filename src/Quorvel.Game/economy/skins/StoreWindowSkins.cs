/*
 * Sells skins from a list of tiles that is built once, in Initialize, and only hidden or shown
 * after that. Enable opens the 3D preview and calls Refresh, which selects the first skin still
 * unowned or shows the text that none are left. A second press on a tile, or a press on the
 * preview, opens the confirmation, and a successful purchase refreshes the tab again.
 */
namespace Quorvel.Store.UI;

/// <summary>The store's tab of the skins that are not owned yet. A first press tries one on, a second offers it.</summary>
public sealed class StoreWindowSkins : StoreWindowCategory
{
    [Authored] internal StoreWindow storeWindow = null!;
    [Authored] internal ItemSkinUI skinUITemplate = null!;
    [Authored] internal Transform skinsParent = null!;
    [Authored] internal SceneObject skinsPanel = null!;
    [Authored] internal SceneObject skinsUnavailableText = null!;
    [Authored] internal Label skinPreviewName = null!;
    [Authored] internal Label skinPreviewPrice = null!;
    [Authored] internal PopupData skinBuyConfirmPopup = null!;
    [Authored] internal PopupData skinBuySuccessPopup = null!;
    [Authored] internal PopupData skinBuyFailedPopup = null!;
    [Authored] internal AudioClipData[] purchaseSounds = [];

    private readonly List<ItemSkinUI> _itemSkinUIs = [];
    private ItemSkinUI? _currentlySelectedSkinUI;

    /// <summary>Carries the skin's identifier.</summary>
    public static event Action<string>? SelectedSkin;

    /// <summary>
    /// Throws until RefreshPreview has selected a tile, which Refresh does only while something is
    /// left to sell.
    /// </summary>
    private SkinConfiguration SkinData => _currentlySelectedSkinUI!.SkinConfiguration;

    public override void Initialize(Action<int> onClickCallback, int index)
    {
        base.Initialize(onClickCallback, index);
        CreateSkinsList();
    }

    public override void Enable(out IReadOnlyList<string> subcategory)
    {
        base.Enable(out subcategory);
        UICanvas.Instance.Equipment3DPreview.Display(Equipment3DPreview.StoreCamera, hideWeapons: true);
        Refresh();
    }

    public override void Disable()
    {
        UICanvas.Instance.Equipment3DPreview.Hide();
        base.Disable();
    }

    public void CreateSkinsList()
    {
        // Skins already owned at this point get no tile. Ones bought later keep theirs, and
        // Refresh hides it.
        var forSale = SkinManager.AllSkins.Where(skin => !skin.IsDefaultSkin && !skin.Unlocked);
        foreach (var skin in forSale.OrderBy(skin => skin.Grade).ThenBy(skin => skin.DisplayName, StringComparer.InvariantCulture))
        {
            var tile = skinUITemplate.Instantiate(skinsParent);
            tile.Initialize(skin, OnItemSkinButtonPressed);
            _itemSkinUIs.Add(tile);
        }
    }

    public void Refresh()
    {
        _itemSkinUIs.ForEach(tile => tile.SceneObject.SetActive(!tile.SkinConfiguration.Unlocked));
        // The tiles were created in order of grade and then name, so this finds an unowned skin of
        // the lowest grade left.
        var first = _itemSkinUIs.Find(tile => !tile.SkinConfiguration.Unlocked);
        skinsPanel.SetActive(first is not null);
        skinsUnavailableText.SetActive(first is null);
        if (first is not null)
        {
            RefreshPreview(first);
        }
    }

    public void OnItemSkinButtonPressed(ItemSkinUI tile)
    {
        if (tile == _currentlySelectedSkinUI)
        {
            ShowPurchaseConfirmationPopup();
        }
        else
        {
            RefreshPreview(tile);
        }
    }

    public void SkinPreviewPressed() => ShowPurchaseConfirmationPopup();

    public void RefreshPreview(ItemSkinUI tile)
    {
        // There is no earlier tile the first time the tab is refreshed.
        _currentlySelectedSkinUI?.SetSelected(false);
        _currentlySelectedSkinUI = tile;
        tile.SetSelected(true);
        skinPreviewName.Text = SkinData.DisplayName;
        skinPreviewPrice.Text = SkinData.GetPrice().ToString();
        SelectedSkin?.Invoke(SkinData.SkinIdentifier);
    }

    public void ShowPurchaseConfirmationPopup() => SkinPurchase.Confirm(SkinData, skinBuyConfirmPopup, TryPurchaseSkin);

    public void TryPurchaseSkin()
    {
        var skin = SkinData;
        if (SkinPurchase.TryBuy(skin, skinBuySuccessPopup, skinBuyFailedPopup, SwitchToCurrencyStore, purchaseSounds))
        {
            // Refresh on the next line moves the selection to another skin while the popup is
            // still open, so the button must use the local copy. With SkinData it would equip a
            // skin that was not bought.
            SkinPurchase.Popup.SetButtonCallback(0, () => SkinManager.EquipSkin(skin));
            Refresh();
        }
    }

    public void SwitchToCurrencyStore() => SkinPurchase.TurnToMaterials(storeWindow);
}
