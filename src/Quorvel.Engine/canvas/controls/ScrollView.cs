namespace Quorvel.Engine;

/// <summary>
/// Moves a larger child by drag and wheel. The child hangs from the view's top left; a <see cref="ClipRect"/> on the view
/// hides what is outside.
/// </summary>
public sealed class ScrollView : CanvasElement, IPointerDrag, IPointerScroll
{
    private const float UnitsPerNotch = 96;
    private const float ShortestThumb = 0.08f;

    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>When false the content can be dragged without end: a surface that only measures drags.</summary>
    public bool Clamped { get; set; } = true;

    /// <summary>Shows the visible share within its parent, the track, which is hidden while everything fits.</summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>How far the content has moved from its start: x to the left, y upward.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        set
        {
            var limited = Clamped ? Vector2.Clamp(value, default, Range) : value;
            Content.AnchoredPosition = new Vector2(Horizontal ? -limited.X : -Offset.X, Vertical ? limited.Y : Offset.Y);
        }
    }

    private Vector2 Range => Vector2.Max(default, Content.Rect.Size - RectTransform.Rect.Size);

    public void ScrollToStart() => Offset = default;

    /// <summary>Scrolls as little as it takes to show something inside the content.</summary>
    public void Reveal(RectTransform target)
    {
        var (view, wanted) = (RectTransform.ScreenRect, target.ScreenRect);
        var shift = Vector2.Max(default, view.Min - wanted.Min) + Vector2.Min(default, view.Max - wanted.Max);
        Offset += shift * new Vector2(-1, 1) / Canvas.Scale;
    }

    public void OnPointerDrag(PointerEvent pointer) => Offset += pointer.Delta * new Vector2(-1, 1) / Canvas.Scale;

    public void OnPointerScroll(float notches)
    {
        if (Clamped)
        {
            Offset -= notches * UnitsPerNotch * (Vertical ? Vector2.UnitY : Vector2.UnitX);
        }
    }

    protected override void LateUpdate()
    {
        Offset = Offset;
        if (Thumb == null)
        {
            return;
        }

        var axis = Vertical ? 1 : 0;
        Thumb.Parent!.SceneObject.SetActive(Range[axis] > 1);
        if (Range[axis] > 1)
        {
            var length = MathF.Max(ShortestThumb, RectTransform.Rect.Size[axis] / Content.Rect.Size[axis]);
            var start = Offset[axis] / Range[axis] * (1 - length);
            Thumb.AnchorMin = Vertical ? new Vector2(0, 1 - start - length) : new Vector2(start, 0);
            Thumb.AnchorMax = Vertical ? new Vector2(1, 1 - start) : new Vector2(start + length, 1);
        }
    }
}
