using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Content;

/// <summary>Keeps each analytics event as one JSON line in "analytics.jsonl" in the data folder, the last megabyte or two of them.</summary>
public sealed class LocalAnalytics(string dataFolder) : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    private const long MostBytes = 1 << 20;

    // JSON has no number for NaN or the infinities: they are written as the texts "NaN", "Infinity" and "-Infinity".
    private static readonly JsonSerializerOptions Format = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public string FilePath { get; } = Path.Combine(dataFolder, FileName);

    public void LogEvent(string name, IReadOnlyList<ClientParameter> parameters)
    {
        var line = new Dictionary<string, object>
        {
            ["time"] = Clock.UtcNow.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture),
            ["event"] = name,
            ["parameters"] = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value),
        };
        try
        {
            // The older half goes aside, so that the file never grows without end.
            if (File.Exists(FilePath) && new FileInfo(FilePath).Length > MostBytes)
            {
                File.Move(FilePath, Path.ChangeExtension(FilePath, ".old.jsonl"), overwrite: true);
            }

            File.AppendAllText(FilePath, JsonSerializer.Serialize(line, Format) + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"LocalAnalytics: could not keep the event {name}: {exception.Message}");
        }
    }
}
