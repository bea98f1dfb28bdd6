namespace Quorvel.Tools;

/// <summary>Finds the verbs, checks and picture series of this project, so that adding one takes only its own file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> InstancesOf<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
