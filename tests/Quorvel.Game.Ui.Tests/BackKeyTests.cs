namespace Quorvel.Tests;

public sealed class BackKeyTests
{
    /// <summary>
    /// Each panel or window with a way back, opened as a player opens it: Esc closes it and only it, as that way back does,
    /// and a second Esc opens nothing again.
    /// </summary>
    [Theory]
    [InlineData("Status drawer")]
    [InlineData("Equipment side panel")]
    [InlineData("Skins")]
    [InlineData("Modules")]
    [InlineData("Cheats menu")]
    [InlineData("Portrait menu")]
    [InlineData("Lore")]
    [InlineData("Advert")]
    public void Esc_closes_what_is_open_as_its_way_back_does(string panel) => Scenario.RunEmpty(panel, static (game, panel) =>
    {
        var (isOpen, underneath) = Open(game, panel);
        Assert.True(isOpen(), $"{panel} did not open");
        game.Press(Key.Escape);
        game.RunFor(seconds: 0.5f);
        Assert.False(isOpen(), $"{panel} is still open");
        Assert.Equal(underneath, Shown(game));

        // A second press goes on back, or does nothing where there is no way back, but never opens it again.
        game.Press(Key.Escape);
        game.RunFor(seconds: 0.5f);
        Assert.False(isOpen(), $"{panel} opened again");
    });

    // Opens the panel; gives a test of it being open, and what should show once it has closed.
    private static (Func<bool> IsOpen, string[] Underneath) Open(GameDriver game, string panel)
    {
        game.StartGame();
        if (panel is "Portrait menu" or "Lore")
        {
            TutorialManager.TutorialDisabled = true;
            game.LoadLevel();
            game.RunFor(seconds: 4);
        }
        else
        {
            game.ShowChartAfterTutorial();
        }

        switch (panel)
        {
            case "Status drawer":
                game.ClickAndSettle("Status");
                return (() => game.Chart.playerStatusPanel.IsVisible, ["Chart"]);
            case "Equipment side panel":
                game.ClickAndSettle("Equipment", "Ranged weapon");
                return (() => Scene.FindAll<EquipmentPanel>().Any(side => side.canvasGroup.Alpha > 0), ["Equipment"]);
            case "Skins":
                game.ClickAndSettle("Equipment", "Skins");
                return (() => UICanvas.Instance.SkinSelectionWindow!.IsShown, ["Equipment"]);
            case "Modules":
                game.ClickAndSettle("Equipment", "Change modules");
                return (() => UICanvas.Instance.ModulesScreen.IsShown, ["Equipment"]);
            case "Cheats menu":
                game.ClickAndSettle("Cheats corner", "Cheats corner", "Cheats corner");
                return (() => UICanvas.Instance.cheatsMenu!.ActiveSelf, ["Chart"]);
            case "Portrait menu":
                game.Click(Hud.Find(HudPart.Portrait));
                return (() => Scene.Find<PortraitToggleButton>()!.portraitMenuCanvasGroup.Alpha > 0, ["Level"]);
            case "Lore":
                UICanvas.Instance.LoreEntryWindow.ShowEntry(new LoreEntry { title = "Log", description = "A log.", storyParts = ["It ends."] });
                game.Step(frames: 2);
                return (() => UICanvas.Instance.LoreEntryWindow.content.ActiveSelf, ["Level"]);
            default:
                var failed = false;
                AdsManager.Instance.WatchRewardedVideo(RewardedPlacementType.ModuleFuse, null, () => failed = true);
                game.RunUntil(() => Services.Advert.IsPlaying, seconds: 2);
                game.Step(frames: 2);
                return (() => Services.Advert.IsPlaying || !failed, ["Chart"]);
        }
    }

    // The windows shown, or the level when it plays on unpaused under none.
    private static string[] Shown(GameDriver game) =>
        Map.IsLoaded && !game.Sees("Paused") && Clock.TimeScale == 1 && !Screens.Shown().Any() ? ["Level"] : [.. Screens.Shown()];
}
