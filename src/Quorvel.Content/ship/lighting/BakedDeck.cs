namespace Quorvel.Content;

/// <summary>A room or corridor tile with a lightmap, which the tools' <c>bake</c> writes as NAME.FINGERPRINT.png.</summary>
internal sealed class BakedDeck(SceneObject root) : Asset
{
    public const string Folder = "lightmaps";

    private static readonly List<BakedDeck> all = [];

    /// <summary>Every deck built so far.</summary>
    public static IReadOnlyList<BakedDeck> All => all;

    /// <summary>It follows the list, because handmade levels build their decks only when they are first played.</summary>
    public static LightmappingConfig Config => field ??= new LightmappingConfig
    {
        prefabs = all.Select(deck => deck.Record),
        prefabReferences = all.Select(deck => deck.reference),
    };

    private readonly PrefabReference reference = new() { value = root };

    public SceneObject Root => reference.value;

    /// <summary>The shipped lightmap's file name, or none before the first bake.</summary>
    public string? File => typeof(BakedDeck).Assembly.GetManifestResourceNames()
        .FirstOrDefault(resource => resource.StartsWith($"{Folder}/{Name}.", StringComparison.Ordinal))?[(Folder.Length + 1)..];

    private PrefabData Record => field ??= ReadRecord();

    public static void Add(SceneObject root, string name)
    {
        all.Add(new BakedDeck(root) { Name = name });
        root.Add(new LightmappedPrefab { prefabReference = all[^1].reference });
    }

    private PrefabData ReadRecord()
    {
        var layout = new LightmapLayout(Root);
        var lightmap = File is { } file ? Png.Decode(ReadBytes(file)) : null;

        // Even light is better than a lightmap that was baked for another plan.
        bool fits = lightmap?.Width == layout.Width && lightmap.Height == layout.Height;
        return new PrefabData
        {
            Prefab = Root,
            Lightmaps = fits ? [lightmap!] : [],
            RendererData = [.. Root.GetComponentsInChildren<Renderer>().Select(layout.DataFor)],
            LightData = [.. Root.GetComponentsInChildren<Light>().Select(light =>
                new LightData(light.BakeType, MixedLightingMode.Subtractive))],
        };
    }

    private static byte[] ReadBytes(string file)
    {
        using var reader = new BinaryReader(typeof(BakedDeck).Assembly.GetManifestResourceStream($"{Folder}/{file}")!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }
}
