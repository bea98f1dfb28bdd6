/*
 * Checks what the inventory stores and what it accepts back at the next start. Values reach it in
 * two ways: one test saves through a first game and loads them in a second one over the same
 * folder, while the others write raw settings before StartGame. Stored choices that are out of
 * range, locked or doubled must give way to defaults.
 */
namespace Quorvel.Tests;

public sealed class InventoryTests
{
    private static InventoryManager Inventory => InventoryManager.Instance;

    [Fact]
    public void Loadout_ammunition_and_health_survive_a_restart()
    {
        // Shared by both scenarios, so the second one starts from what the first one saved.
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            // The error is announced beforehand because the refused change is meant to log it; the
            // pickaxe stays in hand.
            game.ExpectError("Weapon is not unlocked (Axe)");
            Inventory.ChangeWeapon(WeaponType.Axe);
            Assert.Equal(WeaponType.Pickaxe, Inventory.CurrentWeapon.weaponType);

            game.EnterArena().ReceiveDamage(5);
            game.Wield(WeaponType.Axe);
            // Electroshock already sits in the second slot, so the swap moves Arc there instead of
            // leaving the same skill twice.
            Inventory.ChangePrimaryAbility(SkillType.Electroshock, swapSkillsOnDuplicate: true);
            UpgradeContent.AmmoBelt.Upgrade();
            Inventory.Ammo.Value -= 3;
            // Starting from 12, 3 fewer and 10 more would make 19, but the 17 found after the
            // restart means 18 here: the addition stops at the limit.
            Inventory.AddAmmo(10);
            // Leaves the count one below the limit, so a restart that simply refilled it would be
            // noticed.
            Inventory.Ammo.Value--;
            Inventory.SavePlayerProperties();
            Assert.Equal(1, SettingsStore.GetInt("Unlockable_Weapon__Axe"));
        }, folder);

        Scenario.Run(static game =>
        {
            game.EnterArena();
            // Health is 12 - 5 = 7, carried over and not restored.
            Assert.Equal((WeaponType.Axe, 7, 17), (WeaponController.CurrentWeapon!.WeaponType, game.PlayerHealth, Inventory.Ammo.Value));
            Assert.Equal((SkillContent.Electroshock, SkillContent.Arc), (Inventory.CurrentAbilityPrimary, Inventory.CurrentAbilitySecondary));
        }, folder);
    }

    [Fact]
    public void A_stored_selection_out_of_range_falls_back_to_its_default() => Scenario.RunEmpty(static game =>
    {
        // The number of weapons is one past the last valid index, and -1 below lies just under the
        // first.
        SettingsStore.SetInt(InventoryManager.WeaponsIndexDataName, Enum.GetValues<WeaponType>().Length);
        SettingsStore.SetInt(InventoryManager.AbilitySecondaryIndexDataName, -1);
        game.StartGame();
        Assert.Equal((WeaponType.Pickaxe, SkillContent.Electroshock), (Inventory.CurrentWeapon.weaponType, Inventory.CurrentAbilitySecondary));
    });

    [Fact]
    public void A_stored_weapon_not_yet_unlocked_is_not_the_one_in_hand() => Scenario.RunEmpty(static game =>
    {
        // The stored number is a position in the settings list, so it is looked up there and not
        // taken from the enum.
        var axe = MeleeWeapons.Settings.ToList().FindIndex(weapon => weapon.weaponType == WeaponType.Axe);
        SettingsStore.SetInt(InventoryManager.WeaponsIndexDataName, axe);
        game.StartGame();
        Assert.Equal(WeaponType.Pickaxe, Inventory.CurrentWeapon.weaponType);
        Assert.False(Inventory.IsWeaponUnlocked(WeaponType.Axe));
    });

    /// <summary>
    /// Stored slot indices among Arc, Electroshock, Tesla Coil and Electric Barrier (the first two unlocked from the start, Tesla
    /// Coil unlocked when the row says so); the skills in hand; whether the start warns of the stored pair.
    /// </summary>
    public static TheoryData<(int Primary, int Secondary, bool TeslaCoilUnlocked, SkillType InPrimary, SkillType InSecondary, bool Warns)>
        StoredSkills =>
    [
        (2, 3, false, SkillType.Arc, SkillType.Electroshock, true),
        (1, 2, false, SkillType.Arc, SkillType.Electroshock, true),
        (1, 1, false, SkillType.Arc, SkillType.Electroshock, true),
        (1, 9, false, SkillType.Arc, SkillType.Electroshock, true),
        (1, 0, false, SkillType.Electroshock, SkillType.Arc, false),
        (2, 0, true, SkillType.TeslaCoil, SkillType.Arc, false),
    ];

    /// <summary>
    /// The pair is judged as a whole: with 1 and 9 stored, the valid 1 is dropped too and both
    /// slots return to Arc and Electroshock. With 1 and 0, both are unlocked and different, so they
    /// are kept in that order.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredSkills))]
    public void Only_two_different_unlocked_skills_are_taken_from_the_store(
        (int Primary, int Secondary, bool TeslaCoilUnlocked, SkillType InPrimary, SkillType InSecondary, bool Warns) row) =>
        Scenario.RunEmpty(row, static (game, row) =>
        {
            SettingsStore.SetInt(InventoryManager.AbilityPrimaryIndexDataName, row.Primary);
            SettingsStore.SetInt(InventoryManager.AbilitySecondaryIndexDataName, row.Secondary);
            SettingsStore.SetInt("Unlockable_Ability__TeslaCoil", row.TeslaCoilUnlocked ? 1 : 0);
            // Starts an empty log just before the game does, so that only warnings from this start
            // are counted.
            game.Lines = [];
            game.StartGame();
            game.EnterArena();

            var inHand = (row.InPrimary, row.InSecondary);
            Assert.Equal(inHand, (Inventory.CurrentAbilityPrimary.skillType, Inventory.CurrentAbilitySecondary.skillType));
            // The skills built for the fight must match the inventory's choice, not only the
            // stored selection.
            Assert.Equal(inHand, (SkillsManager.PrimarySkill!.Settings.skillType, SkillsManager.SecondarySkill!.Settings.skillType));
            Assert.Equal(row.Warns ? 1 : 0, game.Lines.Count(line => line.Contains("stored skills", StringComparison.Ordinal)));
        });
}
