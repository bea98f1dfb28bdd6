namespace Quorvel.Engine;

internal sealed partial class NavGraph
{
    /// <summary>How far from the walkable area the ends of a path may lie and still count as on it.</summary>
    public const float SnapDistance = 2;

    // Aiming a little greedily spares the search most of each open room; straightening takes the slack out again.
    private const float Greed = 1.2f;

    private readonly PriorityQueue<NavArea, float> open = new();
    private readonly List<(Vector2 Left, Vector2 Right)> doorways = [];
    private readonly List<Vector2> bends = [];
    private int search;

    /// <summary>Fills <paramref name="corners"/> with the way to the goal, or to the nearest spot that can be reached.</summary>
    public NavPathStatus FindPath(Vector2 from, Vector2 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!float.IsFinite(to.X + to.Y) || Nearest(from, SnapDistance) is not { } start)
        {
            return NavPathStatus.Invalid;
        }

        FindIslands();
        var status = NavPathStatus.Complete;
        var goal = Nearest(to, SnapDistance);
        if (goal is null || goal.Island != start.Island)
        {
            // A goal inside a wall or a prop counts as reached from either side of it.
            var snapped = goal is null ? 0 : Vector2.Distance(to, goal.Clamp(to));
            goal = NearestOnIsland(to, start);
            var reached = Vector2.Distance(to, goal.Clamp(to)) < snapped + NavGrid.CellSize;
            status = reached ? NavPathStatus.Complete : NavPathStatus.Partial;
        }

        (from, to) = (start.Clamp(from), Grid.IsFree(to, Blocking) && status == NavPathStatus.Complete ? to : goal.Clamp(to));
        corners.Add(NavGrid.Raise(from));
        if (!Grid.IsClear(from, to, Blocking))
        {
            Search(start, from, goal, to);
            ListDoorways(goal, to);
            PullString(from);
            Straighten(from, corners);
        }

        corners.Add(NavGrid.Raise(to));
        return status;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The point of a doorway through which the way from one point to another is shortest.</summary>
    private static Vector2 Crossing((Vector2 From, Vector2 To) doorway, Vector2 from, Vector2 to)
    {
        var across = doorway.From.X == doorway.To.X ? 0 : 1;
        var (before, after) = (MathF.Abs(from[across] - doorway.From[across]), MathF.Abs(to[across] - doorway.From[across]));
        return Vector2.Clamp(Vector2.Lerp(from, to, before / MathF.Max(before + after, NavGrid.Inset)), doorway.From, doorway.To);
    }

    private void Search(NavArea start, Vector2 from, NavArea goal, Vector2 to)
    {
        (start.Search, start.Settled, start.Cost, start.Entry, start.Previous) = (++search, false, 0, from, null);
        open.Clear();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var area, out _) && area != goal)
        {
            if (area.Settled)
            {
                continue;
            }

            area.Settled = true;
            foreach (var next in area.Neighbours)
            {
                var known = next.Search == search;
                if (known && next.Settled)
                {
                    continue;
                }

                var entry = Crossing(area.Doorway(next), area.Entry, to);
                var cost = area.Cost + Vector2.Distance(area.Entry, entry);
                var left = Vector2.Distance(entry, to);
                if (!known || cost + left < next.Cost + Vector2.Distance(next.Entry, to))
                {
                    (next.Search, next.Settled, next.Cost, next.Entry, next.Previous) = (search, false, cost, entry, area);
                    open.Enqueue(next, cost + left * Greed);
                }
            }
        }
    }

    private void ListDoorways(NavArea goal, Vector2 to)
    {
        doorways.Clear();
        doorways.Add((to, to));
        for (var area = goal; area.Previous is { } previous; area = previous)
        {
            var (a, b) = previous.Doorway(area);
            var onward = (area.Min + area.Max) / 2 - a;
            doorways.Add(Cross(onward, b - a) > 0 ? (b, a) : (a, b));
        }

        doorways.Reverse();
    }

    // Narrows a wedge of sight through the doorways; where one side crosses the other, the string bends.
    private void PullString(Vector2 apex)
    {
        bends.Clear();
        var (left, right) = (apex, apex);
        var (leftIndex, rightIndex) = (0, 0);
        for (var i = 0; i < doorways.Count; i++)
        {
            var (nextLeft, nextRight) = doorways[i];
            var bendsLeft = Cross(left - apex, nextRight - apex) > 0;
            if (bendsLeft || Cross(right - apex, nextLeft - apex) < 0)
            {
                (apex, i) = bendsLeft ? (left, leftIndex) : (right, rightIndex);
                (left, right) = (apex, apex);
                bends.Add(apex);
                continue;
            }

            if (Cross(right - apex, nextRight - apex) >= 0)
            {
                (right, rightIndex) = (nextRight, i);
            }

            if (Cross(left - apex, nextLeft - apex) <= 0)
            {
                (left, leftIndex) = (nextLeft, i);
            }
        }

        bends.Add(doorways[^1].Left);
    }

    // The string also catches on the corners of areas that stand in open floor: drop each bend that can be seen past.
    private void Straighten(Vector2 from, List<Vector3> corners)
    {
        for (var i = 0; i < bends.Count - 1; i++)
        {
            if (!Grid.IsClear(from, bends[i + 1], Blocking))
            {
                from = bends[i];
                corners.Add(NavGrid.Raise(from));
            }
        }
    }
}
