/*
 * Builds two skin tile templates and keeps each after its first use, so later reads get the same
 * object. BuildForSale and BuildInLocker each create a root with its background, then call Build
 * for the stage, name, rarity and selection frames they have in common. Afterwards they add what
 * differs: a price tag, or the lock and worn marks.
 */
namespace Quorvel.Content;

/// <summary>The two forms of a skin's tile.</summary>
public static class SkinTiles
{
    private const int Grades = 3;

    /// <summary>With its price.</summary>
    public static ItemSkinUI ForSale => field ??= BuildForSale();

    /// <summary>With a lock, or the mark of the one that is worn.</summary>
    public static ItemSkinUI InLocker => field ??= BuildInLocker();

    private static ItemSkinUI BuildForSale()
    {
        var root = Template.Create<RectTransform>("Skin for sale");
        root.Card();
        var (tile, _) = Build(root, stageHeight: 216);
        (tile.itemPrice, _) = root.PriceTag(height: 56, textSize: 28);
        return tile;
    }

    private static ItemSkinUI BuildInLocker()
    {
        var root = Template.Create<RectTransform>("Skin in locker");
        var (locked, unlocked) = (root.Card("Locked").Tinted(Theme.Panel), root.Card("Unlocked"));
        var (tile, stage) = Build(root, stageHeight: 296);
        tile.noStoreMode = true;
        // Both fields now point to one label, so text set through either appears in the same
        // place.
        tile.noStoreRarityText = tile.itemRarity;
        (tile.backgroundLocked, tile.backgroundUnlocked) = (locked.SceneObject, unlocked.SceneObject);
        tile.blockedActive = stage.Image(Shapes.Rounded, Palette.Void.WithAlpha(0.4f)).Named("Not owned").SceneObject;
        tile.noStoreModeLockIcon = stage.Icon(Icons.Lock, 32, Palette.Text).At(Align.TopRight, 8, 8).SceneObject;

        var worn = stage.Image(Shapes.Pill, Palette.Health).Named("Worn").At(Align.Bottom, 0, 8).Sized(112, 32);
        worn.Caption("Worn", Palette.Void).Centered();
        tile.noStoreModeSelectedIcon = worn.SceneObject;
        return tile;
    }

    /// <summary>
    /// The stage is returned beside the tile because the locker form adds its marks on top of it.
    /// </summary>
    private static (ItemSkinUI Tile, Image Stage) Build(RectTransform root, float stageHeight)
    {
        var tile = root.Add(new ItemSkinUI());
        root.Clickable(tile.SelectButtonPressed);

        var stage = root.Well("Stage").Dock(Align.Top, stageHeight, Theme.Gap);
        // The glow takes index 0 of the image list. Grade n's diamond is therefore image n + 1 but
        // rect n, and the lists end with four images and three rects.
        tile.noStoreRarityImages.Add(stage.Image(Shapes.Glow, Color.White.WithAlpha(0.5f)));
        tile.previewImage = stage.Image(null).Fill(Theme.Gap);
        for (var grade = 0; grade < Grades; grade++)
        {
            // The diamonds start at 10, 30 and 50 from the top, which leaves 4 between icons of
            // 16.
            var bar = stage.Icon(Shapes.Diamond, 16).At(Align.TopLeft, 10, 10 + grade * 20);
            tile.noStoreRarityRects.Add(bar.SceneObject);
            tile.noStoreRarityImages.Add(bar);
        }

        // Name and rarity follow the stage's height: for 216 the name starts at 244 and, being 40
        // high, ends at 284, where the rarity begins.
        tile.itemName = root.Label("", 28).Strong().Centered().Dock(Align.Top, 40, new Edges(8, stageHeight + 28, 8, 0));
        tile.itemRarity = root.Caption().Centered().Dock(Align.Top, 32, new Edges(8, stageHeight + 68, 8, 0));
        tile.selectedInactive = root.Frame(Theme.Hairline.WithAlpha(0.08f)).Named("Not selected").SceneObject;
        tile.selectedActive = root.Frame().Named("Selected").SceneObject;
        return (tile, stage);
    }
}
