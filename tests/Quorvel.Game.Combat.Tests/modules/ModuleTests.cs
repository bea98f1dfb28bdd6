/*
 * Checks weapon modules from slot to swing, and how stock, slots and a running fusion are stored.
 * Slots are read back either by a second scenario on the same folder or by building WeaponModules
 * again from its file.
 */
namespace Quorvel.Tests;

public sealed class ModuleTests
{
    /// <summary>
    /// Looked up at each use, so it follows the current weapon and game, also after a restart.
    /// </summary>
    private static WeaponModules Slots => InventoryManager.Instance.CurrentWeapon.Modules;

    [Fact]
    public void A_slotted_module_counts_from_the_next_swing() => Scenario.Run(static game =>
    {
        var player = game.EnterArena();
        var dummy = Dummy.At(0, 1.6f);
        game.SwingOnce();
        Slots.SetModule(1, new WeaponModule(ModuleType.MeleeDamage, 3));
        Slots.SetModule(2, new WeaponModule(ModuleType.Obliteration, 1));
        game.SwingOnce();
        dummy.damageableObjectType = DamageableObjectType.SpecialEnemy;
        game.SwingOnce();
        Slots.RemoveAllModules();
        game.SwingOnce();
        // The plain swing deals 24 and melee damage raises it to 30. Obliteration adds its 3 only
        // once the dummy is a special enemy, and removing the modules brings back 24.
        Assert.Equal([24, 30, 33, 24], dummy.Hits);

        Slots.SetModule(1, new WeaponModule(ModuleType.AttackSpeed, 4));
        Assert.Equal(1.2f, player.ThisAnimator!.GetFloat("AttackSpeed"));
    });

    [Fact]
    public void Stock_slots_and_a_running_fusion_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            var stock = ModuleInventory.Instance;
            stock.AddModule(ModuleType.MeleeDamage, tier: 2, amount: 4);
            stock.RemoveModule(ModuleType.MeleeDamage, tier: 2, amount: 3);
            game.ExpectError("doesn't contain as many modules");
            // One module is left after 4 added and 3 removed, so taking 2 is refused and the stock
            // stays at 1.
            stock.RemoveModule(ModuleType.MeleeDamage, tier: 2, amount: 2);
            Slots.SetModule(2, new WeaponModule(ModuleType.Electricity, 3));
            game.ExpectError("has only 2 module slots");
            Slots.SetModule(3, new WeaponModule(ModuleType.Cooldown, 1));
            stock.Fuser.StartFuse(new ModuleFuseAction { FromTier = 2, ToTier = 3, FuseTime = 61 });
            stock.Fuser.ReduceFuseTime(0.5f);

            Assert.StartsWith("""[{"ModuleType":0,"_inventory":[0,1,0,0,0]},""", File.ReadAllText(SaveFiles.PathOf("modules.json")));
            // The empty first slot is written as null, which keeps the module in its second place.
            Assert.Equal("""[null,{"ModuleType":2,"Tier":3}]""", File.ReadAllText(SaveFiles.PathOf("Pickaxe-modules.json")));
        }, folder);

        Scenario.Run(static game =>
        {
            var stock = ModuleInventory.Instance;
            Assert.Equal(1, stock.GetModuleByType(ModuleType.MeleeDamage)!.Amount(2));
            Assert.Equal([null, new WeaponModule(ModuleType.Electricity, 3)], Slots.EquippedModules);

            game.DateShift = TimeSpan.FromSeconds(30);
            // Half of 61 is 30.5 seconds. With 30 gone, a whole second must still be reported, so
            // the fraction is rounded up.
            Assert.Equal(1, stock.Fuser.TimeRemaining.TotalSeconds);
            game.DateShift = TimeSpan.FromDays(1);
            Assert.Equal(TimeSpan.Zero, stock.Fuser.TimeRemaining);
            stock.Fuser.FinishFuse();
            // A new fuser reads the stored state, which shows that finishing was saved.
            Assert.False(new ModuleFuser().IsFusing);
        }, folder);
    }

    [Fact]
    public void Stored_slots_are_fitted_to_the_weapon_and_unusable_ones_set_aside() => Scenario.Run(static game =>
    {
        WeaponModule first = new(ModuleType.Cooldown, 1), second = new(ModuleType.Lethality, 5);
        SaveFiles.Write("Axe-modules.json", new[] { first, second, first });
        Assert.Equal([first, second], new WeaponModules(WeaponType.Axe, slots: 2).EquippedModules);
        // The third module does not return, because loading with two slots also cut the stored
        // list down.
        Assert.Equal([first, second, null], new WeaponModules(WeaponType.Axe, slots: 3).EquippedModules);

        game.ExpectError("Axe-modules.json");
        SaveFiles.Write("Axe-modules.json", new[] { first with { Tier = 9 } });
        Assert.False(new WeaponModules(WeaponType.Axe, slots: 2).HasAnyModule());
    });
}
