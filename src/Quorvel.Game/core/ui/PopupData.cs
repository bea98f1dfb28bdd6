namespace Quorvel.UI;

/// <summary>What one showing of the shared popup says.</summary>
public sealed class PopupData : Config
{
    [Authored] internal string title = "";
    [Authored] internal string message = "";
    [Authored] internal List<string> buttonTexts = [];
    [Authored] internal Sprite? image = null;
    [Authored] internal bool useImage;
    [Authored] internal bool error;

    public string Title => title;

    /// <summary>A format with numbered placeholders.</summary>
    public string Message => message;

    public IReadOnlyList<string> ButtonTexts => buttonTexts;

    public Sprite? Image => image;

    public bool UseImage => useImage;

    public bool Error => error;
}
