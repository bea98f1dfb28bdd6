/*
 * Holds the registered scenes, the top-level objects of the running one and the entities waiting
 * to be destroyed. Load and DestroyLater only record a request; LoadRequested and DestroyDoomed
 * carry the requests out when the frame loop reaches them, so game code does not lose its objects
 * in mid-call. A switch destroys the roots that do not survive loads, builds the new scene
 * dormant, wakes it and then raises Loaded.
 */
namespace Quorvel.Engine;

/// <summary>The running scene: its top-level objects, searches over them, deferred destruction and the switch to another scene.</summary>
public static class Scene
{
    private static readonly List<(string Name, Action<SceneBuilder> Build)> known = [];
    private static readonly List<SceneObject> roots = [];
    /// <summary>
    /// Time is the game time from which the entity is due.
    /// </summary>
    private static readonly List<(Entity Entity, double Time)> doomed = [];
    /// <summary>
    /// Negative while no switch is pending.
    /// </summary>
    private static int requestedIndex = -1;

    /// <summary>Raised with the scene's name once its objects have woken, before they start.</summary>
    public static event Action<string>? Loaded;

    public static string Name => Index < 0 ? "" : known[Index].Name;

    public static int Index { get; private set; } = -1;

    public static IEnumerable<string> Names => known.Select(scene => scene.Name);

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Scenes are numbered in the order they are registered.</summary>
    public static void Register(string name, Action<SceneBuilder> build) => known.Add((name, build));

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Load(known.FindIndex(scene => scene.Name == name));

    /// <summary>
    /// A later request before the switch replaces an earlier one; an unknown index is logged and
    /// leaves the pending request alone.
    /// </summary>
    public static void Load(int index)
    {
        if (index < 0 || index >= known.Count)
        {
            Log.Error($"Scene: there is no scene {index}.");
            return;
        }

        requestedIndex = index;
    }

    /// <summary>The first match in hierarchy order, woken or not. Slow: keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            // The search below a root does not test the root's own switch, so it is tested here.
            if ((includeInactive || root.ActiveSelf) && root.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. roots.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.GetComponentsInChildren<T>(includeInactive))];

    internal static void AddRoot(SceneObject root) => roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => roots.Remove(root);

    /// <summary>
    /// A zero delay is due at the next DestroyDoomed, even within the same frame, as only times
    /// greater than the frame time are held back.
    /// </summary>
    internal static void DestroyLater(Entity entity, float delay) => doomed.Add((entity, Clock.FrameTime + delay));

    internal static void DestroyDoomed()
    {
        var kept = 0;
        // The count is read on each turn, so whatever a destroy callback dooms without delay goes
        // in this same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time > Clock.FrameTime)
            {
                // Entries not yet due move to the front in their old order, and the tail is cut
                // off afterwards.
                doomed[kept++] = doomed[i];
            }
            else if (doomed[i].Entity is SceneObject sceneObject)
            {
                // An object doomed twice is harmless, since DestroyNow returns at once the second
                // time.
                sceneObject.DestroyNow();
            }
            else if (doomed[i].Entity is Component { IsDestroyed: false } component)
            {
                // OnDisable and OnDestroy run while the component is still attached and not yet
                // marked destroyed, so they can still reach its neighbours.
                component.NotifyDestroyed();
                component.SceneObject.Remove(component);
                component.IsDestroyed = true;
            }
        }

        if (kept < doomed.Count)
        {
            doomed.RemoveRange(kept, doomed.Count - kept);
            Callbacks.Prune();
        }
    }

    internal static void LoadRequested()
    {
        // The request is cleared before the scene is built, so a Load made during the build is
        // kept for the next call.
        if (requestedIndex >= 0)
        {
            (Index, requestedIndex) = (requestedIndex, -1);
            Replace(known[Index].Build);
        }
    }

    private static void Replace(Action<SceneBuilder> build)
    {
        // Works on a snapshot, because destroying objects can change the list of roots.
        foreach (var root in roots.Where(root => !root.SurvivesSceneLoads).ToArray())
        {
            root.DestroyNow();
        }

        var builder = new SceneBuilder();
        build(builder);
        builder.Wake();
        Loaded?.Invoke(Name);
    }
}
