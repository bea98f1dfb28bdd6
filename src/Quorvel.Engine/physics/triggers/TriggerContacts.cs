/*
 * Keeps each trigger contact as a pair that both colliders list in their proxies, and turns
 * changes in those pairs into enter, stay and exit notices. Recheck puts a proxy up for comparison
 * once; Deliver compares the waiting proxies with their surroundings, queues what came, went or
 * lasts, and only then calls listeners. Forget drops a proxy's pairs at any other time.
 */
namespace Quorvel.Engine;

/// <summary>Tracks which solid colliders are inside which triggers. A step looks only at colliders that changed since the last.</summary>
internal static class TriggerContacts
{
    private static readonly List<ColliderProxy> changed = [];
    private static readonly List<Collider> overlapping = [];
    private static readonly Queue<(Collider Hearer, Collider Other, Notice Notice)> notices = new();
    /// <summary>
    /// Pairs that are owed a stay notice in every step, kept per direction because only the
    /// hearer's side needs a stay listener.
    /// </summary>
    private static readonly List<(Collider Hearer, Collider Other)> lasting = [];

    private enum Notice
    {
        Enter,
        Stay,
        Exit,
    }

    public static void Recheck(ColliderProxy proxy)
    {
        if (!proxy.AwaitsContacts)
        {
            proxy.AwaitsContacts = true;
            changed.Add(proxy);
        }
    }

    /// <summary>Ends a collider's contacts without notice.</summary>
    public static void Forget(ColliderProxy proxy)
    {
        // Part takes the last entry out of this very list, so the loop runs until it is empty; a
        // null list ends it at once.
        while (proxy.Touching is [.., var other])
        {
            Part(proxy.Collider, other);
        }
    }

    public static void Deliver()
    {
        CollisionWorld.Sync();
        foreach (var proxy in changed)
        {
            proxy.AwaitsContacts = false;
            if (proxy.Tree is not null)
            {
                Compare(proxy);
            }
        }

        changed.Clear();
        // Pairs joined in this step are already listed, so their stay follows their enter at once;
        // parted ones are gone.
        foreach (var (hearer, other) in lasting)
        {
            notices.Enqueue((hearer, other, Notice.Stay));
        }

        while (notices.TryDequeue(out var next))
        {
            // An earlier notice may have switched either side off: a glob bursts on its first contact only.
            if (next.Hearer.Proxy!.Listed && next.Other.Proxy!.Listed)
            {
                Tell(next.Hearer, next.Other, next.Notice);
            }
        }
    }

    private static void Compare(ColliderProxy proxy)
    {
        var collider = proxy.Collider;
        ref readonly var solid = ref collider.Solid;
        var mask = Physics.LayersMeeting(collider.SceneObject.Layer);
        overlapping.Clear();
        foreach (var other in CollisionWorld.Near(solid.Center, solid.Extents, mask, collider.IsTrigger, !collider.IsTrigger))
        {
            if (other.SceneObject != collider.SceneObject && Contact.Overlap(solid, other.Solid))
            {
                overlapping.Add(other);
            }
        }

        // Runs backwards because Part removes entry i. With Touching [A, B] and overlapping [B,
        // C], B is struck from overlapping and goes on quietly, A parts with an exit to both
        // sides, and C is left over as the new contact.
        for (var i = (proxy.Touching?.Count ?? 0) - 1; i >= 0; i--)
        {
            var other = proxy.Touching![i];
            if (!overlapping.Remove(other))
            {
                Part(collider, other);
                notices.Enqueue((collider, other, Notice.Exit));
                notices.Enqueue((other, collider, Notice.Exit));
            }
        }

        foreach (var other in overlapping)
        {
            Join(collider, other);
            Join(other, collider);
        }
    }

    private static void Join(Collider hearer, Collider other)
    {
        (hearer.Proxy!.Touching ??= []).Add(other);
        notices.Enqueue((hearer, other, Notice.Enter));
        // Decided once, on entry: a stay listener added later hears nothing of this contact until
        // the pair parts and joins again.
        if (hearer.GetComponent<ITriggerStayListener>() is not null)
        {
            lasting.Add((hearer, other));
        }
    }

    /// <summary>
    /// Clears both directions together, so neither side keeps a stale entry. It queues no notice;
    /// Compare adds the exits itself.
    /// </summary>
    private static void Part(Collider collider, Collider other)
    {
        collider.Proxy!.Touching!.Remove(other);
        other.Proxy!.Touching!.Remove(collider);
        lasting.Remove((collider, other));
        lasting.Remove((other, collider));
    }

    private static void Tell(Collider hearer, Collider other, Notice notice)
    {
        var components = hearer.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerListener listener || !components[i].IsActiveAndEnabled)
            {
                continue;
            }

            // A listener that throws is logged, so the other components and the remaining notices
            // still get their turn.
            try
            {
                switch (notice)
                {
                    case Notice.Enter:
                        listener.OnTriggerEnter(other);
                        break;
                    case Notice.Exit:
                        listener.OnTriggerExit(other);
                        break;
                    default:
                        (listener as ITriggerStayListener)?.OnTriggerStay(other);
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }
}
