using System.Text.Json;

namespace Quorvel.Tests;

/// <summary>What the tests read of the local service clients.</summary>
internal static class Services
{
    public static StandInAdvert Advert => Scene.Find<StandInAdvert>(includeInactive: true)!;

    public static int WatchesLeft(RewardedPlacementType placement) => AdsManager.Instance.Counters[placement];

    /// <summary>The events kept in the data folder so far, oldest first.</summary>
    public static List<(string Name, JsonElement Parameters)> LoggedEvents()
    {
        var path = Path.Combine(Application.DataFolder, LocalAnalytics.FileName);
        return !File.Exists(path) ? [] : [.. File.ReadAllLines(path).Select(static line =>
        {
            var root = JsonDocument.Parse(line).RootElement;
            return (root.GetProperty("event").GetString()!, root.GetProperty("parameters").Clone());
        })];
    }

    /// <summary>Waits out the stand-in advert without touching it.</summary>
    public static void WatchToTheEnd(this GameDriver game)
    {
        game.RunUntil(() => Advert.IsPlaying, seconds: 1);
        game.RunUntil(() => !Advert.IsPlaying, seconds: 4);
        game.Step(frames: 2);
    }

    public static void WriteRemoteConfig(this TemporaryFolder folder, string json) =>
        File.WriteAllText(folder[LocalRemoteConfig.FileName], json);
}
