/*
 * Builds the status drawer, its slide and the template for one upgrade. Build lays out the health
 * and upgrade sections, ties the drawer to the toggle button and returns the PlayerStatusPanel
 * that holds the changing parts. Sliding makes three animator states, and each of them hands Place
 * a number from 0, closed, to 1, open. Place alone turns that number into opacity, pointer
 * blocking, key badge and position, so a change to how the drawer opens belongs there.
 */
namespace Quorvel.Content;

/// <summary>
/// The drawer under the chart's Status button: health, and the run upgrades taken. The button opens and closes it; while it is
/// open, the button shows the key that goes back, which closes it too.
/// </summary>
public static class StatusDrawer
{
    private const float Width = 864;
    /// <summary>
    /// The width of one health segment, shared with PlayerStatusPanel. Bars are built 12 segments
    /// long, 12 * 52 = 624.
    /// </summary>
    private const float SegmentWidth = 52;
    private const float SlideSeconds = 0.18f;

    /// <summary>
    /// Also the grid's cell size: four columns take 768 of the drawer's 864, which leaves 96 for
    /// padding and gaps.
    /// </summary>
    private static readonly Vector2 IconSize = new(192, 136);

    /// <summary>
    /// Built on the first read and kept, so later reads return the same template.
    /// </summary>
    public static UpgradePreviewUI UpgradeIcon => field ??= BuildUpgradeIcon();

    public static PlayerStatusPanel Build(RectTransform parent, Button toggle)
    {
        var drawer = parent.Panel("Status drawer").Tinted(Theme.Panel.WithAlpha(1)).At(Align.TopRight).Wide(Width);
        // The width stays fixed, while the height follows the content and grows with the upgrades
        // listed.
        drawer.AsColumn(Theme.Gap, Theme.Padding).Fit(width: false);
        // These values match what Place sets for a closed drawer, so nothing shows or catches
        // clicks before the animator first runs.
        var group = drawer.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        // The badge goes beside the toggle's label, not into the drawer. Place shows and hides it,
        // which is why it is made before the animator and passed to Sliding.
        var key = ((RectTransform)toggle.TextLabel().Transform.Parent!).KeyBadge(Controls.Back).Hidden().SceneObject;
        toggle.Add(new KeyButton { action = Controls.Back, button = toggle, closes = group });

        drawer.Caption("Health");
        var health = drawer.Row(Theme.Gap).Tall(56);
        health.Icon(Icons.Heart, 40, Palette.Health);
        var bars = health.Column(gap: 8, Align.Left).Flex();
        var (topTrack, top) = AddHealthBar(bars);
        var (bottomTrack, bottom) = AddHealthBar(bars);
        var amount = health.Label(size: 30).Strong();

        drawer.Rule();
        drawer.Caption("Upgrades this campaign");
        // The "None yet" label and the grid are added to the drawer inside this initializer, which
        // puts them between the caption above and the rule below. Moving them out changes their
        // place in the column.
        var panel = drawer.Add(new PlayerStatusPanel
        {
            animator = drawer.Add(new Animator { Controller = Sliding(key), UsesRealTime = true }),
            healthBarTop = top,
            healthBarBottom = bottom,
            healthBarTopBackground = topTrack,
            healthBarBottomBackground = bottomTrack,
            healthBarSegmentWidth = SegmentWidth,
            textHealthAmount = amount,
            noUpgrades = drawer.Label("None yet. Clear a ship or find a workbench.", color: Theme.Muted).SceneObject,
            upgradesPreviewPanel = drawer.Grid(IconSize.X, IconSize.Y, columns: 4).Add(
                new UpgradesPreviewPanel { upgradesConfig = UpgradeContent.Catalogue, upgradePreviewPrefab = UpgradeIcon }),
        });
        drawer.Rule();
        var link = drawer.Add(new DiscordButton { noAddressPopup = ServicesContent.NoAddressPopup });
        drawer.Button("Community server", link.OpenDiscordInvite, icon: Icons.Chat).Tall(56);
        return panel;
    }

