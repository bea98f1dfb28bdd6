namespace Quorvel.Content;

/// <summary>Every enemy that a level can be filled with; each kind builds its own in its folder.</summary>
public static class EnemyTemplates
{
    /// <summary>By stage.</summary>
    public static BaseEnemy[] Workers => WorkerKind.Common;

    /// <summary>The waves that come while a door is scanned, by stage.</summary>
    public static BaseEnemy[] ScanningWorkers => WorkerKind.Scanning;

    public static BaseEnemy Brute => BruteKind.Common;

    public static BaseEnemy ScanningBrute => BruteKind.Scanning;

    /// <summary>A brute that does not stroll about while calm.</summary>
    public static BaseEnemy StandingBrute => BruteKind.Standing;

    public static BaseEnemy Retcher => RetcherKind.Template;
    public static BaseEnemy Spitter => SpitterKind.Template;

    public static BaseEnemy[] BadAndroids => AndroidKind.Templates;

    public static BaseEnemy Emitter => EmitterKind.Template;

    /// <summary>One of each figure, in the order of <see cref="EnemyType"/>.</summary>
    public static IEnumerable<BaseEnemy> Kinds => EnemyKinds.All.SelectMany(kind => kind.Figures).OrderBy(figure => figure.EnemyType);

    /// <summary>Each figure that a door's scanner sends, in the same order.</summary>
    public static IEnumerable<BaseEnemy> RousedKinds => EnemyKinds.All.SelectMany(kind => kind.Roused).OrderBy(figure => figure.EnemyType);

    public static BaseEnemy Of(EnemyType type) => Kinds.FirstOrDefault(kind => kind.EnemyType == type)
        ?? throw new KeyNotFoundException($"No enemy kind builds a {type}.");
}
