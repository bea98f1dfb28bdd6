namespace Quorvel.Content;

/// <summary>
/// Rows, columns, grids and lists. Inside one, a label is as large as its text, a nested group as large as its content, and
/// anything else as large as <c>Sized</c>, <c>Wide</c>, <c>Tall</c> or <c>Flex</c> makes it.
/// </summary>
public static class Layouts
{
    private const float ScrollBarWidth = 8;

    public static StackLayout Row(this IRectangular parent, float gap = Theme.Gap, Align align = Align.Left) =>
        parent.Node("Row").AsRow(gap, default, align).Require<StackLayout>();

    /// <summary>Its children are as wide as it is, unless given a width.</summary>
    public static StackLayout Column(this IRectangular parent, float gap = Theme.Gap, Align align = Align.Top) =>
        parent.Node("Column").AsColumn(gap, default, align).Require<StackLayout>();

    /// <summary>Makes a panel, card or button lay its own children out in a row.</summary>
    public static T AsRow<T>(this T item, float gap = Theme.Gap, Edges padding = default, Align align = Align.Left)
        where T : IRectangular
    {
        item.Add(new StackLayout { Spacing = gap, Padding = padding, Align = align });
        return item;
    }

    public static T AsColumn<T>(this T item, float gap = Theme.Gap, Edges padding = default, Align align = Align.Top)
        where T : IRectangular
    {
        item.Add(new StackLayout { Vertical = true, Stretches = true, Spacing = gap, Padding = padding, Align = align });
        return item;
    }

    /// <summary>With no column count, it takes as many as fit.</summary>
    public static GridLayout Grid(this IRectangular parent, float cellWidth, float cellHeight, int columns = 0, float gap = Theme.Gap) =>
        parent.Node("Grid").Add(new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns, Spacing = new(gap) });

    /// <summary>Takes up the spare length of a row or column, pushing what follows to the far end.</summary>
    public static RectTransform Spacer(this IRectangular parent) => parent.Node("Spacer").Sized(0).Flex();

    /// <summary>A scrolling column (or row) that fills its parent. Add the items, or one grid, to its <c>Content</c>.</summary>
    public static ScrollView List(this IRectangular parent, float gap = Theme.Gap, bool horizontal = false)
    {
        var view = parent.Box(Color.Clear).Named("List").Blocking().Clipped();
        var (start, side) = horizontal ? (Align.Left, Align.Bottom) : (Align.Top, Align.Right);
        var content = view.Node("Content").Dock(start, 0).Fit(width: horizontal, height: !horizontal);
        content.Pivot = Vector2.UnitY;
        content.Add(new StackLayout
        {
            Vertical = !horizontal,
            Stretches = true,
            Spacing = gap,
            Padding = new Edges(0, 0, horizontal ? 0 : Theme.Padding, horizontal ? Theme.Padding : 0),
        });
        var thumb = view.Image(Shapes.Pill, Theme.Well).Named("Track").Dock(side, ScrollBarWidth).Image(Shapes.Pill, Theme.Faint);
        return view.Add(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal, Thumb = thumb.RectTransform });
    }
}
