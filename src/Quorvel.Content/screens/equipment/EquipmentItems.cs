/*
 * Builds the template items for the equipment lists, and two helpers, Showcase and Stats, that
 * fill parts of them. A template is made when its property is first read and then kept, so later
 * reads give the same object and a change to it reaches whoever uses it afterwards. The builders
 * begin with Item, which returns a root and a card on it: the item's component and the lock go on
 * the root, the fading group on the card.
 */
namespace Quorvel.Content;

/// <summary>The items that the equipment window's panels list: a melee weapon, the gun and a skill.</summary>
public static class EquipmentItems
{
    public const string Damage = "Damage";
    public const string Speed = "Speed";
    public const string Range = "Range";

    /// <summary>
    /// In the skill's grid of three columns, six stats make two rows, which is what the tallest
    /// panel height allows for.
    /// </summary>
    private const int MostSkillStats = 6;
    private const float StatHeight = 36;

    public static ArchetypeUI Melee => field ??= BuildMelee();

    public static RangedUI Ranged => field ??= BuildRanged();

    public static AbilityUI Skill => field ??= BuildSkill();

    /// <summary>Makes a rectangle a lit recess, and returns the picture in its middle.</summary>
    public static Image Showcase(RectTransform place, float pictureSize)
    {
        // The glow is added before the picture so that the picture is drawn over it. The picture
        // starts without a sprite.
        place.Well().Image(Shapes.Glow, Theme.Accent.WithAlpha(0.2f));
        return place.Icon(null, pictureSize).Named("Picture");
    }

    /// <summary>Fills a row, column or grid with stat rows.</summary>
    public static EquipmentStats Stats(IRectangular group, int rows, float height = StatHeight)
    {
        // Rows join the list in the order in which they are placed, so an index in stats.stats is
        // also a position on screen. The name takes the spare width and pushes the value to the
        // right.
        var stats = group.Add(new EquipmentStats());
        for (var i = 0; i < rows; i++)
        {
            var row = group.Well("Stat").Tall(height).AsRow(gap: 8, new Edges(12, 0));
            stats.stats.Add(row.Add(new EquipmentStat
            {
                statNameText = row.Label("", Theme.SmallText, Theme.Muted).Flex(),
                stateValueText = row.Label("", 24).Strong(),
            }));
        }

        return stats;
    }

    // The lock lies outside the group that fades, so that a locked item still says why it is faint.
    private static (RectTransform Root, Image Card) Item(string name, float height)
    {
        var root = Template.Create<RectTransform>(name).Tall(height);
        // Docked to the top at a fixed height rather than stretched, so the card does not follow
        // by itself when the root changes height.
        return (root, root.Card().Dock(Align.Top, height));
    }

    private static Image AddLock(RectTransform root) => root.Icon(Icons.Lock, 44, Theme.Muted).At(Align.TopRight, 20, 12);

    private static ArchetypeUI BuildMelee()
    {
        var (root, card) = Item("Weapon", 168);
        var item = root.Add(new ArchetypeUI
        {
            canvasGroup = card.Ensure<CanvasGroup>(),
            previewImage = Showcase(card.Node("Showcase").At(Align.Left, Theme.Gap).Sized(160, 136), 116),
            highlightImage = card.Image(Shapes.FadeRight, Theme.Accent.WithAlpha(0.07f)).Fill(new Edges(192, 2, 0, 2)),
            textTitle = card.Heading().At(Align.TopLeft, 208, Theme.Padding).Sized(400, 48),
            stats = Stats(card.Column().At(Align.BottomLeft, 208, 28).Sized(216, 44), rows: 1, height: 44),
            statDamageName = Damage,
            selectedIcon = card.Frame(),
            lockIcon = AddLock(root),
            emptyModuleSlotColor = Palette.Void,
        });
        // The handler belongs to the item, so the click can only be attached once the item exists.
        item.button = card.Clickable(item.ButtonPressed);

        var markers = card.Row(gap: 8, Align.Right).At(Align.BottomRight, Theme.Padding, 28).Sized(240, 44);
        // All the markers a weapon could need are made in advance. Both lists grow together, so
        // the same index means the same slot in each. The module's picture lies 8 inside its 44
        // wide marker, which leaves it 28.
        for (var slot = 0; slot < ModuleTiles.MostSlots; slot++)
        {
            var marker = markers.Icon(Icons.ModuleChip, 44, Theme.Faint);
            item.moduleSlotMarkers.Add(marker.SceneObject);
            item.modulesImages.Add(marker.Image(Shapes.Rounded).Fill(8));
        }

        return item;
    }

