namespace Quorvel.Content;

/// <summary>The in-level display.</summary>
public static class Hud
{
    internal const string Data = "screens/hud.json";

    /// <summary>The distance kept from the window's edges.</summary>
    internal const float Inset = 32;

    public static void AddTo(SceneBuilder scene)
    {
        var hud = scene.Layer(ScreenLayer.Hud);
        hud.Ensure<CanvasGroup>();
        VitalsPanel.Build(hud);
        TargetPanel.Build(hud);
        scene.Find<UICanvas>().objectiveHUD = ObjectivePanel.Build(hud);
        ProgressPanels.Build(hud);
        LootNotices.Build(hud);
        FightControls.Build(hud);
        LevelBanner.Build(hud);
        PausePanel.Build(scene);
        scene.Add("Damage numbers").Add(new FloatingDamageNumbersPool { prefab = EnemyPanel.DamageNumber });
    }

    public static RectTransform Part(this SceneBuilder scene, HudPart part) =>
        (RectTransform)scene.Layer(ScreenLayer.Hud).FindDeep(NameOf(part))!;

    /// <summary>The part in the running scene.</summary>
    public static RectTransform Find(HudPart part) => (RectTransform)UICanvas.Instance.Transform.FindDeep(NameOf(part))!;

    internal static T As<T>(this T item, HudPart part) where T : IRectangular => item.Named(NameOf(part));

    /// <summary>A fill as long as its track, for rules that set its width. The track is lightened to show over the void.</summary>
    internal static Image SizedFill(this Image track, Color color) => track.Tinted(Palette.HullDark)
        .Filling(color).At(Align.Left).Sized(track.RectTransform.Rect.Width, track.RectTransform.Rect.Height);

    private static string NameOf(HudPart part) => $"Hud {part}";
}
