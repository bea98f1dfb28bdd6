/*
 * Builds the objective as a panel that grows with its wrapped texts, and returns the component for
 * Hud to give to the canvas.
 */
namespace Quorvel.Content;

/// <summary>The look of the objective, at the top right.</summary>
internal static class ObjectivePanel
{
    public static ObjectiveHUD Build(RectTransform hud)
    {
        var root = hud.Node("Objective");
        // The pause button takes up 32 + 64 = 96 from the right edge, so 104 leaves 8 between the
        // two.
        var panel = root.Image(Shapes.Rounded, Theme.Glass).As(HudPart.Objective).At(Align.TopRight, 104, Hud.Inset).Wide(424)
            .AsColumn(gap: 2, new Edges(32, 14, 20, 14)).Fit(width: false);
        panel.Image(Shapes.Pill, Palette.Amber).Free().Dock(Align.Left, 5, new Edges(10, 14));
        panel.Caption("Objective", Palette.Amber);
        return root.Add(new ObjectiveHUD
        {
            objectiveLabel = panel.Label("", 28).Strong().Wrapped(),
            numberLabel = panel.Label("", Theme.BodyText, Theme.Muted).Wrapped(),
            canvasGroup = panel.Ensure<CanvasGroup>(),
        });
    }
}
