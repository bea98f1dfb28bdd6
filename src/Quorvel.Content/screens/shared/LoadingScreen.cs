namespace Quorvel.Content;

/// <summary>The look of the screen shown while a ship is built.</summary>
internal static class LoadingScreen
{
    public static Loading Build(RectTransform layer)
    {
        var root = layer.Node("Loading screen");
        var content = root.Backdrop().Hidden();
        var loading = root.Add(new Loading { content = content.SceneObject }).Fill("screens/loading.json");

        var column = AddBoarding(content, out loading.textProgress, out loading.loadingFill);
        column.Node("Gap").Tall(Theme.Gap);
        column.Caption("From the crew", Palette.Amber);
        loading.textTipContent = column.Paragraph(color: Theme.Muted);
        loading.tips = loading.tips.ConvertAll(Controls.NameKeys);
        return loading;
    }

    /// <summary>
    /// The same screen at naught, without a tip, for the title to end on: the game is built before its own loading screen
    /// can show, and the window holds the last picture meanwhile.
    /// </summary>
    public static Image BuildOpening(IRectangular parent)
    {
        var content = parent.Backdrop().Named("Boarding");
        AddBoarding(content, out _, out var fill);
        fill.Amount = 0;
        return content;
    }

    private static StackLayout AddBoarding(Image content, out Label progress, out Image fill)
    {
        var emblem = content.Node("Emblem").At(Align.Center, 0, 170).Sized(256);
        emblem.Image(Shapes.Glow, Theme.Accent.WithAlpha(0.16f)).Fill(-160);
        emblem.Image(Shapes.ThinRing, Theme.Accent.WithAlpha(0.5f));
        emblem.Image(Shapes.ThinRing, Theme.Hairline).Fill(-40);
        emblem.Icon(Icons.Ship, 136, Palette.Text);

        var column = content.Column().At(Align.Center, 0, -230).Sized(960, 320);
        var status = column.Row();
        status.Heading("Boarding").InCapitals().Flex();
        progress = status.Heading("0%").Tinted(Theme.Accent);
        fill = column.Bar().Filling(Theme.Accent);
        return column;
    }
}
