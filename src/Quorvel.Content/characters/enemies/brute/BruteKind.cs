namespace Quorvel.Content;

/// <summary>The brute, as a level places it and as a door's scanner rouses it.</summary>
internal sealed class BruteKind : IEnemyKind
{
    public static BaseEnemy Common => field ??= BruteTemplate.Build(roused: false);

    public static BaseEnemy Scanning => field ??= BruteTemplate.Build(roused: true);

    /// <summary>One that keeps to where it was put until it is roused: a handmade ship's guard of one spot.</summary>
    public static BaseEnemy Standing => field ??= BruteTemplate.Build(roused: false, strolls: false);

    public IReadOnlyList<BaseEnemy> Figures => [Common];

    public IReadOnlyList<BaseEnemy> Roused => [Scanning];

    public void AddTo(MapConfig map)
    {
        map.brutePrefab = Common;
        map.scanningBrutePrefab = Scanning;
    }
}
