/*
 * Forwards a value and its change event to the Property<T> registered under the same key. That
 * property is looked up on first use of either member and then kept, so the fields here have to be
 * set before then.
 */
namespace Quorvel.Data;

/// <summary>A keyed value declared in code. Every holder of a key sees the same value and the same event.</summary>
public class BaseData<T>(string dataKey)
    where T : struct, IComparable<T>, IEquatable<T>
{
    public string dataKey = dataKey;
    public T defaultValue;
    public T minValue;
    public T maxValue;
    /// <summary>
    /// While false, minValue and maxValue are ignored and the property is requested without bounds.
    /// </summary>
    public bool clamped;
    public bool stored = true;

    private Property<T>? _data;

    public event Action<T> OnValueChange
    {
        add => Shared.OnValueChange += value;
        remove => Shared.OnValueChange -= value;
    }

    public T Value
    {
        get => Shared.Value;
        set => Shared.Value = value;
    }

    private Property<T> Shared => _data ??= clamped
        ? Property<T>.Get(dataKey, defaultValue, minValue, maxValue, stored)
        : Property<T>.Get(dataKey, defaultValue, stored);
}

public sealed class IntData(string dataKey) : BaseData<int>(dataKey);

public sealed class FloatData(string dataKey) : BaseData<float>(dataKey);

public sealed class BoolData(string dataKey) : BaseData<bool>(dataKey);
