/*
 * Keeps one list of components per frame hook and a queue of pending Start calls, so that a pass
 * visits only classes that override the hook. Component.Refresh enlists a component as it becomes
 * enabled; Run then walks one list, calls the members still active and drops the others. The
 * Listed flags on a component mirror the lists that hold it and must change together with them, or
 * it would be called twice or missed.
 */
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>The lists of components to call each frame. A component is only in those whose hook it overrides.</summary>
internal static class Callbacks
{
    private static readonly Dictionary<Type, Hooks> overridden = [];
    private static readonly Queue<Component> pendingStarts = [];

    private static readonly (Hooks Hook, string Method, List<Component> Members)[] lists =
    [
        (Hooks.FixedUpdate, "FixedUpdate", []),
        (Hooks.Update, "Update", []),
        (Hooks.LateUpdate, "LateUpdate", []),
        (Hooks.Focus, "OnFocusChanged", []),
    ];

    public static void Enlist(Component component)
    {
        // Disabling leaves a component listed until the next pass, so masking out its current
        // lists keeps a quick disable and enable from adding it twice.
        var wanted = HooksOf(component.GetType()) & ~component.Listed;
        if (!component.HasStarted && wanted.HasFlag(Hooks.Start))
        {
            pendingStarts.Enqueue(component);
        }

        foreach (var (hook, _, members) in lists)
        {
            if ((wanted & hook) != 0)
            {
                members.Add(component);
            }
        }

        component.Listed |= wanted;
    }

    public static void RunStarts()
    {
        // A Start that enables other components queues them here, and the loop drains those too.
        while (pendingStarts.TryDequeue(out var component))
        {
            if (component.IsActiveAndEnabled)
            {
                component.Call(Hooks.Start);
            }
            else
            {
                // With the flag cleared, the next enable can queue Start again.
                component.Listed &= ~Hooks.Start;
            }
        }
    }

    public static void Run(Hooks hook)
    {
        RunStarts();
        var members = MembersOf(hook);

        // Components enabled by this pass are appended, and wait for the next one.
        var count = members.Count;
        // Survivors slide down over dropped members. With A, B, C and B disabled, A and C land in
        // slots 0 and 1, and RemoveRange(2, 1) closes the gap before anything appended meanwhile.
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~hook;
                continue;
            }

            members[kept++] = component;
            // A member that was disabled when the starts ran, then enabled earlier in this pass,
            // has its Start queued again and must wait for it.
            if (component.HasStarted || (component.Listed & Hooks.Start) == 0)
            {
                component.Call(hook);
            }
        }

        members.RemoveRange(kept, count - kept);
    }

    /// <summary>Lets go of destroyed components in the list that is not walked every frame.</summary>
    public static void Prune() => MembersOf(Hooks.Focus).RemoveAll(static component => component.IsDestroyed);

    /// <summary>
    /// Accepts only hooks that have a list; any other runs the index past the end and throws.
    /// </summary>
    private static List<Component> MembersOf(Hooks hook)
    {
        var index = 0;
        while (lists[index].Hook != hook)
        {
            index++;
        }

        return lists[index].Members;
    }

    private static Hooks HooksOf(Type type)
    {
        if (!overridden.TryGetValue(type, out var hooks))
        {
            hooks = Overrides(type, "Start") ? Hooks.Start : Hooks.None;
            foreach (var (hook, method, _) in lists)
            {
                hooks |= Overrides(type, method) ? hook : Hooks.None;
            }

            overridden[type] = hooks;
        }

        return hooks;
    }

    /// <summary>
    /// An inherited override counts too, because the method found is then declared by a class below
    /// Component.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMember(method, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(found => found.DeclaringType != typeof(Component));
}
