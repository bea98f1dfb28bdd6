/*
 * Reads the window sizes from the developer data and makes a button for each, on a card that the
 * header button folds in and out. A size button passes the menu only its index, so the buttons and
 * the menu must share one array in one order.
 */
namespace Quorvel.Content;

/// <summary>Window sizes and full screen, on a card that slides in from the left.</summary>
internal static class DisplayPage
{
    private const float CardWidth = 640;
    private const float Top = 96;

    public static void Build(RectTransform page)
    {
        var resolutions = ContentData.Read<string[]>(DeveloperScreen.File, "resolutions");
        var header = page.Row(Theme.Gap).Dock(Align.Top, 72);
        header.Heading("Window").Flex();

        var slide = CardWidth + Theme.Margin;
        // Starts at Theme.Gap - slide, so unfolding by slide to the right ends at Theme.Gap.
        var card = page.Card("Window sizes").Sized(CardWidth, 560).At(Align.TopLeft, Theme.Gap - slide, Top).AsColumn(Theme.Gap, padding: Theme.Padding);
        var menu = card.Add(new UIResolutionMenu
        {
            resolutions = resolutions,
            unfoldUnitsDistance = slide,
            moveDirection = FoldDirection.Right,
            toggleWindowed = card.Toggle("Windowed"),
        });
        foreach (var (index, entry) in resolutions.Index())
        {
            // The halves are swapped for display: "1080x1920" would read "1920 × 1080". An entry
            // needs an "x", or parts[1] does not exist.
            var parts = entry.Split('x');
            card.Button($"{parts[1]} × {parts[0]}", () => menu.OnResolutionButtonClicked(index)).Tall(56);
        }

        header.Button("Window sizes", menu.OnFoldButtonClicked, icon: Icons.Next).Wide(320);
    }
}
