/*
 * Start has the client check its dependencies, and DependenciesChecked then begins the fetch,
 * sends the cached events and opens the direct path. LogEvent converts its typed parameters and
 * either sends the event or caches it, depending on _isInitialized. The cache and the
 * initialisation flags are static and outlast a single component, while the fetch counter belongs
 * to the instance. Remote values are read apart from this: GetConfigValue gives the raw value, and
 * GetDeserializedRemoteConfig makes a record of it or falls back to new T().
 */
using System.Text.Json;

namespace Quorvel;

/// <summary>
/// The game's layer over the analytics and remote-configuration service: starts it once a process, keeps the latest events
/// until it is ready, fetches and activates remote values, and hands them out by key.
/// </summary>
public sealed partial class AnalyticsEngine : Component
{
    private const int CacheSize = 25;
    private const int MostFetches = 2;

    private static readonly List<AnalyticsEvent> Cache = [];
    /// <summary>
    /// Lets records use public fields as well as properties, and matches names whatever their case.
    /// </summary>
    private static readonly JsonSerializerOptions RecordOptions = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    private static bool _isInitialized;
    private static bool _initializationIsStarted;

    private int _fetchAttempt;

    /// <summary>Set once fetching has ended, whichever way.</summary>
    public static bool FetchIsCompleted { get; private set; }

    public static bool IsInitialized => _isInitialized;

    public static IReadOnlyList<AnalyticsEvent> CachedEvents => Cache;

    private static IRemoteConfigClient? RemoteConfig => ServiceClients.RemoteConfig;

    public static void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        var converted = new List<ClientParameter>(parameters.Length);
        foreach (var parameter in parameters)
        {
            // A type outside these three gives null and its parameter is dropped below, while a
            // null string is kept as an empty one.
            object? value = parameter.Type switch
            {
                AnalyticsParameter.ParameterType.LongType => parameter.ValueLong,
                AnalyticsParameter.ParameterType.StringType => parameter.ValueString ?? "",
                AnalyticsParameter.ParameterType.DoubleType => parameter.ValueDouble,
                _ => null,
            };
            if (value is not null)
            {
                converted.Add(new ClientParameter(parameter.Name, value));
            }
        }

        if (_isInitialized)
        {
            Send(name, converted);
        }
        else
        {
            CacheAnalyticsEvent(new AnalyticsEvent(name, converted));
        }
    }

    /// <summary>Hands the event to the client. Whatever the client makes of it, play goes on: a report is never worth a game.</summary>
    internal static void Send(string name, IReadOnlyList<ClientParameter> parameters)
    {
        try
        {
            ServiceClients.Analytics?.LogEvent(name, parameters);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"the analytics client, given the event {name}");
        }
    }

    /// <summary>
    /// Without a service the caller gets RemoteValue.Missing, so it needs no null check.
    /// </summary>
    public static RemoteValue GetConfigValue(string key) => RemoteConfig?.GetValue(key) ?? RemoteValue.Missing;

    /// <summary>The record under <paramref name="configKey"/>; members the text lacks keep their defaults.</summary>
    public static T GetDeserializedRemoteConfig<T>(string configKey) where T : class, new()
    {
        var value = GetConfigValue(configKey);
        if (value.Source == ValueSource.None)
        {
            Log.Error($"GetDeserializedRemoteConfig data unfetchable for key {configKey}");
            return new T();
        }

        // A source other than these two also gives the defaults, but without a log entry.
        return value.Source is ValueSource.Default or ValueSource.Remote ? ReadRecord<T>(configKey, value.Text) : new T();
    }

    /// <summary>A value that is there but no record of the kind gives the defaults, with a warning.</summary>
    public static T ReadRecord<T>(string configKey, string text) where T : class, new()
    {
        try
        {
            // The JSON text null parses without an exception to a null record, hence the fallback.
            return JsonSerializer.Deserialize<T>(text, RecordOptions) ?? new T();
        }
        catch (JsonException exception)
        {
            Log.Warning($"AnalyticsEngine: the remote value {configKey} is not a valid record, so its defaults apply: {exception.Message}");
            return new T();
        }
    }

    public static void CacheAnalyticsEvent(AnalyticsEvent analyticsEvent)
    {
        // Makes room before adding: with 25 events held, the oldest goes and the 26th takes its
        // place at the end, so the count stays within CacheSize.
        if (Cache.Count > CacheSize - 1)
        {
            Cache.RemoveAt(0);
        }

        Cache.Add(analyticsEvent);
        Log.Info($"AnalyticsEngine: event {analyticsEvent.Name} cached because analytics is not enabled yet ({Cache.Count} cached).");
    }

    public static void SendCachedAnalyticsEvents()
    {
        if (Cache.Count == 0)
        {
            return;
        }

        // Send logs the client's exceptions instead of passing them on, so one refused event does
        // not hold back the rest. The cache is emptied afterwards whatever became of them.
        foreach (var cached in Cache)
        {
            Send(cached.Name, cached.Parameters.Count == 0 ? [] : cached.Parameters);
        }

        Cache.Clear();
    }

    protected override void Start()
    {
        // The flag is static, so a second component, or one created anew, does not initialise the
        // service again.
        if (_initializationIsStarted)
        {
            Log.Warning("AnalyticsEngine: initialization cancelled, it has already been started.");
            return;
        }

        _initializationIsStarted = true;
        Log.Info($"Initializing game-version: {GameVersion.Text}");
        Log.Info("AnalyticsEngine: trying to start.");
        if (RemoteConfig is { } client)
        {
            client.CheckDependencies(DependenciesChecked);
        }
        else
        {
            Log.Warning("AnalyticsEngine: this platform has no analytics service; events stay cached.");
        }

        Log.Info("AnalyticsEngine: started.");
    }

    private void DependenciesChecked(DependencyStatus status)
    {
        // On failure _isInitialized stays false and events go on collecting in the cache.
        // _initializationIsStarted stays true, so a later Start does not try again.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"AnalyticsEngine: could not resolve all dependencies: {status}");
            return;
        }

        FetchRemoteConfig();
        SendCachedAnalyticsEvents();
        // Set after the cached events have gone out, so that events logged later on this thread
        // follow them in order.
        _isInitialized = true;
    }
}
