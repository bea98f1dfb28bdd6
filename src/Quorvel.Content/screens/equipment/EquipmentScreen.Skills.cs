/*
 * Fills the right column with an adaptation card and a card of skill buttons, and builds the side
 * panels behind them. Both cards need the AbilitiesPanel, so BuildAbilitiesPanel has to run before
 * either is added. The adaptation card builds its own panel on the way, while the two skill
 * buttons open the shared one and differ only in the list they ask for. The adaptation's words
 * come from the screen's data.
 */
namespace Quorvel.Content;

// The right column, and the panels that it opens on the left.
public sealed partial class EquipmentScreen
{
    /// <summary>
    /// Sizes the slot chooser and also shortens the list of active skills beneath it, so the two
    /// stay in step.
    /// </summary>
    private const float ChooserHeight = 72;

    /// <summary>
    /// Read once and kept. In this class's expressions the name means this text, not the enum
    /// Adaptation.
    /// </summary>
    private static AdaptationText Adaptation => field ??= ContentData.Read<AdaptationText>(File, "adaptation");

    private static Image AddSkillFrame(Image card, int column, float top, InputAction? key)
    {
        // Frames are 220 wide and 236 apart, which leaves 16 between columns 0 and 1.
        var frame = card.Node("Skill").At(Align.TopLeft, Theme.Padding + column * 236, top).Sized(220, 176);
        var icon = EquipmentItems.Showcase(frame, 112);
        // Passive skills are placed with a null key and so get no badge.
        if (key != null)
        {
            frame.KeyBadge(key).At(Align.BottomRight, 12, 12);
        }

        return icon;
    }

    private static void AddNote(StackLayout column, Sprite icon, string title, string text)
    {
        var note = column.Card("Note").Tall(136);
        // The icon covers 32 to 88 from the left, and the texts start at 120, leaving 32 on either
        // side of it. The title ends at 14 + 40 = 54, where the paragraph begins.
        note.Icon(icon, 56, Theme.Accent).At(Align.Left, 32);
        note.Label(title, 28).Strong().Dock(Align.Top, 40, new Edges(120, 14, Theme.Padding, 0));
        note.Paragraph(text, Theme.Muted).Fill(new Edges(120, 54, Theme.Padding, 8)).Size = 24;
    }

    private static (SceneObject Look, Label Name) AddSlotButton(RectTransform place, string caption, InputAction key, Action? onClick)
    {
        // A missing action marks the look of the chosen slot: accent colour and frame, but no
        // click. With an action the card is plain and clickable.
        var chosen = onClick == null;
        var look = place.Card(chosen ? $"{caption} (chosen)" : caption);
        look.Label(caption, Theme.SmallText, chosen ? Theme.Accent : Theme.Muted).Dock(Align.Top, 28, new Edges(68, 6, 8, 0));
        var name = look.Label().Strong().Dock(Align.Bottom, 34, new Edges(68, 0, 8, 5));
        look.KeyBadge(key).At(Align.Left, Theme.Gap);
        if (chosen)
        {
            look.Frame();
        }
        else
        {
            look.Clickable(onClick);
        }

        return (look.SceneObject, name);
    }

    private AdaptationCategory AddAdaptationCategory(AbilitiesPanel abilities)
    {
        var card = CategoryCard(_skills, "Adaptation", Icons.Info).Flex();
        card.Icon(Icons.Bolt, 44, Theme.Accent).At(Align.TopLeft, 20, 70);
        card.Label(Adaptation.Name, 40).Strong().At(Align.TopLeft, 72, 64).Sized(400, 56);
        card.Caption("Active").At(Align.TopLeft, Theme.Padding, 144).Sized(400, 32);
        card.Caption("Passive").At(Align.TopLeft, Theme.Padding, 384).Sized(400, 32);
        // The frames lie 40 below their captions: 144 gives 184 for the active pair, 384 gives 424
        // for the passive one. Move a caption and its frames together.
        var category = card.Add(new AdaptationCategory
        {
            panelToOpen = BuildAdaptationPanel(),
            abilitiesPanel = abilities,
            abilityActivePrimaryIcon = AddSkillFrame(card, 0, 184, Controls.PrimarySkill),
            abilityActiveSecondaryIcon = AddSkillFrame(card, 1, 184, Controls.SecondarySkill),
            abilityPassivePrimaryIcon = AddSkillFrame(card, 0, 424, null),
            abilityPassiveSecondaryIcon = AddSkillFrame(card, 1, 424, null),
        });
        card.Clickable(category.ButtonPressed);
        return category;
    }

