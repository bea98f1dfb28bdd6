/*
 * Toggles a menu by switching its canvas group between shown and hidden, with _portraitMenuActive
 * holding the state. Awake and each Map.OnInitialized close it, and a click on the required Button
 * flips it.
 */
namespace Quorvel;

/// <summary>The portrait in the corner of the display: pressing it opens and closes the menu under it.</summary>
public sealed class PortraitToggleButton : Component
{
    [Authored] internal CanvasGroup portraitMenuCanvasGroup = null!;

    private Button? _portraitMenuButton;
    private bool _portraitMenuActive;

    public static event Action? OnPortraitButtonPressed;

    public bool IsMenuOpen => _portraitMenuActive;

    /// <summary>
    /// Leaves _portraitMenuActive alone, so callers here set the field as well to keep IsMenuOpen
    /// in step with the canvas.
    /// </summary>
    public void SetDeveloperActive(bool state)
    {
        portraitMenuCanvasGroup.Alpha = state ? 1 : 0;
        (portraitMenuCanvasGroup.Interactable, portraitMenuCanvasGroup.BlocksPointer) = (state, state);
    }

    public void DeveloperButtonPressed()
    {
        _portraitMenuActive = !_portraitMenuActive;
        SetDeveloperActive(_portraitMenuActive);
        // Raised last, so listeners that read IsMenuOpen already get the new state.
        OnPortraitButtonPressed?.Invoke();
    }

    protected override void Awake()
    {
        SetDeveloperActive(_portraitMenuActive = false);
        _portraitMenuButton = Require<Button>();
        _portraitMenuButton.Clicked += DeveloperButtonPressed;
        Map.OnInitialized += MapInitialized;
    }

    protected override void OnDestroy()
    {
        _portraitMenuButton?.Clicked -= DeveloperButtonPressed;
        Map.OnInitialized -= MapInitialized;
    }

    private void MapInitialized() => SetDeveloperActive(_portraitMenuActive = false);
}
