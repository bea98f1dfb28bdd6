namespace Quorvel.MapGenerator;

/// <summary>Which see-through material stands in for which ordinary one while a piece of the ship is faded.</summary>
public sealed class MaterialConfig : Config
{
    public const string Path = "Data/MaterialConfig";

    [Authored] internal List<Data> data = [];

    public sealed record Data(Material Source, Material? Target = null);

    public static MaterialConfig? Instance => field ??= Assets.Load<MaterialConfig>(Path);

    public static IReadOnlyDictionary<Material, Material?> Replacement =>
        field ??= (Instance?.data ?? []).ToDictionary(row => row.Source, row => row.Target);

    public static Material? GetReplacement(Material? material) => material == null ? null : Replacement.GetValueOrDefault(material);

    public bool Contains(Material material) => data.Exists(row => row.Source == material);

    /// <summary>For authoring: adds a row without a target for each material below the object that has none yet.</summary>
    public void CollectData(SceneObject root)
    {
        foreach (var renderer in root.GetComponentsInChildren<Renderer>())
        {
            if (renderer.Material is { } material && !Contains(material))
            {
                data.Add(new Data(material));
            }
        }
    }
}
