/*
 * Switches one answer button between three looks. ResetButton puts it on offer, and from there the
 * screen calls OnButtonClicked on the picked button and SetButtonInactive on the other. Both end
 * states block further clicks, so a signal is answered once.
 */
namespace Quorvel.Campaign;

/// <summary>One of a signal's two answers: numbered while on offer, then ticked or dimmed.</summary>
public sealed class SignalChoiceButton : Component
{
    [Authored] internal Button button = null!;
    [Authored] internal SceneObject numberObject = null!;
    [Authored] internal SceneObject iconObject = null!;
    [Authored] internal SceneObject iconFrameObject = null!;
    [Authored] internal Label choiceText = null!;
    [Authored] internal Image bigFrame = null!;
    [Authored] internal SignalConfig config = null!;

    public void SetText(string text) => choiceText.Text = text;

    public void ResetButton()
    {
        // Has to undo both end states, because either may have been applied: the tick and hidden
        // number of one, the hidden frame and dimmed colours of the other.
        button.Interactable = true;
        numberObject.SetActive(true);
        iconFrameObject.SetActive(true);
        iconObject.SetActive(false);
        choiceText.Color = config.ChoiceTextActiveColor;
        bigFrame.Color = config.ChoiceFrameActiveColor;
    }

    public void OnButtonClicked()
    {
        button.Interactable = false;
        numberObject.SetActive(false);
        iconObject.SetActive(true);
    }

    public void SetButtonInactive()
    {
        button.Interactable = false;
        iconFrameObject.SetActive(false);
        choiceText.Color = config.ChoiceTextInactiveColor;
        bigFrame.Color = config.ChoiceFrameInactiveColor;
    }
}
