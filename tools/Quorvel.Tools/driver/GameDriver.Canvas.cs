namespace Quorvel.Tools;

// Reads and works the interface as a player does: by what is visible, and through the real pointer.
public sealed partial class GameDriver
{
    /// <summary>The buttons that a click would reach now, usable or not.</summary>
    public IEnumerable<Button> Buttons => Scene.FindAll<Button>().Where(button => Sight.IsVisible(button) && Sight.PointOn(button) != null);

    /// <summary>The labels that can be read now: not hidden, faded out, scrolled away or behind a window.</summary>
    public IEnumerable<Label> Labels => Sight.ReadableLabels();

    public bool Sees(string text) => Labels.Any(label => Says(label, text));

    public Label FindLabel(string nameOrText) =>
        Labels.FirstOrDefault(label => label.SceneObject.Name == nameOrText || Says(label, nameOrText))
        ?? throw new InvalidOperationException($"No label '{nameOrText}' among: {string.Join(" | ", Labels.Select(label => label.PlainText))}");

    /// <summary>The reachable button of that object name, or else with that text on it.</summary>
    public Button? TryFindButton(string nameOrText) =>
        Buttons.FirstOrDefault(button => button.SceneObject.Name == nameOrText)
        ?? Buttons.FirstOrDefault(button => button.GetComponentsInChildren<Label>()
            .Any(label => label.PlainText.Equals(nameOrText, StringComparison.OrdinalIgnoreCase)));

    public Button FindButton(string nameOrText) => TryFindButton(nameOrText)
        ?? throw new InvalidOperationException($"No button '{nameOrText}' among: {string.Join(" | ", Buttons.Select(b => b.SceneObject.Name))}");

    public void Click(string nameOrText) => Click(FindButton(nameOrText));

    /// <summary>Clicks a component's rectangle, after scrolling to it. Fails when it is hidden or something covers it.</summary>
    public void Click(Component control) => ClickAt(Reach(control));

    /// <summary>Presses on a component's rectangle and drags by an offset in pixels. The button stays down.</summary>
    public void Drag(Component control, Vector2 offset)
    {
        var start = Reach(control);
        Input.SendPointer(start);
        Hold(Key.MouseLeft);
        Step();
        Input.SendPointer(start + offset);
        Step();
    }

    /// <summary>Presses a control's key. An attack is a click in the middle of the window, a move a step forward.</summary>
    public void Press(Control control)
    {
        if (control == Control.Attack)
        {
            Input.SendPointer(Screen.Size / 2);
        }

        Press(control switch
        {
            Control.Attack => Key.MouseLeft,
            Control.Move => Controls.Move.Pads[0].Up,
            _ => Controls.Of(control).Keys[0],
        });
    }

    /// <summary>Readable text that is too small, does not fit, is cut off or lies on other text, at the present window size.</summary>
    public List<string> AuditLayout() => LayoutAudit.Run();

    /// <summary>The audit at the narrowest, the usual and the widest window. Takes a few frames.</summary>
    public List<string> AuditLayoutAtAllSizes()
    {
        var problems = new List<string>();
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (Screen.Width, Screen.Height) })
        {
            Screen.Resize(width, height);
            Step(frames: 2);
            problems.AddRange(AuditLayout().Select(problem => $"{width}x{height}: {problem}"));
        }

        return problems;
    }

    private static bool Says(Label label, string text) => label.PlainText.Contains(text, StringComparison.OrdinalIgnoreCase);

    private Vector2 Reach(Component control)
    {
        var rect = (RectTransform)control.Transform;
        if (Sight.PointOn(control) == null && rect.Parent?.GetComponentInParent<ScrollView>() is { } list)
        {
            list.Reveal(rect);
            Step();
        }

        var cover = CanvasPointer.Hit(rect.ScreenRect.Center)?.SceneObject.Path ?? "nothing";
        return (Sight.IsVisible(control) ? Sight.PointOn(control) : null)
            ?? throw new InvalidOperationException($"'{control.SceneObject.Path}' is hidden or covered: the pointer meets '{cover}'.");
    }
}
