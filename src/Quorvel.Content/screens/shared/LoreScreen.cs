/*
 * Builds a terminal's log window as a dialog and gives the LoreEntryWindow component its title and
 * body labels, which are created here without text.
 */
namespace Quorvel.Content;

/// <summary>The look of the window that a terminal opens.</summary>
internal static class LoreScreen
{
    public static LoreEntryWindow Build(RectTransform layer)
    {
        var (root, content, body) = layer.Dialog("Lore", width: 1040);
        var window = root.Add(new LoreEntryWindow { content = content.SceneObject });

        var header = body.Row(Theme.Padding);
        header.Icon(Icons.Book, 64, Palette.Amber);
        var titles = header.Column(gap: 0).Flex();
        titles.Caption("Recovered log", Palette.Amber);
        window.titleText = titles.Heading();
        body.Rule();
        window.contentText = body.Paragraph();
        // Closing goes through the window's own Hide, so the component must exist before this
        // button.
        body.Row(align: Align.Right).Button("Close", window.Hide, ButtonStyle.Primary, Icons.Close).KeyedAfterText(Controls.Back);
        return window;
    }
}
