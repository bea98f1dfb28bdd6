/*
 * Slides a panel by a fixed offset and turns button presses into calls to Screen.SetResolution.
 * The toggle and the size buttons each change one half of the window's state and pass the other
 * half on as it is. Awake copies the screen's mode into the toggle before it listens for changes.
 */
using System.Globalization;

namespace Quorvel.UI;

public enum FoldDirection
{
    None,
    Left,
    Up,
    Right,
    Down,
}

/// <summary>A panel that slides out to offer window sizes and the switch between window and full screen.</summary>
public sealed class UIResolutionMenu : Component
{
    [Authored] internal Toggle toggleWindowed = null!;

    /// <summary>Each "height x width".</summary>
    [Authored] internal string[] resolutions = [];

    [Authored] internal float unfoldUnitsDistance;
    [Authored] internal FoldDirection moveDirection;

    private bool _isPanelFolded = true;
    /// <summary>
    /// Set while code moves the toggle, so that OnWindowedValueChanged does not change the
    /// resolution in answer.
    /// </summary>
    private bool _muteToggleEvent;

    public bool IsPanelFolded => _isPanelFolded;

    private RectTransform RectTransform => (RectTransform)Transform;

    public void OnFoldButtonClicked()
    {
        var d = unfoldUnitsDistance;
        // With Left and a distance of 200, opening adds (-200, 0) and closing adds (200, 0), back
        // to the start. None moves nothing, though the folded flag still flips.
        var offset = moveDirection switch
        {
            FoldDirection.Left => new Vector2(-d, 0),
            FoldDirection.Up => new Vector2(0, d),
            FoldDirection.Right => new Vector2(d, 0),
            FoldDirection.Down => new Vector2(0, -d),
            _ => Vector2.Zero,
        };
        RectTransform.AnchoredPosition += _isPanelFolded ? offset : -offset;
        _isPanelFolded = !_isPanelFolded;
    }

    public void OnResolutionButtonClicked(int index)
    {
        // The height comes first: "1080 x 1920" gives first = 1080 and second = 1920, passed on as
        // width 1920, height 1080. "1080" or "0x1920" only logs the warning. The index must lie
        // within resolutions.
        var parts = resolutions[index].Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0].Trim(), CultureInfo.InvariantCulture, out var first)
            && int.TryParse(parts[1].Trim(), CultureInfo.InvariantCulture, out var second) && first > 0 && second > 0)
        {
            Screen.SetResolution(second, first, Screen.FullScreen);
        }
        else
        {
            Log.Warning($"The window size '{resolutions[index]}' is not two numbers joined by an x.");
        }
    }

    public void OnWindowedValueChanged()
    {
        if (!_muteToggleEvent)
        {
            Screen.SetResolution(Screen.Width, Screen.Height, fullScreen: !toggleWindowed.IsOn);
        }
    }

    protected override void Awake()
    {
        _muteToggleEvent = true;
        toggleWindowed.IsOn = !Screen.FullScreen;
        _muteToggleEvent = false;
        toggleWindowed.Changed += OnToggleChanged;
    }

    protected override void OnDestroy() => toggleWindowed.Changed -= OnToggleChanged;

    private void OnToggleChanged(bool windowed) => OnWindowedValueChanged();
}
