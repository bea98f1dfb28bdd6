namespace Quorvel.Content;

/// <summary>The parts of a module tile that its animator's states fade: what it holds, its empty face, its selection and a flash.</summary>
internal sealed class TileLook : Component
{
    private const float StateSeconds = 0.16f;
    private const float FlashSeconds = 0.9f;
    private const float DisabledAlpha = 0.3f;

    public CanvasGroup? Filled { get; set; }

    public SceneObject? Empty { get; set; }

    public SceneObject? Selection { get; set; }

    public Image? Flash { get; set; }

    /// <summary>A tile that is chosen by a click.</summary>
    public static AnimatorController Selectable => field ??= Controller(
        ("Empty", static (look, _) => look.Draw(0)),
        ("Normal", static (look, _) => look.Draw(1)),
        ("Disabled", static (look, _) => look.Draw(DisabledAlpha)),
        ("Selected", static (look, _) => look.Draw(1, selected: true)),
        ("EmptySelected", static (look, _) => look.Draw(0, selected: true)));

    /// <summary>A tile that goes into a fusion, and shrinks away when it is collected.</summary>
    public static AnimatorController Input => field ??= Controller(
        ("Empty", static (look, _) => look.Draw(0)),
        ("Filled", static (look, t) => look.Draw(1, scale: Scalar.SmoothStep(0.7f, 1, t))),
        ("Fuse", static (look, t) => look.Draw(1 - t, scale: 1 - 0.6f * t)));

    /// <summary>The tile that comes out: a ghost until it is collected with a flash.</summary>
    public static AnimatorController Result => field ??= BuildResult();

    public static Animator AddTo(IRectangular tile, AnimatorController controller, TileLook look)
    {
        tile.Add(look);
        return tile.Add(new Animator { Controller = controller, UsesRealTime = true });
    }

    private static AnimatorController BuildResult()
    {
        var controller = Controller(("Empty", static (look, _) => look.Draw(0)), ("Filled", static (look, _) => look.Draw(0.6f)));
        AddState(controller, "Fuse", FlashSeconds, static (look, t) =>
            look.Draw(1, selected: true, scale: 1 + 0.4f * MathF.Pow(1 - t, 4), flash: Scalar.SmoothStep(1, 0.3f, t)));
        return controller;
    }

    private static AnimatorController Controller(params (string Name, Action<TileLook, float> Draw)[] states)
    {
        var controller = new AnimatorController();
        Array.ForEach(states, state => AddState(controller, state.Name, StateSeconds, state.Draw));
        return controller;
    }

    private static void AddState(AnimatorController controller, string name, float seconds, Action<TileLook, float> draw) =>
        controller.Base.State(name, new AnimationClip(seconds)).With(new StateDriver((tile, t) => draw(tile.Require<TileLook>(), t)));

    private void Draw(float filled, bool selected = false, float scale = 1, float flash = 0)
    {
        Filled?.Alpha = filled;
        Filled?.Transform.LocalScale = new Vector3(scale);
        Empty?.SetActive(filled == 0);
        Selection?.SetActive(selected);
        Flash?.Alpha = flash;
    }
}
