/*
 * Puts a template's baked lightmaps, renderer settings and light settings onto the copy that holds
 * this component. Initialize runs on Awake, when a record is handed over and after a scene load
 * while enabled, and changes no lighting without a valid record and a config. ApplyLightmaps must
 * run before ApplyRendererData, because it fills the _indexes list that turns a record's lightmap
 * numbers into places in the global set.
 */
namespace Quorvel.Lightmapping;

/// <summary>Gives a placed copy of a template its baked lighting back, wherever it stands.</summary>
public sealed class LightmappedPrefab : BaseObject
{
    [Authored] internal PrefabReference? prefabReference;

    [Transient] private readonly List<int> _indexes = [];
    [Transient] private PrefabData? _data;

    public bool DataInvalid => _data is not { Valid: true };

    public void Initialize(PrefabData data)
    {
        _data = data;
        Initialize();
    }

    public void Initialize()
    {
        // A valid record that was handed over is kept; the reference is looked up only without
        // one.
        if (DataInvalid && prefabReference != null)
        {
            _data = LightmappingConfig.Instance?.GetPrefab(prefabReference.value);
        }
        if (_data is { Valid: true } data && LightmappingConfig.Instance != null)
        {
            ApplyLightmaps(data);
            ApplyRendererData(data);
            ApplyLightData(data);
        }
    }

    protected override void Awake() => Initialize();

    protected override void OnEnable() => Scene.Loaded += SceneLoaded;

    protected override void OnDisable() => Scene.Loaded -= SceneLoaded;

    private void SceneLoaded(string scene) => Initialize();

    private void ApplyLightmaps(PrefabData data)
    {
        bool hasDirections = data.LightmapsDir.Count == data.Lightmaps.Count;
        bool hasMasks = data.ShadowMasks.Count == data.Lightmaps.Count;
        var set = Lightmaps.Set.ToList();
        _indexes.Clear();
        for (int i = 0; i < data.Lightmaps.Count; i++)
        {
            var color = data.Lightmaps[i];
            // An entry with the same colour texture is reused, so further copies and repeated
            // calls add no duplicates. With 3 entries in the set and a record whose first map sits
            // at 1 and whose second is new, _indexes becomes 1, 3.
            int index = set.FindIndex(entry => entry.Color == color);
            if (index < 0)
            {
                index = set.Count;
                set.Add(new LightmapEntry(color, hasDirections ? data.LightmapsDir[i] : null, hasMasks ? data.ShadowMasks[i] : null));
            }
            _indexes.Add(index);
        }
        Lightmaps.Mode =
            hasDirections && !data.LightmapsDir.Contains(null) ? LightmapMode.CombinedDirectional : LightmapMode.NonDirectional;
        Lightmaps.Set = [.. set];
    }

    private void ApplyRendererData(PrefabData data)
    {
        var renderers = GetComponentsInChildren<Renderer>();
        // Renderers are matched to the record by position alone, so a different count could put
        // lightmaps on the wrong ones; nothing is applied then.
        if (renderers.Length != data.RendererData.Count)
        {
            return;
        }
        foreach (var (renderer, (index, scaleOffset)) in renderers.Zip(data.RendererData))
        {
            if (LightmapIndexes.IsValid(index) && (uint)index < _indexes.Count)
            {
                renderer.LightmapIndex = _indexes[index];
                renderer.LightmapScaleOffset = scaleOffset;
            }
        }
    }

    private void ApplyLightData(PrefabData data)
    {
        var lights = GetComponentsInChildren<Light>();
        if (lights.Length != data.LightData.Count)
        {
            return;
        }
        foreach (var (light, baked) in lights.Zip(data.LightData))
        {
            light.BakingOutput = new LightBakingOutput(baked.LightmapBakeType, baked.MixedLightingMode, IsBaked: true);
        }
    }
}
