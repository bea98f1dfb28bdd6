/*
 * Lays out the page that steps through adaptations and active skills. The panel component is made
 * before the steppers because they call its methods, and its text and display fields are filled in
 * afterwards as the parts are built. Active and passive skills share Display, but only the active
 * ones get arrows and a key badge.
 */
namespace Quorvel.Content;

/// <summary>The adaptation and the skills on the two keys.</summary>
internal static class SkillsPage
{
    public static void Build(RectTransform page)
    {
        var column = page.Column(Theme.Gap).Fill();
        var panel = page.Add(new AbilitiesDebugPanel { primaryAction = Controls.PrimarySkill, secondaryAction = Controls.SecondarySkill });

        var adaptation = column.Stepper(panel.PreviousAdaptation, panel.NextAdaptation, "adaptation", height: 72);
        adaptation.Caption("Adaptation").Wide(200);
        panel.adaptationText = adaptation.Heading().Flex();

        // The flag tells the panel which slot to step: true for the primary key, false for the
        // secondary.
        panel.primarySkill = Active(column, Controls.PrimarySkill, () => panel.PreviousSkill(true), () => panel.NextSkill(true), "primary skill");
        panel.secondarySkill = Active(column, Controls.SecondarySkill, () => panel.PreviousSkill(false), () => panel.NextSkill(false), "secondary skill");

        column.Caption("Passive skills");
        var passives = column.Row(Theme.Gap).Tall(160);
        panel.primaryPassive = Display(passives.Card("Primary passive").Flex(), 64);
        panel.secondaryPassive = Display(passives.Card("Secondary passive").Flex(), 64);
    }

    private static SkillDisplay Active(StackLayout column, InputAction key, Action previous, Action next, string name)
    {
        var middle = column.Stepper(previous, next, name, height: 176);
        middle.KeyBadge(key);
        return Display(middle.Card(name).Flex(), 96);
    }

    /// <summary>
    /// The icon and both texts start empty; the returned SkillDisplay holds references to them so
    /// that the panel can fill them.
    /// </summary>
    private static SkillDisplay Display(Image card, float iconSize)
    {
        var row = card.Row(Theme.Gap).Fill(Theme.Gap);
        var image = row.Icon(null, iconSize);
        var texts = row.Column(4).Flex();
        return new SkillDisplay { image = image, name = texts.Heading(), description = texts.Paragraph() };
    }
}
