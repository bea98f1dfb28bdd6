/*
 * Builds the weapons column of the equipment window: a melee card, a module summary and a ranged
 * card, along with the side panels that the two weapon cards open. Each Add method makes a card in
 * the column, hangs a component on it, and makes the whole card press that component or gives it a
 * button. The panels are built while their category is being filled in, so the window, the
 * character view and both columns must exist before any of these methods runs.
 */
namespace Quorvel.Content;

// The left column, and the panels that it opens on the right.
public sealed partial class EquipmentScreen
{
    /// <summary>
    /// The initializer also calls AddModulesSummary, which puts the summary card into the same
    /// column. The melee card is made first, so the column reads melee, summary, ranged; moving
    /// that call changes the order on screen.
    /// </summary>
    private ArchetypesCategory AddMeleeCategory()
    {
        // This card flexes to take the height that is left, while the summary and the ranged card
        // keep a fixed 272.
        var card = CategoryCard(_weapons, "Melee weapon", Icons.Next).Flex();
        var category = card.Add(new ArchetypesCategory
        {
            panelToOpen = BuildMeleePanel(),
            previewImage = EquipmentItems.Showcase(card.Node("Showcase").At(Align.Left, Theme.Padding, -22).Sized(216), 176),
            textTitle = card.Label("", 40).Strong().At(Align.Left, 264, 26).Sized(216, 56),
            stats = EquipmentItems.Stats(card.Column().At(Align.Left, 264, -40).Sized(216, 44), rows: 1, height: 44),
            statDamageName = EquipmentItems.Damage,
            equipmentModulesSummary = AddModulesSummary(),
        });
        card.Clickable(category.ButtonPressed);
        return category;
    }

    private EquipmentModulesSummary AddModulesSummary()
    {
        var card = _weapons.Panel("Module summary").Tall(272);
        card.Caption("Modules", Theme.Accent).At(Align.TopLeft, Theme.Padding, 20).Sized(380, 32);
        var row = card.Row().Dock(Align.Top, 96, new Edges(Theme.Padding, 64, Theme.Padding, 0));
        var summary = card.Add(new EquipmentModulesSummary());
        // A socket and chip are made for every slot up to MostSlots, and the list keeps slot
        // order.
        for (var slot = 0; slot < ModuleTiles.MostSlots; slot++)
        {
            var well = row.Well("Slot").Sized(102, 96);
            ModuleTiles.Socket(well, 80);
            var (chip, sign) = ModuleTiles.Chip(well, 80);
            summary.moduleSummaryListItems.Add(well.Add(new ModuleSummaryListItem { iconContainer = chip, icon = sign }));
        }

        card.Button("Change modules", summary.OnClickButtonChangeModules, icon: Icons.Module).At(Align.Bottom, 0, Theme.Padding).Sized(456, 64);
        return summary;
    }

    private RangedCategory AddRangedCategory()
    {
        var card = CategoryCard(_weapons, "Ranged weapon", Icons.Next).Tall(272);
        // The three stat rows need 3 * 40 for themselves and 2 * 4 for the gaps, which is the 128
        // given to their column. The melee card has a single row, for damage only.
        var category = card.Add(new RangedCategory
        {
            panelToOpen = BuildRangedPanel(),
            rangedWeaponConfig = Gun.Config,
            previewImage = EquipmentItems.Showcase(card.Node("Showcase").At(Align.BottomLeft, Theme.Padding, Theme.Padding).Sized(216, 184), 144),
            textTitle = card.Heading().At(Align.TopLeft, 264, 64).Sized(216, 48),
            stats = EquipmentItems.Stats(card.Column(gap: 4).At(Align.BottomLeft, 264, Theme.Padding).Sized(216, 128), rows: 3, height: 40),
            statDamageName = EquipmentItems.Damage,
            statSpeedName = EquipmentItems.Speed,
            statRangeName = EquipmentItems.Range,
        });
        card.Clickable(category.ButtonPressed);
        return category;
    }

    private ArchetypesPanel BuildMeleePanel()
    {
        var panel = new ArchetypesPanel { archetypeTemplate = EquipmentItems.Melee };
        var ground = SidePanel(panel, "Melee weapons", Align.Right);
        // The lists start at ListTop, 176 below the panel's top. The tabs end at 96 + 64 = 160,
        // which leaves 16 between them. To show the second list the whole group moves left by
        // PanelWidth, hence the second content position.
        var (group, oneHanded, twoHanded) = SlidingLists(ground, Windows.BodySize.Y - ListTop - Theme.Padding);
        (panel.contentGroup, panel.contentCanvasGroup) = (group, group.Ensure<CanvasGroup>());
        (panel.contentOneHanded, panel.contentTwoHanded) = (oneHanded.Content, twoHanded.Content);
        (panel.contentPosOneHanded, panel.contentPosTwoHanded) = (group.AnchoredPosition.X, group.AnchoredPosition.X - PanelWidth);

        // Each grip has two tabs on the same spot. The lit one has its button disabled and goes to
        // the field named inactive; the one that takes the press goes to the field named active.
        var tabs = TabStrip(ground);
        (panel.buttonOneHandedInactive, panel.buttonOneHandedActive) =
            TwoLookTab(Half(tabs, second: false), "One-handed", () => panel.GripButtonPressed(twoHanded: false));
        (panel.buttonTwoHandedInactive, panel.buttonTwoHandedActive) =
            TwoLookTab(Half(tabs, second: true), "Two-handed", () => panel.GripButtonPressed(twoHanded: true));
        return panel;
    }

    private RangedPanel BuildRangedPanel()
    {
        var panel = new RangedPanel { rangedWeaponTemplate = EquipmentItems.Ranged, rangedWeaponConfig = Gun.Config };
        var ground = SidePanel(panel, "Ranged weapons", Align.Right);
        var column = ground.Column(Theme.Padding).Fill(new Edges(Theme.Padding, TabsTop, Theme.Padding, Theme.Padding));
        // The weapons get a column of their own inside the outer one, so that the notes added next
        // stay below them however many there are.
        panel.rangedWeaponsParent = column.Column().Transform;
        AddNote(column, Icons.Shoot, "Always on your belt", Controls.NameKeys("Press {Shoot} to fire at your target, whatever is in your hands."));
        AddNote(column, Icons.Cartridges, "Rivets run out", "What you fire stays spent from ship to ship. Ammunition crates have more.");
        return panel;
    }
}
