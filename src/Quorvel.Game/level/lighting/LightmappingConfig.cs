namespace Quorvel.Lightmapping;

/// <summary>The baked lighting of every template that has some.</summary>
public sealed class LightmappingConfig : Config
{
    public const string ResourcesPath = "Data/LightmappingConfig";

    [Authored] internal IEnumerable<PrefabData> prefabs = [];
    [Authored] internal IEnumerable<PrefabReference> prefabReferences = [];

    public static LightmappingConfig? Instance => field ??= Assets.Load<LightmappingConfig>(ResourcesPath);

    public PrefabData? GetPrefab(SceneObject? template) => prefabs.FirstOrDefault(record => record.Prefab == template);

    public PrefabReference? GetPrefabReference(SceneObject template) =>
        prefabReferences.FirstOrDefault(reference => reference.value == template);

    /// <summary>Hands a fresh copy the lighting that was baked for its template, if there is any.</summary>
    public static void Light(SceneObject copy, SceneObject template)
    {
        if (copy.TryGetComponent<LightmappedPrefab>(out var lightmapped) && Instance?.GetPrefab(template) is { Valid: true } record)
        {
            lightmapped.Initialize(record);
        }
    }
}
