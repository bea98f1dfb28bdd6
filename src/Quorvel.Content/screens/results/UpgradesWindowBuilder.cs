/*
 * Assembles the upgrade window's object tree in code and hands the finished pieces to an
 * UpgradesWindow component, which drives them afterwards. Build lays out three card places, fills
 * each through Card, then adds a footer whose buttons call back into the window. The window
 * component has to exist before the cards and the footer, because their click handlers are bound
 * to it. Card in turn uses TierWell and Tier for the strip at a card's foot.
 */
namespace Quorvel.Content;

/// <summary>The look of the upgrade window: up to three cards side by side.</summary>
internal static class UpgradesWindowBuilder
{
    private const float CardWidth = 448;
    private const float CardHeight = 672;
    private const float CardGap = 56;

    public static UpgradesWindow Build(RectTransform layer, Loading loading)
    {
        var screen = ResultScreens.Overlay(layer, "Upgrades", ResultSounds.Offer);
        // Room for three cards and the two gaps between them: 3 × 448 + 2 × 56 = 1456.
        var group = screen.Body.Node("Cards").At(Align.Top, 0, 56).Sized(3 * CardWidth + 2 * CardGap, CardHeight);
        // The alternative group length is that of two cards and one gap, 2 × 448 + 56 = 952, at
        // which the left and right places alone fill the group.
        var window = screen.Root.Add(new UpgradesWindow
        {
            loadingWindow = loading,
            upgradesConfig = UpgradeContent.Catalogue,
            talentedUpgradeData = UpgradeContent.Talented,
            title = screen.Title,
            content = screen.Content.SceneObject,
            pointersGroup = group,
            pointersGroupAltLength = 2 * CardWidth + CardGap,
            selectingAnimationCurve = Curve.EaseInOut(0, 1),
        });

        // The order left, right, centre must match the tuple assignment that follows. It also
        // becomes the order of upgradesUI, so index 2 there is the centre card, not the right one.
        var pointers = new[] { Align.Left, Align.Right, Align.Center }
            .Select(place => group.Node(place.ToString()).At(place).Sized(CardWidth, CardHeight)).ToArray();
        (window.pointerLeft, window.pointerRight, window.pointerCenter) =
            (pointers[0].SceneObject, pointers[1].SceneObject, pointers[2].SceneObject);
        window.upgradesUI = Array.ConvertAll(pointers, pointer => Card(pointer, window));

        var footer = screen.Body.Node("Footer").At(Align.Bottom, 0, 48).Sized(group.SizeDelta.X, Theme.ButtonHeight);
        window.buttonReroll = footer.Button("Reroll", window.Reroll, icon: Icons.Swap).At(Align.Left);
        // This text and the Continue button share the middle of the footer at the same width, so
        // they would overlap if both were shown.
        window.textPickToContinue =
            footer.Label("Pick an upgrade to continue", color: Theme.Muted).Centered().At(Align.Center).Wide(CardWidth);
        window.buttonContinue =
            footer.Button("Continue", window.OnContinueButtonClick, ButtonStyle.Primary).At(Align.Center).Wide(CardWidth);
        return window;
    }

    private static UpgradeUI Card(RectTransform pointer, UpgradesWindow window)
    {
        var holder = pointer.Node("Card");
        var card = holder.Add(new UpgradeUI { rectTransform = holder, canvasGroup = holder.Ensure<CanvasGroup>() }.Fill(ResultPanels.Data, "card"));
        var face = holder.Image(Shapes.Plate, Theme.Panel.WithAlpha(1)).Named("Upgrade");
        // The handler captures this card, which is how the window learns which of the three was
        // pressed.
        face.Clickable(() => window.SelectUpgrade(card));
        card.uniqueGlow = face.Image(Shapes.Glow, Palette.Amber.WithAlpha(0.3f)).At(Align.Top).Sized(CardWidth, 340).SceneObject;
        card.frame = face.Frame();
        card.icon = face.Icon(null, 32, Theme.Faint).At(Align.TopLeft, Theme.Padding, Theme.Padding);
        card.preview = face.Icon(null, 224).At(Align.Top, 0, 56);
        card.titleText = face.Heading().Centered().At(Align.Top, 0, 304).Sized(CardWidth - 2 * Theme.Padding, 48);
        card.descriptionText = face.Paragraph(color: Theme.Muted).Aligned(Align.Top).At(Align.Top, 0, 368).Wide(CardWidth - 64);
        card.descriptionRectTransform = card.descriptionText.RectTransform;
        card.uniqueInfoText = face.Caption(color: Palette.Amber).Centered().Dock(Align.Bottom, 96);

        // The single and the multiple display dock to the same strip, so one has to be hidden
        // while the other shows. The single one holds one tier, the multiple one two tiers with an
        // arrow between them.
        var single = TierWell(face);
        (card.tierTextSingle, card.tierNumberSingle) = Tier(single);
        card.tierSingleDisplay = single.SceneObject;

        var multiple = TierWell(face);
        (card.tierTextMultiplePrimary, card.tierNumberMultiplePrimary) = Tier(multiple);
        multiple.Icon(Icons.Next, 32, Theme.Muted);
        (card.tierTextMultipleSecondary, card.tierNumberMultipleSecondary) = Tier(multiple);
        // Mutes the number before the arrow so that the one after it stands out.
        card.tierNumberMultiplePrimary.Tinted(Theme.Muted);
        card.tierMultipleDisplay = multiple.SceneObject;
        return card;
    }

    private static Image TierWell(Image face) => face.Well("Tiers").Dock(Align.Bottom, 128, Theme.Padding)
        .AsRow(gap: 8, align: Align.Center);

    private static (Label Name, Label Number) Tier(Image well)
    {
        var column = well.Column(gap: 0, Align.Center).Wide(152);
        return (column.Caption().Centered(), column.Title().Centered());
    }
}
