/*
 * Binds the toggle on the same object to a stored flag: Awake loads it, and each later change is
 * stored at once.
 */
namespace Quorvel.UI;

/// <summary>Edits a yes or no of the settings store, kept as 1 or 0.</summary>
public sealed class ValueSwitch : Component
{
    [Authored] internal string dataKey = "";
    [Authored] internal bool defaultValue;

    private Toggle _toggle = null!;
    private bool _value;

    public bool Value => _value;

    public void ToggleChanged(bool isOn)
    {
        _value = isOn;
        SettingsStore.SetInt(dataKey, isOn ? 1 : 0);
    }

    protected override void Awake()
    {
        // Only a stored 1 means on; any other number reads as off.
        _value = SettingsStore.GetInt(dataKey, defaultValue ? 1 : 0) == 1;
        _toggle = Require<Toggle>();
        // Set silently and before subscribing, so loading does not write to the store.
        _toggle.SetWithoutNotice(_value);
        _toggle.Changed += ToggleChanged;
    }

    protected override void OnDestroy() => _toggle.Changed -= ToggleChanged;
}
