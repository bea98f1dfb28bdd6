/*
 * Works the equipment window by pointer and checks both what it equips and where its buttons lead.
 * The first test chooses a weapon and two skills, then starts a second scenario over the same
 * folder to see them loaded and carried into a level. The second test walks from the chart through
 * a list of clicks and compares the screens left showing.
 */
namespace Quorvel.Tests;

public sealed class EquipmentWindowTests
{
    [Fact]
    public void A_weapon_and_skills_chosen_by_pointer_are_carried_into_the_next_level_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            var inventory = InventoryManager.Instance;
            // The weapon and skills are unlocked before the window opens, so that it has them to
            // offer.
            inventory.UnlockWeapon(WeaponType.Hammer);
            inventory.UnlockAbility(SkillType.TeslaCoil);
            inventory.UnlockAbility(SkillType.Electroshock);
            game.OpenEquipment();

            // The damage shown is that of the first blows.
            game.ClickAndSettle("Melee weapon", "Two-handed", "Hammer");
            Assert.Equal(WeaponType.Hammer, inventory.CurrentWeapon.weaponType);
            game.ClickAndSettle("Close");
            Assert.True(game.Sees("Hammer") && game.Sees("38"));

            game.ClickAndSettle("Change skills");
            // No slot has been clicked yet, and the skill goes into the first one; the second has
            // to be selected before it can be filled.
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
            // Slot 1 is still selected after the exchange, so choosing the skill now in slot 2
            // swaps the pair back.
            game.ClickSkill(SkillType.TeslaCoil);
            Assert.Equal((SkillType.TeslaCoil, SkillType.Electroshock),
                (inventory.CurrentAbilityPrimary.skillType, inventory.CurrentAbilitySecondary.skillType));
            Assert.Empty(game.AuditLayoutAtAllSizes());
        }, folder);

        Scenario.Run(static game =>
        {
            TutorialManager.TutorialDisabled = true;
            game.LoadLevel();
            // Checked in the inventory and on the player's model, since the saved choice has to
            // reach both.
            Assert.Equal(WeaponType.Hammer, InventoryManager.Instance.CurrentWeapon.weaponType);
            Assert.Equal(WeaponType.Hammer, game.Player.SceneObject.GetComponentInChildren<PlayerWeapon>()!.WeaponType);
            Assert.Equal((SkillType.TeslaCoil, SkillType.Electroshock),
                (SkillsManager.PrimarySkill!.Settings.skillType, SkillsManager.SecondarySkill!.Settings.skillType));
        }, folder);
    }

    /// <summary>
    /// Back follows the way taken and not a fixed parent: Equipment opened from the store returns
    /// to the store. The skin selection is left out of that trail, as the store opened from it goes
    /// back to Equipment. The modules open over Equipment, so both count as shown until the
    /// Equipment button closes them.
    /// </summary>
    [Theory]
    [InlineData("Equipment, Back", "Chart")]
    [InlineData("Equipment, Store, Back", "Equipment")]
    [InlineData("Equipment, Store, Equipment, Back", "Store")]
    [InlineData("Equipment, Skins, Back", "Equipment")]
    [InlineData("Equipment, Skins, Back, Back", "Chart")]
    [InlineData("Equipment, Skins, Store, Back", "Equipment")]
    [InlineData("Equipment, Change modules", "Equipment, Modules")]
    [InlineData("Equipment, Change modules, Fuse, Modify, Equipment", "Equipment")]
    [InlineData("Store, Back", "Chart")]
    [InlineData("Store, Equipment, Back", "Store")]
    [InlineData("Compendium, Back", "Chart")]
    public void Every_back_leads_where_the_player_came_from(string clicks, string shown) => Scenario.Run((clicks, shown), static (game, expected) =>
    {
        game.ShowChartAfterTutorial();
        // Each name is clicked in turn, split at a comma and a space. The shown screens are joined
        // the same way, so their order counts too.
        game.ClickAndSettle(expected.clicks.Split(", "));
        Assert.Equal(expected.shown, string.Join(", ", Screens.Shown()));
    });
}
