namespace Quorvel.Engine;

/// <summary>A value between two limits, set by pressing or dragging along the rectangle. Not interactable, it is a bar.</summary>
public sealed class Slider : Selectable, IPointerDrag
{
    private float current;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Its amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Its anchors follow the value across its parent.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(current, Min, MathF.Max(Min, Max));
        set
        {
            var before = Value;
            SetWithoutNotice(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void SetWithoutNotice(float value) =>
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (IsUsable && RectTransform.Rect is { Width: > 0 } rect)
        {
            Value = float.Lerp(Min, Max, (RectTransform.ScreenToLocal(pointer.Position).X - rect.X) / rect.Width);
        }
    }

    protected override void LateUpdate()
    {
        Fill?.Amount = Share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }
}
