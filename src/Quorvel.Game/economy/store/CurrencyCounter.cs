/*
 * Writes the balance when enabled and again whenever its currency drops. Changes are not heard
 * while it is disabled, so OnEnable reads the amount afresh.
 */
namespace Quorvel.Store.UI;

/// <summary>Shows a balance. It follows spending at once, and leaves gains to a <see cref="CurrencyReceivedAnimation"/>.</summary>
public sealed class CurrencyCounter : Component
{
    [Authored] internal CurrencyType currencyToDisplay;
    [Authored] internal Image icon = null!;
    [Authored] internal Label counter = null!;

    public void ChangeCounterValue(int value) => counter.Text = Utility.FormatWithSpaces(value);

    protected override void Awake() => icon.Sprite = CurrencyManager.Instance.GetCurrencyIcon(currencyToDisplay);

    protected override void OnEnable()
    {
        ChangeCounterValue(CurrencyManager.Instance.GetCurrencyAmount(currencyToDisplay));
        CurrencyManager.OnCurrencyChanged += CurrencyChanged;
    }

    protected override void OnDisable() => CurrencyManager.OnCurrencyChanged -= CurrencyChanged;

    private void CurrencyChanged(CurrencyType type, int previous, int current)
    {
        // A fall from 500 to 300 shows 300 at once; a rise from 300 to 800 leaves 300 until
        // ChangeCounterValue is called from outside.
        if (type == currencyToDisplay && current < previous)
        {
            ChangeCounterValue(current);
        }
    }
}
