namespace Quorvel.Data;

/// <summary>A keyed value declared as an asset, so that content can choose which value a component reads or raises.</summary>
public abstract class BaseDataSO<T> : Config
    where T : struct, IComparable<T>, IEquatable<T>
{
    public string dataKey = "";
    public T defaultValue;
    public T minValue;
    public T maxValue;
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

public sealed class IntDataSO : BaseDataSO<int>;

public sealed class FloatDataSO : BaseDataSO<float>;

public sealed class BoolDataSO : BaseDataSO<bool>;
