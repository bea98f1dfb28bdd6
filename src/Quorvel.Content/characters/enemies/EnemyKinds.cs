namespace Quorvel.Content;

/// <summary>Every <see cref="IEnemyKind"/> in this assembly. A type that no kind builds is an error, never another's figure.</summary>
internal static class EnemyKinds
{
    /// <summary>
    /// By name, found without building any, so that one that does not build hides none of the others. A test may take one away
    /// to see what is missed.
    /// </summary>
    public static IReadOnlyList<IEnemyKind> All
    {
        get => field ??= Discover();
        set;
    }

    private static IEnemyKind[] Discover() =>
    [
        .. typeof(IEnemyKind).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IEnemyKind)))
            .Select(type => (IEnemyKind)Activator.CreateInstance(type, nonPublic: true)!)
            .OrderBy(kind => kind.GetType().Name, StringComparer.Ordinal),
    ];
}
