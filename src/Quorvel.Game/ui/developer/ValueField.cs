/*
 * Loads a whole number by its key, shows it as text and stores it again at every change of that
 * text. The text is left alone during typing and rewritten from the value once editing ends.
 */
using System.Globalization;

namespace Quorvel.UI;

/// <summary>Edits a whole number of the settings store, never below its least value.</summary>
public sealed class ValueField : Component
{
    [Authored] internal string dataKey = "";
    [Authored] internal TextField inputField = null!;
    [Authored] internal int minValue;
    [Authored] internal int defaultValue;

    private int _value;

    public int Value => _value;

    public void InputFieldChanged(string text)
    {
        // With a least value of 10, typing "25" stores 10 at "2" and 25 at "25". Empty, unreadable
        // or overflowing text also gives the least value.
        _value = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? Math.Max(minValue, parsed) : minValue;
        SettingsStore.SetInt(dataKey, _value);
    }

    public void InputFieldEditFinished(string text) => inputField.Text = Format(_value);

    protected override void Awake()
    {
        _value = SettingsStore.GetInt(dataKey, defaultValue);
        inputField.Text = Format(_value);
        inputField.Changed += InputFieldChanged;
        inputField.EditEnded += InputFieldEditFinished;
    }

    protected override void OnDestroy()
    {
        inputField.Changed -= InputFieldChanged;
        inputField.EditEnded -= InputFieldEditFinished;
    }

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
