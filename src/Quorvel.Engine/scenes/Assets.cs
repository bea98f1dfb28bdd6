namespace Quorvel.Engine;

/// <summary>The few assets and templates that the rules ask for by path. Content registers them; each is made once.</summary>
public static class Assets
{
    private static readonly SortedDictionary<string, (Type Type, Lazy<object> Value)> registered = new(StringComparer.Ordinal);

    public static IEnumerable<string> Paths => registered.Keys;

    public static void Register<T>(string path, Func<T> make) where T : class =>
        registered[path] = (typeof(T), new Lazy<object>(make, LazyThreadSafetyMode.None));

    /// <summary>The asset at a path, or null. A template can be asked for as any of its root's components.</summary>
    public static T? Load<T>(string path) where T : class =>
        !registered.TryGetValue(path, out var entry) ? null : entry.Value.Value switch
        {
            T asset => asset,
            SceneObject template => template.GetComponent<T>(),
            Component template => template.SceneObject as T ?? template.GetComponent<T>(),
            _ => null,
        };

    public static T[] LoadAll<T>(string folder) where T : class =>
    [
        .. registered
            .Where(pair => pair.Key.StartsWith(folder, StringComparison.Ordinal) && pair.Value.Type.IsAssignableTo(typeof(T)))
            .Select(pair => (T)pair.Value.Value.Value),
    ];
}
