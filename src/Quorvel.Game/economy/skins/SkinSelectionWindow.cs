/*
 * Runs the skin list opened from the equipment window. Awake makes one tile for each catalogue
 * skin, and Show relies on those tiles being there. Refresh picks the selected tile, and the
 * buttons, the price and SelectedSkin all follow from that selection. Presses lead either to
 * EquipSkin or through the purchase popups, and both ways end in another Refresh.
 */
namespace Quorvel.UI;

/// <summary>Lists every skin, the owned ones first. A first press tries one on; a second wears it, or offers it.</summary>
public sealed class SkinSelectionWindow : Component
{
    [Authored] internal SceneObject content = null!;
    [Authored] internal Transform skinsParent = null!;
    [Authored] internal ItemSkinUI skinUITemplate = null!;
    [Authored] internal PopupData skinBuyConfirmPopup = null!;
    [Authored] internal PopupData skinBuySuccessPopup = null!;
    [Authored] internal PopupData skinBuyFailedPopup = null!;
    [Authored] internal AudioClipData[] purchaseSounds = [];
    [Authored] internal SceneObject displayGroupEquip = null!;
    [Authored] internal SceneObject displayGroupPurchase = null!;
    [Authored] internal Label priceText = null!;

    private List<ItemSkinUI> _itemSkinUIs = [];
    /// <summary>
    /// Null until the first Refresh; SkinData and the press handlers need it set.
    /// </summary>
    private ItemSkinUI _currentlySelectedSkinUI = null!;

    /// <summary>Carries the skin's identifier.</summary>
    public static event Action<string>? SelectedSkin;

    public bool IsShown => content.ActiveSelf;

    private static UICanvas Hub => UICanvas.Instance;

    private SkinConfiguration SkinData => _currentlySelectedSkinUI.SkinConfiguration;

    public void Show()
    {
        Hub.Equipment3DPreview.Display(Equipment3DPreview.EquipmentCamera, hideWeapons: true);
        Refresh(sort: true);
        content.SetActive(true);
    }

    public void Hide()
    {
        Hub.Equipment3DPreview.Hide();
        content.SetActive(false);
    }

    public void CreateSkinsList()
    {
        foreach (var skin in SkinManager.AllSkins)
        {
            var tile = skinUITemplate.Instantiate(skinsParent);
            tile.Initialize(skin, OnItemSkinButtonPressed);
            _itemSkinUIs.Add(tile);
        }
    }

    /// <summary>Selects the worn skin, or the first when the saved one is no longer in the catalogue.</summary>
    public void Refresh(bool sort)
    {
        if (sort)
        {
            SortTiles();
        }

        // Indexing the first tile throws when the catalogue is empty. After a sort the first tile
        // is an owned skin if there is one.
        _currentlySelectedSkinUI = _itemSkinUIs.Find(tile => tile.SkinConfiguration.Equipped) ?? _itemSkinUIs[0];
        foreach (var tile in _itemSkinUIs)
        {
            tile.SetSelected(tile == _currentlySelectedSkinUI);
            tile.RefreshUnlocked();
        }

        RefreshButtonsDisplay();
        // Comes last, when the selection is settled. An enabled SkinPreviewObject answers by
        // putting the skin on the model.
        SelectedSkin?.Invoke(SkinData.SkinIdentifier);
    }

    public void RefreshButtonsDisplay()
    {
        displayGroupEquip.SetActive(SkinData.Unlocked);
        displayGroupPurchase.SetActive(!SkinData.Unlocked);
        priceText.Text = SkinData.GetPrice().ToString();
    }

    public void RefreshPreview(ItemSkinUI tile)
    {
        // The old tile must be deselected before the field is overwritten, as nothing else
        // remembers it.
        _currentlySelectedSkinUI.SetSelected(false);
        _currentlySelectedSkinUI.RefreshUnlocked();
        _currentlySelectedSkinUI = tile;
        tile.SetSelected(true);
        RefreshButtonsDisplay();
        SelectedSkin?.Invoke(SkinData.SkinIdentifier);
    }

    public void OnItemSkinButtonPressed(ItemSkinUI tile)
    {
        // Refresh has already selected the worn skin, so the first press on that tile counts as a
        // second one and equips it again.
        if (tile != _currentlySelectedSkinUI)
        {
            RefreshPreview(tile);
        }
        else if (SkinData.Unlocked)
        {
            OnEquipButtonPressed();
        }
        else
        {
            ShowPurchaseConfirmationPopup();
        }
    }

    public void OnEquipButtonPressed()
    {
        SkinManager.EquipSkin(SkinData);
        // Wearing a skin changes none of the sort keys, so the tiles can stay where they are.
        Refresh(sort: false);
    }

    public void OnPurchaseButtonPressed() => ShowPurchaseConfirmationPopup();

    public void OnBackButtonPressed()
    {
        Hide();
        Hub.EquipmentWindow!.Show(false);
    }

    public void OnStoreButtonPressed()
    {
        Hide();
        Hub.StoreWindow!.Show(backToEquipment: true);
    }

    public void ShowPurchaseConfirmationPopup() => SkinPurchase.Confirm(SkinData, skinBuyConfirmPopup, TryPurchaseSkin);

    public void TryPurchaseSkin()
    {
        // The popup's buttons run later, so they use this copy and not whatever is selected by
        // then. A failed purchase has already had its button set by TryBuy.
        var skin = SkinData;
        if (SkinPurchase.TryBuy(skin, skinBuySuccessPopup, skinBuyFailedPopup, SwitchToCurrencyStore, purchaseSounds))
        {
            SkinPurchase.Popup.SetButtonCallback(0, () => EquipNowCallback(skin.SkinIdentifier));
            SkinPurchase.Popup.SetButtonCallback(1, EquipLaterCallback);
        }
    }

    public void EquipNowCallback(string skinId)
    {
        SkinManager.EquipSkin(skinId);
        Refresh(sort: true);
    }

    /// <summary>
    /// The sort moves the new skin among the owned ones, and the selection goes back to the worn
    /// skin.
    /// </summary>
    public void EquipLaterCallback() => Refresh(sort: true);

    public void SwitchToCurrencyStore()
    {
        // The store has to be opened before its category and page are switched.
        OnStoreButtonPressed();
        SkinPurchase.TurnToMaterials(Hub.StoreWindow!);
    }

    protected override void Awake() => CreateSkinsList();

    private void SortTiles()
    {
        // Descending puts true before false, so an owned Epic skin comes before an unowned Common
        // one. Within each group, grades rise from Common to Epic and names break ties.
        _itemSkinUIs =
        [
            .. _itemSkinUIs.OrderByDescending(tile => tile.SkinConfiguration.Unlocked)
                .ThenBy(tile => tile.SkinConfiguration.Grade)
                .ThenBy(tile => tile.SkinConfiguration.DisplayName, StringComparer.InvariantCulture),
        ];
        // Sending each tile to the end in turn leaves the siblings in the list's order.
        _itemSkinUIs.ForEach(tile => tile.Transform.SetAsLastSibling());
    }
}
