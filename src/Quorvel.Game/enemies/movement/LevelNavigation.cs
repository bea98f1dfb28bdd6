/*
 * Keeps the navigation points of the enabled components in one static registry and answers queries
 * for those within a distance of a centre. Queries without a room search every registered
 * instance, while those with a room read only that room's own points and ignore the registry. Both
 * go through CollectPoints, which reads the positions at the time of the call.
 */
namespace Quorvel.AI;

/// <summary>The points of a level that enemies walk to and that waves arrive at.</summary>
public sealed class LevelNavigation : Component
{
    public static readonly List<LevelNavigation> CurrentInstances = [];

    private readonly List<Transform> _destinationPoints = [];

    public static List<Vector3> GetValidPoints(Vector3 center, float radius) => GetValidPoints(center, 0, radius);

    public static List<Vector3> GetValidPoints(Vector3 center, float minRadius, float maxRadius)
    {
        // A fresh list for each call, so the caller may change it. It is empty when nothing
        // matches.
        var found = new List<Vector3>();
        foreach (var instance in CurrentInstances)
        {
            CollectPoints(instance._destinationPoints, center, minRadius, maxRadius, found);
        }

        return found;
    }

    public static List<Vector3> GetValidPoints(Vector3 center, float minRadius, float maxRadius, Room room)
    {
        var found = new List<Vector3>();
        CollectPoints(room.NavPoints, center, minRadius, maxRadius, found);
        return found;
    }

    public static List<Vector3> GetValidPointsInRoom(Vector3 center, float radius, Room room) => GetValidPoints(center, 0, radius, room);

    /// <summary>At least one point must lie within the radius.</summary>
    public static Vector3 GetPointInRangeAroundPosition(Vector3 position, float radius)
    {
        var points = GetValidPoints(position, radius);
        // Each entry has its own place in the draw, so a point added twice can come up twice as
        // often.
        return points[EngineRandom.Range(0, points.Count)];
    }

    /// <summary>Appends the positions within a band of distance to a list that the caller can reuse.</summary>
    public static void CollectPoints(IReadOnlyList<Transform> points, Vector3 center, float minRadius, float maxRadius, List<Vector3> found)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var position = points[i].Position;
            var distance = Vector3.Distance(center, position);
            // Both ends count: for a band of 2 to 5, points at exactly 2 and 5 are kept and one at
            // 1.9 is not. Height is part of the distance.
            if (distance >= minRadius && distance <= maxRadius)
            {
                found.Add(position);
            }
        }
    }

    /// <summary>
    /// Appends without checking for duplicates, and the points stay listed while the component is
    /// disabled, though queries then pass them over.
    /// </summary>
    public void AddPoints(IEnumerable<Transform> value) => _destinationPoints.AddRange(value);

    protected override void OnEnable() => CurrentInstances.Add(this);

    protected override void OnDisable() => CurrentInstances.Remove(this);
}
