/*
 * Builds the banner as a band that stacks campaign, stage and goal texts, left empty for
 * LevelInformation to fill.
 */
namespace Quorvel.Content;

/// <summary>The look of the banner that opens a level.</summary>
internal static class LevelBanner
{
    public static void Build(RectTransform hud)
    {
        var band = hud.Image(Shapes.Band, Palette.Void.WithAlpha(0.86f)).Named("Banner").At(Align.Center, 0, 236).Sized(1280, 0);
        // The band starts with no height and is fitted to its texts, so a wrapped goal makes it
        // taller. The two accent lines are freed from the column to stay on its edges.
        band.AsColumn(gap: 2, new Edges(160, 20), Align.Center).Fit(width: false);
        band.Image(Shapes.Band, Theme.Accent).Free().Dock(Align.Top, 2);
        band.Image(Shapes.Band, Theme.Accent).Free().Dock(Align.Bottom, 2);
        band.Add(new LevelInformation
        {
            campaignText = band.Label("", 56).Strong().InCapitals().Centered(),
            stageText = band.Label("", 28, Theme.Accent).Strong().InCapitals().Centered(),
            goalText = band.Label("", 28, Palette.Amber).InCapitals().Centered().Wrapped(),
            canvasGroup = band.Ensure<CanvasGroup>(),
        });
    }
}
