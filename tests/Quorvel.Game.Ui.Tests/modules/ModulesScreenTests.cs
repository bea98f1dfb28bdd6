/*
 * Moves weapon modules between the stock and the slots of the weapon in hand by clicking on the
 * modules screen, in either order: module then slot, or slot then module. The first test also
 * restarts on the same save folder and swings at a dummy to see that the modules still count. The
 * second changes the weapon behind the screen's back while a slot is chosen, and checks that no
 * module is lost, duplicated or put into the wrong weapon.
 */
namespace Quorvel.Tests;

public sealed class ModulesScreenTests
{
    /// <summary>
    /// Looked up at each use, so after a change of weapon it refers to the new one.
    /// </summary>
    private static WeaponModules Slots => InventoryManager.Instance.CurrentWeapon.Modules;

    [Fact]
    public void Modules_slotted_and_swapped_by_pointer_hit_harder_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            var stock = ModuleInventory.Instance;
            stock.AddModule(ModuleType.MeleeDamage, 3, 1);
            stock.AddModule(ModuleType.AttackSpeed, 1, 1);
            game.OpenEquipment();
            game.ClickAndSettle("Change modules");

            game.ClickModule(ModuleType.AttackSpeed, 1);
            game.ClickAndSettle("Slot 1");
            Assert.Equal(new WeaponModule(ModuleType.AttackSpeed, 1), Slots.GetModule(1));

            // The slot first this time: what it held goes back to the stock.
            game.ClickAndSettle("Slot 1");
            game.ClickModule(ModuleType.MeleeDamage, 3);
            Assert.Equal(new WeaponModule(ModuleType.MeleeDamage, 3), Slots.GetModule(1));
            Assert.Equal((1, 0), (game.ModulesOf(ModuleType.AttackSpeed).Amount(1), game.ModulesOf(ModuleType.MeleeDamage).Amount(3)));

            // A tier stays chosen while the player looks at another kind.
            game.ClickModule(ModuleType.AttackSpeed, 1);
            game.ClickAndSettle(game.ModulesOf(ModuleType.Cooldown).Settings.DisplayName, "Slot 2");
            Assert.Equal(new WeaponModule(ModuleType.AttackSpeed, 1), Slots.GetModule(2));
            Assert.Empty(game.AuditLayoutAtAllSizes());

            game.ClickAndSettle("Equipment");
            Assert.False(UICanvas.Instance.ModulesScreen.IsShown);
            Assert.True(UICanvas.Instance.EquipmentWindow.IsShown);
        }, folder);

        Scenario.Run(static game =>
        {
            Assert.Equal(new WeaponModule(ModuleType.MeleeDamage, 3), Slots.GetModule(1));
            Assert.Equal(new WeaponModule(ModuleType.AttackSpeed, 1), Slots.GetModule(2));
            game.EnterArena();
            var dummy = Dummy.At(0, 1.6f);
            game.SwingOnce();
            // One swing has to land exactly one hit, with the damage that the restored modules
            // give.
            Assert.Equal([30], dummy.Hits);
        }, folder);
    }

    [Fact]
    public void A_choice_that_outlives_its_weapon_moves_only_what_the_weapon_now_holds() => Scenario.Run(static game =>
    {
        var inventory = InventoryManager.Instance;
        var stock = ModuleInventory.Instance;
        stock.AddModule(ModuleType.Lethality, 2, 2);
        inventory.UnlockWeapon(WeaponType.Cutter);
        game.OpenEquipment();
        game.ClickAndSettle("Change modules");
        // Put straight into the weapon without passing through the stock, so any Electricity
        // module found in the stock later must have come out of this slot.
        Slots.SetModule(1, new WeaponModule(ModuleType.Electricity, 4));
        game.ClickAndSettle("Slot 1");

        // A death strips the weapon while the slot is still chosen.
        Slots.RemoveAllModules();
        game.ClickModule(ModuleType.Lethality, 2);
        Assert.Equal(new WeaponModule(ModuleType.Lethality, 2), Slots.GetModule(1));
        // One of the two Lethality modules was used. The stripped module must not return to the
        // stock merely because it was there when the slot was chosen.
        Assert.Equal((1, 0), (game.ModulesOf(ModuleType.Lethality).Amount(2), game.ModulesOf(ModuleType.Electricity).Amount(4)));

        // The cutter has four slots, the pickaxe two: a fourth slot chosen on one is nothing on the other.
        inventory.ChangeWeapon(WeaponType.Cutter);
        game.ClickAndSettle("Equipment", "Change modules", "Slot 4");
        inventory.ChangeWeapon(WeaponType.Pickaxe);
        game.ClickModule(ModuleType.Lethality, 2);
        // The click found no fourth slot to fill, so the remaining module stays in stock, and the
        // cutter, though it has such a slot, gets nothing either.
        Assert.Equal(1, game.ModulesOf(ModuleType.Lethality).Amount(2));
        Assert.All(inventory.GetUnlockableWeaponByType(WeaponType.Cutter)!.Modules.EquippedModules, Assert.Null);
    });
}
