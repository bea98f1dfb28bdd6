namespace Quorvel.Data;

/// <summary>A keyed text declared in code.</summary>
public sealed class StringData(string dataKey, string defaultValue = "")
{
    public string dataKey = dataKey;
    public string defaultValue = defaultValue;

    private PropertyString? _data;

    public event Action<string> ValueChanged
    {
        add => Shared.OnValueChange += value;
        remove => Shared.OnValueChange -= value;
    }

    public string Value
    {
        get => Shared.Value;
        set => Shared.Value = value;
    }

    private PropertyString Shared => _data ??= PropertyString.Get(dataKey, defaultValue);
}
