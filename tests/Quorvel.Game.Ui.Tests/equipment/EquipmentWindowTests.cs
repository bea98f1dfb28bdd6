/*
 * Drives the equipment window by clicks and checks the choices it records, the order of its lists,
 * the figure beside them and the way back out of it. One test runs two scenarios over the same
 * folder to show that choices outlive a restart. The others start from the chart or the equipment
 * window and compare what is shown with the inventory or with expected window names.
 */
namespace Quorvel.Tests;

public sealed class EquipmentWindowTests
{
    [Fact]
    public void A_weapon_and_skills_chosen_by_pointer_are_carried_into_the_next_level_after_a_restart()
    {
        // Both scenarios are given this folder, which is how the second finds what the first
        // saved. It must outlive them both, so it is disposed of only when the test ends.
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            var inventory = InventoryManager.Instance;
            inventory.UnlockWeapon(WeaponType.Hammer);
            inventory.UnlockAbility(SkillType.TeslaCoil);
            inventory.UnlockAbility(SkillType.Electroshock);
            game.OpenEquipment();

            // The damage shown is that of the first blows.
            game.ClickAndSettle("Melee weapon", "Two-handed", "Hammer");
            // The inventory is checked as well as the text on screen, so a click that only changed
            // the display would fail.
            Assert.Equal(WeaponType.Hammer, inventory.CurrentWeapon.weaponType);
            game.ClickAndSettle("Close");
            Assert.True(game.Sees("Hammer") && game.Sees("38"));

            // No slot is clicked before the first skill, so this also checks that the panel opens
            // with the first slot selected.
            game.ClickAndSettle("Change skills");
            game.ClickSkill(SkillType.TeslaCoil);
            game.ClickAndSettle("Slot 2");
            game.ClickSkill(SkillType.Electroshock);
            Assert.Equal((SkillType.TeslaCoil, SkillType.Electroshock),
                (inventory.CurrentAbilityPrimary.skillType, inventory.CurrentAbilitySecondary.skillType));

            // The second slot's skill chosen for the first changes places with it, and back.
            game.ClickAndSettle("Slot 1");
            game.ClickSkill(SkillType.Electroshock);
            Assert.Equal((SkillType.Electroshock, SkillType.TeslaCoil),
                (inventory.CurrentAbilityPrimary.skillType, inventory.CurrentAbilitySecondary.skillType));
            // Swapping back also restores the pair that the second scenario expects to find in the
            // level.
            game.ClickSkill(SkillType.TeslaCoil);
            Assert.Equal((SkillType.TeslaCoil, SkillType.Electroshock),
                (inventory.CurrentAbilityPrimary.skillType, inventory.CurrentAbilitySecondary.skillType));
            Assert.Empty(game.AuditLayoutAtAllSizes());
        }, folder);

        // Nothing is chosen in this scenario; the weapon and skills have to come from the saved
        // state.
        Scenario.Run(static game =>
        {
            TutorialManager.TutorialDisabled = true;
            game.LoadLevel();
            Assert.Equal(WeaponType.Hammer, InventoryManager.Instance.CurrentWeapon.weaponType);
            // The inventory's record and the weapon the player carries are separate things, so
            // each is checked.
            Assert.Equal(WeaponType.Hammer, game.Player.SceneObject.GetComponentInChildren<PlayerWeapon>()!.WeaponType);
            Assert.Equal((SkillType.TeslaCoil, SkillType.Electroshock),
                (SkillsManager.PrimarySkill!.Settings.skillType, SkillsManager.SecondarySkill!.Settings.skillType));
        }, folder);
    }

    /// <summary>
    /// The expected lists rest on this setup: Wrench is unlocked and held, Cutter and Kronel are
    /// unlocked but not held, and Electric Barrier is in the first skill slot.
    /// </summary>
    [Fact]
    public void Each_list_shows_what_is_held_first_then_the_unlocked_then_the_locked_and_the_figure_holds_what_the_panel_is_about()
        => Scenario.Run(static game =>
    {
        var inventory = InventoryManager.Instance;
        Array.ForEach([WeaponType.Wrench, WeaponType.Cutter, WeaponType.Kronel], inventory.UnlockWeapon);
        inventory.ChangeWeapon(WeaponType.Wrench);
        inventory.UnlockAbility(SkillType.ElectricBarrier);
        inventory.ChangePrimaryAbility(SkillType.ElectricBarrier, swapSkillsOnDuplicate: true);
        game.OpenEquipment();
        var preview = UICanvas.Instance.Equipment3DPreview;

        game.ClickAndSettle("Melee weapon");
        var weapons = Scene.FindAll<ArchetypesPanel>().Single();
        // Builds the locked tail of a list from the inventory, sorted by display name without
        // regard to case, so the expectation follows the weapons the game defines.
        List<string> Locked(bool twoHanded) => [.. inventory.Weapons.Where(weapon => weapon.twoHanded == twoHanded && !inventory.IsWeaponUnlocked(weapon.weaponType))
            .Select(weapon => weapon.displayName).Order(StringComparer.InvariantCultureIgnoreCase)];
        // Wrench before Cutter shows that the held weapon goes ahead of the alphabet. The
        // two-handed list holds no weapon in hand, so it starts with the unlocked ones.
        Assert.Equal(["Wrench", "Cutter", .. Locked(twoHanded: false)], Listed<ArchetypeUI>(weapons.contentOneHanded, item => item.WeaponSettings.displayName));
        Assert.Equal(["Kronel", "Pickaxe", .. Locked(twoHanded: true)], Listed<ArchetypeUI>(weapons.contentTwoHanded, item => item.WeaponSettings.displayName));
        var slicer = Scene.FindAll<ArchetypeUI>().Single(item => item.WeaponSettings.weaponType == WeaponType.Slicer);
        // Slicer was never unlocked here, so its card must hide its figures, be faded and refuse
        // clicks.
        Assert.Equal(("???", 0.18f, false), (slicer.stats.stats[0].stateValueText.Text, slicer.canvasGroup.Alpha, slicer.canvasGroup.Interactable));

        game.ClickAndSettle("Close", "Ranged weapon");
        // The figure holds one weapon at a time: the ranged one for this panel, and the melee one
        // again once the skills are open.
        Assert.True(preview.rangedWeapon.ActiveSelf && !preview.CurrentWeaponModel.ActiveSelf);
        game.ClickAndSettle("Close", "Change skills");
        Assert.True(preview.CurrentWeaponModel.ActiveSelf && !preview.rangedWeapon.ActiveSelf);
        var skills = Scene.FindAll<AbilitiesPanel>().Single();
        // Arc coming third shows that the list is not simply alphabetical: the skill in the first
        // slot leads, and the locked Tesla Coil is last.
        Assert.Equal(["Electric Barrier", "Electroshock", "Arc", "Tesla Coil"], Listed<AbilityUI>(skills.contentActiveAbilities, item => item.SkillSettings.DisplayName));
        var tesla = Scene.FindAll<AbilityUI>().Single(item => item.SkillSettings.skillType == SkillType.TeslaCoil);
        // Only rows that are switched on are checked, since the others are not displayed.
        Assert.All(tesla.stats.stats.Where(row => row.SceneObject.ActiveSelf), row => Assert.Equal("???", row.stateValueText.Text));

        // The skin window puts the tools away; the equipment window gives them back.
        game.ClickAndSettle("Close", "Skins");
        Assert.False(preview.CurrentWeaponModel.ActiveSelf);
        game.ClickAndSettle("Back");
        // A weapon has a model for each adaptation, so both must match. Single also fails if the
        // data holds no such model or more than one.
        Assert.True(preview.CurrentWeaponModel.ActiveSelf && preview.CurrentWeaponModel == preview.weaponData.Single(data => data.WeaponType == WeaponType.Wrench
            && data.Adaptation == inventory.CurrentAdaptation).Model);
    });

    /// <summary>
    /// Each row gives the clicks made from the chart and the windows that should then show.
    /// Equipment, Store, Equipment, Back ends at Store, so back undoes one step instead of
    /// returning to the chart. From Equipment, Skins, Store, however, it leads to Equipment, not to
    /// Skins.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Equipment", "Back" }, new[] { "Chart" })]
    [InlineData(new[] { "Equipment", "Store", "Back" }, new[] { "Equipment" })]
    [InlineData(new[] { "Equipment", "Store", "Equipment", "Back" }, new[] { "Store" })]
    [InlineData(new[] { "Equipment", "Skins", "Back" }, new[] { "Equipment" })]
    [InlineData(new[] { "Equipment", "Skins", "Back", "Back" }, new[] { "Chart" })]
    [InlineData(new[] { "Equipment", "Skins", "Store", "Back" }, new[] { "Equipment" })]
    [InlineData(new[] { "Equipment", "Change modules" }, new[] { "Equipment", "Modules" })]
    [InlineData(new[] { "Equipment", "Change modules", "Fuse", "Modify", "Equipment" }, new[] { "Equipment" })]
    [InlineData(new[] { "Store", "Back" }, new[] { "Chart" })]
    [InlineData(new[] { "Store", "Equipment", "Back" }, new[] { "Store" })]
    [InlineData(new[] { "Compendium", "Back" }, new[] { "Chart" })]
    public void Every_back_leads_where_the_player_came_from(string[] clicks, string[] shown) => Scenario.Run((clicks, shown), static (game, expected) =>
    {
        game.ShowChartAfterTutorial();
        game.ClickAndSettle(expected.clicks);
        // The whole sequence is compared, so a window left open underneath fails the test. Modules
        // is the case where two are expected, as Equipment stays shown with it.
        Assert.Equal(expected.shown, Screens.Shown());
    });

    /// <summary>
    /// Reads the direct children by index, so names come in the order the rows have in the list,
    /// and an extra or missing row changes the result.
    /// </summary>
    private static List<string> Listed<T>(RectTransform list, Func<T, string> name)
        where T : Component => [.. Enumerable.Range(0, list.ChildCount).Select(i => list.GetChild(i).Require<T>()).Select(name)];
}
