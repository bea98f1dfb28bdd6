using System.Text.Json;

namespace Quorvel.Content;

/// <summary>The JSON files under data/, read strictly: an unknown field or reference is an error that names file and field.</summary>
public static class ContentData
{
    private const string Prefix = "data/";

    private static readonly JsonDocumentOptions syntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly SortedDictionary<string, string> resources = new(
        typeof(ContentData).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .ToDictionary(name => name[Prefix.Length..].Replace('\\', '/')),
        StringComparer.Ordinal);

    private static readonly Dictionary<string, JsonElement> parsed = [];

    /// <summary>Files that nothing has asked for so far.</summary>
    public static IEnumerable<string> UnreadFiles => resources.Keys.Except(parsed.Keys);

    public static IEnumerable<string> FilesIn(string folder) =>
        resources.Keys.Where(file => file.StartsWith(folder + "/", StringComparison.Ordinal));

    /// <summary>A new value from a file, or from one section of it ("a" or "a/b").</summary>
    public static T Read<T>(string file, string? section = null) =>
        (T)new JsonBinder(file).Read(Open(file, section), typeof(T), section ?? "")!;

    /// <summary>Sets the members that the file or section names on an existing component, asset or record.</summary>
    public static T Fill<T>(this T target, string file, string? section = null) where T : class
    {
        new JsonBinder(file).Fill(Open(file, section), target, section ?? "");
        return target;
    }

    /// <summary>Resolves a name that a file uses to refer to something built in code.</summary>
    public static T Lookup<T>(IReadOnlyDictionary<string, T> known, string name, string file, string field) =>
        known.TryGetValue(name, out var value) ? value : throw new InvalidDataException($"{file}: {field}: '{name}' is not known.");

    /// <summary>A file's text as it ships.</summary>
    internal static string TextOf(string file)
    {
        using var stream = typeof(ContentData).Assembly.GetManifestResourceStream(Lookup(resources, file, Prefix, "file"))!;
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>Reads the given text in place of a file from now on, as a fixture that lacks one row does.</summary>
    internal static void Replace(string file, string text) => parsed[file] = JsonDocument.Parse(text, syntax).RootElement;

    private static JsonElement Open(string file, string? section)
    {
        if (!parsed.TryGetValue(file, out var element))
        {
            using var stream = typeof(ContentData).Assembly.GetManifestResourceStream(Lookup(resources, file, Prefix, "file"))!;
            try
            {
                element = parsed[file] = JsonDocument.Parse(stream, syntax).RootElement;
            }
            catch (JsonException exception)
            {
                throw new InvalidDataException($"{file}: {exception.Message}");
            }
        }

        foreach (var name in section?.Split('/') ?? [])
        {
            element = element.TryGetProperty(name, out var inner) ? inner : throw new InvalidDataException($"{file}: {section} is missing.");
        }

        return element;
    }
}
