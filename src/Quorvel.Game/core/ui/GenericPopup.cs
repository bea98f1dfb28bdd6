namespace Quorvel.UI;

/// <summary>The one message popup that every window shares. A new showing replaces the one before without a notice.</summary>
public sealed class GenericPopup : Component
{
    [Authored] internal SceneObject content = null!;
    [Authored] internal Label title = null!;
    [Authored] internal Label message = null!;
    [Authored] internal LayoutGroup messageLayoutGroup = null!;
    [Authored] internal CanvasGroup messageCanvasGroup = null!;
    [Authored] internal List<Label> buttonTexts = [];
    [Authored] internal List<SceneObject> buttons = [];
    [Authored] internal Image image = null!;
    [Authored] internal SceneObject imagePaddingBox = null!;
    [Authored] internal SceneObject headerInfo = null!;
    [Authored] internal SceneObject headerError = null!;

    private List<Action?> _buttonCallbacks = [];

    public static event Action? OnPopupClosed;

    public bool IsShown => content.ActiveSelf;

    public void Show(PopupData data, params object[] arguments) => Show(data, null, arguments);

    public void Show(PopupData data, Sprite? spriteToDisplay, params object[] arguments)
    {
        _buttonCallbacks = [];
        title.Text = data.Title;
        message.Text = string.Format(data.Message, arguments);
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].SetActive(i < data.ButtonTexts.Count);
            if (i < data.ButtonTexts.Count)
            {
                buttonTexts[i].Text = data.ButtonTexts[i];
                _buttonCallbacks.Add(Hide);
            }
        }

        image.Sprite = spriteToDisplay ?? data.Image;
        imagePaddingBox.SetActive(spriteToDisplay != null || data.UseImage);
        headerError.SetActive(data.Error);
        headerInfo.SetActive(!data.Error);
        messageCanvasGroup.Alpha = 0;
        content.SetActive(true);
        StartRoutine(RevealMessage());
    }

    /// <summary>Replaces what a button of the present showing does; call it after <c>Show</c>.</summary>
    public void SetButtonCallback(int buttonIndex, Action? action)
    {
        if (buttonIndex >= 0 && buttonIndex < _buttonCallbacks.Count)
        {
            _buttonCallbacks[buttonIndex] = action;
        }
    }

    public void ButtonPressed(int callbackIndex)
    {
        // Taken first: a listener of the close notice may show the popup again.
        var action = _buttonCallbacks.ElementAtOrDefault(callbackIndex);
        Hide();
        OnPopupClosed?.Invoke();
        action?.Invoke();
    }

    public void Hide() => content.SetActive(false);

    protected override void Awake() => Hide();

    private IEnumerator RevealMessage()
    {
        // Not a physics step: none comes while time stands still.
        yield return Wait.EndOfFrame;
        Layout.Rebuild(messageLayoutGroup.RectTransform);
        messageCanvasGroup.Alpha = 1;
    }
}
