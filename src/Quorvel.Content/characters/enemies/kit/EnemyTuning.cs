using System.Text.Json;

namespace Quorvel.Content;

/// <summary>
/// The numbers of one enemy, by section. A section is read from the common file, then from the kind's, then from the kind's
/// entry for this variant, so each says only what differs.
/// </summary>
public sealed class EnemyTuning(string file, string variant)
{
    private const string CommonFile = "enemies/common.json";
    private const string Variants = "variants";

    private readonly HashSet<string> asked = [Variants];

    public string Variant => variant;

    private string VariantPath => $"{Variants}/{variant}";

    public T Fill<T>(T target, string section) where T : class
    {
        foreach (var (source, path) in Sources(section))
        {
            target.Fill(source, path);
        }

        return target;
    }

    /// <summary>The attack of an animator state, from the section of that name.</summary>
    public AttackTuning Attack(string state)
    {
        var (source, path) = Sources(state).FirstOrDefault((file, state));
        return Fill(ContentData.Read<AttackTuning>(source, path), state);
    }

    /// <summary>A misspelt section would otherwise be passed over in silence.</summary>
    public void RejectUnknownSections()
    {
        if (SectionsOf(file, null).Concat(SectionsOf(file, VariantPath)).FirstOrDefault(section => !asked.Contains(section)) is { } unknown)
        {
            throw new InvalidDataException($"{file}: {unknown}: {variant} has no such section.");
        }
    }

    private static IEnumerable<string> SectionsOf(string source, string? path) =>
        ContentData.Read<Dictionary<string, JsonElement>>(source, path).Keys;

    private IEnumerable<(string File, string Path)> Sources(string section)
    {
        asked.Add(section);
        (string File, string? Path)[] layers = [(CommonFile, null), (file, null), (file, VariantPath)];
        return layers.Where(layer => SectionsOf(layer.File, layer.Path).Contains(section))
            .Select(layer => (layer.File, layer.Path is null ? section : $"{layer.Path}/{section}"));
    }
}
