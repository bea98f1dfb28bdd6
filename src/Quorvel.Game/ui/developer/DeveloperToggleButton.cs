/*
 * Flips the developer panels' visibility on each click and tells listeners. Awake starts them
 * hidden and hooks the button on the same object, if there is one; OnDestroy unhooks it.
 */
namespace Quorvel.UI;

/// <summary>The button that shows or hides the developer panels.</summary>
public sealed class DeveloperToggleButton : Component
{
    [Authored] internal CanvasGroup developerCanvasGroup = null!;

    private Button? _developerButton;
    private bool _developerActive;

    public static event Action? OnDeveloperButtonPressed;

    public bool DeveloperActive => _developerActive;

    public void DeveloperButtonPressed()
    {
        _developerActive = !_developerActive;
        Show(_developerActive);
        // Raised after the state has changed, so handlers read the new DeveloperActive.
        OnDeveloperButtonPressed?.Invoke();
    }

    protected override void Awake()
    {
        Show(false);
        _developerButton = GetComponent<Button>();
        _developerButton?.Clicked += DeveloperButtonPressed;
    }

    protected override void OnDestroy() => _developerButton?.Clicked -= DeveloperButtonPressed;

    /// <summary>
    /// Hides through the canvas group, so the panels' objects stay active but take no input.
    /// </summary>
    private void Show(bool shown) =>
        (developerCanvasGroup.Alpha, developerCanvasGroup.Interactable, developerCanvasGroup.BlocksPointer) = (shown ? 1 : 0, shown, shown);
}
