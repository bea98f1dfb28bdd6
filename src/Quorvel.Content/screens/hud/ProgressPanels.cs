/*
 * Stacks four hidden progress panels and one warning in a column under the target. Each bar
 * component is created first, then Panel builds its look, fills in its content and fill, and
 * returns the label for the caller to keep or to write once.
 */
namespace Quorvel.Content;

/// <summary>The look of the bars for a door scan, the explosives and the radar, stacked under the target.</summary>
internal static class ProgressPanels
{
    private const float Width = 640;

    /// <summary>Builds the bars; each panel shows only while its bar has something to tell.</summary>
    public static void Build(RectTransform hud)
    {
        var stack = hud.Column(gap: 8).Named("Progress").At(Align.Top, 0, 124).Sized(Width, 0);

        var scan = new ScanningProgress();
        scan.label = Panel(stack, scan, Icons.Door, Palette.Power);
        // Children of the stack show in the order they are made, so the warning stands right below
        // the scan it belongs to.
        var warning = stack.Image(Shapes.Plate, Palette.Danger.WithAlpha(0.92f)).Named("Go back").Hidden().AsRow(12, 10, Align.Center);
        warning.Icon(Icons.Warning, 32);
        warning.Caption("Return to the scanner pad", Palette.Text);
        scan.goBackPanel = warning.SceneObject;

        var bomb = new BombActivationProgress();
        bomb.label = Panel(stack, bomb, Icons.Flame, Palette.Amber);
        var radar = new RadarActivationProgress();
        radar.label = Panel(stack, radar, Icons.Signal, Palette.Amber);
        var integrity = new RadarHealthBar();
        // This bar's text is written once here, since no label is handed to the component.
        Panel(stack, integrity, Icons.Shield, Palette.Health).Text = "RADAR INTEGRITY";
    }

    private static Label Panel(StackLayout stack, ProgressBar bar, Sprite icon, Color color)
    {
        var panel = stack.Image(Shapes.Rounded, Theme.Glass).Named(bar.GetType().Name).Hidden().AsRow(padding: new Edges(20, 12));
        panel.Icon(icon, 44, color);
        var column = panel.Column(gap: 6).Flex();
        var label = column.Label("", Theme.SmallText).Strong().Wrapped();
        var fill = column.Box(Palette.HullDark).Tall(10).Box(color).RectTransform;
        // With the pivot at the left, a change of width leaves the left end in place.
        fill.Pivot = Align.Left.Point();
        (bar.content, bar.fill) = (panel.SceneObject, fill);
        // The component goes on the stack, not on its panel, which starts hidden and would keep it
        // inactive.
        stack.Add(bar);
        return label;
    }
}
