namespace Quorvel.Gameplay.Player;

/// <summary>
/// The parts of the screen that the in-level display leaves free around its middle, where the character stands: each the
/// largest rectangle that holds the middle and touches none of the display's panels, as they stand at the window's shape.
/// </summary>
public sealed class ClearView
{
    // A panel's edges and the screen's own: enough candidates for every rectangle that no panel could widen.
    private readonly List<float> _lefts = [], _rights = [], _bottoms = [], _tops = [];
    private readonly List<Rect> _panels = [];

    /// <summary>The largest free rectangles, as shares of the screen from the lower left, none inside another.</summary>
    public List<Rect> Parts { get; } = [];

    /// <summary>Measures again from the panels' rectangles, in window pixels.</summary>
    /// <param name="margin">How far, as a share of the screen's height, the fight keeps off a panel.</param>
    public void Measure(IReadOnlyList<Rect> panels, Vector2 screen, float margin)
    {
        _panels.Clear();
        var pad = new Vector2(margin * screen.Y / screen.X, margin);
        foreach (var panel in panels)
        {
            _panels.Add(Rect.Between(panel.Min / screen - pad, panel.Max / screen + pad));
        }

        Collect();
        Parts.Clear();
        var middle = new Vector2(0.5f);
        foreach (float left in _lefts)
        {
            foreach (float right in _rights)
            {
                foreach (float bottom in _bottoms)
                {
                    foreach (float top in _tops)
                    {
                        var part = Rect.Between(new Vector2(left, bottom), new Vector2(right, top));
                        if (part.Contains(middle) && !Covered(part))
                        {
                            Keep(part);
                        }
                    }
                }
            }
        }

        Parts.Sort(static (a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
    }

    private void Collect()
    {
        foreach (var (edges, screenEdge) in (ReadOnlySpan<(List<float>, float)>)[(_lefts, 0), (_rights, 1), (_bottoms, 0), (_tops, 1)])
        {
            edges.Clear();
            edges.Add(screenEdge);
        }

        foreach (var panel in _panels)
        {
            Add(_lefts, panel.Max.X, panel.Max.X < 0.5f);
            Add(_rights, panel.X, panel.X > 0.5f);
            Add(_bottoms, panel.Max.Y, panel.Max.Y < 0.5f);
            Add(_tops, panel.Y, panel.Y > 0.5f);
        }
    }

    private static void Add(List<float> edges, float edge, bool onItsSide)
    {
        if (onItsSide && edge is > 0 and < 1)
        {
            edges.Add(edge);
        }
    }

    private bool Covered(Rect part)
    {
        foreach (var panel in _panels)
        {
            if (panel.Overlaps(part))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Keeps a free rectangle unless a kept one holds it, and drops those it holds.</summary>
    private void Keep(Rect part)
    {
        foreach (var kept in Parts)
        {
            if (Holds(kept, part))
            {
                return;
            }
        }

        for (int i = Parts.Count - 1; i >= 0; i--)
        {
            if (Holds(part, Parts[i]))
            {
                Parts.RemoveAt(i);
            }
        }

        Parts.Add(part);
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}
