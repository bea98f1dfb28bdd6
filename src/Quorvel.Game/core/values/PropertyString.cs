namespace Quorvel.Data;

/// <summary>The text form of <see cref="Property{T}"/>: never bounded, always stored.</summary>
public sealed class PropertyString : Asset
{
    private static readonly Dictionary<string, PropertyString> Container = [];

    private readonly string _dataKey;
    private readonly string _defaultValue;
    private string? _value;

    private PropertyString(string key, string defaultValue)
    {
        _dataKey = key;
        _defaultValue = defaultValue;
    }

    public event Action<string>? OnValueChange;

    public string Value
    {
        get => _value ??= Data.Load(_dataKey, _defaultValue);
        set
        {
            if (_value == value)
            {
                return;
            }

            _value = value;
            Data.Save(_dataKey, value);
            OnValueChange?.Invoke(value);
        }
    }

    public static PropertyString Get(string key, string defaultValue)
    {
        if (!Container.TryGetValue(key, out var property))
        {
            property = new PropertyString(key, defaultValue);
            Container.Add(key, property);
        }

        return property;
    }
}
