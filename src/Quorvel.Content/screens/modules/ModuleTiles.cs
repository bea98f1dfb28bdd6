/*
 * Assembles the pieces that show a module and ties them to the components that fill them in. Chip
 * and Socket make the two basic images, and Slot combines them into a clickable tile with a
 * ModuleSlot on it. BuildKind makes the list entry once, as a template that Kind keeps. Slot and
 * BuildKind put the changeable parts into a TileLook, whose animator states then show, hide or
 * fade them.
 */
namespace Quorvel.Content;

/// <summary>The pieces that show a module: its chip, an empty socket, a selectable tile and an entry of the kind list.</summary>
public static class ModuleTiles
{
    public const int MostSlots = 4;

    public static ModuleListItem Kind => field ??= BuildKind();

    /// <summary>A chip for the rules to colour by tier, and the sign on it.</summary>
    public static (Image Chip, Image Sign) Chip(IRectangular parent, float size)
    {
        var chip = parent.Icon(Icons.ModuleChip, size);
        // The sign has no sprite yet, and its size follows the chip: a chip of 104 gets a sign of
        // about 56.
        return (chip, chip.Icon(null, size * 0.54f).Named("Sign"));
    }

    public static Image Socket(IRectangular parent, float size) => parent.Icon(Icons.ModuleSocket, size, Theme.Faint.WithAlpha(0.7f));

    /// <summary>Makes a card a selectable tile, with the chip at its left and the bonus in the given margins.</summary>
    public static ModuleSlot Slot(Image card, float chipSize, Edges text, string? emptyText = null)
    {
        var look = new TileLook { Selection = Selection(card) };
        // Without a text look.Empty stays null, so the empty states then only fade the filled part
        // to nothing.
        if (emptyText != null)
        {
            var empty = card.Node("Empty");
            Socket(empty, chipSize).At(Align.Left, 12);
            empty.Label(emptyText, Theme.SmallText, Theme.Faint).Fill(text);
            look.Empty = empty.SceneObject;
        }

        var filled = card.Node("Filled");
        // One group over the whole node fades the chip and the description together, while the
        // card behind keeps its strength.
        look.Filled = filled.Ensure<CanvasGroup>();
        var (chip, sign) = Chip(filled, chipSize);
        var slot = card.Add(new ModuleSlot
        {
            iconContainer = chip.At(Align.Left, 12),
            icon = sign,
            description = filled.Label("", 24).Wrapped().Fill(text),
            animator = TileLook.AddTo(card, TileLook.Selectable, look),
        });
        // Comes after the slot is made, since the click calls a method on that instance.
        card.Clickable(slot.OnClickButton);
        return slot;
    }

    private static SceneObject Selection(Image card)
    {
        // Starts hidden and is switched by TileLook.Draw, which sets it anew in every state.
        var wash = card.Image(Shapes.Rounded, Theme.Accent.WithAlpha(0.14f)).Named("Selection").Hidden();
        wash.Frame();
        return wash.SceneObject;
    }

    private static ModuleListItem BuildKind()
    {
        const float textLeft = 104;
        var card = Template.Create<RectTransform>("Module kind").Tall(108).Add(new Image { Sprite = Shapes.Plate, Color = Theme.Card });
        // With only a selection in the look, "Normal" and "Disabled" are drawn alike on this
        // entry.
        var look = new TileLook { Selection = Selection(card) };
        // Five counts of 60 with four gaps of 4 take 316 of these 320, so one more tier would not
        // fit.
        var counts = card.Row(gap: 4, Align.Right).At(Align.TopRight, 12, 14).Sized(320, 36);
        // The tier counts are made in rising order, so index 0 of tiers belongs to tier 1.
        var item = card.Add(new ModuleListItem
        {
            icon = card.Well().At(Align.Left, 12).Sized(80).Icon(null, 52),
            name = card.Label("", 28).Strong().At(Align.TopLeft, textLeft, 12).Sized(180, 40),
            description = card.Label("", Theme.SmallText, Theme.Muted).Dock(Align.Bottom, 32, new Edges(textLeft, 0, 12, 16)),
            tiers = [.. Enumerable.Range(1, Module.Tiers).Select(tier => Count(counts, tier))],
            animator = TileLook.AddTo(card, TileLook.Selectable, look),
        });
        card.Clickable(item.OnClickButton);
        return item;
    }

    private static Label Count(StackLayout row, int tier)
    {
        var well = row.Well($"Count {tier}").Sized(60, 36);
        well.Image(Shapes.Pill, Module.GetColor(tier)).Dock(Align.Bottom, 3, new Edges(12, 0));
        return well.Label("0", Theme.SmallText, Module.GetColor(tier)).Strong().Centered();
    }
}
