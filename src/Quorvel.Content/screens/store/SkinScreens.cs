/*
 * Builds two views from the same helpers. AddStoreTab returns a StoreWindowSkins for the store to
 * register, while AddSelectionWindow fills a layer of its own and hands its component to the
 * UICanvas. Both put a fitting room on the left and a shelf of tiles beside it, and take their
 * popups and purchase sounds from SkinContent. They differ in tile template, tile size and preview
 * window, and the selection window adds a button for wearing a skin.
 */
namespace Quorvel.Content;

/// <summary>The two lists of skins, each beside the character trying them on: the store's tab and the selection window.</summary>
internal static class SkinScreens
{
    private const float FittingWidth = 624;
    private const float ChoiceHeight = 80;

    public static StoreWindowSkins AddStoreTab(RectTransform area, StoreWindow store)
    {
        var content = area.Node("Skins");
        // The fitting room and the shelf share this panel, while the sold-out notice is its
        // sibling under the content node, so either can be shown without the other.
        var panel = content.Node("For sale");
        var fitting = AddFittingRoom(panel, PreviewWindow.Store);
        var tab = area.Add(new StoreWindowSkins
        {
            content = content.SceneObject,
            storeWindow = store,
            skinUITemplate = SkinTiles.ForSale,
            skinsParent = AddShelf(panel, tileWidth: 276, tileHeight: 404),
            skinsPanel = panel.SceneObject,
            skinsUnavailableText = AddSoldOut(content),
            skinPreviewName = fitting.Title().Centered().Dock(Align.Top, 64, Theme.Padding),
            skinBuyConfirmPopup = SkinContent.ConfirmPopup,
            skinBuySuccessPopup = SkinContent.SuccessPopup,
            skinBuyFailedPopup = SkinContent.FailedPopup,
            purchaseSounds = SkinContent.PurchaseSounds,
        });
        (_, tab.skinPreviewPrice) = AddPurchase(fitting, tab.SkinPreviewPressed);
        return tab;
    }

    public static void AddSelectionWindow(SceneBuilder scene)
    {
        var window = scene.Layer(ScreenLayer.SkinSelection).Window("Skins");
        var fitting = AddFittingRoom(window.Body, PreviewWindow.SkinSelection);
        var skins = window.Root.Add(new SkinSelectionWindow
        {
            content = window.Content.Hidden().SceneObject,
            skinUITemplate = SkinTiles.InLocker,
            skinsParent = AddShelf(window.Body, tileWidth: 216, tileHeight: 448),
            skinBuyConfirmPopup = SkinContent.ConfirmPopup,
            skinBuySuccessPopup = SkinContent.SuccessPopup,
            skinBuyFailedPopup = SkinContent.FailedPopup,
            purchaseSounds = SkinContent.PurchaseSounds,
        });
        // The canvas is looked up in the scene rather than passed in, so it has to be there before
        // this runs.
        scene.Find<UICanvas>().skinSelectionWindow = skins;
        // Back is nullable; the exclamation mark asserts that this window has a back button, and
        // without one the line would throw.
        window.Back!.OnClick(skins.OnBackButtonPressed);
        window.Corner.CurrencyCounter(CurrencyType.RefinedMaterials);
        window.Corner.Button("Store", skins.OnStoreButtonPressed, icon: Icons.Cart).Sized(184, 64);

        fitting.Caption("Now wearing").Centered().Dock(Align.Top, 32, Theme.Padding);
        var worn = fitting.Title().Centered().Dock(Align.Top, 64, new Edges(Theme.Padding, 56, Theme.Padding, 0));
        // The worn skin's name is left to this component, which gets the label and the PlayerModel
        // category; the selection window holds no reference to it.
        worn.Add(new CurrentSkinText { text = worn, category = SkinPartCategory.PlayerModel });

        // The Wear button and the purchase row dock to the same strip with the same height. The
        // window keeps both objects so that it can show one in place of the other.
        skins.displayGroupEquip = fitting.Button("Wear", skins.OnEquipButtonPressed, ButtonStyle.Primary, Icons.Check)
            .Dock(Align.Bottom, ChoiceHeight, Theme.Padding).SceneObject;
        (skins.displayGroupPurchase, skins.priceText) = AddPurchase(fitting, skins.OnPurchaseButtonPressed);
    }

    private static Image AddFittingRoom(RectTransform parent, PreviewWindow window)
    {
        var room = parent.Panel("Fitting room").Dock(Align.Left, FittingWidth);
        // The character stands 80 + 80 = 160 above the bottom. The caption below it starts at 80 +
        // 32 = 112 and is 32 high, so it ends at 144 and leaves 16 free.
        room.CharacterView(window, window == PreviewWindow.Store ? 576 : 616).At(Align.Bottom, 0, ChoiceHeight + 80);
        room.Caption("Drag to turn", Theme.Faint).Centered().Dock(Align.Bottom, 32, new Edges(0, 0, 0, ChoiceHeight + 32));
        return room;
    }

    /// <summary>
    /// The left inset skips the fitting room's 624 and one padding. The result is the transform of
    /// the grid inside the list's content, so tiles put under it fall into the grid.
    /// </summary>
    private static Transform AddShelf(RectTransform parent, float tileWidth, float tileHeight) =>
        parent.List().Fill(new Edges(FittingWidth + Theme.Padding, 0, 0, 0)).Content.Grid(tileWidth, tileHeight).Transform;

    /// <summary>
    /// The buy action is a method of the caller's component, so that component must be made first.
    /// The group object lets a caller hide the whole row; the store's tab discards it and keeps the
    /// price label.
    /// </summary>
    private static (SceneObject Group, Label Price) AddPurchase(Image fitting, Action buy)
    {
        var row = fitting.Row().Named("Purchase").Dock(Align.Bottom, ChoiceHeight, Theme.Padding);
        var tag = row.Well("Price").Sized(224, ChoiceHeight).AsRow(gap: 12, align: Align.Center);
        tag.Icon(Icons.RefinedMaterials);
        var price = tag.Label("", 38, Palette.Amber).Strong();
        row.Button("Buy", buy, ButtonStyle.Reward).Tall(ChoiceHeight).Flex();
        return (row.SceneObject, price);
    }

    /// <summary>
    /// Starts hidden, and is returned as an object so that the tab can show it.
    /// </summary>
    private static SceneObject AddSoldOut(RectTransform content)
    {
        var panel = content.Panel("Sold out").Hidden();
        panel.Icon(Icons.Spacesuit, 160, Theme.Faint).At(Align.Center, 0, 112);
        panel.Title("The racks are bare").Centered().At(Align.Center, 0, -40).Sized(1000, 64);
        panel.Label("You own every suit the outfitter carries. Change between them from your equipment.", color: Theme.Muted)
            .Centered().At(Align.Center, 0, -104).Sized(1400, 40);
        return panel.SceneObject;
    }
}
