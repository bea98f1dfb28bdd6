/*
 * Lists the scene names by build index and offers two ways to load the gameplay scene, with and
 * without the loading screen. Both buttons call the same MapPanel, which sits on a hidden node.
 */
namespace Quorvel.Content;

/// <summary>Loads the scene afresh by its build index, as if the game had just started.</summary>
internal static class ScenesPage
{
    public static void Build(SceneBuilder scene, RectTransform page)
    {
        // The position in Scene.Names serves as the build index, the same numbering as in the list
        // below; an absent name would give -1.
        var index = Scene.Names.ToList().IndexOf(GameplayScene.Name);
        var loader = page.Node("Loader").Hidden().Add(new MapPanel { sceneGeneratedBuildIndex = index, scenePredefinedBuildIndex = index });
        scene.Wire(() => loader.loading = scene.Find<Loading>());

        var column = page.Column(Theme.Gap).Fill();
        column.Heading("Scenes");
        foreach (var (number, name) in Scene.Names.Index())
        {
            column.Label($"Build index {number}: {name}");
        }

        column.Paragraph("The level is left; the saves stay as they are.", Theme.Muted);
        var buttons = column.Row(Theme.Gap).Tall(Theme.ButtonHeight);
        buttons.Button("Load the level scene", loader.Load, ButtonStyle.Primary).Wide(400);
        buttons.Button("Load it without the loading screen", loader.LoadPrototype).Wide(560);
    }
}
