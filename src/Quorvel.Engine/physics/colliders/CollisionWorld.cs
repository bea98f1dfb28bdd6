/*
 * Keeps solids and triggers in two bounding-box trees and finds candidates for the exact shape
 * tests of its callers. Changes are queued through MarkMoved, and Sync files them at the start of
 * each query and physics step, while removal acts at once. Near fills one shared list, so a caller
 * has to finish with it before another query starts.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Quorvel.Engine;

/// <summary>
/// Finds the enabled colliders near a place. Colliders report their own changes, which are taken in just before the next
/// query: what stands still costs nothing, and a query always sees the present pose.
/// </summary>
internal static class CollisionWorld
{
    // Room to move in before a collider has to be filed anew.
    private const float Slack = 0.5f;

    private static readonly DynamicTree solidTree = new(static (_, _) => false);
    private static readonly DynamicTree triggerTree = new(static (_, _) => false);
    private static readonly List<ColliderProxy> changed = [];
    private static readonly List<Collider> found = [];

    public static void Add(ColliderProxy proxy)
    {
        proxy.Listed = true;
        MarkMoved(proxy);
    }

    public static void Remove(ColliderProxy proxy)
    {
        proxy.Listed = false;
        Unfile(proxy);
    }

    public static void SetLoose(ColliderProxy proxy, bool loose)
    {
        // Set before MarkMoved, which turns loose proxies away: loosening only takes the collider
        // out, and ending it queues the collider to be filed afresh.
        proxy.Loose = loose;
        Unfile(proxy);
        MarkMoved(proxy);
    }

    public static void MarkMoved(ColliderProxy proxy)
    {
        if (!proxy.AwaitsSync && !proxy.Loose)
        {
            proxy.AwaitsSync = true;
            changed.Add(proxy);
        }
    }

    public static void Sync()
    {
        foreach (var proxy in changed)
        {
            proxy.AwaitsSync = false;
            // A proxy removed or loosened after it was queued is still in the list; filing it
            // would bring it back into queries.
            if (proxy is { Listed: true, Loose: false })
            {
                File(proxy);
            }
        }

        changed.Clear();
    }

    /// <summary>The colliders that may reach into a box. The list is good until the next query.</summary>
    public static List<Collider> Near(Vector3 center, Vector3 extents, LayerMask mask, bool solids = true, bool triggers = false)
    {
        var sink = Begin(mask);
        var box = new JBoundingBox(center - extents, center + extents);
        if (solids)
        {
            solidTree.Query(ref sink, box);
        }

        if (triggers)
        {
            triggerTree.Query(ref sink, box);
        }

        return found;
    }

    private static Sink Begin(LayerMask mask)
    {
        Sync();
        found.Clear();
        return new Sink(mask);
    }

    private static void File(ColliderProxy proxy)
    {
        ref readonly var solid = ref proxy.Collider.Solid;
        var (min, max) = (solid.Center - solid.Extents, solid.Center + solid.Extents);
        // An infinite or NaN pose makes this sum non-finite, and the collider then stays out of
        // the trees until it reports another change.
        if (!float.IsFinite(Vector3.Sum(max - min)))
        {
            Unfile(proxy);
            return;
        }

        Vector3 filedMin = proxy.WorldBoundingBox.Min, filedMax = proxy.WorldBoundingBox.Max;
        if (proxy.Tree is null)
        {
            proxy.WorldBoundingBox = new JBoundingBox(min, max);
            proxy.Tree = proxy.Collider.IsTrigger ? triggerTree : solidTree;
            proxy.Tree.AddProxy(proxy, active: false);
        }
        else if (Vector3.LessThanAny(min, filedMin) || Vector3.GreaterThanAny(max, filedMax))
        {
            // The first filing is exact and slack comes with the first move out of it: 0 to 1
            // moved by 0.1 is filed as -0.4 to 1.6, and moves within that leave the tree alone.
            proxy.WorldBoundingBox = new JBoundingBox(min - new Vector3(Slack), max + new Vector3(Slack));
            proxy.Tree.Update(proxy);
        }

        TriggerContacts.Recheck(proxy);
        Dynamics.MoveStandIn(proxy);
    }

    private static void Unfile(ColliderProxy proxy)
    {
        proxy.Tree?.RemoveProxy(proxy);
        // Null makes File choose the tree anew, which is how a changed IsTrigger takes effect.
        proxy.Tree = null;
        TriggerContacts.Forget(proxy);
        Dynamics.RemoveStandIn(proxy);
    }

    private readonly struct Sink(LayerMask mask) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((ColliderProxy)item).Collider;
            if (mask.Contains(collider.SceneObject.Layer))
            {
                found.Add(collider);
            }
        }
    }
}
