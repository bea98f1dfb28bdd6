/*
 * Builds one popup that can carry different messages: both header icons, the picture box and a
 * fixed set of buttons are created up front and handed to GenericPopup. The texts and the picture
 * start empty, and a press comes back as an index through ButtonPressed.
 */
namespace Quorvel.Content;

/// <summary>The look of the shared message popup.</summary>
internal static class PopupScreen
{
    private const int ButtonCount = 3;

    public static GenericPopup Build(RectTransform layer)
    {
        var (root, content, body) = layer.Dialog("Popup", width: 880);
        var popup = root.Add(new GenericPopup { content = content.SceneObject });

        var header = body.Row();
        popup.headerInfo = header.Icon(Icons.Info, 48, Theme.Accent).SceneObject;
        popup.headerError = header.Icon(Icons.Warning, 48, Palette.Danger).SceneObject;
        popup.title = header.Heading().Flex();
        body.Rule();

        var box = body.Well("Picture").Tall(224);
        box.Image(Shapes.Glow, Theme.Accent.WithAlpha(0.2f)).Sized(440, 224);
        popup.image = box.Image(null).Fill(Theme.Padding);
        popup.imagePaddingBox = box.SceneObject;

        var area = body.Column().Named("Message");
        area.Padding = new Edges(0, 8);
        popup.message = area.Paragraph();
        popup.messageLayoutGroup = area;
        popup.messageCanvasGroup = area.Ensure<CanvasGroup>();

        var row = body.Row();
        // A foreach variable is new on each pass, so each handler keeps its own index; the shared
        // variable of a for loop would make all three report 3. Both lists grow together, so one
        // index fits both.
        foreach (var index in Enumerable.Range(0, ButtonCount))
        {
            var style = index == 0 ? ButtonStyle.Primary : ButtonStyle.Plain;
            var button = row.Button("", () => popup.ButtonPressed(index), style).Named($"Button {index}").Flex();
            popup.buttons.Add(button.SceneObject);
            popup.buttonTexts.Add(button.TextLabel());
        }

        return popup;
    }
}
