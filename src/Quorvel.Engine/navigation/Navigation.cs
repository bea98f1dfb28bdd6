namespace Quorvel.Engine;

/// <summary>Queries of the walkable area that a <see cref="NavSurface"/> baked. Heights play no part in them.</summary>
public static class Navigation
{
    private static readonly List<NavObstacle> barriers = [];
    private static readonly List<NavTile> staleTiles = [];
    private static NavGraph? graph;
    private static NavGraph? graphWithoutBarriers;
    private static bool barriersChanged;

    public static bool IsBaked => graph is not null;

    internal static NavSurface? Surface { get; private set; }

    internal static List<NavObstacle> Posts { get; } = [];

    /// <summary>The walkable area with the doors as they are now.</summary>
    internal static NavGraph? Graph
    {
        get
        {
            if (barriersChanged && graph is not null)
            {
                Recarve(graph);
            }

            return graph;
        }
    }

    /// <summary>Finds the way between the walkable spots nearest to two points; true when there is one, even a partial one.</summary>
    /// <param name="from">The start.</param>
    /// <param name="to">The goal.</param>
    /// <param name="path">Receives the way.</param>
    /// <param name="ignoreObstacles">Plans as if every door stood open.</param>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavPath path, bool ignoreObstacles = false)
    {
        path.Corners.Clear();
        path.Status = Pick(ignoreObstacles)?.FindPath(NavGrid.Flatten(from), NavGrid.Flatten(to), path.Corners) ?? NavPathStatus.Invalid;
        return path.Status != NavPathStatus.Invalid;
    }

    /// <summary>Finds the walkable spot nearest to a point.</summary>
    public static bool SamplePosition(Vector3 point, out Vector3 nearest, float maxDistance, bool ignoreObstacles = false)
    {
        var flat = NavGrid.Flatten(point);
        var chosen = Pick(ignoreObstacles);
        if (chosen?.Grid.IsFree(flat, chosen.Blocking) == true)
        {
            nearest = NavGrid.Raise(flat);
            return true;
        }

        var area = chosen?.Nearest(flat, maxDistance);
        nearest = area is null ? point : NavGrid.Raise(area.Clamp(flat));
        return area is not null;
    }

    /// <summary>True when the straight way between two points leaves the walkable area; <paramref name="end"/> is how far it gets.</summary>
    public static bool Raycast(Vector3 from, Vector3 to, out Vector3 end, bool ignoreObstacles = false)
    {
        var chosen = Pick(ignoreObstacles);
        var share = chosen?.Grid.Trace(NavGrid.Flatten(from), NavGrid.Flatten(to), chosen.Blocking) ?? 0;
        end = Vector3.Lerp(from, to, share) with { Y = 0 };
        return share < 1;
    }

    internal static void Install(NavSurface surface, NavGrid grid)
    {
        Uninstall(Surface);
        (Surface, graph, barriersChanged) = (surface, new NavGraph(grid, NavCell.Any), true);
        Recarve(graph);
    }

    internal static void Uninstall(NavSurface? surface)
    {
        if (surface == Surface)
        {
            (Surface, graph, graphWithoutBarriers) = (null, null, null);
            staleTiles.Clear();
            barriers.ForEach(barrier => barrier.Carved = null);
        }
    }

    internal static void AddBarrier(NavObstacle barrier)
    {
        barriers.Add(barrier);
        barriersChanged = true;
    }

    internal static void RemoveBarrier(NavObstacle barrier)
    {
        barriers.Remove(barrier);
        LiftBarrier(barrier);
    }

    internal static void LiftBarrier(NavObstacle barrier)
    {
        if (barrier.Carved is { } shape)
        {
            graph!.Grid.TilesUnder(shape, staleTiles);
            barrier.Carved = null;
            barriersChanged = true;
        }
    }

    private static NavGraph? Pick(bool ignoreObstacles) =>
        ignoreObstacles && graph is not null ? graphWithoutBarriers ??= new NavGraph(graph.Grid, NavCell.Baked) : Graph;

    private static void Recarve(NavGraph graph)
    {
        barriersChanged = false;
        foreach (var barrier in barriers)
        {
            if (barrier.Carved is null)
            {
                barrier.Carved = barrier.Shape;
                graph.Grid.TilesUnder(barrier.Carved.Value, staleTiles);
            }
        }

        foreach (var tile in staleTiles)
        {
            foreach (ref var cell in tile.Cells.AsSpan())
            {
                cell &= ~NavCell.Carved;
            }
        }

        foreach (var barrier in barriers)
        {
            graph.Grid.Carve(barrier.Carved!.Value, staleTiles);
        }

        staleTiles.ForEach(graph.Rebuild);
        staleTiles.Clear();
    }
}
