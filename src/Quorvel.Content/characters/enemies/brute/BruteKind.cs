namespace Quorvel.Content;

/// <summary>The brute, as a level places it and as a door's scanner rouses it.</summary>
internal sealed class BruteKind : IEnemyKind
{
    public static BaseEnemy Common => field ??= BruteTemplate.Build(roused: false);

    public static BaseEnemy Scanning => field ??= BruteTemplate.Build(roused: true);

    public IReadOnlyList<BaseEnemy> Figures => [Common];

    public IReadOnlyList<BaseEnemy> Roused => [Scanning];

    public void AddTo(MapConfig map)
    {
        map.brutePrefab = Common;
        map.scanningBrutePrefab = Scanning;
    }
}
