/*
 * Builds the player's corner: a panel with the portrait and three bars, and a row of statuses
 * below it. PlayerHUD and the energy component sit on the root, so they keep running when the
 * panel is switched off.
 */
namespace Quorvel.Content;

/// <summary>The look of the portrait, health, armor, energy and statuses, at the top left.</summary>
internal static class VitalsPanel
{
    /// <summary>
    /// The portrait ends at 14 + 96 = 110, which leaves 18 before the bars.
    /// </summary>
    private const float BarsLeft = 128;
    private const float BarWidth = 336;

    public static void Build(RectTransform hud)
    {
        var root = hud.Node("Player");
        var panel = root.Image(Shapes.Rounded, Theme.Glass).As(HudPart.Vitals).At(Align.TopLeft, Hud.Inset, Hud.Inset).Sized(488, 120);
        var portrait = panel.Icon(Shapes.Disc, 96, Palette.HullDark).As(HudPart.Portrait).At(Align.Left, 14);
        portrait.Image(Icons.Portrait).Fill(2);
        portrait.Image(Shapes.Ring, Theme.Faint);

        var health = panel.Bar(30).As(HudPart.Health).At(Align.TopLeft, BarsLeft, 20).Wide(BarWidth);
        // Armor fits between health, which ends at 50, and energy, which starts at 76.
        var armor = panel.Image(Shapes.Pill, Palette.HullTrim).Named("Armor").At(Align.TopLeft, BarsLeft, 57)
            .Sized(BarWidth, 10).Hidden();
        // The panel ends at 32 + 120 = 152, so the statuses start 12 below it.
        var statuses = root.Node("Statuses").At(Align.TopLeft, Hud.Inset, 164).Sized(488, 64);
        root.Add(new PlayerHUD
        {
            healthBar = health.SizedFill(Palette.Health.Shade(0.86f)).Add(new AnimatedBar()).Fill(Hud.Data, "bar"),
            healthText = health.Label("", Theme.SmallText).Strong().Shadowed().Centered(),
            armorBar = armor.Add(new AnimatedBar()).Fill(Hud.Data, "bar"),
            statusTab = StatusRow.Build<PlayerStatusTab>(statuses, Align.Left),
        });
        root.Add(Energy(panel));
    }

    private static AdaptationChargeBar Energy(Image panel)
    {
        var track = panel.Bar(22).As(HudPart.Energy).At(Align.TopLeft, BarsLeft, 76).Wide(BarWidth);
        var fill = track.SizedFill(Palette.Power.Shade(0.8f));
        // The stripes are clipped to the fill, inset by 8 and 4, so they end where the energy
        // does. The dark set is made first and lies under the light one.
        var current = fill.Node("Current").Fill(new Edges(8, 4)).Clipped();
        return new AdaptationChargeBar
        {
            rectTransform = fill.RectTransform,
            scrollBack = Stripes(current, Palette.Void.WithAlpha(0.16f), count: 7),
            scrollFront = Stripes(current, Color.White.WithAlpha(0.3f), count: 18),
            highlight = fill.Image(Shapes.Pill),
        }.Fill(Hud.Data, "energy");
    }

    private static ImageAnimateScroll Stripes(RectTransform parent, Color color, int count)
    {
        // The stripes keep the full width of the bar, so a shorter fill cuts them off instead of
        // squeezing them. The pattern repeats count times across that width: 7 makes each repeat
        // 48 wide.
        var stripes = parent.Picture().Tinted(color).Dock(Align.Left, BarWidth);
        (stripes.Pattern, stripes.UvRect) = (Shapes.Stripes, new Rect(0, 0, count, 1));
        return stripes.Add(new ImageAnimateScroll { doX = true, negativeX = true }).Fill(Hud.Data, "current");
    }
}
