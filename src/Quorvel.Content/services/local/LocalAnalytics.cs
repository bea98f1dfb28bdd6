using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Content;

/// <summary>
/// Keeps each analytics event as one JSON line in "analytics.jsonl" in the data folder, the last megabyte or two of them: a
/// plain file, never a link, a pipe or a folder, which are set aside.
/// </summary>
public sealed class LocalAnalytics(string dataFolder) : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    private const long MostBytes = 1 << 20;

    // JSON has no number for NaN or the infinities: they are written as the texts "NaN", "Infinity" and "-Infinity".
    private static readonly JsonSerializerOptions Format = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    // The last trouble with the file, told once until it is over.
    private string? trouble;

    public string FilePath { get; } = Path.Combine(dataFolder, FileName);

    public void LogEvent(string name, IReadOnlyList<ClientParameter> parameters)
    {
        var line = new Dictionary<string, object>
        {
            ["time"] = Clock.UtcNow.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture),
            ["event"] = name,
            ["parameters"] = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value),
        };
        // The older half goes aside, so that the file never grows without end.
        var rotated = PlainFiles.Rotate(FilePath, Path.ChangeExtension(FilePath, ".old.jsonl"), MostBytes);
        var kept = PlainFiles.Append(FilePath, JsonSerializer.Serialize(line, Format) + "\n", out var note);
        foreach (var told in new[] { rotated, note })
        {
            if (told is not null && told != trouble)
            {
                Log.Warning($"LocalAnalytics: {told}{(kept ? "" : $"; the event {name} and those after it are not kept")}");
            }
        }

        trouble = kept ? null : note;
    }
}
