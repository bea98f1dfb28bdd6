/*
 * Builds the list and progress panels used on both result screens and returns the component that
 * fills each of them. Loot, Modules and Gains all go through List, which lays out a header, a
 * fixed set of blank rows and a text for the empty case. Progress builds the level bar and its
 * rewards, then lays a hidden level-up cover over them. The texts and icons of the rows stay blank
 * here, and the fade settings of the panels come from the results data.
 */
namespace Quorvel.Content;

/// <summary>The panels that the two result screens share.</summary>
internal static class ResultPanels
{
    public const string Data = "screens/results.json";
    /// <summary>
    /// ResultScreens also sizes its columns by this, so a change here moves the panels of both
    /// screens.
    /// </summary>
    public const float ProgressHeight = 336;

    private const float RowHeight = 48;
    /// <summary>
    /// Used for the progress panel and the level-up cover alike, so both have room for three
    /// rewards.
    /// </summary>
    private const int RewardRows = 3;

    /// <summary>Every module of every tier, and the two currencies.</summary>
    private static int LootRows => LootContent.Tables.ModuleTypeCount * LootContent.Tables.ModuleTierCount + 2;

    /// <summary>
    /// Ensure gives the fader a group on the same panel, so callers need not add one first.
    /// </summary>
    public static CanvasGroupFader Fading(this IRectangular panel) =>
        panel.Add(new CanvasGroupFader { canvasGroup = panel.Ensure<CanvasGroup>() }.Fill(Data, "fader"));

    public static LootDisplay Loot(Image panel, string title) =>
        List(new LootDisplay(), panel, Icons.Crate, title, "Nothing worth hauling.", LootRows, hasIcons: true);

    public static EquippedModulesDisplay Modules(Image panel)
    {
        // Sized for the weapon with the most slots, so the list suits whichever is carried. Max
        // throws if there are no weapons.
        var slots = MeleeWeapons.Settings.Max(weapon => weapon.moduleSlots);
        return List(new EquippedModulesDisplay(), panel, Icons.Module, "Weapon modules at stake", "No modules fitted.", slots, hasIcons: true);
    }

    public static ExperienceGainedDisplay Gains(Image panel, Sprite icon, string title)
    {
        // One row for each source of experience, so a new EXPSource value gets its row without a
        // change here.
        var rows = Enum.GetValues<EXPSource>().Length;
        var display = List(new ExperienceGainedDisplay(), panel, icon, title, "Nothing earned.", rows, hasIcons: false);
        // The panel is already a column after List, so the rule and the total end up below the
        // rows.
        panel.Rule();
        display.totalExp = panel.Label(color: Theme.Gold).Strong().Aligned(Align.Right);
        return display;
    }

    public static ExperienceProgressDisplay Progress(Image panel, Sprite icon, string title)
    {
        var display = panel.Add(new ExperienceProgressDisplay { canvasFader = panel.Fading() });
        panel.AsColumn(gap: 8, Theme.Padding);
        Header(panel, icon, title);
        var figures = panel.Row().Tall(56);
        display.currentExpLevelText = figures.Label().Flex();
        display.experienceGainedText = figures.Heading().Tinted(Theme.Gold);
        var bar = panel.Bar(20);
        // The gained fill is made first and so lies under the current one. With the current fill
        // at 0.3 and the gained at 0.5, gold shows only from 0.3 to 0.5.
        display.gainedExpFill = bar.Filling(Theme.Gold);
        display.currentExpFill = bar.Filling(Theme.Accent);
        display.nextLevelRequiredExpText = panel.Label(size: 24, color: Theme.Muted).Tall(40);
        display.rewardsTextList = Rewards(panel, Align.Left);
        // Comes last so that the cover lies over everything else in the panel.
        AddLevelUp(display, panel);
        return display;
    }

    public static void Header(IRectangular panel, Sprite icon, string title)
    {
        var row = panel.Row(gap: 12).Tall(40);
        row.Icon(icon, 32, Theme.Accent);
        row.Caption(title, Theme.Accent);
    }

    private static void AddLevelUp(ExperienceProgressDisplay display, Image panel)
    {
        // Free keeps the cover out of the panel's column, so it can lie over the other rows
        // without pushing them. It is hidden until the display shows levelUpWindow.
        var cover =
            panel.Image(Shapes.Plate, Theme.Card).Named("Level up").Free().Hidden().AsColumn(gap: 8, Theme.Padding, Align.Center);
        cover.Image(Shapes.Glow, Theme.Gold.WithAlpha(0.2f)).Free();
        cover.Frame(Theme.Gold);
        cover.Add(new ShowSound { sound = ResultSounds.LevelUp });
        cover.Heading("Level up").InCapitals().Tinted(Theme.Gold).Centered();
        var levels = cover.Row(Theme.Padding, Align.Center).Tall(88);
        display.levelUpFromLevel = levels.Label(size: 48, color: Theme.Muted).Strong();
        levels.Icon(Icons.Next, 36, Theme.Gold);
        display.levelUpToLevel = levels.Label(size: 72).Strong();
        display.levelUpRewardsTextList = Rewards(cover, Align.Center);
        display.levelUpWindow = cover.SceneObject;
        // Does not use Fading, which would read its settings from the data: this fader gets a fade
        // time of 0.
        display.levelUpCanvasFader = cover.Add(new CanvasGroupFader { canvasGroup = cover.Ensure<CanvasGroup>(), fadeTime = 0 });
    }

    private static List<Label> Rewards(IRectangular parent, Align align)
    {
        var column = parent.Column(gap: 0);
        // The collection expression makes the labels at once, so the list holds finished objects.
        return [.. Enumerable.Range(0, RewardRows).Select(_ => column.Label(size: 24).Aligned(align).Tall(32))];
    }

    private static T List<T>(T display, Image panel, Sprite icon, string title, string whenEmpty, int rows, bool hasIcons)
        where T : TextListDisplay
    {
        panel.AsColumn(gap: 12, Theme.Padding);
        Header(panel, icon, title);
        panel.Rule();
        // A height of 0 that may grow makes the area take what the column has left, however many
        // rows the list inside it has.
        var area = panel.Node("Rows").Tall(0).Flex();
        var list = area.List(gap: hasIcons ? 8 : 0).Content;
        // Rows are made up front, so each caller passes the largest count it expects. A row has
        // its icon first, if any, and then its label.
        for (var i = 0; i < rows; i++)
        {
            var row = list.Row().Tall(hasIcons ? RowHeight : 40);
            if (hasIcons)
            {
                row.Icon(null, RowHeight);
            }

            row.Label().Flex();
        }

        display.textListParentList = list.SceneObject;
        // A sibling of the list, not one of its rows, so it can be switched without touching them.
        display.emptyListObject = area.Label(whenEmpty, color: Theme.Muted).Centered().SceneObject;
        display.canvasGroupFader = panel.Fading();
        // The display joins the panel only when its list, empty text and fader are set.
        return panel.Add(display);
    }
}
