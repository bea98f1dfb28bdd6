/*
 * Gives a level its camera, two virtual views and cutscene bars. AddTo makes the following view
 * first, because the camera copies its rotation and both the helper and the controller refer to
 * it; the opening view is made while the controller is being filled in. AddView reads each view
 * from its own section of one JSON file, and AddStripes lays out the bars under a canvas group
 * that starts at alpha 0.
 */
namespace Quorvel.Content;

/// <summary>The camera that looks at a level, its two points of view, and the letterbox of the opening shot.</summary>
public static class CameraContent
{
    private const string File = "player/cameras.json";
    private const float StripeShareOfHeight = 0.13f;

    /// <summary>The view that follows the character through a level.</summary>
    internal static View Main => field ??= ContentData.Read<View>(File, "main");

    public static void AddTo(SceneBuilder scene)
    {
        var main = AddView(scene, "main", priority: 1);
        main.Noise = main.SceneObject.Add(new CameraNoise { Frequency = 13 });

        var camera = scene.Add("Camera");
        camera.Transform.Rotation = main.Transform.Rotation;
        // The mask sets all layer bits except that of Previews.Layer, which keeps objects on that
        // layer out of this camera's picture.
        camera.Add(new CameraHelper
        {
            cameraReference = camera.Add(new Camera { CullingMask = ~(1 << Previews.Layer) }),
            virtualCameraReference = main,
            registerAt = CameraHelper.RegisterTime.Awake,
        });
        camera.Add(new CameraController
        {
            tutorialConfig = TutorialContent.Config,
            mainCamera = main,
            tutorialCamera = AddView(scene, "opening", priority: 0),
            cameraBrain = camera.Add(new CameraBrain()),
        });
        AddStripes(scene);
    }

    private static VirtualCamera AddView(SceneBuilder scene, string name, int priority)
    {
        // The name picks the section of the file too, so a view can't be renamed here without
        // renaming its section.
        var view = ContentData.Read<View>(File, name);
        var camera = scene.Add($"View {name}")
            .Add(new VirtualCamera { Priority = priority, FieldOfView = view.FieldOfView, Damping = view.Damping });
        camera.Frame(view.Pitch, view.Yaw, view.Distance, view.Height);
        return camera;
    }

    private static void AddStripes(SceneBuilder scene)
    {
        var root = scene.Add<RectTransform>("Cutscene stripes").SceneObject;
        root.Add(new Canvas { SortOrder = -1 });
        root.Add(new CutsceneStripesCanvas
        {
            canvasGroup = root.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            topStripe = AddStripe(root, "Top", edge: 1),
            bottomStripe = AddStripe(root, "Bottom", edge: 0),
            animationCurve = Curve.EaseInOut(0, 1),
        });
    }

    private static RectTransform AddStripe(SceneObject canvas, string name, float edge)
    {
        var stripe = canvas.AddChild<RectTransform>(name);
        // Anchors are shares of the canvas height: edge 1 gives 0.87 to 1, edge 0 gives 0 to 0.13.
        // With a SizeDelta of zero the bar fills just that area, whatever the resolution.
        stripe.AnchorMin = new Vector2(0, edge * (1 - StripeShareOfHeight));
        stripe.AnchorMax = new Vector2(1, stripe.AnchorMin.Y + StripeShareOfHeight);
        stripe.Pivot = new Vector2(0.5f, edge);
        stripe.SizeDelta = Vector2.Zero;
        stripe.SceneObject.Add(new Image { Color = Color.Black });
        return stripe;
    }

    internal sealed record View(float Pitch, float Yaw, float Distance, float Height, float FieldOfView, float Damping);
}
