namespace Quorvel.UI;

/// <summary>A panel that drops down into view and rises away again.</summary>
public sealed class UIFoldablePanel : Component
{
    [Authored] internal float unfoldUnitsHeight;
    [Authored] internal RectTransform rectTransform = null!;

    private bool _isPanelFolded = true;

    public bool IsPanelFolded => _isPanelFolded;

    public void OnFoldButtonClicked()
    {
        var offset = new Vector2(0, unfoldUnitsHeight);
        rectTransform.AnchoredPosition += _isPanelFolded ? -offset : offset;
        _isPanelFolded = !_isPanelFolded;
    }
}
