/*
 * Serves remote values from a local JSON file in two steps: Fetch reads the file into a waiting
 * set, and Activate puts that set in force. GetValue looks in the active set first and then in the
 * built-in defaults, so an edited file changes nothing until both steps have run, in that order.
 * The constructor reads the file straight into the active set, so values are there before any
 * fetch. Callbacks arrive a frame after the call.
 */
using System.Text.Json;

namespace Quorvel.Content;

/// <summary>
/// Remote values from "remote-config.json" in the data folder: an object whose members are records, written as objects or
/// as text. Without the file, or for a record that is not one, the built-in defaults hold.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    private readonly string path;
    private readonly IReadOnlyDictionary<string, string> defaults;
    private Dictionary<string, string> active;
    /// <summary>
    /// Empty until the first Fetch has run, so an Activate before it leaves only the defaults in
    /// force.
    /// </summary>
    private Dictionary<string, string> fetched = [];

    /// <summary>Starts with what the file held, as the values activated before.</summary>
    public LocalRemoteConfig(string dataFolder, IReadOnlyDictionary<string, string> builtInDefaults)
    {
        path = Path.Combine(dataFolder, FileName);
        defaults = builtInDefaults;
        active = ReadFile();
    }

    public DateTimeOffset LastFetchTime { get; private set; }

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    /// <summary>
    /// A time long past, so no fetch counts as throttled.
    /// </summary>
    public DateTimeOffset ThrottledEndTime => DateTimeOffset.MinValue;

    public void CheckDependencies(Action<DependencyStatus> completed) => Later(() => completed(DependencyStatus.Available));

    /// <summary>
    /// The file is read anew on each call, whatever maximumCacheAge says. A missing or malformed
    /// file still ends in Success, since ReadFile answers it with an empty set.
    /// </summary>
    public void Fetch(TimeSpan maximumCacheAge, Action<TaskOutcome> completed) => Later(() =>
    {
        fetched = ReadFile();
        (LastFetchTime, LastFetchStatus) = (Clock.UtcNow, FetchStatus.Success);
        completed(TaskOutcome.Completed);
    });

    public void Activate(Action completed) => Later(() =>
    {
        // Both fields now share one dictionary. That holds because ReadFile builds a new one each
        // time, so a later Fetch leaves the active values alone.
        active = fetched;
        completed();
    });

    /// <summary>
    /// A record comes whole from one source: one in the file hides its default entirely, with no
    /// merging of members.
    /// </summary>
    public RemoteValue GetValue(string key) =>
        active.TryGetValue(key, out var text) ? new RemoteValue(text, ValueSource.Remote)
        : defaults.TryGetValue(key, out var fallback) ? new RemoteValue(fallback, ValueSource.Default)
        : RemoteValue.Missing;

    private static void Later(Action action) => MethodInvoker.Execute(action, frames: 1);

    private Dictionary<string, string> ReadFile()
    {
        var values = new Dictionary<string, string>();
        if (!File.Exists(path))
        {
            return values;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warning($"LocalRemoteConfig: {FileName} is not an object of records; the built-in defaults hold.");
                return values;
            }

            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (RecordText(member.Value) is { } text)
                {
                    // When a name occurs twice, the last valid record wins.
                    values[member.Name] = text;
                }
                else
                {
                    Log.Warning($"LocalRemoteConfig: {member.Name} in {FileName} is not a record; its built-in defaults hold.");
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // Parsing fails before any member is stored, so the set returned here is empty.
            Log.Warning($"LocalRemoteConfig: {FileName} could not be read, so the built-in defaults hold: {exception.Message}");
        }

        return values;
    }

    /// <summary>
    /// Gives the record's JSON text, or null if it is none. The object {"a":1} and the text
    /// "{\"a\":1}" both give {"a":1}; the number 5 and the text "[1]" give null.
    /// </summary>
    private static string? RecordText(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Object)
        {
            return value.GetRawText();
        }

        if (value.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        try
        {
            using var inner = JsonDocument.Parse(value.GetString()!);
            return inner.RootElement.ValueKind == JsonValueKind.Object ? inner.RootElement.GetRawText() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
