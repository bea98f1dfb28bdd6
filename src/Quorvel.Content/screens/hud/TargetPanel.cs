/*
 * Builds the target's panel with a name, a health bar and a row of statuses, all handed to one
 * EnemyHUD.
 */
namespace Quorvel.Content;

/// <summary>The look of the targeted enemy's name and health, at the top.</summary>
internal static class TargetPanel
{
    public static void Build(RectTransform hud)
    {
        var panel = hud.Image(Shapes.Rounded, Theme.Glass).Named("Target").At(Align.Top, 0, Hud.Inset).Sized(440, 80);
        var track = panel.Bar(14).At(Align.Bottom, 0, 14).Wide(400);
        // The statuses are 192 wide and pushed out by 200, so they stand outside the panel, 8 from
        // its right edge.
        var statuses = panel.Node("Statuses").At(Align.Right, -200).Sized(192, 64);
        panel.Add(new EnemyHUD
        {
            label = panel.Label("", 24).Strong().InCapitals().Centered().Dock(Align.Top, 36, new Edges(20, 10)),
            healthBar = track.SizedFill(Palette.Danger).Add(new AnimatedBar()).Fill(Hud.Data, "bar"),
            statusTab = StatusRow.Build<EnemyStatusTab>(statuses, Align.Left),
            canvasGroup = panel.Ensure<CanvasGroup>(),
        }).Fill(Hud.Data, "target");
    }
}
