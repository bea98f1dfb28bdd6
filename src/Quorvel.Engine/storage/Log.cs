using System.Text;

namespace Quorvel.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>The game's log: buffered, with repeats collapsed and its size bounded. The console gets errors only.</summary>
public static class Log
{
    private const long MaxFileBytes = 1 << 20;

    /// <summary>A line longer than this is cut short, and says by how much: a whole stored text has no place in the log.</summary>
    internal const int MaxLineCharacters = 2000;

    private static readonly StringBuilder buffer = new();
    private static string? path;

    // The last trouble with the log's own file, told once until it is over.
    private static string? trouble;
    private static string lastMessage = "";
    private static int repeats;

    /// <summary>Every line, repeats included. Tests and tools fail a run from here.</summary>
    public static event Action<LogLevel, string>? Written;

    public static int ErrorCount { get; private set; }

    public static bool ErrorsToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) => Error($"Exception in {source}: {exception}");

    public static void Write(LogLevel level, string message)
    {
        ErrorCount += level == LogLevel.Error ? 1 : 0;
        Written?.Invoke(level, message);
        if (message == lastMessage)
        {
            repeats++;
            return;
        }

        NoteRepeats();
        lastMessage = message;
        buffer.Append($"{Clock.RealTime,9:F2} {level,-11} ").AppendLine(message.Length <= MaxLineCharacters
            ? message
            : $"{message.AsSpan(0, MaxLineCharacters)}… ({message.Length - MaxLineCharacters} characters more)");
        if (level == LogLevel.Error && ErrorsToConsole)
        {
            Console.Error.WriteLine(message);
        }
    }

    internal static void Open(string folder)
    {
        path = Path.Combine(folder, "game.log");
        trouble = null;
    }

    /// <summary>
    /// Appends what is buffered to "game.log", a plain file in the data folder: whatever else stands under its name is set
    /// aside. Past its size the log moves to "game.log.old"; a move that cannot be leaves the log going all the same.
    /// </summary>
    internal static void Flush()
    {
        NoteRepeats();
        if (buffer.Length == 0 || path is null)
        {
            return;
        }

        var rotated = PlainFiles.Rotate(path, path + ".old", MaxFileBytes);
        var written = PlainFiles.Append(path, buffer.ToString(), out var note);
        buffer.Clear();
        foreach (var told in new[] { rotated, note })
        {
            if (told is not null && told != trouble)
            {
                // With the log itself unwritable there is nowhere else to say so.
                Warning($"Log: {told}");
                if (!written)
                {
                    Console.Error.WriteLine($"Quorvel: {told}");
                }
            }
        }

        trouble = written ? null : note;
        if (!written)
        {
            buffer.Clear();
        }
    }

    private static void NoteRepeats()
    {
        if (repeats > 0)
        {
            buffer.AppendLine($"{"",21} (repeated {repeats} more times)");
            repeats = 0;
        }
    }
}
