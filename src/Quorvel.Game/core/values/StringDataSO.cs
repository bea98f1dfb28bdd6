namespace Quorvel.Data;

/// <summary>A keyed text declared as an asset.</summary>
public sealed class StringDataSO : Config
{
    public string dataKey = "";
    public string defaultValue = "";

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
