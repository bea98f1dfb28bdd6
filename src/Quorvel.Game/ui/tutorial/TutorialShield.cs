namespace Quorvel.Tutorial;

/// <summary>
/// Keeps the pointer off every screen under a hint while it holds the game, but for the control the hint asks to be clicked:
/// four panes that take the pointer lie around that control, or one over everything while the hint is still to be read.
/// </summary>
public sealed class TutorialShield : Component
{
    /// <summary>Left, right, below and above the opening.</summary>
    [Authored] internal RectTransform[] panes = [];

    protected override void LateUpdate()
    {
        var hint = TutorialManager.Instance.OrNone()?.ShownHint;
        if (hint is null || Transform is not RectTransform own)
        {
            Array.ForEach(panes, static pane => pane.SceneObject.SetActive(false));
            return;
        }

        var whole = own.Rect;
        // Shut while the hint is still to be read: a click that lands in its first moments was meant for something else.
        var hole = hint.CanBeClosed && hint.Opening is { } opening ? Local(own, opening.ScreenRect) : new Rect(whole.Min, Vector2.Zero);
        Place(0, whole.Min, new Vector2(hole.Min.X, whole.Max.Y));
        Place(1, new Vector2(hole.Max.X, whole.Min.Y), whole.Max);
        Place(2, new Vector2(hole.Min.X, whole.Min.Y), new Vector2(hole.Max.X, hole.Min.Y));
        Place(3, new Vector2(hole.Min.X, hole.Max.Y), new Vector2(hole.Max.X, whole.Max.Y));
    }

    private static Rect Local(RectTransform own, Rect screen)
    {
        var (a, b) = (own.ScreenToLocal(screen.Min), own.ScreenToLocal(screen.Max));
        var min = Vector2.Min(a, b);
        return new Rect(min, Vector2.Max(a, b) - min);
    }

    private void Place(int index, Vector2 min, Vector2 max)
    {
        if (index >= panes.Length)
        {
            return;
        }

        var pane = panes[index];
        var size = Vector2.Max(max - min, Vector2.Zero);
        pane.SceneObject.SetActive(size.X > 0 && size.Y > 0);
        pane.AnchorMin = pane.AnchorMax = pane.Pivot = new Vector2(0.5f);
        pane.SizeDelta = size;
        pane.AnchoredPosition = min + (size / 2) - ((Transform as RectTransform)!.Rect.Center);
    }
}
