using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Engine;

/// <summary>JSON files in the data folder. A write never tears the old file, and a file that cannot be used is never overwritten.</summary>
public static class SaveFiles
{
    // A save is a few kilobytes: what is empty or huge is no save, and a pipe or a device, which tell no size, might never end.
    private const long MaxFileBytes = 64 << 20;

    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>A name may begin with "/".</summary>
    public static string PathOf(string name) => Path.Combine(Application.DataFolder, name.TrimStart('/'));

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
        var path = PathOf(name);
        var temporary = path + ".tmp";
        var written = Attempt($"write {name}", reportFailure, () =>
        {
            // Made afresh each time: whatever stands under the temporary name, a link above all, is taken away, never written through.
            RemoveEntry(temporary);
            using (var stream = CreateTemporary(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(value, options)));
                stream.Flush();
                (stream as FileStream)?.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        });
        if (!written)
        {
            // Half a file on a full disk takes the room that the other saves and the log still have.
            Discard(temporary);
        }

        return written;
    }

    public static bool Delete(string name) => Attempt($"delete {name}", report: true, () => File.Delete(PathOf(name)));

    /// <summary>Opens a new temporary file, failing if anything came to stand under its name since it was cleared.</summary>
    internal static Func<string, Stream> CreateTemporary { get; set; } = static path =>
        new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    private static void SetAside(string name, string reason)
    {
        var aside = PathOf(name) + ".corrupt";
        for (var number = 2; IsTaken(aside); number++)
        {
            aside = $"{PathOf(name)}.{number}.corrupt";
        }

        if (Attempt($"set {name} aside as {Path.GetFileName(aside)}", report: true, () => File.Move(PathOf(name), aside)))
        {
            Log.Warning($"SaveFiles: {name} could not be read and was kept as {Path.GetFileName(aside)}: {reason}");
        }
    }

    /// <summary>A file, a folder, a link (also one to nothing) or anything else already goes by that name.</summary>
    private static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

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
}
