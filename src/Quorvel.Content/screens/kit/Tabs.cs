namespace Quorvel.Content;

/// <summary>One tab: its button, and the mark that is switched on while it is the chosen one.</summary>
public sealed record Tab(Button Button, Label Label, SceneObject Selected);

public static class Tabs
{
    private const float Height = 64;

    /// <summary>A tab for a row, for rules that switch <see cref="Tab.Selected"/> themselves.</summary>
    public static Tab Tab(this IRectangular row, string text, Action? onClick = null)
    {
        var button = row.Image(Shapes.Plate, Theme.Panel).Named(text).Sized(240, Height).Clickable(onClick);
        var selected = button.Image(Shapes.Rounded, Theme.Accent.WithAlpha(0.16f)).Named("Selected").Hidden();
        selected.Image(Shapes.Pill, Theme.Accent).Dock(Align.Bottom, 4, new Edges(12, 0));
        var label = button.Label(text, 24).Strong().InCapitals().Centered().Fill(new Edges(8, 0));
        return new Tab(button, label, selected.SceneObject);
    }

    /// <summary>A row of equal tabs that marks the clicked one and reports its index. The first starts chosen.</summary>
    public static StackLayout TabRow(this IRectangular parent, Action<int> onChosen, params string[] texts)
    {
        var row = parent.Row(gap: 8).Named("Tabs").Tall(Height);
        var tabs = Array.ConvertAll(texts, text => row.Tab(text));
        tabs[0].Selected.SetActive(true);
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Button.Flex().OnClick(() =>
            {
                Array.ForEach(tabs, other => other.Selected.SetActive(other == tab));
                onChosen(index);
            });
        }

        return row;
    }
}
