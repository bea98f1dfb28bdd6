/*
 * Builds the developer page that drives a ShowcaseCameraController, which it adds to the object of
 * the scene's CameraController and fills from the "showcase" part of the developer file. The
 * controls call that component directly, so the scene must hold a CameraController before the page
 * is built.
 */
namespace Quorvel.Content;

/// <summary>The showcase flight of the level's camera, and pictures of the screen.</summary>
internal static class CameraPage
{
    public static void Build(SceneBuilder scene, RectTransform page)
    {
        var camera = scene.Find<CameraController>().SceneObject.Add(new ShowcaseCameraController()).Fill(DeveloperScreen.File, "showcase");
        var column = page.Column(Theme.Gap).Fill();
        column.Heading("Showcase camera");
        column.Paragraph("Flies the camera along one move for a trailer shot. Stop puts it back; press I to hide the interface.", Theme.Muted);
        var buttons = column.Row(Theme.Gap).Tall(Theme.ButtonHeight);
        buttons.Button("Start flight", camera.StartMovement, ButtonStyle.Primary, Icons.Play);
        buttons.Button("Stop", camera.StopMovement);
        // Acts only when the toggle changes; until then the component keeps the setting it was
        // filled with.
        column.Toggle("Dolly zoom on the character").Changed += zooms => camera.UsesDollyZoom = zooms;

        column.Rule();
        column.Heading("Screenshot");
        column.Paragraph("Saved in the game's working folder, or in the folder typed here.", Theme.Muted);
        var folder = column.Row(Theme.Gap, Align.Center).Tall(56);
        folder.Label("Folder").Wide(160);
        var path = folder.TextField().Flex();
        path.MaxLength = 120;
        // Takes effect when editing ends, not with each key. An emptied field falls back to the
        // current working directory.
        path.EditEnded += typed => camera.SetScreenshotFilePath(typed.Length > 0 ? typed : Directory.GetCurrentDirectory());
        // Made before the button, whose handler writes the result here: what TakeScreenshot
        // returns, or the fixed message when that is null.
        var saved = column.Label("", Theme.SmallText, Theme.Muted);
        column.Row(Theme.Gap).Tall(Theme.ButtonHeight)
            .Button("Take screenshot", () => saved.Text = camera.TakeScreenshot() ?? "No picture was taken.").Wide(400);
    }
}
