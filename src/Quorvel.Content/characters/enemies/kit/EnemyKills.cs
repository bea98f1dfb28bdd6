namespace Quorvel.Content;

/// <summary>How many of each kind the player has ever killed.</summary>
public static class EnemyKills
{
    private static readonly IntDataSO[] counters =
        [.. Enum.GetNames<EnemyType>().Select(kind => new IntDataSO { Name = $"{kind} kills", dataKey = $"EnemyKills_{kind}" })];

    public static IntDataSO Of(EnemyType type) => counters[(int)type];
}
