namespace Quorvel.Engine;

/// <summary>
/// Places a rectangle within its parent's, y up. The anchors are shares of the parent; the size is the span between them
/// plus <see cref="SizeDelta"/>; <see cref="AnchoredPosition"/> is the pivot's offset from the same point of that span.
/// </summary>
public sealed class RectTransform : Transform, IRectangular
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100);
    private Vector2 anchored;
    private Vector2 anchorPoint;
    private Vector2 placedAt;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            NoticeMove();
            return anchored;
        }
        set
        {
            NoticeMove();
            Change(ref anchored, value);
        }
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The bounds in window pixels, y up, on a screen canvas.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    RectTransform IRectangular.RectTransform => this;

    /// <summary>Makes the width (axis 0) or the height (axis 1) this long, whatever the anchors.</summary>
    public void SetSize(int axis, float length) => SizeDelta = sizeDelta.WithElement(axis, length - Span.Size[axis]);

    public Vector2 ScreenToLocal(Vector2 point)
    {
        ref readonly var world = ref LocalToWorld;
        Matrix3x2.Invert(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ScreenToLocal(point));

    /// <summary>The bounds in window pixels of a rectangle in this one's space.</summary>
    public Rect ToScreen(Rect local)
    {
        ref readonly var world = ref LocalToWorld;
        var centre = TransformPoint(new Vector3(local.Center, 0));
        var size = Vector2.Abs(new Vector2(world.M11, world.M12) * local.Width)
            + Vector2.Abs(new Vector2(world.M21, world.M22) * local.Height);
        return new Rect(new Vector2(centre.X, centre.Y) - size / 2, size);
    }

    protected override void OnParentChanged() => Place();

    private Rect Span => Parent is RectTransform { Rect: var outer }
        ? Rect.Between(outer.Min + outer.Size * anchorMin, outer.Min + outer.Size * anchorMax)
        : default;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Place();
        }
    }

    // The position can also be set like any transform's.
    private void NoticeMove()
    {
        var position = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (position != placedAt)
        {
            (placedAt, anchored) = (position, position - anchorPoint);
        }
    }

    private void Place()
    {
        NoticeMove();
        var span = Span;
        anchorPoint = span.Min + span.Size * pivot;
        placedAt = anchorPoint + anchored;
        LocalPosition = new Vector3(placedAt, LocalPosition.Z);

        var size = span.Size + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect != Rect)
        {
            Rect = rect;
            foreach (var child in this)
            {
                (child as RectTransform)?.Place();
            }
        }
    }
}
