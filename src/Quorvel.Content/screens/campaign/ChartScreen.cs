/*
 * Assembles the campaign window. AddTo creates the CampaignScreen component first, because the
 * builders that follow bind buttons to its methods and store their parts in its fields. It then
 * lays out the chart from back to front, adds the header and the bottom bar, and builds the
 * drawer, the signal dialog and the unlock popup. The scene must already hold a MoldPulseManager
 * and a UICanvas: the first is given its pulse effect here, the second the finished screen.
 */
namespace Quorvel.Content;

/// <summary>The star chart, with its header, bottom bar, status drawer and the dialogs that open over it.</summary>
public static partial class ChartScreen
{
    /// <summary>
    /// The distance between grid lines, and through it their length: eight steps each way make 2 *
    /// 8 * 160 = 2560.
    /// </summary>
    private const float GridStep = 160;

    /// <summary>
    /// The offset from the chart's centre that the glow, the picture, the caption and the reward
    /// panel are placed by. Moving it up or down leaves the reward panel behind, which takes only X
    /// from here.
    /// </summary>
    private static readonly Vector2 MothershipAt = new(735, 70);

    public static void AddTo(SceneBuilder scene)
    {
        var window = scene.Layer(ScreenLayer.Campaign).Window("Campaign", hasBack: false);
        var screen = window.Root.Add(new CampaignScreen
        {
            camera = AddCamera(scene),
            config = CampaignContent.Generator,
            uiConfig = ChartPieces.Config,
            signalEffects = [.. SignalContent.Effects.Values],
        });

        // The body has the same size in every window, so saved positions always fit it.
        var chart = window.Body.Node("Chart").At(Align.Center, 0, Theme.HeaderHeight / 2)
            .Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        // Children added later are drawn over earlier ones, so the sky has to come before the
        // chart and the reward panel.
        AddSky(chart);
        AddChart(scene, chart, screen);
        RewardScreens.BuildPanel(chart).At(Align.Center, MothershipAt.X, -232);
        // The header comes before the drawer, which needs the Status button returned here as its
        // toggle.
        var status = AddHeader(window, screen);
        AddBottomBar(window.Content, screen);
        screen.playerStatusPanel = StatusDrawer.Build(window.Content, status);
        screen.signalScreen = SignalScreen.Build(scene.Layer(ScreenLayer.Signal));
        screen.unlockedPopup = RewardScreens.BuildPopup(scene.Layer(ScreenLayer.Unlocked));
        scene.Find<UICanvas>().campaignScreen = screen;
    }

    // The chart is all canvas, so this camera shows nothing: it only stands in while no level's camera is there.
    private static SceneObject AddCamera(SceneBuilder scene)
    {
        var camera = scene.Add("Chart camera");
        camera.Add(new Camera { CullingMask = 0, Order = 10, Background = Color.Clear });
        camera.Add(new CampaignCamera());
        return camera;
    }

    private static void AddSky(RectTransform chart)
    {
        const int linesEachWay = 8;
        chart.Icon(ChartArt.Planet, 760).At(Align.Center, -800, -470);
        chart.Image(Shapes.Glow, Palette.MoldFlesh.WithAlpha(0.75f)).At(Align.Center, MothershipAt.X, MothershipAt.Y).Sized(900, 760);
        var ink = Theme.Accent.WithAlpha(0.045f);
        for (var i = -linesEachWay; i <= linesEachWay; i++)
        {
            // Runs from x = -1280 at i = -8 to x = 1280 at i = 8, which makes 17 upright lines.
            chart.Box(ink).At(Align.Center, i * GridStep).Sized(1.5f, 2 * linesEachWay * GridStep);
            // The level lines are shifted up by 56, so they run from y = -1224 to y = 1336 and
            // none passes through the chart's centre.
            chart.Box(ink).At(Align.Center, 0, i * GridStep + 56).Sized(2 * linesEachWay * GridStep, 1.5f);
        }
    }

    private static void AddChart(SceneBuilder scene, RectTransform chart, CampaignScreen screen)
    {
        const int usualRoutes = 32;
        const int usualMoldSteps = 8;
        var config = ChartPieces.Config;
        // The effect lives on the chart, while the manager that is handed it is looked up
        // elsewhere in the scene. Its node is added first, which keeps it beneath the routes and
        // locations.
        scene.Find<MoldPulseManager>().pulseEffect =
            chart.Node("Mold").Add(new MoldPulseEffect { config = config, initialPoolSize = usualMoldSteps });

        // Over the Mold, which would otherwise hide the only sign that the mothership is in range.
        screen.dashLinesParent = chart.Node("Routes");
        chart.Node("Spare routes").Add(new DashedLinesPool { linePrefab = ChartPieces.Route, initialPoolSize = usualRoutes });
        chart.Node("Locations").Add(new CampaignNodeButtonPool { config = config, initialPoolSize = 20 });

        // Taking the size from the sprite keeps the picture's proportions if the art changes.
        var size = ChartArt.Mothership.Size;
        var image = chart.Image(ChartArt.Mothership).Named("Mothership")
            .At(Align.Center, MothershipAt.X, MothershipAt.Y).Sized(size.X, size.Y);
        // The component is added before the image is made clickable, since the click calls a
        // method on it.
        screen.motherNodeButton = image.Add(new CampaignMotherShipButton { config = config, motherShipImage = image });
        image.Clickable(screen.motherNodeButton.OnClickButton);
        chart.Caption("Mothership", Palette.MoldSpore).Centered()
            .At(Align.Center, MothershipAt.X + 30, MothershipAt.Y + 164).Sized(300, 32);
    }

    /// <summary>Returns the Status button, which opens and closes the drawer.</summary>
    private static Button AddHeader(Window window, CampaignScreen screen)
    {
        // The label is added to the title's own parent, so that both share one row, and its
        // sibling index is then set to follow the title directly. The text "1" is only a starting
        // value.
        screen.campaignSeriesText = ((RectTransform)window.Title.Transform.Parent!).Label("1", 40, Theme.Accent).Strong().Named("Series");
        screen.campaignSeriesText.Transform.SiblingIndex = window.Title.Transform.SiblingIndex + 1;

        screen.buttonEquipment = AddWindowButton(window.Corner, "Equipment", Icons.Attack, screen.OnClickButtonEquipment);
        screen.buttonCompendium = AddWindowButton(window.Corner, "Compendium", Icons.Book, screen.OnClickButtonCompendium);
        screen.buttonStore = AddWindowButton(window.Corner, "Store", Icons.Cart, screen.OnClickButtonStore);
        window.Corner.Button("Community", DiscordPopup.DisplayPopup, icon: Icons.Chat).Sized(264, 64);
        return window.Corner.Button("Status", screen.OnClickButtonPlayerProfile, icon: Icons.Portrait).Sized(200, 64);
    }

    private static UnlockableButton AddWindowButton(StackLayout row, string text, Sprite icon, Action onClick)
    {
        var button = row.Button(text, onClick, icon: icon);
        var words = button.TextLabel();
        // The width is measured once, from the text as built: words 120.3 wide give 121 + 104 =
        // 225. A longer text set later does not widen the button.
        button.Sized(MathF.Ceiling(words.PreferredWidth) + 104, 64);
        // The lock icon starts hidden. The text object is the label's parent and not the label, so
        // whatever else shares that parent is switched with it.
        return button.Add(new UnlockableButton
        {
            button = button,
            textObject = words.Transform.Parent!.SceneObject,
            lockObject = button.Icon(Icons.Lock, 36).Hidden().SceneObject,
        });
    }
}
