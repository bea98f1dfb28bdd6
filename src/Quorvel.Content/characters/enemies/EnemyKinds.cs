namespace Quorvel.Content;

/// <summary>Every <see cref="IEnemyKind"/> in this assembly. A type that no kind builds is an error, never another's figure.</summary>
internal static class EnemyKinds
{
    /// <summary>In the order of <see cref="EnemyType"/>. A test may take one away to see what is missed.</summary>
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
            .OrderBy(kind => kind.Figures.Min(figure => figure.EnemyType)),
    ];
}
