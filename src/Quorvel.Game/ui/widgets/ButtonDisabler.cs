namespace Quorvel;

/// <summary>Switches the button on its object off and dims it through the canvas group there.</summary>
public sealed class ButtonDisabler : Component
{
    [Authored] internal float disabledAlphaValue = 0.2f;

    private CanvasGroup? canvasGroup;
    private Button? button;

    public void ToggleButton(bool toggle)
    {
        canvasGroup ??= Require<CanvasGroup>();
        button ??= Require<Button>();
        button.Interactable = button.Enabled = toggle;
        canvasGroup.Alpha = toggle ? 1 : disabledAlphaValue;
    }
}
