/*
 * Places the members in equal cells, left to right and then down. Measure and Apply share Length
 * and ColumnCount, so the size asked for matches the cells placed.
 */
namespace Quorvel.Engine;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(96);

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// One spacing is added because n cells have n - 1 gaps: room 308, cells of 96 and spacing 10
    /// give 3. The 0.01 absorbs rounding error.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room(0) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    internal override float Measure(int axis) => Length(axis) + Padding.Total[axis];

    internal override void Apply(int axis)
    {
        var (start, columns) = (AlignedStart(axis, Length(axis)), ColumnCount);
        for (int i = 0, cell = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is { } child)
            {
                var step = axis == 0 ? cell % columns : cell / columns;
                Place(child, axis, start + step * (CellSize + Spacing)[axis], CellSize[axis]);
                cell++;
            }
        }
    }

    private float Length(int axis)
    {
        var members = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            members += Member(i) == null ? 0 : 1;
        }

        // Rows round up, so 7 members in 3 columns need 3.
        var cells = axis == 0 ? Math.Min(members, ColumnCount) : (members + ColumnCount - 1) / ColumnCount;
        return MathF.Max(0, cells * (CellSize + Spacing)[axis] - Spacing[axis]);
    }
}
