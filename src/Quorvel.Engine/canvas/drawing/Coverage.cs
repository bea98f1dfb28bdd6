/*
 * Turns an Outline into a grid of coverage from 0 to 1, filled or stroked. Both ways start with
 * Begin, which ends the open figure, sizes Box and clears the cells; the edges are then added in
 * pixels relative to the box. The indexer reads the result in the caller's own pixel coordinates.
 * The grid is reused, so a result lasts only until the next Fill or Stroke.
 */
namespace Quorvel.Engine;

/// <summary>Works out how much of each pixel a shape covers, which is what makes edges smooth.</summary>
internal sealed class Coverage
{
    private float[] cells = [];
    private int stride;

    /// <summary>The pixels the last shape may touch; the right and bottom limits are exclusive.</summary>
    public (int Left, int Top, int Right, int Bottom) Box { get; private set; }

    /// <summary>
    /// The position must lie inside Box; an x beyond it would read a cell of another row.
    /// </summary>
    public float this[int x, int y] => cells[(y - Box.Top) * stride + x - Box.Left];

    public void Fill(Outline outline, Matrix3x2 toPixels)
    {
        var toBox = Begin(outline, toPixels, margin: 0.01f);
        foreach (var (from, to, _) in outline.Edges)
        {
            AddEdge(Vector2.Transform(from, toBox), Vector2.Transform(to, toBox));
        }

        // Edges left changes of area behind; summing along a row turns them into coverage.
        for (var row = 0; row < Box.Bottom - Box.Top; row++)
        {
            var sum = 0f;
            foreach (ref var cell in cells.AsSpan(row * stride, stride))
            {
                sum += cell;
                // The absolute value makes a figure's direction irrelevant, while an inner figure
                // running the other way cancels the sum and leaves a hole.
                cell = MathF.Min(1, MathF.Abs(sum));
            }
        }
    }

    /// <summary>Strokes with round ends and joins.</summary>
    public void Stroke(Outline outline, Matrix3x2 toPixels, float pixelWidth)
    {
        // Half the line plus half a pixel to fade over. A line thinner than a pixel is drawn one
        // pixel wide but fainter: width 0.4 gives reach 1 and strength 0.4.
        var reach = MathF.Max(1, pixelWidth) / 2 + 0.5f;
        var strength = MathF.Min(1, pixelWidth);
        var toBox = Begin(outline, toPixels, reach + 0.01f);
        foreach (var edge in outline.Edges)
        {
            if (edge.Drawn)
            {
                AddStroke(Vector2.Transform(edge.From, toBox), Vector2.Transform(edge.To, toBox), reach, strength);
            }
        }
    }

    private Matrix3x2 Begin(Outline outline, Matrix3x2 toPixels, float margin)
    {
        outline.EndFigure();
        var low = outline.Edges.Count == 0 ? default : Vector2.Transform(outline.Edges[0].From, toPixels);
        var high = low;
        foreach (var edge in outline.Edges)
        {
            var point = Vector2.Transform(edge.To, toPixels);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        Box = (Floor(low.X - margin), Floor(low.Y - margin), Floor(high.X + margin) + 1, Floor(high.Y + margin) + 1);
        // One spare column, because AddEdge also writes to the cell right of the one it crosses.
        stride = Box.Right - Box.Left + 1;
        var count = stride * (Box.Bottom - Box.Top);
        if (cells.Length < count)
        {
            cells = new float[count];
        }

        Array.Clear(cells, 0, count);
        return toPixels * Matrix3x2.CreateTranslation(-Box.Left, -Box.Top);
    }

    private void AddEdge(Vector2 from, Vector2 to)
    {
        // Edges going down add and edges going up subtract, so the two sides of a shape cancel
        // along a row. Level edges add nothing.
        var sign = from.Y < to.Y ? 1 : -1;
        var (top, bottom) = sign > 0 ? (from, to) : (to, from);
        for (var row = (int)top.Y; row < bottom.Y && top.Y != bottom.Y; row++)
        {
            var (enter, leave) = (MathF.Max(row, top.Y), MathF.Min(row + 1, bottom.Y));
            var a = float.Lerp(top.X, bottom.X, (enter - top.Y) / (bottom.Y - top.Y));
            var b = float.Lerp(top.X, bottom.X, (leave - top.Y) / (bottom.Y - top.Y));
            var (left, right) = (MathF.Min(a, b), MathF.Max(a, b));
            for (var column = (int)left; column <= (int)right; column++)
            {
                var (x0, x1) = (MathF.Max(column, left), MathF.Min(column + 1, right));
                var height = sign * (leave - enter) * (right > left ? (x1 - x0) / (right - left) : 1);
                // The mean share of the pixel left of the edge; that part of the change is put off
                // to the next cell. A downward edge at x = 2.25 through a full row adds 0.75 to
                // cell 2 and 0.25 to cell 3, so the sum is 1 from cell 3 on.
                var outside = (x0 + x1) / 2 - column;
                cells[row * stride + column] += height * (1 - outside);
                cells[row * stride + column + 1] += height * outside;
            }
        }
    }

    private void AddStroke(Vector2 from, Vector2 to, float reach, float strength)
    {
        var (low, high) = (Vector2.Min(from, to) - new Vector2(reach), Vector2.Max(from, to) + new Vector2(reach));
        var along = to - from;
        // The floor keeps an edge without length from dividing by zero; it becomes a dot.
        var lengthSquared = MathF.Max(along.LengthSquared(), 1e-6f);
        for (var y = (int)low.Y; y <= (int)high.Y; y++)
        {
            for (var x = (int)low.X; x <= (int)high.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var nearest = along * Math.Clamp(Vector2.Dot(offset, along) / lengthSquared, 0, 1);
                ref var cell = ref cells[y * stride + x];
                // Taking the larger value, not the sum, keeps joins from growing denser where
                // strokes overlap.
                cell = MathF.Max(cell, MathF.Min(strength, reach - Vector2.Distance(offset, nearest)));
            }
        }
    }

    private static int Floor(float value) => (int)MathF.Floor(value);
}
