/*
 * Follows loot from containers and enemies through the LootManager ledger to the player's wallet
 * and module inventory. Picked-up catalysts and modules wait in the ledger until it is paid out,
 * while ammunition goes straight to the inventory. The tests therefore compare ledger and holdings
 * before and after payment. Those on enemy drops first overwrite the chance tables with certain or
 * impossible entries, so that the results can be counted exactly.
 */
namespace Quorvel.Tests;

public sealed class LootTests
{
    private static int Catalysts => CurrencyManager.Instance.GetCurrencyAmount(CurrencyType.Catalysts);

    /// <summary>
    /// Adds up the amounts of tiers 1 to Module.Tiers over the whole inventory, so any gain shows
    /// whatever type or tier was rolled.
    /// </summary>
    private static int ModulesOwned => ModuleInventory.Instance.Modules.Sum(module => Enumerable.Range(1, Module.Tiers).Sum(module.Amount));

    [Fact]
    public void Containers_give_ammunition_at_once_and_modules_when_the_ship_is_cleared() => Scenario.Run(static game =>
    {
        TutorialManager.TutorialDisabled = true;
        game.LoadLevel(seed: 3, MapObjectiveType.ClearRoom, rooms: 6, adjust: node => node.LootContainers = 8);
        BaseEnemy.AllEnemyInstances.ForEach(enemy => enemy.SceneObject.Destroy());
        game.Player.Immortal = true;
        var containers = Scene.FindAll<LootContainer>().ToList();
        var owned = ModulesOwned;
        InventoryManager.Instance.Ammo.Value = 1;

        game.Use(containers.First(container => container.Type == LootType.Ammo));
        Assert.Single(Scene.FindAll<LootUnit>());
        game.RunFor(seconds: 4);
        Assert.Equal(1 + LootContent.Tables.AmmoAmount, InventoryManager.Instance.Ammo.Value);
        // Ammunition has already been added to the 1 round set above and must not be waiting in
        // the ledger as well.
        Assert.True(LootManager.Instance.IsCollectedLootEmpty());

        var vault = containers.First(container => container.Type == LootType.Modules);
        game.Use(vault);
        var thrown = Scene.FindAll<LootUnit>().Count(unit => unit.Type == LootType.Modules);
        // A second use of the opened vault must yield nothing: the collected count has to match
        // what the first use threw, and experience is due for 2 containers, not 3 uses.
        vault.Interact();
        game.RunFor(seconds: 4);
        Assert.InRange(thrown, 1, 3);
        Assert.Equal(thrown, LootManager.Instance.CollectedModules().Sum(entry => entry.Count));
        Assert.Equal(owned, ModulesOwned);
        Assert.Equal(2, CharacterEXPManager.Instance.GetPendingEXP().Single(entry => entry.Source == EXPSource.OpenedLootContainer).Instances);

        EnemiesController.ForceLevelClear();
        Assert.Equal(owned + thrown, ModulesOwned);
    });

    [Fact]
    public void Each_item_is_paid_once_and_an_unpaid_ledger_is_lost() => Scenario.Run(static game =>
    {
        var (ledger, catalysts, modules) = (LootManager.Instance, Catalysts, ModulesOwned);
        // These 9 catalysts are still unpaid when the level loads, and must be gone afterwards.
        ledger.LootPickedUp(LootType.Catalyst, 9);
        game.LoadLevel(enemies: 3);

        ledger.LootPickedUp(LootType.Catalyst, 2);
        ledger.LootPickedUp(LootType.Engineering, 1);
        // A tier one above the highest must not keep the rest of the ledger from being paid.
        ledger.LootPickedUp(new ModuleData(ModuleType.Cooldown, Module.Tiers + 1));
        ledger.AddCollectedLoot();
        ledger.LootPickedUp(LootType.Catalyst, 1);
        ledger.LootPickedUp(new ModuleData(ModuleType.Cooldown, 2));
        ledger.AddCollectedLoot();

        // The 3 catalysts are 2 from the first payment and 1 from the second; paying the first 2
        // again would make 5, and keeping the earlier 9 would make 12.
        Assert.Equal((catalysts + 3, modules + 1), (Catalysts, ModulesOwned));
    });

    [Fact]
    public void An_enemy_drops_once_and_its_drops_wait_for_the_player_until_they_expire() => Scenario.Run(static game =>
    {
        var tables = LootContent.Tables;
        tables.enemyCatalystChance = new() { chance = 1, value = 2 };
        tables.enemyIntelTokenChance.chance = 0;
        tables.moduleTypes.Clear();
        // A short pull keeps drops from a worker 6 away out of reach, so nothing is collected
        // until the player walks over.
        tables.enemyLootPullDistance = 1.5f;
        game.EnterEmptyRoom();
        int Collected() => LootManager.Instance.LootDict[LootType.Catalyst].Amount;

        var worker = game.Spawn(EnemyTemplates.Workers[0], distance: 6);
        // Killed, revived and killed again, the worker must leave 2 catalysts rather than 4.
        worker.SetHealth(0);
        worker.SetHealth(5);
        worker.SetHealth(0);
        game.RunFor(seconds: 4);
        var drops = Scene.FindAll<LootUnit>().ToList();
        Assert.Equal((2, 0), (drops.Count, Collected()));

        // One of the two drops is removed, so walking to the other can add just 1.
        drops[1].Terminate();
        game.WalkToward(drops[0].modelParticle.Model!.Position.Flat, () => Collected() > 0, seconds: 10);

        game.Spawn(EnemyTemplates.Workers[0], distance: 6).SetHealth(0);
        // Long enough for the second worker's drops to vanish unclaimed; the ledger stays at 1.
        game.RunFor(seconds: 26);
        Assert.Empty(Scene.FindAll<LootUnit>());
        Assert.Equal(1, Collected());
    });

    [Fact]
    public void Enemy_tables_go_by_kind_and_pickpocketing_doubles_them() => Scenario.Run(static _ =>
    {
        var tables = LootContent.Tables;
        tables.enemyModuleTierChance = [new() { chance = 1, value = 1 }];
        tables.specialEnemyModuleTierChance = [new() { chance = 1, value = 2 }, new() { chance = 0, value = 5 }];
        (tables.enemyCatalystChance, tables.specialEnemyCatalystChance) = (new() { chance = 1, value = 1 }, new() { chance = 1, value = 3 });
        (string, int) Drop(DamageableObjectType type) =>
            (string.Concat(tables.GetEnemyModules(type).Select(module => module.Tier)), tables.GetCatalystAmount(type));

        Assert.Equal(("1", 1), Drop(DamageableObjectType.RegularEnemy));
        Assert.Equal(("2", 3), Drop(DamageableObjectType.SpecialEnemy));
        Assert.Equal(0, tables.GetCatalystAmount(DamageableObjectType.Radar));

        // After the upgrade the special enemy's single tier 2 module becomes two and its 3
        // catalysts become 6.
        UpgradeContent.Pickpocketing.tiers[0] = 99;
        UpgradeContent.Pickpocketing.Upgrade();
        Assert.Equal(("22", 6), Drop(DamageableObjectType.SpecialEnemy));
    });
}
