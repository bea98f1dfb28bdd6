/*
 * Builds the editing rows from three lists in the developer data: number fields, sliders and
 * switches. A row's component receives the key and the fallback together with the control it works
 * on, so a new setting of a known kind needs only a new data entry. The card starts above the
 * page, and the header button calls the foldable panel to move it.
 */
namespace Quorvel.Content;

/// <summary>Values of the settings store to edit, on a card that drops into view.</summary>
internal static class SettingsPage
{
    private const float Top = 96;
    private const float CardHeight = 560;

    public static void Build(RectTransform page)
    {
        var header = page.Row(Theme.Gap).Dock(Align.Top, 72);
        header.Heading("Stored values").Flex();

        // The top edge starts at drop - Top = 560 + Theme.Margin above the page, which leaves the
        // bottom edge Theme.Margin clear of it. Coming down by drop then puts the top edge 96
        // below the page's top.
        var drop = CardHeight + Top + Theme.Margin;
        var card = page.Card("Stored values").Span(new Vector2(0, 1), new Vector2(1, 1)).Tall(CardHeight);
        // With the pivot on the top edge, the position set next is that of the top edge; another
        // pivot would shift the card by part of its height.
        card.RectTransform.Pivot = new Vector2(0.5f, 1);
        card.RectTransform.AnchoredPosition = new Vector2(0, drop - Top);
        var column = card.AsColumn(Theme.Gap, padding: Theme.Padding);
        var foldable = card.Add(new UIFoldablePanel { unfoldUnitsHeight = drop, rectTransform = card.RectTransform });
        header.Button("Show values", foldable.OnFoldButtonClicked, icon: Icons.Next).Wide(320);

        column.Paragraph("Read when the game starts or a level loads.", Theme.Muted);
        foreach (var field in ContentData.Read<FieldRow[]>(DeveloperScreen.File, "fields"))
        {
            var row = Row(column, field.Label);
            row.Add(new ValueField { dataKey = field.Key, minValue = field.Least, defaultValue = field.Fallback, inputField = row.TextField() });
        }

        foreach (var slider in ContentData.Read<SliderRow[]>(DeveloperScreen.File, "sliders"))
        {
            var row = Row(column, slider.Label);
            var bar = row.Slider(slider.Least, slider.Most).Flex();
            row.Add(new ValueSlider { dataKey = slider.Key, defaultValue = slider.Fallback, slider = bar, inputField = row.TextField() });
        }

        foreach (var entry in ContentData.Read<SwitchRow[]>(DeveloperScreen.File, "switches"))
        {
            column.Toggle(entry.Label).SceneObject.Add(new ValueSwitch { dataKey = entry.Key, defaultValue = entry.Fallback });
        }
    }

    private static StackLayout Row(IRectangular column, string label)
    {
        var row = column.Row(Theme.Gap).Named(label).Tall(56);
        // The fixed width lines up the controls of all rows.
        row.Label(label).Wide(400);
        return row;
    }

    /// <summary>
    /// A number field has a lower bound only, while a slider carries both ends.
    /// </summary>
    private sealed record FieldRow(string Key, string Label, int Least, int Fallback);

    private sealed record SliderRow(string Key, string Label, float Least, float Most, float Fallback);

    private sealed record SwitchRow(string Key, string Label, bool Fallback);
}
