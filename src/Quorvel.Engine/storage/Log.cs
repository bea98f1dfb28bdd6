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

    private static readonly StringBuilder buffer = new();
    private static string? path;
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
        buffer.AppendLine($"{Clock.RealTime,9:F2} {level,-11} {message}");
        if (level == LogLevel.Error && ErrorsToConsole)
        {
            Console.Error.WriteLine(message);
        }
    }

    internal static void Open(string folder) => path = Path.Combine(folder, "game.log");

    internal static void Flush()
    {
        NoteRepeats();
        if (buffer.Length == 0 || path is null)
        {
            return;
        }

        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllText(path, buffer.ToString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // With the log itself unwritable there is nowhere left to say so; errors have reached the console.
        }

        buffer.Clear();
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
