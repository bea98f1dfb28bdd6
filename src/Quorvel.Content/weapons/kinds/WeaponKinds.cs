namespace Quorvel.Content;

/// <summary>Every <see cref="IWeaponKind"/> in this assembly. A kind without a class is an error, never another's look.</summary>
internal static class WeaponKinds
{
    /// <summary>In the order of <see cref="WeaponType"/>. A test may take one away to see what is missed.</summary>
    public static IReadOnlyList<IWeaponKind> All
    {
        get => field ??= Discover();
        internal set;
    }

    public static IWeaponKind Of(WeaponType type) => All.FirstOrDefault(kind => kind.Type == type)
        ?? throw new KeyNotFoundException($"The weapon {type} has no class that is an {nameof(IWeaponKind)}.");

    private static IWeaponKind[] Discover() =>
    [
        .. typeof(IWeaponKind).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IWeaponKind)))
            .Select(type => (IWeaponKind)Activator.CreateInstance(type, nonPublic: true)!)
            .OrderBy(kind => kind.Type),
    ];
}
