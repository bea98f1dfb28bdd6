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

    public static BaseEnemy[] BadAndroids => field ??= [AndroidTemplate.Warden(), AndroidTemplate.Breaker()];

    public static BaseEnemy Of(EnemyType type) => type switch
    {
        EnemyType.Worker1 or EnemyType.Worker2 or EnemyType.Worker3 => Workers[(int)type],
        EnemyType.Brute => Brute,
        EnemyType.BadAndroid => BadAndroids[0],
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no template of this kind."),
    };

    private static BaseEnemy[] WorkersOfEveryStage(bool roused) =>
        [.. Enumerable.Range(0, WorkerStages).Select(stage => WorkerTemplate.Build(stage, roused))];
}
