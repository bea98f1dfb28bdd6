/*
 * Shows and hides the interact prompt as PlayerController reports objects in and out of range. The
 * input stays hooked while the prompt is hidden, so Clicked decides by the current prop or door
 * and not by what is visible.
 */
namespace Quorvel;

/// <summary>Appears near a prop or door that can be used, and uses it on the interact input.</summary>
public sealed class InteractButton : Component
{
    private const float FadeSeconds = 0.25f;

    [Authored] internal SceneObject content = null!;
    [Authored] internal InputAction input = null!;
    [Authored] internal CanvasGroup? canvasGroup = null;

    private Tween? _fadeTween;

    public static void Clicked()
    {
        // A prop wins over a door when both are current.
        if (InteractivePropBase.Current.Exists())
        {
            InteractivePropBase.Current.Interact();
        }
        else
        {
            Door.Current.OrNone()?.Interact();
        }
    }

    protected override void Awake()
    {
        content.SetActive(false);
        input.Performed += Clicked;
        Map.OnInitialized += Hide;
        PlayerController.OnInteractiveObjectsInRange += OnInRange;
        PlayerController.OnInteractiveObjectsOutOfRange += OnOutOfRange;
    }

    protected override void OnDestroy()
    {
        input.Performed -= Clicked;
        Map.OnInitialized -= Hide;
        PlayerController.OnInteractiveObjectsInRange -= OnInRange;
        PlayerController.OnInteractiveObjectsOutOfRange -= OnOutOfRange;
    }

    private void OnInRange(bool isDoor)
    {
        content.SetActive(true);
        canvasGroup?.Alpha = 0;
        FadeTo(1);
    }

    // Leaving a prop while still at a door, or the other way round, keeps the button.
    private void OnOutOfRange(bool isDoor)
    {
        // The flag tells what was left, so the other kind is checked: after a door any current
        // prop keeps the button, after a prop only a door that is interactable.
        if (!(isDoor ? InteractivePropBase.Current.Exists() : Door.Current.OrNone() is { Interactable: true }))
        {
            Hide();
        }
    }

    private void Hide()
    {
        // Without a canvas group FadeTo returns null and the content goes off at once; otherwise
        // it goes off when the fade ends.
        if (content.ActiveSelf && FadeTo(0)?.Then(() => content.SetActive(false)) == null)
        {
            content.SetActive(false);
        }
    }

    private Tween? FadeTo(float alpha)
    {
        // Two running fades would pull the alpha in different directions.
        _fadeTween?.Stop();
        return _fadeTween = canvasGroup == null ? null : Tween.On(this).Fade(canvasGroup, alpha, FadeSeconds).InRealTime();
    }
}
