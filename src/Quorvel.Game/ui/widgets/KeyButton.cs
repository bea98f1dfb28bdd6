namespace Quorvel.UI;

/// <summary>
/// Gives an on-screen button a key. A press clicks the button only when the pointer could click it now: shown, usable and
/// not covered by a panel opened over it. One press clicks one button, so the key that opens a panel does not close it again.
/// </summary>
public sealed class KeyButton : Component
{
    [Authored] internal InputAction action = null!;
    [Authored] internal Button button = null!;

    private static int s_lastPressFrame = -1;

    protected override void OnEnable() => action.Started += OnPressed;

    protected override void OnDisable() => action.Started -= OnPressed;

    private void OnPressed()
    {
        if (s_lastPressFrame == Clock.Frame || !button.IsUsable || !IsFrontmost())
        {
            return;
        }

        s_lastPressFrame = Clock.Frame;
        button.OnPointerClick(new PointerEvent(button.RectTransform.ScreenRect.Center, default, default));
    }

    private bool IsFrontmost()
    {
        var rect = button.RectTransform;
        return rect.ScreenRect.Width > 0
            && CanvasPointer.Hit(rect.ScreenRect.Center) is { } hit
            && hit.Transform.IsChildOf(rect);
    }
}