    private AbilitiesCategory AddAbilitiesCategory(AbilitiesPanel abilities)
    {
        var card = _skills.Panel("Skill buttons").Tall(272);
        card.Caption("Skills", Theme.Accent).At(Align.TopLeft, Theme.Padding, 20).Sized(380, 32);
        // The panel is passed twice, as the one to open and as the one to set up, and must be the
        // same object in both places.
        var category = card.Add(new AbilitiesCategory { panelToOpen = abilities, abilitiesPanel = abilities });
        var buttons = card.Column().Fill(new Edges(Theme.Padding, 64, Theme.Padding, Theme.Padding));
        buttons.Button("Change skills", () => category.DisplayCategory(showActive: true), icon: Icons.Swap).Flex();
        buttons.Button("Passive skills", () => category.DisplayCategory(showActive: false), icon: Icons.Eye).Flex();
        return category;
    }

    private AdaptationsPanel BuildAdaptationPanel()
    {
        var panel = new AdaptationsPanel();
        var column = SidePanel(panel, $"{Adaptation.Name} adaptation", Align.Left).Column(Theme.Padding)
            .Fill(new Edges(Theme.Padding, TabsTop, Theme.Padding, Theme.Padding));
        // The story takes the height that the notes leave over, which pushes them to the bottom.
        column.Paragraph(Adaptation.Story).Flex();
        foreach (var note in Adaptation.Notes)
        {
            AddNote(column, Icons.Named(note.Icon), note.Title, note.Text);
        }

        return panel;
    }

    private AbilitiesPanel BuildAbilitiesPanel()
    {
        // What the body leaves below ListTop, less the bottom padding. The active list gives up
        // another 72 and a gap, because the slot chooser stands above it; the passive list has no
        // chooser and keeps the full height.
        var fullHeight = Windows.BodySize.Y - ListTop - Theme.Padding;
        var panel = new AbilitiesPanel
        {
            abilityTemplate = EquipmentItems.Skill,
            contentHeightPassiveAbilities = fullHeight,
            contentHeightActiveAbilities = fullHeight - ChooserHeight - Theme.Gap,
        };
        var ground = SidePanel(panel, "Skills", Align.Left);
        // Both lists sit in one group that moves sideways. Its x as built is the position for the
        // active list, and one PanelWidth further left is that for the passive list, so the
        // positions must be read before anything moves the group.
        var (group, active, passive) = SlidingLists(ground, fullHeight);
        (panel.contentGroup, panel.contentCanvasGroup) = (group, group.Ensure<CanvasGroup>());
        (panel.contentActiveAbilities, panel.contentPassiveAbilities) = (active.Content, passive.Content);
        (panel.scrollViewActiveAbilities, panel.scrollViewPassiveAbilities) = (active.RectTransform, passive.RectTransform);
        (panel.contentPosActiveAbilities, panel.contentPosPassiveAbilities) = (group.AnchoredPosition.X, group.AnchoredPosition.X - PanelWidth);

        var tabs = TabStrip(ground);
        panel.tabButtonActive = TwoLookTab(Half(tabs, second: false), "Active", panel.CategoryButtonPressed).Pressable;
        panel.tabButtonPassive = TwoLookTab(Half(tabs, second: true), "Passive", panel.CategoryButtonPressed).Pressable;

        var chooser = ground.Node("Slot chooser").Dock(Align.Top, ChooserHeight, new Edges(Theme.Padding, ListTop, Theme.Padding, 0));
        // Each half holds two looks of the same slot, one over the other, and the panel gets both
        // to switch between. "Inactive" names the look that cannot be pressed because its slot is
        // already chosen; "Active" is the one whose click makes the slot the chosen one.
        var (first, second) = (Half(chooser, second: false), Half(chooser, second: true));
        panel.skillChoicePanel = chooser.SceneObject;
        (panel.buttonPrimaryInactive, panel.textButtonPrimaryInactive) = AddSlotButton(first, "Slot 1", Controls.PrimarySkill, null);
        (panel.buttonSecondaryInactive, panel.textButtonSecondaryInactive) = AddSlotButton(second, "Slot 2", Controls.SecondarySkill, null);
        (panel.buttonPrimaryActive, panel.textButtonPrimaryActive) =
            AddSlotButton(first, "Slot 1", Controls.PrimarySkill, () => panel.SetSelectingMode(primary: true));
        (panel.buttonSecondaryActive, panel.textButtonSecondaryActive) =
            AddSlotButton(second, "Slot 2", Controls.SecondarySkill, () => panel.SetSelectingMode(primary: false));
        return panel;
    }

    private sealed record AdaptationText(string Name, string Story, AdaptationNote[] Notes);

    /// <summary>
    /// Icon is a name that Icons.Named turns into a sprite, so the data must use names known there.
    /// </summary>
    private sealed record AdaptationNote(string Icon, string Title, string Text);
}
