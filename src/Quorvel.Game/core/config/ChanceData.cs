namespace Quorvel.Data;

/// <summary>A row of a chance table, whatever it holds.</summary>
public class BaseChanceData
{
    public float chance;

    public float Chance => chance;

    /// <summary>Orders a table by descending chance.</summary>
    public static int Comparer(BaseChanceData a, BaseChanceData b) => Math.Sign(b.chance.CompareTo(a.chance));
}

/// <summary>A value and the chance of drawing it.</summary>
public sealed class ChanceData<T> : BaseChanceData
{
    public T value = default!;

    public T Value => value;
}
