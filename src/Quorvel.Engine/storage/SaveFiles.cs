using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Engine;

/// <summary>JSON files in the data folder. A write never tears the old file, and a file that cannot be used is never overwritten.</summary>
public static class SaveFiles
{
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

    /// <summary>Null when the file is missing. One that does not parse, or fails <paramref name="isUsable"/>, is set aside first.</summary>
    public static T? Read<T>(string name, Func<T, bool>? isUsable = null) where T : class
    {
        if (!Exists(name))
        {
            return null;
        }

        try
        {
            if (JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(name)), options) is { } value && (isUsable?.Invoke(value) ?? true))
            {
                return value;
            }

            SetAside(name, "it holds nothing usable");
        }
        catch (Exception exception)
        {
            // Whatever reading or judging it throws, the content is to blame.
            SetAside(name, exception.Message);
        }

        return null;
    }

    /// <summary>
    /// Compact JSON of the public fields and properties. False when the disk refuses, with an error logged unless the caller
    /// says it has reported this failure already.
    /// </summary>
    public static bool Write<T>(string name, T value, bool reportFailure = true)
    {
        var path = PathOf(name);
        var written = Attempt($"write {name}", reportFailure, () =>
        {
            using (var stream = File.Create(path + ".tmp"))
            {
                stream.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(value, options)));
                stream.Flush(flushToDisk: true);
            }

            File.Move(path + ".tmp", path, overwrite: true);
        });
        if (!written)
        {
            // Half a file on a full disk takes the room that the other saves and the log still have.
            Discard(path + ".tmp");
        }

        return written;
    }

    public static bool Delete(string name) => Attempt($"delete {name}", report: true, () => File.Delete(PathOf(name)));

    private static void SetAside(string name, string reason) => Attempt($"set {name} aside", report: true, () =>
    {
        var aside = PathOf(name) + ".corrupt";
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = $"{PathOf(name)}.{number}.corrupt";
        }

        File.Move(PathOf(name), aside);
        Log.Warning($"SaveFiles: {name} could not be read and was kept as {Path.GetFileName(aside)}: {reason}");
    });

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
