namespace Quorvel.Tools;

/// <summary>What one load cost, over all its attempts.</summary>
internal sealed record TimedLoad(int Reloads, double PlacementMs, double LoadMs)
{
    private const int FrameLimit = 30 * Clock.UpdatesPerSecond;

    public static TimedLoad Run(GameDriver game, CampaignNode node)
    {
        var placementBefore = Map.PlacementSeconds;
        var seconds = SecondsFor(() => MapLoader.LoadMap(node));
        for (var frame = 0; frame < FrameLimit && Map.IsLoaded && !Map.IsLoadingFinished; frame++)
        {
            // A player waits out each frame, however little work it held.
            seconds += Math.Max(SecondsFor(() => game.Step()), Clock.RealDelta);
        }

        return new TimedLoad(Map.Instance?.Seed - node.RandomSeed ?? 0, (Map.PlacementSeconds - placementBefore) * 1000, seconds * 1000);
    }

    private static double SecondsFor(Action work)
    {
        var start = Clock.WallSeconds;
        work();
        return Clock.WallSeconds - start;
    }
}
