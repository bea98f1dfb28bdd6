/*
 * Builds a row for status icons and a hidden pool that holds one icon of each kind to begin with.
 * The kind of tab is the caller's choice, so the player and the target share this look, each with
 * icons of its own.
 */
namespace Quorvel.Content;

/// <summary>The look of a row of status icons.</summary>
internal static class StatusRow
{
    private const float Width = 88;

    public static T Build<T>(RectTransform area, Align align) where T : BaseStatusTab, new()
    {
        var pool = area.Node("Idle").Hidden();
        return area.Add(new T
        {
            statusesParent = area.Row(gap: 8, align).RectTransform,
            statusesPool = pool,
            statuses =
            [
                Icon<StunStatusIcon>(pool, Icons.StunStatus, Theme.Gold),
                Icon<InvulnerabilityStatusIcon>(pool, Icons.InvulnerabilityStatus, Palette.Text),
                Icon<MomentumStatusIcon>(pool, Icons.MomentumStatus, Palette.Suit, stacks: true),
                Icon<BarrierSkillStatusIcon>(pool, Icons.BarrierStatus, Palette.Power),
            ],
        });
    }

    // Only a status that stacks keeps room beside its icon for the count.
    private static T Icon<T>(RectTransform pool, Sprite sprite, Color color, bool stacks = false) where T : BaseStatusIcon, new()
    {
        var card = pool.Image(Shapes.Rounded, Theme.Glass).Named(sprite.Name).Sized(Width, 60).Hidden();
        // A stacking icon runs from 8 to 46 and its count from 48 to 84, within a width of 88.
        // Without stacks the icon is centred, from 25 to 63, where a count would overlap it.
        card.Icon(sprite, 38).At(stacks ? Align.TopLeft : Align.Top, stacks ? 8 : 0, 6);
        return card.Add(new T
        {
            stacksText = card.Label("", Theme.SmallText).Strong().Centered().At(Align.TopRight, 4, 8).Sized(36),
            durationBar = card.Bar(6).At(Align.Bottom, 0, 6).Wide(Width - Theme.Gap).SizedFill(color).RectTransform,
        });
    }
}
