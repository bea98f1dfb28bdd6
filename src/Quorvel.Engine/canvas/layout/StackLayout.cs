/*
 * Lines up the members along one axis and aligns or stretches each across the other. Measure
 * counts flexible children at their preferred size, while Apply first totals the fixed ones and
 * divides what is left by share. Both rely on Length for the total along the main axis.
 */
namespace Quorvel.Engine;

/// <summary>A row, left to right, or a column, top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Children fill the group across its direction, unless their <see cref="LayoutElement"/> gives that size.</summary>
    public bool Stretches { get; set; }

    private int MainAxis => Vertical ? 1 : 0;

    internal override float Measure(int axis)
    {
        if (axis == MainAxis)
        {
            return Length(countFlexible: true, out _) + Padding.Total[axis];
        }

        var widest = 0f;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            widest = Member(i) is { } child ? MathF.Max(widest, Layout.PreferredSize(child, axis)) : widest;
        }

        return widest + Padding.Total[axis];
    }

    internal override void Apply(int axis)
    {
        if (axis != MainAxis)
        {
            PlaceAcross(axis);
            return;
        }

        var length = Length(countFlexible: false, out var shares);
        var spare = shares > 0 ? MathF.Max(0, Room(axis) - length) : 0;
        // With a flexible child and room to spare, length and spare fill the room, so alignment
        // moves nothing.
        var at = AlignedStart(axis, length + spare);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is { } child)
            {
                // Room 300, a fixed child of 100, spacing 10 and shares 1 and 3 leave 180, split
                // into 45 and 135.
                var size = ShareOf(child) is > 0 and var share ? spare * share / shares : Layout.PreferredSize(child, axis);
                Place(child, axis, at, size);
                at += size + Spacing;
            }
        }
    }

    private void PlaceAcross(int axis)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is { } child)
            {
                // A missing element compares as null and a negative size fails the test, so both
                // let the child fill.
                var fills = Stretches && !(child.FindEnabled<LayoutElement>()?.Preferred(axis) >= 0);
                var size = fills ? Room(axis) : Layout.PreferredSize(child, axis);
                Place(child, axis, AlignedStart(axis, size), size);
            }
        }
    }

    private float Length(bool countFlexible, out float shares)
    {
        // Starting one spacing short makes n children count n - 1 gaps; the final Max covers a
        // group without members.
        var length = -Spacing;
        shares = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is { } child)
            {
                var share = ShareOf(child);
                shares += share;
                length += Spacing + (share > 0 && !countFlexible ? 0 : Layout.PreferredSize(child, MainAxis));
            }
        }

        return MathF.Max(0, length);
    }

    private static float ShareOf(RectTransform child) => child.FindEnabled<LayoutElement>()?.Flexible ?? 0;
}
