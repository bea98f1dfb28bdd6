namespace Quorvel.Content;

/// <summary>The gameplay scene's one canvas, with the hub and a node for each <see cref="ScreenLayer"/>.</summary>
public static class InterfaceRoot
{
    /// <summary>Comes before every window.</summary>
    public static void AddTo(SceneBuilder scene)
    {
        var root = scene.Add<RectTransform>("Interface");
        root.Add(new Canvas()).FitWindow();
        root.Add(new CanvasGroup());
        root.Add(new ClickSound());
        var hub = root.Add(new UICanvas { equipment3DPreview = CharacterPreview.Template });
        root.Add(new PlayerInputEventHandler { action = Controls.Click, onInputStarted = hub.PerformAttack });
        foreach (var layer in Enum.GetNames<ScreenLayer>())
        {
            root.Node(layer);
        }

        Hud.AddTo(scene);
        hub._genericPopup = PopupScreen.Build(scene.Layer(ScreenLayer.Popup));
        hub.loreEntryWindow = LoreScreen.Build(scene.Layer(ScreenLayer.Lore));
        LoadingScreen.Build(scene.Layer(ScreenLayer.Loading));
    }

    /// <summary>The full-screen node to build a window under.</summary>
    public static RectTransform Layer(this SceneBuilder scene, ScreenLayer layer) =>
        (RectTransform)scene.Find<UICanvas>().Transform.GetChild((int)layer);
}
