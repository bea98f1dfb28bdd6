namespace Quorvel.Data;

/// <summary>
/// A value under a key of the settings store, shared by everything that names the key. The first to name it fixes
/// its default, its bounds and whether it is stored. An asset, so that copying a template never forks it.
/// </summary>
public sealed class Property<T> : Asset
    where T : struct, IComparable<T>, IEquatable<T>
{
    private static readonly Dictionary<string, Property<T>> Container = [];

    private readonly string _dataKey;
    private readonly T _defaultValue;
    private readonly bool _stored;
    private T? _value;

    private Property(string key, T defaultValue, T? min, T? max, bool stored)
    {
        _dataKey = key;
        _defaultValue = defaultValue;
        _stored = stored;
        Min = min;
        Max = max;
    }

    public event Action<T>? OnValueChange;

    public T? Min { get; }

    public T? Max { get; }

    public T Value
    {
        get => _value ??= Data.Load(_dataKey, _defaultValue);
        set
        {
            value = Clamp(value);
            if (_value is { } cached && cached.Equals(value))
            {
                return;
            }

            _value = value;
            if (_stored)
            {
                Data.Save(_dataKey, value);
            }

            OnValueChange?.Invoke(value);
        }
    }

    public static Property<T> Get(string key, T defaultValue, bool stored = true) => Find(key, defaultValue, null, null, stored);

    public static Property<T> Get(string key, T defaultValue, T minValue, T maxValue, bool stored = true) =>
        Find(key, defaultValue, minValue, maxValue, stored);

    private static Property<T> Find(string key, T defaultValue, T? min, T? max, bool stored)
    {
        if (!Container.TryGetValue(key, out var property))
        {
            property = new Property<T>(key, defaultValue, min, max, stored);
            Container.Add(key, property);
        }

        return property;
    }

    private T Clamp(T value)
    {
        if (Min is { } min && min.CompareTo(value) > 0)
        {
            return min;
        }

        return Max is { } max && max.CompareTo(value) < 0 ? max : value;
    }
}
