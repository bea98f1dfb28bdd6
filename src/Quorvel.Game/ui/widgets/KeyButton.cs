namespace Quorvel.UI;

/// <summary>
/// Gives an on-screen button a key. A press clicks the button only when the pointer could click it now: shown, usable and
/// not covered by a panel opened over it. One press clicks one button, so the key that opens a panel does not close it again.
/// Of the buttons it could click, one that closes a panel goes before a screen's own way back, and of two alike the one drawn
/// over the other, a closing one counting as drawn where its panel is: what was opened last closes first.
/// </summary>
public sealed class KeyButton : Component
{
    private static readonly List<KeyButton> s_enabled = [];
    private static int s_lastPressFrame = -1;

    [Authored] internal InputAction action = null!;
    [Authored] internal Button button = null!;

    /// <summary>
    /// For a button that closes a panel, or opens and closes it: the panel's group. The key then only closes the panel, once
    /// it is wholly shown, so that the key that goes back never opens anything.
    /// </summary>
    [Authored] internal CanvasGroup? closes;

    protected override void OnEnable()
    {
        s_enabled.Add(this);
        action.Started += OnPressed;
    }

    protected override void OnDisable()
    {
        s_enabled.Remove(this);
        action.Started -= OnPressed;
    }

    // Every button of the key hears the press; the first to hear it chooses for them all.
    private void OnPressed()
    {
        if (s_lastPressFrame == Clock.Frame)
        {
            return;
        }

        KeyButton? chosen = null;
        foreach (var other in s_enabled)
        {
            if (other.action == action && other.CanBeClicked() && (chosen is null || other.GoesBefore(chosen)))
            {
                chosen = other;
            }
        }

        if (chosen is not null)
        {
            s_lastPressFrame = Clock.Frame;
            chosen.button.OnPointerClick(new PointerEvent(chosen.button.RectTransform.ScreenRect.Center, default, default));
        }
    }

    private Transform Place => closes?.Transform ?? button.Transform;

    private bool GoesBefore(KeyButton other) =>
        (closes is null) == (other.closes is null) ? IsDrawnOver(Place, other.Place) : closes is not null;

    private bool CanBeClicked() =>
        button.IsUsable && button.IsOffered && IsFrontmost() && (closes is null || IsWhollyShown(closes));

    // A panel that is still coming or already going is left to finish, so that a second press does not open it again.
    private static bool IsWhollyShown(CanvasGroup panel) => panel.IsOffered && CanvasGroup.AlphaAt(panel.Transform) >= 1;

    private bool IsFrontmost()
    {
        var rect = button.RectTransform;
        return rect.ScreenRect.Width > 0
            && CanvasPointer.Hit(rect.ScreenRect.Center) is { } hit
            && hit.Transform.IsChildOf(rect);
    }

    // Later in the tree is drawn later: the branch of the later sibling where the two part, or the one below the other.
    private static bool IsDrawnOver(Transform a, Transform b)
    {
        var (fromA, fromB) = (FromRoot(a), FromRoot(b));
        var shared = 0;
        while (shared < fromA.Count && shared < fromB.Count && fromA[shared] == fromB[shared])
        {
            shared++;
        }

        return shared == fromB.Count
            || (shared < fromA.Count && shared > 0 && fromA[shared].SiblingIndex > fromB[shared].SiblingIndex);
    }

    private static List<Transform> FromRoot(Transform node)
    {
        var path = new List<Transform>();
        for (Transform? at = node; at != null; at = at.Parent)
        {
            path.Insert(0, at);
        }

        return path;
    }
}
