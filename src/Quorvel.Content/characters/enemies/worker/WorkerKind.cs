namespace Quorvel.Content;

/// <summary>The infected crew: one kind in three stages, each also sent roused by a door's scanner.</summary>
internal sealed class WorkerKind : IEnemyKind
{
    private const int Stages = 3;

    /// <summary>By stage.</summary>
    public static BaseEnemy[] Common => field ??= OfEveryStage(roused: false);

    /// <summary>The waves that come while a door is scanned, by stage.</summary>
    public static BaseEnemy[] Scanning => field ??= OfEveryStage(roused: true);

    public IReadOnlyList<BaseEnemy> Figures => Common;

    public IReadOnlyList<BaseEnemy> Roused => Scanning;

    public bool Barks => true;

    public void AddTo(MapConfig map)
    {
        map.minerPrefabs = Common;
        map.scanningMinerPrefabs = Scanning;
    }

    private static BaseEnemy[] OfEveryStage(bool roused) =>
        [.. Enumerable.Range(0, Stages).Select(stage => WorkerTemplate.Build(stage, roused))];
}
