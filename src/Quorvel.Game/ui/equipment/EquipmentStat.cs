namespace Quorvel;

/// <summary>One named value of a weapon or skill, kept secret while that is locked.</summary>
public sealed class EquipmentStat : Component
{
    private const string Unknown = "???";

    [Authored] internal Label statNameText = null!;
    [Authored] internal Label stateValueText = null!;

    private string _statValue = "";

    public void SetStat(string statName, string statValue)
    {
        statNameText.Text = statName;
        stateValueText.Text = _statValue = statValue;
    }

    public void LockStat(bool state) => stateValueText.Text = state ? Unknown : _statValue;
}
