/*
 * Keeps a slider, a text field and a stored number in step. The slider leads: typing only moves
 * it, and Update compares it with the value each frame and calls Apply once they differ by a step.
 * Apply writes the value, both widgets and the store together.
 */
using System.Globalization;

namespace Quorvel.UI;

/// <summary>Edits a number of the settings store by slider or by typing, in hundredths.</summary>
public sealed class ValueSlider : Component
{
    private const float Step = 0.01f;
    private const float Unparsable = 0.5f;

    [Authored] internal string dataKey = "";
    [Authored] internal Slider slider = null!;
    [Authored] internal TextField inputField = null!;
    [Authored] internal float defaultValue;

    private float _value;

    public float Value => _value;

    /// <summary>Moves only the slider: the next frame takes the value from there, and stores it.</summary>
    public void InputFieldChanged(string text)
    {
        // Text that is no number, even an empty field, moves the slider to 0.5.
        var parsed = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : Unparsable;
        slider.SetWithoutNotice(Round(parsed));
    }

    public void InputFieldEditFinished(string text) => inputField.Text = Format(_value);

    protected override void Awake()
    {
        Apply(Round(SettingsStore.GetFloat(dataKey, defaultValue)));
        inputField.Changed += InputFieldChanged;
        inputField.EditEnded += InputFieldEditFinished;
    }

    protected override void OnDestroy()
    {
        inputField.Changed -= InputFieldChanged;
        inputField.EditEnded -= InputFieldEditFinished;
    }

    protected override void Update()
    {
        var shown = Round(slider.Value);
        // Neighbouring hundredths can differ by slightly less than 0.01 in single precision, so a
        // difference of 0.0099 already counts as a step.
        if (MathF.Abs(shown - _value) >= Step - 0.0001f)
        {
            Apply(shown);
        }
    }

    private void Apply(float value)
    {
        _value = value;
        slider.SetWithoutNotice(value);
        inputField.Text = Format(value);
        SettingsStore.SetFloat(dataKey, value);
    }

    /// <summary>
    /// An exact half goes to the even hundredth: 0.125 becomes 0.12.
    /// </summary>
    private static float Round(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);

    private static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);
}
