/*
 * Holds one balance and clamps each value written to it: with bounds of 0 and 100, writing 130
 * stores 100. Math.Clamp throws if minValue exceeds maxValue.
 */
namespace Quorvel.Store;

/// <summary>One balance of the wallet, kept within its bounds.</summary>
public sealed class Currency
{
    [Authored] internal CurrencyType currencyType;
    [Authored] internal Sprite currencyIcon = null!;
    [Authored] internal int minValue;
    [Authored] internal int maxValue;

    private int _value;

    public CurrencyType CurrencyType => currencyType;

    public Sprite CurrencyIcon => currencyIcon;

    public int Value
    {
        get => _value;
        set => _value = Math.Clamp(value, minValue, maxValue);
    }
}
