using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Engine;

/// <summary>JSON files in the data folder. A write never tears the old file, and a file that cannot be used is never overwritten.</summary>
public static class SaveFiles
{
    // A save is a few kilobytes: what is empty or huge is no save, and a pipe or a device, which tell no size, might never end.
    private const long MaxFileBytes = 64 << 20;

    private const string UndoName = "undo.json";

    // How deep in actions the game is, and what the files of the outermost one held before it.
    private static int depth;
    private static UndoRecord? undo;

    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>A name may begin with "/".</summary>
    public static string PathOf(string name) => Path.Combine(Application.DataFolder, name.TrimStart('/'));

    /// <summary>
    /// The longest name of a file the game writes, or sets aside, in its data folder: the start makes sure that a file of
    /// this name can be made there.
    /// </summary>
    public const int LongestName = 64;

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Null when the file is missing. One that cannot be read or does not parse, or fails <paramref name="isUsable"/>, is set
    /// aside first. A test that throws is a fault of the game, not of the file: it is logged as an error and the file kept.
    /// </summary>
    public static T? Read<T>(string name, Func<T, bool>? isUsable = null) where T : class
    {
        if (!Exists(name))
        {
            return null;
        }

        T? value;
        try
        {
            value = JsonSerializer.Deserialize<T>(ReadText(PathOf(name)), options);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            SetAside(name, exception.Message);
            return null;
        }

        bool usable;
        try
        {
            usable = value is not null && (isUsable?.Invoke(value) ?? true);
        }
        catch (Exception exception)
        {
            Log.Error($"SaveFiles: the test of {name} failed, and the file is left as it is: {exception}");
            return null;
        }

        if (!usable)
        {
            SetAside(name, "it holds nothing usable");
            return null;
        }

        return value;
    }

    /// <summary>
    /// Compact JSON of the public fields and properties. False when the disk refuses, with an error logged unless the caller
    /// says it has reported this failure already.
    /// </summary>
    public static bool Write<T>(string name, T value, bool reportFailure = true)
    {
        KeepBefore(name);
        return WriteBytes(name, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(value, options)), reportFailure);
    }

    public static bool Delete(string name)
    {
        KeepBefore(name);
        return Attempt($"delete {name}", report: true, () =>
        {
            BeforeChange?.Invoke();
            File.Delete(PathOf(name));
        });
    }

    /// <summary>
    /// The files one action changes, kept whole together until the returned scope ends. Before the first change to each, what
    /// it held is noted in "undo.json"; the note goes once the action is done. A start that finds the note (the game was killed
    /// in the midst of the action) puts every file back as it was before it. The settings store's changes go with the action.
    /// </summary>
    public static IDisposable Together()
    {
        if (++depth == 1)
        {
            undo = new UndoRecord();
        }

        return new ActionScope();
    }

    /// <summary>Called by the engine's start, before anything is read: what an action cut short had changed goes back.</summary>
    internal static void UndoCutShort()
    {
        if (Read<UndoRecord>(UndoName, static record => record.Files.Keys.All(IsOwnName)) is not { } record)
        {
            return;
        }

        var restored = record.Files.All(file => file.Value is null ? Delete(file.Key) : WriteBytes(file.Key, file.Value, reportFailure: true));
        if (restored && Delete(UndoName))
        {
            Log.Warning($"SaveFiles: the game ended in the midst of an action; {string.Join(", ", record.Files.Keys)} are as they were before it.");
        }
    }

    /// <summary>For tests: called before every change the disk can see, a rename or a removal, where a kill could fall.</summary>
    internal static Action? BeforeChange { get; set; }

    /// <summary>Opens a new temporary file, failing if anything came to stand under its name since it was cleared.</summary>
    internal static Func<string, Stream> CreateTemporary { get; set; } = static path =>
        new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    private static bool WriteBytes(string name, byte[] bytes, bool reportFailure)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        var written = Attempt($"write {name}", reportFailure, () =>
        {
            // Made afresh each time: whatever stands under the temporary name, a link above all, is taken away, never written through.
            RemoveEntry(temporary);
            using (var stream = CreateTemporary(temporary))
            {
                stream.Write(bytes);
                stream.Flush();
                (stream as FileStream)?.Flush(flushToDisk: true);
            }

            BeforeChange?.Invoke();
            File.Move(temporary, path, overwrite: true);
        });
        if (!written)
        {
            // Half a file on a full disk takes the room that the other saves and the log still have.
            Discard(temporary);
        }

        return written;
    }

    /// <summary>Within an action, notes what a file holds before its first change, so that a kill can be undone.</summary>
    private static void KeepBefore(string name)
    {
        var file = name.TrimStart('/');
        if (undo is null || undo.Files.ContainsKey(file) || file == UndoName)
        {
            return;
        }

        // What is no plain file, or none at all, comes back as no file: a pipe is never opened to be read. So does one that
        // cannot be read, which the write is about to replace all the same.
        var info = new FileInfo(PathOf(file));
        undo.Files[file] = null;
        try
        {
            if (info is { Exists: true, LinkTarget: null, Length: > 0 and <= MaxFileBytes })
            {
                undo.Files[file] = File.ReadAllBytes(info.FullName);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"SaveFiles: {file} could not be read before it changes, and a kill now would leave no {file}: {exception.Message}");
        }

        WriteBytes(UndoName, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(undo, options)), reportFailure: true);
    }

    /// <summary>A plain name of a save in the data folder, which nothing in an undo note may lead out of.</summary>
    private static bool IsOwnName(string file) =>
        file.Length > 0 && file == Path.GetFileName(file) && !file.StartsWith('.') && file.EndsWith(".json", StringComparison.Ordinal)
        && file != UndoName && file.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private static void EndAction()
    {
        if (depth == 1)
        {
            SettingsStore.Flush();
            if (undo is { Files.Count: > 0 })
            {
                Delete(UndoName);
            }

            undo = null;
        }

        depth--;
    }

    private static void SetAside(string name, string reason)
    {
        if (PlainFiles.TrySetAside(PathOf(name), reason, out var note))
        {
            Log.Warning($"SaveFiles: {note}");
        }
        else
        {
            Log.Error($"SaveFiles: {note}");
        }
    }

    private static string ReadText(string path)
    {
        var info = new FileInfo(path);
        if (info.Length is 0 or > MaxFileBytes)
        {
            throw new IOException(info.Length == 0 ? "it is empty, or no plain file" : "it is far too large for a save");
        }

        return File.ReadAllText(path);
    }

    private static void RemoveEntry(string path)
    {
        // A real folder stays, and the write fails on it as on a full disk; a link to one goes like any other link.
        if (new FileInfo(path).LinkTarget is not null || File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Whatever stands in the way of the write stands in the way of this too; the error is logged already.
        }
    }

    private static bool Attempt(string what, bool report, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (report)
            {
                Log.Error($"SaveFiles: could not {what}: {exception.Message}");
            }

            return false;
        }
    }

    private sealed class UndoRecord
    {
        /// <summary>By name, what each file held before the action: none where there was no file.</summary>
        public Dictionary<string, byte[]?> Files { get; init; } = [];
    }

    private sealed class ActionScope : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (!ended)
            {
                ended = true;
                EndAction();
            }
        }
    }
}
