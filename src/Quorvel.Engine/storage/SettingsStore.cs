using System.Text.Json.Serialization;

namespace Quorvel.Engine;

/// <summary>Integers, floats and texts by key. A key holds one kind; asking for another gives the default.</summary>
public static class SettingsStore
{
    private const string FileName = "settings.json";

    private static bool hasChanged;

    // Set from a failed write until one succeeds: a full disk stays full for many flushes, and is worth one line in the log.
    private static bool isFailing;

    private static Entries Stored { get => field ??= SaveFiles.Read<Entries>(FileName) ?? new Entries(); set; }

    public static int GetInt(string key, int fallback = 0) => Stored.Integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Stored.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Stored.Texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Stored.Integers, key, value);

    public static void SetFloat(string key, float value) => Set(Stored.Floats, key, value);

    public static void SetString(string key, string value) => Set(Stored.Texts, key, value);

    public static bool HasKey(string key) => Stored.Integers.ContainsKey(key) || Stored.Floats.ContainsKey(key) || Stored.Texts.ContainsKey(key);

    public static void DeleteKey(string key) => hasChanged |= Stored.Integers.Remove(key) | Stored.Floats.Remove(key) | Stored.Texts.Remove(key);

    public static void DeleteAll()
    {
        Stored = new Entries();
        hasChanged = true;
    }

    /// <summary>The engine does this twice a second and on quit. A failed write is tried again, and logged once until one succeeds.</summary>
    public static void Flush()
    {
        if (!hasChanged)
        {
            return;
        }

        var written = SaveFiles.Write(FileName, Stored, reportFailure: !isFailing);
        if (written && isFailing)
        {
            Log.Info($"SettingsStore: {FileName} is written again");
        }

        hasChanged = isFailing = !written;
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (!table.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            DeleteKey(key);
            table[key] = value;
            hasChanged = true;
        }
    }

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
    private sealed class Entries
    {
        public Dictionary<string, int> Integers { get; init; } = [];

        public Dictionary<string, float> Floats { get; init; } = [];

        public Dictionary<string, string> Texts { get; init; } = [];
    }
}
