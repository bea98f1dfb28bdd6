/*
 * Assembles the chart's configuration and the templates for locations, mold, ship effects and
 * routes, each on first use. BuildConfig creates the configuration, hands that same object to the
 * templates that need it, and lastly fills it from the chart's JSON. The templates hold a
 * reference, so they see the filled values too. The route needs no configuration and is built
 * apart.
 */
namespace Quorvel.Content;

/// <summary>The star chart's configuration, with the templates it is drawn from.</summary>
public static class ChartPieces
{
    private const float ButtonSize = 112;
    /// <summary>
    /// Units that one repeat of the route's texture covers. As a float it makes 1 / DashLength
    /// about 0.036 instead of 0; 280 units times that is 10 repeats.
    /// </summary>
    private const float DashLength = 28;

    /// <summary>
    /// The backing field stays null until BuildConfig returns, so a builder that read this property
    /// would start the build again without end. That is why they take the configuration as a
    /// parameter.
    /// </summary>
    public static CampaignUIConfig Config => field ??= BuildConfig();

    public static DashLine Route => field ??= BuildRoute();

    private static CampaignUIConfig BuildConfig()
    {
        var config = new CampaignUIConfig
        {
            MotherShipSprite = ChartArt.Mothership,
            selectedMotherShipSprite = ChartArt.SelectedMothership,
            InfirmarySprite = Icons.Cross,
            WorkshopSprite = Icons.Gear,
            NodeCenterSprite = ChartArt.Reticle,
            SignalCenterSprite = ChartArt.Transmission,
        };
        config.NodeButtonPrefab = BuildNodeButton(config);
        config.MoldPulseSegmentPrefab = BuildMoldSegment(config);
        config.CampaignEffectPrefab = EffectLine.Build("Ship effect", new CampaignEffectElement { config = config });
        // Fill overwrites only the members that the section names and returns the same object.
        // Coming last, it wins over anything set above.
        return config.Fill("campaign/chart.json", "chart");
    }

    /// <summary>
    /// Initialisers run in the order written, and each adds a child to the root. Moving a line
    /// therefore changes the order of the pictures, from the shadow first to the marker last. The
    /// hull and the room icon start without a sprite.
    /// </summary>
    private static CampaignNodeButton BuildNodeButton(CampaignUIConfig config)
    {
        var root = Template.Create<RectTransform>("Location").Sized(ButtonSize);
        var button = root.Add(new CampaignNodeButton
        {
            config = config,
            shadowImage = root.Icon(Shapes.Glow, 240),
            mainBackgroundImage = root.Image(Shapes.Disc),
            centerShadowImage = root.Image(Shapes.Glow),
            frameImage = root.Image(Shapes.Ring),
            centerDetailImage = root.Image(ChartArt.Reticle),
            hullImage = root.Image(null).At(Align.Center, 0, 5).Sized(88, 44),
            specialRoomIcon = root.Icon(null, 22).At(Align.Bottom, 0, 12),
            selectionIcon = root.Icon(ChartArt.Brackets, 148, Palette.Amber),
            effectIcon = root.Icon(Shapes.Disc, 36, Palette.Amber).At(Align.TopRight, -4, -4),
            locationMarker = [root.Icon(ChartArt.Pin, 48).At(Align.Top, 0, -34)],
        });
        // Added as a child of the effect's disc, so it moves with it; the disc must exist by now.
        button.effectIcon!.Icon(Icons.Signal, 24, Palette.Void);
        root.Add(new CampaignNodeNew());
        root.Clickable(button.OnClickButton);
        return button;
    }

    private static DashLine BuildRoute()
    {
        var root = Template.Create<RectTransform>("Route").Sized(DashLength, DashLength / 2);
        // With the pivot at the left end, the route turns and stretches from its starting point.
        root.Pivot = Align.Left.Point();
        return root.Add(new DashLine
        {
            image = root.Add(new RawImage { Texture = ChartArt.Dashes }),
            stillTexture = ChartArt.Dashes,
            animatedTexture = ChartArt.Chevrons,
            angleOffset = 180,
            unitsPerTiling = 1 / DashLength,
        });
    }

    private static MoldPulseSegment BuildMoldSegment(CampaignUIConfig config)
    {
        var root = Template.Create<RectTransform>("Mold");
        var line = root.Image(ChartArt.Tendril).Sized(ChartArt.TendrilSize.X, ChartArt.TendrilSize.Y);
        line.RectTransform.Pivot = Align.Left.Point();
        // The growth keeps its own 184 units, so it shows around a button of 112.
        var mark = root.Icon(ChartArt.Growth, ChartArt.Growth.Size.X);
        // A clockwise fill allows the growth to be shown in part, as a sweep round the location.
        mark.Fill = ImageFill.Clockwise;
        return root.Add(new MoldPulseSegment
        {
            config = config,
            lineImage = line,
            nodeImage = mark,
            angleOffset = 180,
            growthSounds = CampaignSounds.MoldGrowth,
        });
    }
}
