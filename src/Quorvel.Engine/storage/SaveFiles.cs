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

    // What the game wrote within an action that is not on the disk yet, by name: none where the file is to go.
    private static readonly Dictionary<string, byte[]?> held = [];

    // The files whose refusal is logged already: trying again fills no log.
    private static readonly HashSet<string> refused = [];

    // How deep in actions the game is, and what the files of the outermost one held before it. The note outlives the action
    // while anything it changed has not reached the disk.
    private static int depth;
    private static UndoRecord? undo;

    // The note on the disk names every file of the note above; until it does, no file of the action is written.
    private static bool noted;

    // Whether there is a note on the disk for the action, which must go once all of it is written.
    private static bool noteOnDisk;

    // Whether the log has said that an action is not yet stored whole.
    private static bool heldBackLogged;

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

    /// <summary>What the game last wrote counts, even while the disk holds it back.</summary>
    public static bool Exists(string name) => held.TryGetValue(Key(name), out var waiting) ? waiting is not null : File.Exists(PathOf(name));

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
            var text = held.GetValueOrDefault(Key(name)) is { } waiting ? Encoding.UTF8.GetString(waiting) : ReadText(PathOf(name));
            value = JsonSerializer.Deserialize<T>(text, options);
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
    /// Compact JSON of the public fields and properties. False when the file is not on the disk as written, with an error logged
    /// unless the caller says it has reported this failure already. Within an action the write is held back and tried again with
    /// the rest of it (see <see cref="Together"/>).
    /// </summary>
    public static bool Write<T>(string name, T value, bool reportFailure = true) =>
        Change(name, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(value, options)), reportFailure);

    public static bool Delete(string name) => Change(name, null, reportFailure: true);

    /// <summary>
    /// The files one action changes, kept whole together until the returned scope ends. Before the first change to each, what
    /// it held is noted in "undo.json"; the note goes once the action is done. A start that finds the note (the game was killed
    /// in the midst of the action) puts every file back as it was before it. The settings store's changes go with the action.
    /// A refusing disk never keeps part of it either: while the note cannot be written, no file of the action is; a change the
    /// disk refuses is held, read from there, and tried again with every later change and twice a second, and the note stays
    /// until all of it is written. Until then every change joins the action, and a start has none of it.
    /// </summary>
    public static IDisposable Together()
    {
        if (++depth == 1 && undo is null)
        {
            (undo, noted, noteOnDisk) = (new UndoRecord(), true, false);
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

        // What the disk refuses to put back now is held, and the game plays on from what the files held before the action.
        (undo, noted, noteOnDisk) = (record, true, true);
        foreach (var (file, bytes) in record.Files)
        {
            held[file] = bytes;
        }

        Settle(reportFailure: true);
        heldBackLogged = undo is not null;
        var files = string.Join(", ", record.Files.Keys);
        Log.Warning(undo is null
            ? $"SaveFiles: the game ended in the midst of an action; {files} are as they were before it."
            : $"SaveFiles: the game ended in the midst of an action; {files} go back as they were before it once the disk lets them, and the game plays on from there.");
    }

    /// <summary>Called twice a second and at the end: what a refusing disk held back is written once it can be.</summary>
    internal static void TryAgain()
    {
        if (depth == 0 && undo is not null)
        {
            SettleAndTell(reportFailure: false);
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

    private static string Key(string name) => name.TrimStart('/');

    /// <summary>Outside an action a change goes straight to the disk; within one it goes under the note.</summary>
    private static bool Change(string name, byte[]? bytes, bool reportFailure)
    {
        var file = Key(name);
        if (undo is null)
        {
            return Put(file, bytes, reportFailure);
        }

        KeepBefore(file);
        held[file] = bytes;
        SettleAndTell(reportFailure);
        return !held.ContainsKey(file);
    }

    /// <summary>Within an action, notes what a file holds before its first change, so that a kill can be undone.</summary>
    private static void KeepBefore(string file)
    {
        if (undo!.Files.ContainsKey(file))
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

        noted = false;
    }

    /// <summary>
    /// Writes what the action holds, once the note on the disk names every file it changes; past the action's end, lets the note
    /// go when all of it is written, and the action with it.
    /// </summary>
    private static void Settle(bool reportFailure)
    {
        if (!noted && (noted = PutOnce(UndoName, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(undo, options)), reportFailure)))
        {
            noteOnDisk = true;
        }

        if (noted)
        {
            foreach (var (file, bytes) in held.ToList())
            {
                if (PutOnce(file, bytes, reportFailure))
                {
                    held.Remove(file);
                }
            }
        }

        if (depth == 0 && held.Count == 0 && noted && (!noteOnDisk || PutOnce(UndoName, null, reportFailure: true)))
        {
            undo = null;
            refused.Clear();
        }
    }

    /// <summary>Settles the action, and says once that it is held back, and once that it is written whole after all.</summary>
    private static void SettleAndTell(bool reportFailure)
    {
        var files = string.Join(", ", undo!.Files.Keys);
        Settle(reportFailure);
        if (depth > 0 || (undo is null && !heldBackLogged))
        {
            return;
        }

        if (undo is null)
        {
            heldBackLogged = false;
            Log.Info($"SaveFiles: {files} are written whole at last.");
        }
        else if (!heldBackLogged)
        {
            heldBackLogged = true;
            var waiting = !noted ? "the note of it could not be written"
                : held.Count == 0 ? "the note of it could not be removed"
                : $"{string.Join(", ", held.Keys)} could not be written";
            Log.Warning($"SaveFiles: an action that changes {files} is not stored whole, as {waiting}; the game tries again, and a start before then has none of it.");
        }
    }

    /// <summary>A change of a file that logs its refusal once while an action waits for the disk.</summary>
    private static bool PutOnce(string file, byte[]? bytes, bool reportFailure)
    {
        if (Put(file, bytes, reportFailure && !refused.Contains(file)))
        {
            return true;
        }

        refused.Add(file);
        return false;
    }

    private static bool Put(string file, byte[]? bytes, bool reportFailure) => bytes is not null
        ? WriteBytes(file, bytes, reportFailure)
        : Attempt($"delete {file}", reportFailure, () =>
        {
            BeforeChange?.Invoke();
            File.Delete(PathOf(file));
        });

    /// <summary>A plain name of a save in the data folder, which nothing in an undo note may lead out of.</summary>
    private static bool IsOwnName(string file) =>
        file.Length > 0 && file == Path.GetFileName(file) && !file.StartsWith('.') && file.EndsWith(".json", StringComparison.Ordinal)
        && file != UndoName && file.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private static void EndAction()
    {
        if (depth == 1)
        {
            SettingsStore.Flush();
        }

        if (--depth == 0 && undo is not null)
        {
            SettleAndTell(reportFailure: true);
        }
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
