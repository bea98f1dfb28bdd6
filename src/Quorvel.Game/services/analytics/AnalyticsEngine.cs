namespace Quorvel;

/// <summary>Takes the game's analytics events, keeping the latest until there is a client to send them to.</summary>
public sealed class AnalyticsEngine : Component
{
    private const int CacheSize = 25;

    private static readonly List<AnalyticsEvent> Cache = [];

    public static IReadOnlyList<AnalyticsEvent> CachedEvents => Cache;

    public static void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        CacheAnalyticsEvent(new AnalyticsEvent(name, parameters));

    private static void CacheAnalyticsEvent(AnalyticsEvent analyticsEvent)
    {
        if (Cache.Count >= CacheSize)
        {
            Cache.RemoveAt(0);
        }

        Cache.Add(analyticsEvent);
        Log.Info($"AnalyticsEngine: cached {analyticsEvent.Name} because analytics is not enabled yet ({Cache.Count} cached).");
    }
}
