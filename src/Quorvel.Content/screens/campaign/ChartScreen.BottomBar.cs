/*
 * Builds the bar at the foot of the chart as three rows laid in the same panel: a legend, a
 * signal's row and a ship's row. AddBottomBar stores each row's scene object in its own field of
 * CampaignScreen, so that the rows can be switched separately, then adds the Play button and its
 * locked twin at the right end. The builders also fill the screen's text, image and tab fields and
 * bind buttons to its methods, so the CampaignScreen must exist before they run.
 */
namespace Quorvel.Content;

public static partial class ChartScreen
{
    private const float BarHeight = 168;
    /// <summary>
    /// Sizes the Play button, its locked twin and the space kept free for them. The button is inset
    /// by 32 and so reaches 296 inward; the padding of 320 leaves 24 clear beside it.
    /// </summary>
    private const float PlayWidth = 264;

    // Leaves the right end of the bar to the Play button.
    private static readonly Edges BarPadding = new(32, Theme.Gap, PlayWidth + 56, Theme.Gap);

    private static void AddBottomBar(RectTransform content, CampaignScreen screen)
    {
        var bar = content.Panel("Bottom bar").At(Align.Bottom, 0, Theme.Padding).Sized(Windows.BodySize.X, BarHeight);
        screen.bottomBarInactive = BuildLegend(bar).SceneObject;
        screen.bottomBarSignal = BuildSignalBar(bar).SceneObject;
        screen.bottomBarActive = BuildShipBar(bar, screen).SceneObject;

        screen.buttonPlay = bar.Button("Play", screen.OnClickButtonPlay, ButtonStyle.Primary, Icons.Play)
            .At(Align.Right, 32).Sized(PlayWidth, 96);
        // Takes the same place and size as the Play button, so that swapping one for the other
        // moves nothing.
        var locked = bar.Well("Play locked").At(Align.Right, 32).Sized(PlayWidth, 96).AsRow(12, align: Align.Center);
        locked.Icon(Icons.Lock, 36, Theme.Faint);
        locked.Label("Locked", 28, Theme.Faint).Strong();
        screen.buttonPlayLocked = locked.SceneObject;
    }

    private static RectTransform BuildLegend(Image bar)
    {
        // Even side padding in place of BarPadding lets the keys use the width that the other two
        // rows leave to Play.
        var row = bar.Node("Nothing selected").AsRow(40, new Edges(32, Theme.Gap));
        AddHeadline(row, "Choose your next stop", "Lit locations are in range. Click one to scan it.");
        AddKey(row, ChartArt.Pin, Color.White, "You");
        AddKey(row, ChartArt.Transmission, Theme.Muted, "Signal");
        AddKey(row, Icons.Cross, Theme.Muted, "Infirmary");
        AddKey(row, Icons.Gear, Theme.Muted, "Workshop");
        AddKey(row, ChartArt.Growth, Color.White, "The Mold");
        return row;
    }

    private static void AddKey(RectTransform row, Sprite icon, Color color, string meaning)
    {
        var key = row.Row(gap: 10).Tall(48);
        // One sprite is picked out by comparison and drawn at 52, slightly over the key's height
        // of 48; the others get 34.
        key.Icon(icon, icon == ChartArt.Transmission ? 52 : 34, color);
        key.Label(meaning, 24, Theme.Muted);
    }

    private static void AddHeadline(RectTransform row, string heading, string text)
    {
        var column = row.Column(gap: 6, Align.Left).Flex();
        column.Heading(heading);
        column.Label(text, color: Theme.Muted);
    }

    private static RectTransform BuildSignalBar(Image bar)
    {
        var row = bar.Node("Signal selected").AsRow(32, BarPadding);
        row.Well().Sized(200, 120).Icon(ChartArt.Transmission, 128, Palette.Amber);
        AddHeadline(row, "Unknown signal", "No boarding here. Hear it out and choose: the answer can change the ships ahead.");
        return row;
    }

    private static RectTransform BuildShipBar(Image bar, CampaignScreen screen)
    {
        var row = bar.Node("Ship selected").AsRow(32, BarPadding);
        // The picture starts empty. An inset of 12 on each side leaves it 176 by 96 of the well's
        // 200 by 120.
        screen.shipIcon = row.Well().Sized(200, 120).Image(null).Fill(12);

        // Both pages are children of this node and share its area. Effects starts hidden, so
        // Details is the page seen first.
        var pages = row.Node("Pages").Tall(BarHeight - 2 * Theme.Gap).Flex();
        screen.nodeInfoPanel = BuildShipFacts(pages, screen).SceneObject;
        var effects = pages.Node("Effects").Hidden();
        screen.effectPanel = effects.Add(
            new CampaignEffectPanel { config = screen.uiConfig, scrollViewContent = effects.List(gap: 8).Content });

        var tabs = row.Column(gap: 8, Align.Center).Wide(192);
        var details = AddPageTab(tabs, "Details", screen.EnableNodeInfoPanel);
        (screen.detailsTab, screen.detailsChosen) = (details.Button, details.Selected);

        // The page that is showing cannot be pressed, but must not look unavailable. Effects does look so when there are none.
        details.Button.DisabledAlpha = 1;
        var effectsTab = AddPageTab(tabs, "Effects", screen.EnableEffectsPanel);
        screen.effectsChosen = effectsTab.Selected;
        screen.effectsButton = effectsTab.Button.Add(new CampaignEffectsButton
        {
            config = screen.uiConfig,
            button = effectsTab.Button,
            text = effectsTab.Label,
            frameImage = effectsTab.Button.Frame(),
        });
        return row;
    }

    private static Tab AddPageTab(StackLayout tabs, string text, Action onClick)
    {
        var tab = tabs.Tab(text, onClick);
        tab.Button.Wide(192).Tall(56);
        return tab;
    }

    private static RectTransform BuildShipFacts(RectTransform pages, CampaignScreen screen)
    {
        // The pill and the five columns take 952 in width, plus five gaps, so a wider column must
        // still fit what the icon, the tabs and BarPadding leave.
        var facts = pages.Node("Details").AsRow(Theme.Gap);
        screen.difficultyColorImage = facts.Image(Shapes.Pill).Sized(8, 72);
        screen.difficultyText = AddFact(facts, "Difficulty", 176);
        screen.objectiveText = AddFact(facts, "Objective", 256);
        screen.infectionText = AddFact(facts, "Infection", 216);
        screen.threatsText = AddFact(facts, "Threats", 136);
        screen.specialRoomText = AddFact(facts, "Side room", 160);
        return facts;
    }

    /// <summary>
    /// Only the caption is fixed here. The label returned starts without text, and the caller keeps
    /// it in a field of the screen so that the value can be set later.
    /// </summary>
    private static Label AddFact(RectTransform facts, string name, float width)
    {
        var column = facts.Column(gap: 6, Align.Left).Wide(width);
        column.Caption(name);
        return column.Label(size: 30).Strong().Named(name);
    }
}
