namespace Quorvel.UI.Equipment;

/// <summary>A side panel of the equipment window. It fades in over one column and nudges the character toward the other.</summary>
public abstract class EquipmentPanel : Component
{
    /// <summary>How faint an item is until it is unlocked.</summary>
    internal const float LockedAlpha = 0.18f;

    [Authored] internal List<SceneObject> hideElementsWhenShown = [];
    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal RectTransform skinPreview = null!;
    [Authored] internal bool move3DPreviewToTheRight;

    protected EquipmentWindowData windowData = null!;

    private Tween? _fadeTween;
    private Tween? _slideTween;

    protected static InventoryManager Inventory => InventoryManager.Instance;

    public virtual void Initialize(EquipmentWindowData windowData) => this.windowData = windowData;

    public virtual void Show()
    {
        SetOpen(true);
        _fadeTween = Tween.On(this).Fade(canvasGroup, 1, windowData.PanelsFadeDuration).InRealTime();
    }

    /// <summary>Closes it at once, as the window opens.</summary>
    public virtual void Refresh()
    {
        SetOpen(false);
        canvasGroup.Alpha = 0;
    }

    public void Hide()
    {
        SetOpen(false);
        _fadeTween = Tween.On(this).Fade(canvasGroup, 0, windowData.PanelsFadeDuration).InRealTime();
    }

    public void EnableCanvasGroup(bool state) => canvasGroup.Interactable = canvasGroup.BlocksPointer = state;

    /// <summary>Makes items stand in this order, each among its own siblings.</summary>
    protected static void Arrange(IEnumerable<Component> items)
    {
        foreach (var item in items)
        {
            item.Transform.SetAsLastSibling();
        }
    }

    /// <summary>Brings one of two lists that lie side by side into view, at its top. Moving lists take no clicks.</summary>
    protected void SlideTo(RectTransform list, RectTransform group, CanvasGroup input, float x, bool animate)
    {
        list.AnchoredPosition = list.AnchoredPosition with { Y = 0 };
        _slideTween?.Stop();
        input.BlocksPointer = !animate;
        var end = group.AnchoredPosition with { X = x };
        if (!animate)
        {
            group.AnchoredPosition = end;
            return;
        }

        _slideTween = Tween.On(this).InRealTime()
            .To(() => group.AnchoredPosition, position => group.AnchoredPosition = position, end, windowData.PanelsFadeDuration)
            .Then(() => input.BlocksPointer = true);
    }

    private void SetOpen(bool open)
    {
        // A fade left running would bring a closed panel back.
        _fadeTween?.Stop();
        hideElementsWhenShown.ForEach(element => element.SetActive(!open));
        EnableCanvasGroup(open);
        var aside = move3DPreviewToTheRight ? windowData.PreviewPosToRight : windowData.PreviewPosToLeft;
        skinPreview.AnchoredPosition = skinPreview.AnchoredPosition with { X = open ? aside : 0 };
    }
}
