/*
 * Builds a fixed set of four notice cards, one below the other, and hands them to a LootQueueUI.
 * Each card records three layouts of its texts, one for each kind of loot.
 */
namespace Quorvel.Content;

/// <summary>The look of the notices that slide in from the left as loot is picked up.</summary>
internal static class LootNotices
{
    private const int Slots = 4;
    private const float Top = 256;
    private const float Height = 76;
    private const float TextLeft = 84;
    private const float TextWidth = 248;

    public static void Build(RectTransform hud)
    {
        var root = hud.Node("Loot");
        root.Add(new LootQueueUI { lootUIs = [.. Enumerable.Range(0, Slots).Select(index => Slot(root, index))] });
    }

    private static LootUI Slot(RectTransform root, int index)
    {
        // Cards are 76 tall and 8 apart, so their tops lie at 256, 340, 424 and 508.
        var card = root.Image(Shapes.Rounded, Theme.Glass).Named($"Notice {index}").At(Align.TopLeft, 0, Top + index * (Height + 8));
        var slot = card.Sized(416, Height).Add(new LootUI
        {
            highlight = card.Frame(),
            background = card.Image(Shapes.Pill).Dock(Align.Left, 5, new Edges(8, 12)),
            icon = card.Icon(null, 52).At(Align.Left, 22),
            quantityText = card.Heading().Aligned(Align.Right).At(Align.Right, Theme.Gap).Sized(72, 48),
            nameText = card.Label("", 24).Strong().At(Align.TopLeft, TextLeft, 8).Sized(TextWidth, 32),
            categoryText = card.Label("", Theme.SmallText, Theme.Muted).At(Align.BottomLeft, TextLeft + 40, 8)
                .Sized(TextWidth - 40, 30),
            tierText = card.Label("", Theme.SmallText, Palette.Amber).Strong().At(Align.BottomLeft, TextLeft, 8).Sized(40, 30),
            layoutPresets = card.Add(new LayoutPresets()),
        }).Fill(Hud.Data, "loot");
        // The layouts are taken from the texts as they stand, so all of them must be in place
        // first.
        RecordLayouts(slot);
        return slot;
    }

    // A module shows its tier and category, a currency its category, and anything else only its name.
    private static void RecordLayouts(LootUI slot)
    {
        // The tag marks the texts as elements of a layout, so it is set before the first save.
        slot.nameText.SceneObject.Tag = slot.categoryText.SceneObject.Tag = slot.tierText.SceneObject.Tag = LayoutPresets.ElementTag;
        slot.layoutPresets.Save();
        slot.tierText.Hidden();
        // Each save builds on the one before, so the order matters. With the tier gone, the
        // category moves from 124 to 84 and widens from 208 to 248 to take its room.
        slot.categoryText.At(Align.BottomLeft, TextLeft, 8).Wide(TextWidth);
        slot.layoutPresets.Save();
        slot.categoryText.Hidden();
        slot.nameText.At(Align.Left, TextLeft);
        slot.layoutPresets.Save();
    }
}
