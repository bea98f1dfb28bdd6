namespace Quorvel.Engine;

/// <summary>A rectangle of free cells within one tile: the unit that paths are searched over.</summary>
internal sealed class NavArea(Vector2 min, Vector2 max)
{
    public Vector2 Min { get; } = min;

    public Vector2 Max { get; } = max;

    public List<NavArea> Neighbours { get; } = [];

    /// <summary>Areas with the same number can reach each other.</summary>
    public int Island { get; set; }

    /// <summary>The search that last reached this area; the members below belong to that search.</summary>
    public int Search { get; set; }

    public bool Settled { get; set; }

    public float Cost { get; set; }

    public Vector2 Entry { get; set; }

    public NavArea? Previous { get; set; }

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min + new Vector2(NavGrid.Inset), Max - new Vector2(NavGrid.Inset));

    /// <summary>The stretch of border shared with another area, lower end first.</summary>
    public (Vector2 From, Vector2 To) Border(NavArea other) => (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Touches(NavArea other)
    {
        var (from, to) = Border(other);
        return to.X >= from.X && to.Y >= from.Y && from != to;
    }

    /// <summary>The shared border less its very ends, which belong to blocked cells as much as to free ones.</summary>
    public (Vector2 From, Vector2 To) Doorway(NavArea other)
    {
        var (from, to) = Border(other);
        var inset = (from.X == to.X ? Vector2.UnitY : Vector2.UnitX) * NavGrid.Inset;
        return (from + inset, to - inset);
    }
}
