/*
 * Answers which colliders a sphere, box or capsule touches. The Overlap forms build a Solid, let
 * Near fetch candidates from CollisionWorld by bounding box, and keep those whose exact shape
 * passes Contact.Overlap, where a gap of 0 counts. The Check forms run the buffer forms on a
 * shared buffer of one and look only at the count.
 */
namespace Quorvel.Engine;

// The forms with a buffer fill it from the front, empty the rest of it, and return how many colliders they found.
public static partial class Physics
{
    private static readonly Collider?[] oneCollider = new Collider?[1];

    public static int OverlapSphere(Vector3 center, float radius, Collider?[] found, LayerMask mask, TriggerQuery triggers = default) =>
        Overlap(Solid.Sphere(center, radius), found, mask, triggers);

    public static int OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Collider?[] found, LayerMask mask, TriggerQuery triggers = default) =>
        Overlap(Solid.Box(center, halfSize, rotation), found, mask, triggers);

    /// <summary>The capsule lies between the centres of its two caps.</summary>
    public static int OverlapCapsule(
        Vector3 from, Vector3 to, float radius, Collider?[] found, LayerMask mask, TriggerQuery triggers = default) =>
        Overlap(Solid.Capsule(from, to, radius), found, mask, triggers);

    /// <summary>Every collider in the sphere, as a new list.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask mask, TriggerQuery triggers = default)
    {
        var sphere = Solid.Sphere(center, radius);
        // Near hands out a list that the next query refills; FindAll copies the hits into one the
        // caller may keep.
        return Near(sphere, mask, triggers).FindAll(collider => Contact.Overlap(sphere, collider.Solid));
    }

    public static bool CheckSphere(Vector3 center, float radius, LayerMask mask, TriggerQuery triggers = default) =>
        OverlapSphere(center, radius, oneCollider, mask, triggers) > 0;

    public static bool CheckBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask mask, TriggerQuery triggers = default) =>
        OverlapBox(center, halfSize, rotation, oneCollider, mask, triggers) > 0;

    public static bool CheckCapsule(Vector3 from, Vector3 to, float radius, LayerMask mask, TriggerQuery triggers = default) =>
        OverlapCapsule(from, to, radius, oneCollider, mask, triggers) > 0;

    private static List<Collider> Near(in Solid shape, LayerMask mask, TriggerQuery triggers) =>
        CollisionWorld.Near(shape.Center, shape.Extents, mask, triggers: triggers == TriggerQuery.Include);

    private static int Overlap(in Solid shape, Collider?[] found, LayerMask mask, TriggerQuery triggers)
    {
        var count = 0;
        foreach (var collider in Near(shape, mask, triggers))
        {
            // The length is tested first, so a full buffer ends the shape tests: one slot and
            // three hits give 1. Which hits get in depends on the order of the candidates, not on
            // distance.
            if (count < found.Length && Contact.Overlap(shape, collider.Solid))
            {
                found[count++] = collider;
            }
        }

        // Drops colliders left from an earlier call; after a full buffer the length is 0 and
        // nothing is cleared.
        Array.Clear(found, count, found.Length - count);
        return count;
    }
}
