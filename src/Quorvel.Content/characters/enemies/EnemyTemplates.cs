namespace Quorvel.Content;

/// <summary>Every enemy that a level can be filled with.</summary>
public static class EnemyTemplates
{
    private const int WorkerStages = 3;

    /// <summary>By stage.</summary>
    public static BaseEnemy[] Workers => field ??= WorkersOfEveryStage(roused: false);

    /// <summary>The waves that come while a door is scanned, by stage.</summary>
    public static BaseEnemy[] ScanningWorkers => field ??= WorkersOfEveryStage(roused: true);

    public static BaseEnemy Brute => field ??= BruteTemplate.Build(roused: false);

    public static BaseEnemy ScanningBrute => field ??= BruteTemplate.Build(roused: true);

    public static BaseEnemy Retcher => field ??= RetcherTemplate.Build();
    public static BaseEnemy Spitter => field ??= SpitterTemplate.Build();

    public static BaseEnemy[] BadAndroids => field ??= [AndroidTemplate.Warden(), AndroidTemplate.Breaker()];

    public static BaseEnemy Emitter => field ??= EmitterTemplate.Build();

    /// <summary>One of each figure.</summary>
    public static IEnumerable<BaseEnemy> Kinds => [.. Workers, Brute, Retcher, Spitter, Emitter, .. BadAndroids];

    public static BaseEnemy Of(EnemyType type) => Kinds.First(kind => kind.EnemyType == type);

    private static BaseEnemy[] WorkersOfEveryStage(bool roused) =>
        [.. Enumerable.Range(0, WorkerStages).Select(stage => WorkerTemplate.Build(stage, roused))];
}
