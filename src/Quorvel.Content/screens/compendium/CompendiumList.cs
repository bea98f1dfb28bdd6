/*
 * Builds the templates for the compendium's list and the settings that carry them. A category is a
 * column with a header and a selection line; the line's measures and the two indicator heights in
 * Settings rest on the same constants, so sizes should be changed there and not in the builders.
 */
namespace Quorvel.Content;

/// <summary>The pieces of the compendium's list: a category's tab, and the entries that hang from it.</summary>
public static class CompendiumList
{
    private const float TabHeight = 64;
    private const float EntryHeight = 52;
    private const float Spacing = 6;
    private const float Indent = 32;

    /// <summary>
    /// Built once, on the first read. The start height is 6 + 26 = 32, from the header's foot to
    /// the first entry's middle, and each further entry adds 6 + 52 = 58, so the third entry's
    /// middle is at 148.
    /// </summary>
    public static CompendiumSettingsSO Settings => field ??= new CompendiumSettingsSO
    {
        CategoryTabPrefab = BuildTab(),
        EntryPrefab = BuildEntry(),
        SelectionIndicatorStartHeight = Spacing + EntryHeight / 2,
        SelectionIndicatorNextHeight = Spacing + EntryHeight,
    };

    private static CategoryTab BuildTab()
    {
        var root = Template.Create<RectTransform>("Category").AsColumn(Spacing);
        var header = root.Card("Header").Tall(TabHeight);
        // Kept out of the column's layout, the line starts at the header's foot with no height, so
        // that it can be lengthened down to an entry.
        var line = root.Box(Theme.Accent).Named("Selection").Free().At(Align.TopLeft, Indent / 2 - 2, TabHeight).Sized(3, 0).Hidden();
        // Fixed to the line's lower end, this foot moves with it. It runs from 14 to 14 + 18 = 32,
        // just where the entries begin.
        line.Box(Theme.Accent).At(Align.BottomLeft).Sized(Indent / 2 + 2, 3);
        var tab = root.Add(new CategoryTab
        {
            categoryImage = header.Icon(null, 36, Theme.Accent).At(Align.Left, Theme.Gap),
            categoryText = header.Label().Strong().InCapitals().Fill(new Edges(68, 0, 88, 0)),
            attentionDot = AddDot(header, fromRight: 60),
            foldoutImage = header.Node("Fold").At(Align.Right, Theme.Gap).Sized(28).Image(Icons.Up, Theme.Muted).RectTransform,
            selectionIndicator = line.RectTransform,
        });
        header.Clickable(tab.OnPressed);
        return tab;
    }

    private static Entry BuildEntry()
    {
        var root = Template.Create<RectTransform>("Entry").Tall(EntryHeight);
        // Only this inset part is drawn and clickable; the strip on the left stays free for the
        // selection line.
        var ground = root.Image(Shapes.Rounded).Fill(new Edges(Indent, 0, 0, 0));
        var entry = root.Add(new Entry
        {
            _normalColor = Theme.Card.WithAlpha(0.22f),
            _selectedColor = Theme.Accent.WithAlpha(0.28f),
            bgImage = ground,
            nameText = ground.Label().Fill(new Edges(Theme.Gap, 0, 44, 0)),
            attentionDot = AddDot(ground, fromRight: 20),
            lockImage = ground.Icon(Icons.Lock, 24, Theme.Muted).At(Align.Right, Theme.Gap).Hidden(),
        });
        entry.button = ground.Clickable(entry.Select);
        return entry;
    }

    /// <summary>
    /// Starts hidden. Callers keep their text clear of it: in the header the dot reaches 60 + 18 =
    /// 78 from the right, and the text stops at 88.
    /// </summary>
    private static Image AddDot(Image parent, float fromRight) =>
        parent.Icon(Shapes.Disc, 18, Palette.Amber).Named("Something to claim").At(Align.Right, fromRight).Hidden();
}