    private static RangedUI BuildRanged()
    {
        // The picture takes 264 from the top of the 448, and the title lies between 88 and 144
        // from the bottom, above the single row of three stats. A change to one of these heights
        // has to be weighed against the others.
        var (root, card) = Item("Gun", 448);
        var picture = card.Node("Showcase").Dock(Align.Top, 264, new Edges(Theme.Gap, Theme.Gap, Theme.Gap, 0));
        return root.Add(new RangedUI
        {
            canvasGroup = card.Ensure<CanvasGroup>(),
            previewImage = Showcase(picture, 232),
            highlightImage = picture.Image(Shapes.Band, Theme.Accent.WithAlpha(0.5f)).Dock(Align.Bottom, 2),
            textTitle = card.Label("", 40).Strong().At(Align.BottomLeft, Theme.Padding, 88).Sized(600, 56),
            stats = Stats(card.Grid(224, 48, columns: 3, gap: 8).Dock(Align.Bottom, 48, Theme.Padding), rows: 3),
            statDamageName = Damage,
            statSpeedName = Speed,
            statRangeName = Range,
            selectedIcon = card.Frame(),
            lockIcon = AddLock(root),
        });
    }

    private static AbilityUI BuildSkill()
    {
        const float textHeight = 156;
        const float statRow = StatHeight + 4;
        var (root, card) = Item("Skill", textHeight);
        // Two mirrored layouts of the same content. Text on the right goes with a picture on the
        // left, which is why previewImageToLeft lies in the block named for text to the right.
        var (toRight, toLeft) = (card.Node("Text to the right"), card.Node("Text to the left"));
        // The grid starts 152 down and ends 12 above the card's bottom. At the small height of 156
        // it has no room; at the medium 156 + 40 + 4 = 200 it has 36, one row; at the large 156 +
        // 80 + 4 = 240 it has 76, two rows of 36 with a gap of 4.
        var stats = card.Grid(232, StatHeight, columns: 3, gap: 4).Fill(new Edges(12, textHeight - 4, 12, 12));
        var mark = card.Icon(Shapes.Disc, 40, Theme.Accent).At(Align.TopRight, Theme.Gap, 12);
        var item = root.Add(new AbilityUI
        {
            canvasGroup = card.Ensure<CanvasGroup>(),
            mainTransform = root,
            contentTransform = card.RectTransform,
            textTitle = card.Label("", 30).Strong().At(Align.TopLeft, Theme.Gap, 10).Sized(600, 44),
            descriptionToRight = toRight.SceneObject,
            descriptionToLeft = toLeft.SceneObject,
            previewImageToLeft = Showcase(toRight.Node("Showcase").At(Align.TopLeft, 12, 56).Sized(104, 88), 72),
            previewImageToRight = Showcase(toLeft.Node("Showcase").At(Align.TopRight, 12, 56).Sized(104, 88), 72),
            textDescriptionToRight = Description(toRight, new Edges(132, 56, Theme.Gap, 0)),
            textDescriptionToLeft = Description(toLeft, new Edges(Theme.Gap, 56, 132, 0)),
            stats = Stats(stats, MostSkillStats),
            statsPanel = stats.SceneObject,
            selectedIcon = mark,
            skillOrderNumber = mark.Label("", Theme.BodyText, Palette.Void).Strong().Centered(),
            lockIcon = AddLock(root),
            panelHeightSmall = textHeight,
            panelHeightMedium = textHeight + statRow + 4,
            highlightLarge = textHeight + 2 * statRow + 4,
        });

        // A passive skill cannot be pressed, but must not look unavailable.
        item.button = card.Clickable(item.ButtonPressed);
        item.button.DisabledAlpha = 1;
        return item;
    }

    /// <summary>
    /// With a top margin of 56 the text ends at 144, just before the stats begin at 152.
    /// </summary>
    private static Label Description(RectTransform block, Edges margin) =>
        block.Label("", 24, Theme.Muted).Wrapped().Dock(Align.Top, 88, margin);
}
