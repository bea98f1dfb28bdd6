namespace Quorvel.Campaign;

/// <summary>A line that tells of one effect, with an arrow up for good news and down for bad.</summary>
public abstract class EffectRow : Component
{
    [Authored] internal Label text = null!;
    [Authored] internal Image icon = null!;
    [Authored] internal Image background = null!;
    [Authored] internal float iconUpRotation;

    protected void Display(string line, bool isPositive, Color iconColor, Color backgroundColor)
    {
        text.Text = line;
        icon.Color = iconColor;
        background.Color = backgroundColor;
        icon.Transform.LocalEulerAngles = new Vector3(iconUpRotation + (isPositive ? 0 : 180), 0, 0);
    }
}

/// <summary>The rows under one parent, reused from list to list and added to when a list is longer.</summary>
public sealed class EffectRows<T>(T template, Transform parent)
    where T : EffectRow
{
    private readonly List<T> _rows = [.. parent.GetComponentsInChildren<T>(includeInactive: true)];

    public int Count { get; private set; }

    public void Clear()
    {
        _rows.ForEach(row => row.SceneObject.SetActive(false));
        Count = 0;
    }

    public T Add()
    {
        if (Count == _rows.Count)
        {
            _rows.Add(template.Instantiate(parent));
        }

        var row = _rows[Count++];
        row.SceneObject.SetActive(true);
        return row;
    }
}
