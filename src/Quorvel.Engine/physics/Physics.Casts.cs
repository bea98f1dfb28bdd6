/*
 * Sweeps a point, sphere or box through the collision world and reports what it meets. Each public
 * form builds a shape and hands it to Cast, directly or through CastFirst when a single hit is
 * wanted. Cast asks CollisionWorld for colliders near the whole path, tests each one exactly, and
 * keeps the nearest hits sorted in the caller's span, so no list of all hits is built.
 */
namespace Quorvel.Engine;

// A cast ignores a collider that it starts inside. Directions need not be of unit length, and distances may be infinite.
// The forms with a buffer fill it with the nearest hits, nearest first, and return how many there are.
public static partial class Physics
{
    /// <summary>
    /// Keeps an infinite distance out of the arithmetic: zero times infinity is not a number, and
    /// would spoil the search box of a ray along an axis.
    /// </summary>
    private const float Farthest = 2000;

    // A shape that only grazes a collider misses it, whichever way the rounding falls.
    private const float Graze = 1e-3f;

    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask mask, TriggerQuery triggers = default) =>
        Raycast(origin, direction, out _, distance, mask, triggers);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance, LayerMask mask, TriggerQuery triggers = default) =>
        CastFirst(Solid.Sphere(origin, 0), direction, out hit, distance, mask, triggers);

    /// <summary>
    /// The length is passed apart because Cast normalizes the direction. Two equal points give a
    /// zero direction, hence no hit.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, LayerMask mask, TriggerQuery triggers = default) =>
        Raycast(from, to - from, out _, Vector3.Distance(from, to), mask, triggers);

    public static int RaycastAll(
        Vector3 origin, Vector3 direction, Span<RayHit> hits, float distance, LayerMask mask, TriggerQuery triggers = default) =>
        Cast(Solid.Sphere(origin, 0), direction, hits, distance, mask, triggers);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float distance, LayerMask mask,
        TriggerQuery triggers = default) =>
        CastFirst(CastSphere(origin, radius), direction, out hit, distance, mask, triggers);

    public static int SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, Span<RayHit> hits, float distance, LayerMask mask,
        TriggerQuery triggers = default) =>
        Cast(CastSphere(origin, radius), direction, hits, distance, mask, triggers);

    public static bool BoxCast(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Vector3 direction, out RayHit hit, float distance, LayerMask mask,
        TriggerQuery triggers = default) =>
        CastFirst(Solid.Box(center, halfSize - new Vector3(Graze), rotation), direction, out hit, distance, mask, triggers);

    public static int BoxCastAll(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Vector3 direction, Span<RayHit> hits, float distance, LayerMask mask,
        TriggerQuery triggers = default) =>
        Cast(Solid.Box(center, halfSize - new Vector3(Graze), rotation), direction, hits, distance, mask, triggers);

    /// <summary>
    /// A radius of 0.001 or less ends as 0, the same point that Raycast sweeps.
    /// </summary>
    private static Solid CastSphere(Vector3 origin, float radius) => Solid.Sphere(origin, MathF.Max(radius - Graze, 0));

    private static bool CastFirst(in Solid shape, Vector3 direction, out RayHit hit, float distance, LayerMask mask, TriggerQuery triggers)
    {
        hit = default;
        // The single hit serves as a buffer of one, so Cast narrows down to the nearest; on a miss
        // it stays at its default.
        return Cast(shape, direction, new Span<RayHit>(ref hit), distance, mask, triggers) > 0;
    }

    private static int Cast(in Solid shape, Vector3 direction, Span<RayHit> hits, float distance, LayerMask mask, TriggerQuery triggers)
    {
        // Written as a negation so that a direction that is not a number is refused too. An empty
        // buffer must stop here, as the insertion below needs a last slot.
        if (!(direction.LengthSquared() > 0) || hits.IsEmpty)
        {
            return 0;
        }

        direction = Vector3.Normalize(direction);
        distance = MathF.Min(distance, Farthest);
        var isRay = shape.Radius == 0 && shape.Half == Vector3.Zero;
        var halfway = direction * (distance / 2);
        // The search box is centred halfway along the path: a ray of length 10 along z reaches
        // 5.001 each way in z and 0.001 in x and y.
        var extents = shape.Extents + Vector3.Abs(halfway) + new Vector3(Graze);
        var count = 0;
        foreach (var collider in CollisionWorld.Near(shape.Center + halfway, extents, mask, triggers: triggers == TriggerQuery.Include))
        {
            // A swept shape that already overlaps the collider by the graze or more is not counted
            // as meeting it.
            var met = isRay
                ? Sweep.Ray(shape.Center, direction, distance, collider.Solid, out var travelled, out var contact)
                : Sweep.Shape(shape, direction, distance, collider.Solid, out travelled, out contact) && contact.Gap > -Graze;
            if (!met)
            {
                continue;
            }

            // A full buffer gives up its last, farthest entry. With 3 and 7 held, a hit at 5
            // replaces the 7; a hit at 2 moves the 3 up and goes first.
            var slot = count < hits.Length ? count++ : count - 1;
            for (; slot > 0 && hits[slot - 1].Distance > travelled; slot--)
            {
                hits[slot] = hits[slot - 1];
            }

            hits[slot] = new RayHit(collider, contact.Point, contact.Normal, travelled);
            if (count == hits.Length)
            {
                // From here on only hits no farther than the last one kept can matter, so the
                // remaining sweeps are shortened. This is also what makes overwriting the last
                // slot right.
                distance = hits[^1].Distance;
            }
        }

        return count;
    }
}
