/*
 * Records the active state and placement of the direct children tagged with ElementTag, and writes
 * a recorded set back on request. Save and Load pair entries with elements by child order alone.
 * Reordering or retagging children therefore shifts older presets onto other elements.
 */
namespace Quorvel.UI;

/// <summary>Switches its tagged children between recorded layouts.</summary>
public sealed class LayoutPresets : Component
{
    public const string ElementTag = "LayoutPreset";

    [Authored] internal List<LayoutPreset> presets = [];
    [Authored] internal int indexToLoad;

    private List<RectTransform>? _targetRectTransforms;

    public int IndexToLoad => indexToLoad;

    /// <summary>
    /// Until Awake has filled the field, each read searches the children afresh and keeps nothing.
    /// </summary>
    private List<RectTransform> Elements => _targetRectTransforms ?? FindElements();

    /// <summary>Records the present layout as a new preset.</summary>
    public void Save() => presets.Add(new LayoutPreset(
        Elements.ConvertAll(element => element.SceneObject.ActiveSelf), Elements.ConvertAll(RectTransformData.From)));

    public void Load(int index)
    {
        if (index < 0 || index >= presets.Count)
        {
            return;
        }

        var elements = Elements;
        // Counts the present elements, not the recorded ones: a preset with fewer entries throws
        // partway, and surplus entries stay unread.
        for (var i = 0; i < elements.Count; i++)
        {
            elements[i].SceneObject.SetActive(presets[index].GetState(i));
            presets[index].GetRectTransformData(i).WriteTo(elements[i]);
        }
    }

    public void ApplyLayout(int presetIndex) => Load(presetIndex);

    protected override void Awake() => _targetRectTransforms = FindElements();

    private List<RectTransform> FindElements() =>
        [.. Transform.Children.OfType<RectTransform>().Where(child => child.SceneObject.Tag == ElementTag)];
}
