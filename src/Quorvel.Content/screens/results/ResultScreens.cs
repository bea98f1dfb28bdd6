/*
 * Builds the windows for a cleared and a failed level and connects them to the scene's UICanvas
 * and Loading. Both start from Overlay, which gives a hidden window a sound and a HudCover, and
 * both split their body into thirds with Third. The panels inside come from ResultPanels, and the
 * returned displays are stored in the screen's fields. The cleared screen adds a button to go on,
 * while the failed one has a column of timed choices.
 */
namespace Quorvel.Content;

/// <summary>The screens of a cleared and of a failed level: three columns over the halting game.</summary>
public static class ResultScreens
{
    private const float FooterHeight = 96;

    public static void AddTo(SceneBuilder scene)
    {
        // The canvas and the Loading object must already be in the scene, since both are looked up
        // here and not made.
        var hub = scene.Find<UICanvas>();
        hub.levelAccomplished = BuildAccomplished(scene.Layer(ScreenLayer.LevelAccomplished));
        hub.upgradesWindow = UpgradesWindowBuilder.Build(scene.Layer(ScreenLayer.Upgrades), scene.Find<Loading>());
        // The failed screen is given its Loading here, and unlike the other two windows it is not
        // stored in the hub.
        BuildFailed(scene.Layer(ScreenLayer.LevelFailed)).loading = scene.Find<Loading>();
    }

    /// <summary>A window over the level that hides the in-level display and announces itself with a sound.</summary>
    internal static Window Overlay(RectTransform layer, string title, AudioClipData sound)
    {
        var window = layer.Window(title, hasBack: false, opaque: false);
        // The content is hidden before its components are added. HudCover counts in OnEnable and
        // OnDisable, so it covers the display just while this content is shown.
        window.Content.Hidden().Add(new ShowSound { sound = sound });
        window.Content.Add(new HudCover());
        return window;
    }

    private static LevelAccomplished BuildAccomplished(RectTransform layer)
    {
        var window = Overlay(layer, "Ship cleared", ResultSounds.Cleared);
        var screen = window.Root.Add(new LevelAccomplished { content = window.Content.SceneObject });
        // The bottom margin keeps the footer free for the button, which is placed in the body and
        // not in a column.
        var columns = window.Body.Node("Columns").Fill(new Edges(0, Theme.Gap, 0, FooterHeight + Theme.Gap));
        screen.lootDisplay = ResultPanels.Loot(Third(columns, 0).Panel("Loot"), "Loot secured");
        (screen.characterExperienceGained, screen.characterExperienceProgress) =
            Experience(Third(columns, 1), Icons.Spacesuit, "Salvager");
        (screen.weaponExperienceGained, screen.weaponExperienceProgress) = Experience(Third(columns, 2), Icons.Attack, "Weapon");
        // The screen keeps the button's object, not the button, so it can show or hide it as a
        // whole.
        screen.continueButton = window.Body.Button("Continue", screen.Restart, ButtonStyle.Primary)
            .At(Align.BottomRight, 0, Theme.Gap).Wide(360).SceneObject;
        return screen;
    }

    private static (ExperienceGainedDisplay, ExperienceProgressDisplay) Experience(RectTransform column, Sprite icon, string owner)
    {
        // The gains take what is left above the progress panel: their bottom margin is its height
        // of 336 plus one padding.
        var gains = column.Panel("Gains").Fill(new Edges(0, 0, 0, ResultPanels.ProgressHeight + Theme.Padding));
        var progress = column.Panel("Progress").Dock(Align.Bottom, ResultPanels.ProgressHeight);
        return (ResultPanels.Gains(gains, Icons.Experience, $"{owner} experience"), ResultPanels.Progress(progress, icon, owner));
    }

