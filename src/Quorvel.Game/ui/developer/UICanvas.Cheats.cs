namespace Quorvel.UI;

// The switches of the hidden cheat menu.
public sealed partial class UICanvas
{
    /// <summary>After the first, in the order of the map configuration's objectives.</summary>
    private static readonly string[] ObjectiveModes = ["RANDOM", "CLEAR ROOM", "CLEAR MAP", "EXPLOSIVES", "DISTRESS"];

    [Authored] internal Label? godModeText;
    [Authored] internal Label? objectiveModeText;

    private int _objectiveMode;

    public void GodModeButtonPressed()
    {
        Inventory.GodMode = !Inventory.GodMode;
        godModeText?.Text = SwitchText("GODMODE", Inventory.GodMode);
    }

    public void ObjectiveModeButtonPressed()
    {
        _objectiveMode = (_objectiveMode + 1) % ObjectiveModes.Length;
        Map.ForceObjectiveDebug = _objectiveMode > 0;
        Map.ForceObjectiveIndex = Math.Max(0, _objectiveMode - 1);
        objectiveModeText?.Text = "OBJECTIVE MODE: " + ObjectiveModes[_objectiveMode];
    }

    public void SkipTutorialButtonPressed()
    {
        CampaignManager.Instance.FinishTutorials();
        skipTutorialButton?.SetActive(false);
        campaignScreen.Show(startTutorials: true);
    }

    private static string SwitchText(string name, bool isOn) => $"{name} [{(isOn ? "ON" : "OFF")}]";
}
