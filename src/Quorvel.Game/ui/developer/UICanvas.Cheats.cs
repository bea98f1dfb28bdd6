/*
 * Handles the buttons of the cheat menu. Most handlers change state kept elsewhere, in the
 * inventory, the skills, the map or the campaign, and those that flip a switch then write its
 * label from the new state. Only the corner's press count and the chosen objective mode are held
 * here. The menu's labels may be left unassigned: the cheat then still works, without its text.
 */
namespace Quorvel.UI;

// The hidden cheat menu: a corner that opens on its third press, and the switches in it.
public sealed partial class UICanvas
{
    private const int PressesToOpenCheats = 3;

    /// <summary>After the first, in the order of the map configuration's objectives.</summary>
    private static readonly string[] ObjectiveModes = ["RANDOM", "CLEAR ROOM", "CLEAR MAP", "EXPLOSIVES", "DISTRESS"];

    /// <summary>What a hard restart throws away; the wallet, skins and experience stay.</summary>
    private static readonly string[] SavesClearedByHardRestart = [ModuleInventory.MODULES_FILE_NAME, CampaignManager.FileName];

    [Authored] internal SceneObject? cheatsMenu;
    [Authored] internal Label? godModeText;
    [Authored] internal Label? infiniteAmmoText;
    [Authored] internal Label? infiniteEnergyText;
    [Authored] internal Label? objectiveModeText;
    [Authored] internal Label? speedHackText;
    [Authored] internal SpeedHackPanel? speedHackPanel;

    /// <summary>
    /// Only opening the menu resets this, so presses add up however far apart they come.
    /// </summary>
    private int _cheatsButtonCounter;
    /// <summary>
    /// Index into ObjectiveModes; 0 forces nothing.
    /// </summary>
    private int _objectiveMode;

    public void CheatsButtonPressed()
    {
        if (++_cheatsButtonCounter >= PressesToOpenCheats)
        {
            _cheatsButtonCounter = 0;
            cheatsMenu?.SetActive(true);
        }
    }

    public void CloseCheatsMenu() => cheatsMenu?.SetActive(false);

    public void AmmoMaxButtonPressed()
    {
        if (WeaponController is not null)
        {
            Inventory.ReplenishAmmo();
        }
    }

    public void AmmoInfiniteButtonPressed()
    {
        if (WeaponController is null)
        {
            return;
        }

        // Runs on every press, so switching the cheat off leaves full ammunition too.
        Inventory.ReplenishAmmo();
        Inventory.InfiniteAmmo = !Inventory.InfiniteAmmo;
        infiniteAmmoText?.Text = SwitchText("INFINITE AMMO", Inventory.InfiniteAmmo);
    }

    public void RestartTutorialButtonPressed()
    {
        // The campaign's progress changes before the screen is shown, so that the screen opens on
        // the new state.
        CampaignManager.Instance.RestartTutorials();
        skipTutorialButton?.SetActive(true);
        campaignScreen.Show(startTutorials: true);
    }

    public void SkipTutorialButtonPressed()
    {
        CampaignManager.Instance.FinishTutorials();
        skipTutorialButton?.SetActive(false);
        campaignScreen.Show(startTutorials: true);
    }

    public void ObjectiveModeButtonPressed()
    {
        // Steps and wraps round. From 0 to 1 it forces objective 0, "CLEAR ROOM"; from 4 it
        // returns to 0, where forcing is off and Max keeps the index at 0 instead of -1.
        _objectiveMode = (_objectiveMode + 1) % ObjectiveModes.Length;
        Map.ForceObjectiveDebug = _objectiveMode > 0;
        Map.ForceObjectiveIndex = Math.Max(0, _objectiveMode - 1);
        objectiveModeText?.Text = "OBJECTIVE MODE: " + ObjectiveModes[_objectiveMode];
    }

    public void FinishButtonPressed()
    {
        // Outside a level there is nothing to finish, and the results would describe no level.
        if (Map.IsLoaded)
        {
            EnemiesController.ForceLevelClear();
            levelAccomplished.Show();
        }
    }

    public void GodModeButtonPressed()
    {
        Inventory.GodMode = !Inventory.GodMode;
        godModeText?.Text = SwitchText("GODMODE", Inventory.GodMode);
    }

    public void SpeedHackButtonPressed()
    {
        if (speedHackPanel is null)
        {
            return;
        }

        // Taken from the panel itself, so panel and label cannot disagree. Hiding the panel leaves
        // the time scale as it was last set.
        var shown = !speedHackPanel.SceneObject.ActiveSelf;
        speedHackPanel.SceneObject.SetActive(shown);
        speedHackText?.Text = SwitchText("SPEED HACK", shown);
    }

    public void InfiniteEnergyButtonPressed()
    {
        SkillsManager.SetInfiniteEnergy(!SkillsManager.InfiniteEnergy);
        infiniteEnergyText?.Text = SwitchText("INFINITE ENERGY", SkillsManager.InfiniteEnergy);
    }

    public void HardRestartPressed()
    {
        Log.Info("Application hard restart (clear data and quit) has been pressed!");
        if (Map.IsLoaded)
        {
            Map.Unload(false);
        }

        // Filtered lazily: each file is checked just before its own deletion, and a missing one is
        // skipped.
        foreach (var save in SavesClearedByHardRestart.Where(SaveFiles.Exists))
        {
            SaveFiles.Delete(save);
        }

        // Empties the whole settings store, so the developer fields, sliders and switches start
        // from their default values next time.
        SettingsStore.DeleteAll();
        Application.Quit();
    }

    public void QuitButtonPressed()
    {
        Log.Info("Application quit button has been pressed");
        Application.Quit();
    }

    /// <summary>
    /// Gives "GODMODE [ON]" or "GODMODE [OFF]".
    /// </summary>
    private static string SwitchText(string name, bool isOn) => $"{name} [{(isOn ? "ON" : "OFF")}]";
}