    private static LevelFailed BuildFailed(RectTransform layer)
    {
        var window = Overlay(layer, "Salvage failed", ResultSounds.Failed);
        window.Title.Tinted(Palette.Danger);
        var screen = window.Root.Add(new LevelFailed { content = window.Content.SceneObject }.Fill(ResultPanels.Data, "failed"));
        // Exactly two progress panels and one padding tall, so the pair docked to the top and
        // bottom of a column has that padding between them.
        var columns =
            window.Body.Node("Columns").At(Align.Center).Sized(Windows.BodySize.X, 2 * ResultPanels.ProgressHeight + Theme.Padding);

        var stakes = Third(columns, 0).Column(Theme.Padding);
        // Takes the rest of the column: the modules below use 336 and the gap one padding, which
        // leaves 336 here, level with the bars beside it.
        screen.lootDisplay = ResultPanels.Loot(stakes.Panel("Loot").Tall(0).Flex(), "Loot at stake");
        var modules = stakes.Panel("Modules").Tall(ResultPanels.ProgressHeight);
        screen.equippedModulesDisplay = ResultPanels.Modules(modules);
        // Added after the list has made the panel a column, so the warning stands below the rows.
        modules.Label("Without a revive, this campaign is over.", size: 24, Palette.Danger);

        var bars = Third(columns, 1);
        screen.characterExperienceProgress =
            ResultPanels.Progress(bars.Panel("Salvager").Dock(Align.Top, ResultPanels.ProgressHeight), Icons.Spacesuit, "Salvager");
        screen.weaponExperienceProgress =
            ResultPanels.Progress(bars.Panel("Weapon").Dock(Align.Bottom, ResultPanels.ProgressHeight), Icons.Attack, "Weapon");

        // This screen fills its lists of experience in, but never shows them.
        var unseen = bars.Node("Gains").Hidden();
        screen.characterExperienceGained = ResultPanels.Gains(unseen.Panel(), Icons.Experience, "Salvager experience");
        screen.weaponExperienceGained = ResultPanels.Gains(unseen.Panel(), Icons.Experience, "Weapon experience");

        AddChoices(screen, Third(columns, 2).Panel("Choices"));
        return screen;
    }

    private static void AddChoices(LevelFailed screen, Image panel)
    {
        // One fader on the panel covers the timer and all the choices, so they fade as one.
        screen.rightSidePanelCanvasFader = panel.AsColumn(Theme.Gap, Theme.Padding).Fading();
        ResultPanels.Header(panel, Icons.Timer, "The tether is reeling in");
        screen.timerText = panel.Title().Centered().Tall(80);
        screen.timerBarFill = panel.Bar().Filling(Palette.Danger);
        // This spacer and the one after the choices share the spare height, which keeps the
        // buttons between the timer and the way out.
        panel.Spacer();
        (screen.reviveButton, screen.reviveIntelTokenCostText) =
            Priced(panel, "Revive", Icons.Heart, screen.OnReviveButtonClick, ButtonStyle.Primary);
        // The field holds the disabler and not the button, as do the two priced choices.
        screen.reviveWatchAdButton =
            panel.Button("Watch a video to revive", screen.OnReviveWatchAdButtonClick, icon: Icons.Video).WithDisabler();
        (screen.saveLootButton, screen.saveLootIntelTokenCostText) =
            Priced(panel, "Keep loot", Icons.Crate, screen.OnSaveLootButtonClick, ButtonStyle.Reward);
        panel.Spacer();

        // In a slot of its own, so that nothing shifts under the pointer when it appears.
        var leave = panel.Node("Leave").Tall(Theme.ButtonHeight)
            .Button("Return to the chart", screen.ReturnToCampaignMapButtonClick, ButtonStyle.Danger);
        // The object kept is the button's and not that of its slot, so hiding it leaves the slot's
        // height in the column.
        screen.continueButton = leave.Fill().SceneObject;
    }

    /// <summary>
    /// Puts the price at the right end of a button and returns the label still empty, for the
    /// screen to fill.
    /// </summary>
    private static (ButtonDisabler, Label) Priced(Image panel, string text, Sprite icon, Action onClick, ButtonStyle style)
    {
        var button = panel.Button(text, onClick, style, icon).Tall(88);
        var row = (RectTransform)button.TextLabel().Transform.Parent!;
        // Stretches the row of icon and words over the button, so that the spacer has room to push
        // the price to the far side.
        row.Fill(new Edges(Theme.Padding, 0)).Spacer();
        var price = row.Label(size: 24, color: Palette.Void).Strong();
        var disabler = button.WithDisabler();

        // As faint as any disabled control: a choice the wallet cannot pay for must not look like one on offer.
        disabler.disabledAlphaValue = button.DisabledAlpha;
        return (disabler, price);
    }

    /// <summary>
    /// Splits the parent into three equal columns with gaps of 24. The margins left and right are 0
    /// and 16, 8 and 8, then 16 and 0, so each column gives up 16 and neighbours are 16 + 8 = 24
    /// apart. The index must be 0, 1 or 2.
    /// </summary>
    private static RectTransform Third(RectTransform parent, int index) => parent.Node($"Column {index + 1}")
        .Span(new Vector2(index / 3f, 0), new Vector2((index + 1) / 3f, 1), new Edges(8 * index, 0, 8 * (2 - index), 0));
}
