/*
 * Stocks modules and currency in amounts chosen for the later pictures, then visits the modules
 * screen for each weapon, fits modules into slots and follows a fusion to its end. The shots share
 * one inventory and one open screen, so an added click or a changed amount can alter every picture
 * after it. ShootFusion relies on the screen as the fitting steps leave it.
 */
namespace Quorvel.Tools;

/// <summary>The modules screen, a fusion from choice to collection, and each weapon on the bench.</summary>
internal sealed class ModulesShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        var stock = ModuleInventory.Instance;
        stock.AddModule(ModuleType.Obliteration, 1, 12);
        stock.AddModule(ModuleType.Obliteration, 2, 4);
        stock.AddModule(ModuleType.Obliteration, 3, 2);
        stock.AddModule(ModuleType.Obliteration, 5, 1);
        stock.AddModule(ModuleType.Lethality, 4, 1);
        stock.AddModule(ModuleType.AttackSpeed, 1, 5);
        // Exactly one fusing cost is added, which the last fusion picture depends on.
        CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, ModuleContent.Fusing.FuseCostCatalyst);
        CurrencyManager.Instance.AddCurrency(CurrencyType.IntelTokens, 3);
        game.OpenEquipment();
        game.ClickAndSettle("Change modules");
        game.Shot("opened");

        // The first weapon is left out here, and the others are unlocked before being changed to.
        // Going back to Equipment first means the modules screen is opened afresh for each.
        foreach (var weapon in Enum.GetValues<WeaponType>().Skip(1))
        {
            game.ClickAndSettle("Equipment");
            InventoryManager.Instance.UnlockWeapon(weapon);
            InventoryManager.Instance.ChangeWeapon(weapon);
            game.ClickAndSettle("Change modules");
            game.Shot(weapon.ToString().ToLowerInvariant());
        }

        // A module is picked first and its slot second.
        game.ClickModule(ModuleType.Lethality, 4);
        game.ClickAndSettle("Slot 1");
        game.ClickModule(ModuleType.Obliteration, 5);
        game.ClickAndSettle("Slot 4", "Tier 2");
        game.Shot("fitting");
        ShootFusion(game);
    }

    private static void ShootFusion(GameDriver game)
    {
        game.ClickAndSettle("Fuse");
        game.Shot("fuse-select");
        // Only two of this tier were stocked, against four of Tier 2.
        game.ClickAndSettle("Tier 3");
        game.Shot("fuse-too-few");
        game.ClickAndSettle("Tier 2");
        game.Shot("fuse-enough");
        game.ClickAndSettle("Start fusion");
        // Moves the game's date on by 70 seconds instead of running them, so the fusion is
        // pictured well under way after two frames.
        game.DateShift += TimeSpan.FromSeconds(70);
        game.Step(frames: 2);
        game.Shot("fuse-running");
        game.ClickAndSettle("Skip");
        game.Shot("fuse-ready");
        game.ClickAndSettle("Collect");
        game.Shot("fuse-collected");
        // Twelve modules of this tier were stocked, so it is catalysts that are short here, not
        // modules.
        game.ClickAndSettle("Tier 1");
        game.Shot("fuse-no-catalysts");
    }
}
