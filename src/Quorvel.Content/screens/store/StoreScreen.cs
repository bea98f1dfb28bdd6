/*
 * Builds the store window and links it to the UICanvas. AddTo creates the StoreWindow component
 * first, because the tab builders, the page buttons and the back button all refer to it. It then
 * registers the two tabs as categories and works out from them how many page buttons are needed.
 * WithTab and AddPageButton make the buttons of the tab row.
 */
namespace Quorvel.Content;

/// <summary>The store's window: its header, its two tabs and their page buttons.</summary>
internal static class StoreScreen
{
    private const float TabRowHeight = 64;

    public static void AddTo(SceneBuilder scene)
    {
        var window = scene.Layer(ScreenLayer.Store).Window("Store");
        var store = window.Root.Add(new StoreWindow { content = window.Content.SceneObject, defaultCategoryIndex = 0 });
        scene.Find<UICanvas>().storeWindow = store;
        window.Back!.OnClick(store.OnClickButtonHide);

        var tabs = window.Body.Row(gap: 8).Named("Tabs").Dock(Align.Top, TabRowHeight);
        var area = window.Body.Node("Tab").Fill(new Edges(0, TabRowHeight + Theme.Padding, 0, 0));
        // The position in this list is the category's index, so the default index of 0 means the
        // skins. Reordering the list changes the default tab.
        store.storeCategories =
        [
            WithTab(SkinScreens.AddStoreTab(area, store), tabs, "Skins", Icons.Spacesuit),
            WithTab(ExchangeTab.AddTo(area, store), tabs, "Exchange", Icons.Swap),
        ];
        tabs.Spacer();
        // The tabs share one set of page buttons, sized for the tab with the most pages: counts of
        // 1 and 3 give three buttons.
        var pages = store.storeCategories.Max(category => category.subcategoryNames.Count);
        store.subCategoryButtons = [.. Enumerable.Range(0, pages).Select(page => AddPageButton(tabs, store, page))];

        var sky = window.Content.Node("Flights");
        // Each exchange page brings a counter for the currency it sells, so two pages selling the
        // same one would give two counters.
        foreach (var page in ExchangeContent.Pages)
        {
            window.Corner.CurrencyCounter(page.Sells).FedByFlights(sky);
        }

        window.Corner.Button("Equipment", store.OnClickButtonEquipment, icon: Icons.Attack).Sized(256, 64);

        var loading = window.Content.Scrim().Named("Loading").Hidden();
        loading.Heading("Raising the broker...").Centered();
        store.loading = loading.SceneObject;
    }

    /// <summary>
    /// Gives a tab two looks of equal size: a button to press, and a plain accent image for when it
    /// is chosen. Despite its name, buttonDisabled holds that image's object, not a disabled
    /// button.
    /// </summary>
    private static StoreWindowCategory WithTab(StoreWindowCategory category, StackLayout row, string title, Sprite icon)
    {
        const float width = 272;
        category.buttonEnabled = row.Button(title, icon: icon).Sized(width, TabRowHeight);

        var current = row.Image(Shapes.Rounded, Theme.Accent).Named($"{title} chosen").Sized(width, TabRowHeight);
        current.AsRow(gap: 12, align: Align.Center).Icon(icon, 36, Palette.Void);
        current.Label(title, 28, Palette.Void).Strong();
        category.buttonDisabled = current.SceneObject;
        return category;
    }

    private static StoreWindowSubcategoryButton AddPageButton(StackLayout row, StoreWindow store, int page)
    {
        // The page number is this method's own parameter, so each handler keeps the number it was
        // made with.
        var tab = row.Tab($"Page {page}", () => store.SwitchSubcategory(page));

        // The page that is showing cannot be pressed, but must not look unavailable.
        tab.Button.DisabledAlpha = 1;
        return tab.Button.Add(new StoreWindowSubcategoryButton
        {
            selectedDetail = tab.Selected,
            rectTransform = tab.Button.RectTransform,
            button = tab.Button,
            title = tab.Label,
            background = tab.Button.Require<Image>(),
            activeSprite = Shapes.Rounded,
            inactiveSprite = Shapes.Plate,
        });
    }
}
