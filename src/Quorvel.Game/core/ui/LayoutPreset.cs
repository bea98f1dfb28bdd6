namespace Quorvel.UI;

/// <summary>One recorded layout: for each element, whether it is active and where it stands.</summary>
public sealed class LayoutPreset(List<bool> states, List<RectTransformData> rectTransformData)
{
    public IReadOnlyList<bool> State => states;

    public IReadOnlyList<RectTransformData> RectTransformData => rectTransformData;

    public bool GetState(int index) => states[index];

    public RectTransformData GetRectTransformData(int index) => rectTransformData[index];
}