    private static (RectTransform Track, AnimatedBar Bar) AddHealthBar(StackLayout bars)
    {
        const float fullWidth = 12 * SegmentWidth;
        const float height = 20;
        // The outer node takes the slot in the column, so the track inside keeps a width of its
        // own, aligned left. Track and fill start equally long.
        var track = bars.Node("Health bar").Tall(height).Image(Shapes.Pill, Theme.Well).At(Align.Left).Sized(fullWidth, height);
        var fill = track.Image(Shapes.Pill, Palette.Health).At(Align.Left).Sized(fullWidth, height);
        return (track.RectTransform, fill.Add(new AnimatedBar { animationSpeed = 8 }));
    }

    /// <summary>
    /// Closed ignores the time and holds 0, Show passes it on, and Hide reverses it: a quarter of
    /// the way through, Hide passes 0.75.
    /// </summary>
    private static AnimatorController Sliding(SceneObject key)
    {
        var controller = new AnimatorController();
        controller.Base.State("Closed", new AnimationClip(SlideSeconds)).With(new StateDriver((drawer, _) => Place(drawer, key, 0)));
        controller.Base.State("Show", new AnimationClip(SlideSeconds)).With(new StateDriver((drawer, t) => Place(drawer, key, t)));
        controller.Base.State("Hide", new AnimationClip(SlideSeconds)).With(new StateDriver((drawer, t) => Place(drawer, key, 1 - t)));
        return controller;
    }

    /// <summary>
    /// At 0 the drawer lies one margin past the right edge and at 1 one margin inside it. At 0.5 it
    /// touches the edge half transparent, with its badge showing, but does not yet block the
    /// pointer, since that takes more than 0.5.
    /// </summary>
    private static void Place(Animator drawer, SceneObject key, float shown)
    {
        var group = drawer.Require<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = (shown, shown > 0.5f);
        key.SetActive(shown > 0);
        var inset = Scalar.SmoothStep(-Theme.Margin, Theme.Margin, shown);
        ((RectTransform)drawer.Transform).AnchoredPosition = new Vector2(-inset, -Theme.HeaderHeight - Theme.Gap);
    }

    private static UpgradePreviewUI BuildUpgradeIcon()
    {
        var root = Template.Create<RectTransform>("Upgrade").Sized(IconSize.X, IconSize.Y);
        root.Add(new Image { Sprite = Shapes.Plate, Color = Theme.Card });
        var glow = root.Image(Shapes.Glow, Palette.Amber.WithAlpha(0.35f));
        // Three dots of 12 with two gaps of 4 take 44 of the 48 in height.
        var dots = root.Column(gap: 4).At(Align.TopRight, 10, 12).Sized(12, 48);

        // Its own canvas, so that it is drawn over its neighbours.
        var tooltip = root.Panel("Tooltip").Tinted(Theme.Card).Blocking(false).At(Align.BottomRight, 0, IconSize.Y + 4).Wide(400).Hidden();
        // The tooltip's foot is set 140 above the icon's, which is 4 clear of its top. Its width
        // stays 400 and its height follows the text.
        tooltip.AsColumn(8, Theme.Gap).Fit(width: false).Add(new Canvas { SortOrder = 1 });
        var icon = root.Add(new UpgradePreviewUI
        {
            uniqueEffect = glow.SceneObject,
            frame = root.Frame(),
            preview = root.Icon(null, 76).At(Align.Top, 0, 10),
            title = root.Label(size: Theme.SmallText).Centered().Dock(Align.Bottom, 40, 4),
            dotsParent = dots.SceneObject,
            dots = [dots.Icon(Shapes.Disc, 12), dots.Icon(Shapes.Disc, 12), dots.Icon(Shapes.Disc, 12)],
            tooltip = tooltip.SceneObject,
            tooltipDescription = tooltip.Paragraph(),
            tooltipCurrentBonus = tooltip.Label(color: Theme.Accent).Strong(),
        });
        root.Clickable(icon.ShowTooltip);
        return icon;
    }
}
