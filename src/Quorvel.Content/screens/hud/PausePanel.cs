/*
 * Builds the pause button and a hidden dialog, joined by a MapPanel whose Show and Close the
 * buttons call.
 */
namespace Quorvel.Content;

/// <summary>The look of the pause button and of the panel it opens.</summary>
internal static class PausePanel
{
    public static void Build(SceneBuilder scene)
    {
        var hud = scene.Layer(ScreenLayer.Hud);
        var button = hud.IconButton(Icons.Pause).At(Align.TopRight, Hud.Inset, Hud.Inset).Sized(64).Keyed(Controls.Back);
        button.Require<Image>().Color = Theme.Card.WithAlpha(0.8f);
        button.KeyBadge(Controls.Back).At(Align.Bottom, 0, -40);

        var (root, _, body) = hud.Dialog("Pause panel", width: 560);
        var panel = root.Hidden().Add(new MapPanel());
        body.Title("Paused").InCapitals().Centered();
        // Resume and the pause button are both keyed to Back.
        body.Button("Resume", panel.Close, ButtonStyle.Primary, Icons.Play).KeyedAfterText(Controls.Back);
        button.OnClick(panel.Show);
        // The lookup is handed over as a callback instead of being done here, so Loading need not
        // be found yet.
        scene.Wire(() => panel.loading = scene.Find<Loading>());
    }
}
