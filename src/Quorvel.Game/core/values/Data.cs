/*
 * Moves single values between typed code and the settings store. Load and Save choose the store's
 * format by the value's runtime type, so both must be used with the same type for a key. Types
 * other than float and int travel as culture-independent text.
 */
using System.Globalization;

namespace Quorvel.Data;

/// <summary>Reads and writes one value of the settings store: floats and ints as such, anything else as its text.</summary>
public static class Data
{
    public static T Load<T>(string key, T defaultValue)
    {
        switch (defaultValue)
        {
            case float number:
                return (T)(object)SettingsStore.GetFloat(key, number);
            case int whole:
                return (T)(object)SettingsStore.GetInt(key, whole);
        }

        try
        {
            // The default goes in as text and is parsed back like a stored value: a bool false is
            // passed as "False" and converted to false again.
            return (T)Convert.ChangeType(SettingsStore.GetString(key, ToText(defaultValue)), typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException or InvalidCastException)
        {
            // Text that can't be parsed, such as "abc" for a bool, yields the default.
            return defaultValue;
        }
    }

    public static void Save<T>(string key, T value)
    {
        switch (value)
        {
            case float number:
                SettingsStore.SetFloat(key, number);
                break;
            case int whole:
                SettingsStore.SetInt(key, whole);
                break;
            default:
                SettingsStore.SetString(key, ToText(value));
                break;
        }
    }

    private static string ToText<T>(T value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
