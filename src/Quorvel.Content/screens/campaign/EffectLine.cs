namespace Quorvel.Content;

/// <summary>The look of one effect in a list, on the signal screen and in the chart's bottom bar alike.</summary>
internal static class EffectLine
{
    public static T Build<T>(string name, T row)
        where T : EffectRow
    {
        var root = Template.Create<RectTransform>(name).Tall(40).AsRow(Theme.Gap, new Edges(Theme.Gap, 0));
        row.background = root.Add(new Image { Sprite = Shapes.Rounded });
        row.icon = root.Icon(Icons.Up, 28);
        row.text = root.Label(size: 24).Flex();
        return root.Add(row);
    }
}
