namespace Quorvel.Engine;

/// <summary>Places its active children, in sibling order.</summary>
public abstract class LayoutGroup : LayoutDriver
{
    public Edges Padding { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Align Align { get; set; } = Align.TopLeft;

    /// <summary>The size the children and the padding need along an axis.</summary>
    internal abstract float Measure(int axis);

    /// <summary>The child at an index, unless it takes no part in the layout.</summary>
    private protected RectTransform? Member(int index) =>
        Transform.GetChild(index) is RectTransform { SceneObject.ActiveSelf: true } child
        && child.FindEnabled<LayoutElement>() is not { Ignored: true }
            ? child
            : null;

    private protected float Room(int axis) => RectTransform.Rect.Size[axis] - Padding.Total[axis];

    /// <summary>Where something of the given length starts, from the left or from the top.</summary>
    private protected float AlignedStart(int axis, float length) => axis == 0
        ? Padding.Left + (Room(0) - length) * Align.Point().X
        : Padding.Top + (Room(1) - length) * (1 - Align.Point().Y);

    private protected static void Place(RectTransform child, int axis, float start, float length)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SetSize(axis, length);
        child.AnchoredPosition = axis == 0
            ? child.AnchoredPosition with { X = start + length * child.Pivot.X }
            : child.AnchoredPosition with { Y = -start - length * (1 - child.Pivot.Y) };
    }
}
