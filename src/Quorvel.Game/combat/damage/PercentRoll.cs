namespace Quorvel.Gameplay;

/// <summary>The chance roll of the run upgrades: a whole number from 1 to 99, so 99 percent never fails.</summary>
public static class PercentRoll
{
    public static bool Succeeds(int percent) => EngineRandom.Range(1, 100) <= percent;

    /// <summary>How many kills one death counts for.</summary>
    public static int KillsCounted(BasicUpgradeConfig? collector) =>
        collector is { Active: true } && Succeeds(collector.GetCurrentTierValue()) ? 2 : 1;
}
