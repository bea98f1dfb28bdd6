/*
 * Builds the developer layer while the scene is put together and hands its objects to the scene's
 * UICanvas, which supplies the click handlers for the corner strip and most of the switches. AddTo
 * looks that canvas up first, so it must already be in the scene. The menu node comes before the
 * panels and the switches because both are placed inside it, and the switches need the finished
 * panels for their toggle. The corner strip, the time panel and the readout hang on the layer
 * itself, so hiding the menu leaves them alone.
 */
namespace Quorvel.Content;

/// <summary>
/// The hidden cheat menu on top of every screen: a blank strip at the top edge opens it on the third press. Beside the cheats
/// lie the developer panels, and above them the time-scale panel.
/// </summary>
internal static class DeveloperScreen
{
    public const string File = "screens/developer.json";
    private const float MenuWidth = 560;
    private const float SwitchHeight = 52;

    public static void AddTo(SceneBuilder scene)
    {
        var layer = scene.Layer(ScreenLayer.Developer);
        var hub = scene.Find<UICanvas>();
        layer.Box(Color.Clear).Named("Cheats corner").At(Align.Top).Sized(160, 48).Clickable(hub.CheatsButtonPressed);

        var menu = layer.Node("Cheats menu").Hidden();
        hub.cheatsMenu = menu.SceneObject;
        // The cheat column starts at Theme.Margin and is MenuWidth wide, so this offset puts the
        // panels one padding to the right of it.
        var panels = DeveloperPanels.Build(scene, menu, left: Theme.Margin + MenuWidth + Theme.Padding);
        AddSwitches(menu, hub, panels);
        hub.speedHackPanel = TimePanel.Build(layer);
        AddReadout(layer);
    }

    // Kept out of every build that players get, as it is switched off when it wakes.
    private static void AddReadout(RectTransform layer)
    {
        var readout = layer.Panel("Character readout").At(Align.BottomLeft, Theme.Margin, Theme.Margin).Sized(400, 232)
            .AsColumn(4, padding: Theme.Gap);
        readout.Add(new DebugOnly { disableOnPCBuild = true });
        // The initializer runs from top to bottom and each Caption adds a line to the column, so
        // the order of these assignments is the order on screen.
        readout.Add(new CharacterControllerDebugPanel
        {
            movementValueText = readout.Caption("Movement"),
            horizontalSpeedText = readout.Caption("Horizontal speed"),
            inputMagnitudeText = readout.Caption("Input"),
            speedText = readout.Caption("Speed"),
            animationBlendText = readout.Caption("Blend"),
        });
    }

    private static void AddSwitches(RectTransform menu, UICanvas hub, CanvasGroup panels)
    {
        var column = menu.Panel("Cheats").At(Align.TopLeft, Theme.Margin, Theme.Margin).Sized(MenuWidth, 888).AsColumn(8, padding: Theme.Padding);
        var header = column.Row(Theme.Gap).Tall(64);
        header.Title("Cheats").InCapitals().Flex();
        var close = header.IconButton(Icons.Close, hub.CloseCheatsMenu).Named("Close cheats").Sized(56);
        close.Add(new KeyButton { action = Controls.Back, button = close, closes = menu.Ensure<CanvasGroup>() });
        close.KeyBadge(Controls.Back).At(Align.Left, -44);
        column.Rule();

        Switch("MAX AMMO", hub.AmmoMaxButtonPressed);
        // Switches whose caption names a state hand their label to the canvas. The text given here
        // is the starting one, so it has to agree with the state in which the canvas starts.
        hub.infiniteAmmoText = Switch("INFINITE AMMO [OFF]", hub.AmmoInfiniteButtonPressed);
        hub.infiniteEnergyText = Switch("INFINITE ENERGY [OFF]", hub.InfiniteEnergyButtonPressed);
        hub.godModeText = Switch("GODMODE [OFF]", hub.GodModeButtonPressed);
        hub.speedHackText = Switch("SPEED HACK [OFF]", hub.SpeedHackButtonPressed);
        hub.objectiveModeText = Switch("OBJECTIVE MODE: RANDOM", hub.ObjectiveModeButtonPressed);
        Switch("FINISH LEVEL", hub.FinishButtonPressed, ButtonStyle.Reward);
        Switch("RESTART TUTORIAL", hub.RestartTutorialButtonPressed);
        // Switch returns the label inside the button, so the search climbs to the Button to get
        // the object as a whole. It is found because column.Button has just made it.
        hub.skipTutorialButton = Switch("SKIP TUTORIAL", hub.SkipTutorialButtonPressed).GetComponentInParent<Button>()!.SceneObject;

        var equipment = column.Add(new EquipmentButtonDev());
        Switch("EQUIPMENT", equipment.OpenEquipmentWindow);
        // There is no click action here: the toggle component on the button's own object gets the
        // panels' group instead.
        Switch("DEVELOPER PANELS", null, ButtonStyle.Primary).GetComponentInParent<Button>()!
            .SceneObject.Add(new DeveloperToggleButton { developerCanvasGroup = panels });
        column.Spacer();
        Switch("HARD RESTART", hub.HardRestartPressed, ButtonStyle.Danger);
        Switch("QUIT", hub.QuitButtonPressed, ButtonStyle.Danger);

        // Captures the column, so the order of the calls is the order of the buttons from top to
        // bottom.
        Label Switch(string text, Action? onClick, ButtonStyle style = ButtonStyle.Plain) =>
            column.Button(text, onClick, style).Tall(SwitchHeight).TextLabel();
    }
}
