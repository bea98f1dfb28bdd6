/*
 * Turns each page in ExchangeContent.Pages into a subcategory of the store's tab: a node with a
 * note along the bottom and a row of pack tiles above it. AddTo collects the page names, nodes and
 * tiles on a StoreWindowCurrencies component. AddTile gives each card its own ItemCurrencyUI,
 * which holds the pack and receives the press. PriceTag is an extension method that the skin tiles
 * use as well.
 */
namespace Quorvel.Content;

/// <summary>The exchange's pages, each a row of offers over a line that says what the currency is good for.</summary>
internal static class ExchangeTab
{
    private const float NoteHeight = 88;

    public static StoreWindowCurrencies AddTo(RectTransform area, StoreWindow store)
    {
        var content = area.Node("Exchange");
        var tab = area.Add(new StoreWindowCurrencies
        {
            content = content.SceneObject,
            storeWindow = store,
            catalystPurchaseConfirmPopupData = ExchangeContent.ConfirmPopup,
            catalystPurchaseFailedPopupData = ExchangeContent.FailedPopup,
        });
        // A page's title and node are appended together, so one index fits both lists. The tiles
        // of all pages go into a single flat list in page order. StoreScreen counts
        // subcategoryNames to decide how many page buttons to make.
        foreach (var page in ExchangeContent.Pages)
        {
            var node = content.Node(page.Title);
            tab.subcategoryNames.Add(page.Title);
            tab.subcategories.Add(node.SceneObject);

            var note = node.Panel("Note").Dock(Align.Bottom, NoteHeight).AsRow(align: Align.Center);
            note.Icon(Icons.Of(page.Sells));
            note.Label(page.About, color: Theme.Muted);

            // The bottom inset is the note's height plus one padding, which keeps the tiles clear
            // of the note.
            var row = node.Row(Theme.Padding).Fill(new Edges(0, 0, 0, NoteHeight + Theme.Padding));
            row.Stretches = true;
            tab.currencyUIs.AddRange(page.Packs.Select(pack => AddTile(row, pack)));
        }

        return tab;
    }

    private static ItemCurrencyUI AddTile(StackLayout row, CurrencyPack pack)
    {
        // With a width of zero and Flex, the tiles divide the row between them instead of keeping
        // a size of their own.
        var card = row.Card(pack.Name).Wide(0).Flex();
        var tile = card.Add(new ItemCurrencyUI { currencyPack = pack });
        card.Clickable(tile.BuyButtonPressed);

        var stage = card.Well("Stage").Dock(Align.Top, 400, Theme.Gap);
        stage.Image(Shapes.Glow, GlowOf(pack.currencyType).WithAlpha(0.34f));
        tile.previewImage = stage.Image(null).At(Align.Center, 0, -8).Sized(320, 300);
        // Both badges sit in the same corner and would cover each other if a pack showed the two
        // at once.
        tile.mostPopularLabel = AddBadge(stage, "Most popular", Theme.Accent).At(Align.TopLeft, 12, 12).SceneObject;
        tile.bestValueLabel = AddBadge(stage, "Best value", Theme.Gold).At(Align.TopLeft, 12, 12).SceneObject;

        var bonus = stage.Image(Shapes.Disc, Palette.Health).Named("Bonus").At(Align.TopRight, 12, 12).Sized(96);
        tile.bonusText = bonus.Label("", 30, Palette.Void).Strong().Centered().At(Align.Center, 0, 12).Sized(88, 38);
        bonus.Label("extra", Theme.SmallText, Palette.Void).Centered().At(Align.Center, 0, -20).Sized(88, 28);
        tile.bonusLabel = bonus.SceneObject;

        // The gain row starts 448 from the top and is 80 high, so the unit caption follows
        // directly at 528. Changing one of these numbers means moving the other.
        var gain = card.Row(align: Align.Center).Named("Gain").Dock(Align.Top, 80, new Edges(0, 448, 0, 0));
        tile.currencyIcon = gain.Icon(null, 56);
        tile.currencyAmount = gain.Label("", 60).Strong();
        card.Caption(pack.gainUnit).Centered().Dock(Align.Top, 32, new Edges(0, 528, 0, 0));

        (tile.itemPriceCurrency, tile.priceCurrencyIcon) = card.PriceTag(height: 88, textSize: 38);
        return tile;
    }

    /// <summary>A price along the bottom of a tile.</summary>
    public static (Label Price, Image Icon) PriceTag(this IRectangular tile, float height, float textSize)
    {
        var tag = tile.Well("Price").Dock(Align.Bottom, height, Theme.Gap).AsRow(gap: 12, align: Align.Center);
        tag.Frame(Palette.Amber.WithAlpha(0.55f));
        // The icon grows with the text: 49.4 for the exchange's text size of 38, 36.4 for the skin
        // tile's 28.
        var icon = tag.Icon(Icons.RefinedMaterials, textSize * 1.3f);
        return (tag.Label("", textSize, Palette.Amber).Strong(), icon);
    }

    private static Image AddBadge(Image stage, string text, Color color)
    {
        var badge = stage.Image(Shapes.Pill, color).Named(text);
        var words = badge.Caption(text, Palette.Void).Centered();
        // The pill is fitted to its words: a measured width of 101.2 rounds up to 102, and one gap
        // is added on each side.
        return badge.Sized(MathF.Ceiling(words.PreferredWidth) + 2 * Theme.Gap, 40);
    }

    /// <summary>
    /// Currencies other than catalysts and intel tokens fall through to blue.
    /// </summary>
    private static Color GlowOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Catalysts => Theme.Violet,
        CurrencyType.IntelTokens => Theme.Accent,
        _ => Theme.Blue,
    };
}
