/*
 * Plays a long, repeatable run of weighted random clicks on the windows between levels and checks
 * the game's books after each one. The run stocks the inventory and wallet, then loops: gather the
 * buttons that may be pressed, pick one, click it, let a few frames pass and compare totals. The
 * modules' worth must stay what it was at the start, while the wallet is compared with its state
 * after the previous click and may change only by a permitted transaction.
 */
using static Quorvel.Store.CurrencyType;

namespace Quorvel.Tests;

/// <summary>A player who clicks whatever is in sight between levels, thousands of times.</summary>
public sealed class WanderTests
{
    private const int Clicks = 2500;

    // From the chart the wanderer only goes to these windows; the rest of it starts levels.
    private static readonly string[] ChartDoors = ["Equipment", "Store", "Compendium"];

    /// <summary>
    /// Stocking has to come before the first totals are taken, because the modules' worth measured
    /// then is the fixed reference for the whole run.
    /// </summary>
    [Fact]
    public void Random_clicks_between_levels_throw_nothing_strand_no_one_and_keep_every_module_and_coin() => Scenario.Run(static game =>
    {
        Stock(game);
        // The fixed seed repeats the same rolls on each run, so a failure can be reproduced as
        // long as the choices offered stay the same.
        var random = new Random(7);
        var (modules, wallet) = (ModuleWeight(), Balances());
        var clicked = new Dictionary<string, int>();
        for (var click = 0; click < Clicks; click++)
        {
            // The choices are gathered anew for each click, since the last click may have opened,
            // closed or disabled something. An empty list means the player is stuck.
            var choices = Choices(game);
            Assert.True(choices.Count > 0, $"No way out of {string.Join(", ", Screens.Shown())} after {click} clicks.");
            var button = Pick(choices, random, clicked);
            // Both are read before the click, because the rules need to know whether a fusion was
            // already running and which skins were already owned. The list is a copy, so a skin
            // bought by this click still shows up as a difference.
            var (fusing, unlocked) = (ModuleInventory.Instance.Fuser.FuseAction, SkinManager.UnlockedSkins.ToList());
            game.Click(button);
            game.Step(frames: random.Next(1, 4));
            // About one click in 40 also moves the date on by 30 to 119 seconds, the upper bound
            // being exclusive.
            if (random.Next(40) == 0)
            {
                game.DateShift += TimeSpan.FromSeconds(random.Next(30, 120));
            }

            Assert.True(modules == ModuleWeight(), $"After '{button.SceneObject.Name}' on {string.Join(", ", Screens.Shown())}: {modules} modules' worth became {ModuleWeight()}.");
            var now = Balances();
            Assert.True(IsByTheRules(wallet, now, fusing, unlocked), $"After '{button.SceneObject.Name}': {Describe(wallet)} became {Describe(now)}.");
            // The new balances become the reference for the next click, so each check covers a
            // single click's change.
            wallet = now;
            // Counters are compared only on clicks 0, 250, 500 and so on, and only if the store
            // happens to be open with no popup over it. The three seconds let the displayed
            // numbers catch up with the balances.
            if (click % 250 == 0 && UICanvas.Instance.StoreWindow!.IsShown && !UICanvas.Instance.GenericPopup.IsShown)
            {
                game.RunFor(seconds: 3);
                Assert.All(UICanvas.Instance.StoreWindow.GetComponentsInChildren<CurrencyCounter>(),
                    counter => Assert.Equal(Utility.FormatWithSpaces(game.Balance(counter.currencyToDisplay)), counter.counter.Text));
            }
        }
    });

    /// <summary>Leans towards what has been pressed least, so that deep and rare buttons get their turn.</summary>
    private static Button Pick(List<Button> choices, Random random, Dictionary<string, int> clicked)
    {
        // A button pressed n times weighs 1 / (1 + n): 1 when new, 0.25 after three presses. With
        // those two weights the roll lies below 1.25; 0.9 falls to the first button, while 1.1
        // leaves 0.1 and moves on to the second.
        var weights = choices.ConvertAll(button => 1.0 / (1 + clicked.GetValueOrDefault(Key(button))));
        var roll = random.NextDouble() * weights.Sum();
        var index = 0;
        // The bound on the index keeps the last button as the answer if rounding leaves a little
        // of the roll over.
        while (index < choices.Count - 1 && (roll -= weights[index]) > 0)
        {
            index++;
        }

        var chosen = choices[index];
        clicked[Key(chosen)] = clicked.GetValueOrDefault(Key(chosen)) + 1;
        return chosen;

        // Buttons with the same name and label share one count, and a button whose label changes
        // starts again as new.
        static string Key(Button button) => $"{button.SceneObject.Name} {button.TextLabel()?.Text}";
    }

    private static void Stock(GameDriver game)
    {
        game.ShowChartAfterTutorial();
        var inventory = InventoryManager.Instance;
        Array.ForEach([WeaponType.Hammer, WeaponType.Cutter, WeaponType.Slicer], inventory.UnlockWeapon);
        Array.ForEach([SkillType.TeslaCoil, SkillType.Electroshock], inventory.UnlockAbility);
        foreach (var module in ModuleInventory.Instance.Modules)
        {
            ModuleInventory.Instance.AddModule(module.ModuleType, 1, 7);
            ModuleInventory.Instance.AddModule(module.ModuleType, 2, 3);
        }

        var wallet = CurrencyManager.Instance;
        wallet.AddCurrency(RefinedMaterials, 3000);
        // This adds enough catalysts to start two fusions.
        wallet.AddCurrency(Catalysts, 2 * ModuleContent.Fusing.FuseCostCatalyst);
        wallet.AddCurrency(IntelTokens, 6);
        CombatValues.Kills(EnemyType.Brute).Value = 40;
        CombatValues.Kills(WeaponType.Pickaxe).Value = 60;
    }

    private static List<Button> Choices(GameDriver game)
    {
        // This applies only when the chart is alone on screen; with a popup or another window over
        // it, the general choice below is used. Doors that can't be found are dropped.
        if (Screens.Shown().SequenceEqual(["Chart"]) && !UICanvas.Instance.GenericPopup.IsShown)
        {
            return [.. ChartDoors.Select(game.TryFindButton).OfType<Button>()];
        }

        // The developer's cheats and scene loader are no part of the player's way between levels.
        var developer = UICanvas.Instance.Transform.GetChild((int)ScreenLayer.Developer);
        return [.. game.Buttons.Where(button =>
            button.Interactable && button.SceneObject.Name != "Quit game" && !button.Transform.IsChildOf(developer))];
    }

    /// <summary>Three of a tier fuse into one of the next, so a module counts three times what one a tier below does.</summary>
    private static int ModuleWeight()
    {
        // Tiers 1, 2 and 3 weigh 1, 3 and 9.
        static int Weight(int tier) => (int)Math.Pow(3, tier - 1);
        var stock = ModuleInventory.Instance;
        // The sum covers stock, slots and the running fusion, so moving a module between them
        // changes nothing. Seven of tier 1 weigh 7; with three of them fusing it is 4 + 3, and
        // once they have become one of tier 2 it is 4 + 3 again.
        var held = stock.Modules.Sum(module => Enumerable.Range(1, stock.maxTiers).Sum(tier => module.Amount(tier) * Weight(tier)));
        // All the inventory's weapons are searched, not just the one in hand, and slots without a
        // weapon module are skipped.
        var slotted = InventoryManager.Instance.Weapons.Select(weapon => InventoryManager.Instance.GetUnlockableWeaponByType(weapon.weaponType)!)
            .SelectMany(weapon => weapon.Modules.EquippedModules).OfType<WeaponModule>().Sum(module => Weight(module.Tier));
        var fusing = stock.Fuser.FuseAction is { } job ? job.FromAmount * Weight(job.FromTier) : 0;
        return held + slotted + fusing;
    }

    /// <summary>
    /// Each currency gets an entry even at zero, so two snapshots can be compared key by key.
    /// </summary>
    private static Dictionary<CurrencyType, int> Balances() =>
        Enum.GetValues<CurrencyType>().ToDictionary(currency => currency, CurrencyManager.Instance.GetCurrencyAmount);

    /// <summary>One click changes the wallet by a trade, a suit bought, a fusion started or a fusion skipped, or not at all.</summary>
    private static bool IsByTheRules(
        Dictionary<CurrencyType, int> before, Dictionary<CurrencyType, int> after, ModuleFuseAction? fusing, List<string> unlocked)
    {
        // Only currencies that moved are kept, with a minus sign for spending. The counts below
        // therefore also reject a permitted payment that comes with an unexplained change
        // elsewhere.
        var change = after.Where(pair => pair.Value != before[pair.Key]).ToDictionary(pair => pair.Key, pair => pair.Value - before[pair.Key]);
        var fuser = ModuleInventory.Instance.Fuser;
        var fusion = ModuleContent.Fusing;
        var bought = SkinManager.UnlockedSkins.Except(unlocked).Select(SkinManager.GetConfiguration).OfType<SkinConfiguration>().ToList();
        // No balance may be negative. A trade must move exactly two currencies, by the pack's
        // price and gain; the other cases move one. A fusion start needs no job before the click
        // and one after it, while a skip needs a job before it and one with no time left after it.
        return after.Values.All(amount => amount >= 0) && (change.Count == 0
            || ExchangeContent.Pages.SelectMany(page => page.Packs).Any(pack => change.Count == 2
                && change.GetValueOrDefault(pack.priceCurrencyType) == -pack.price && change.GetValueOrDefault(pack.currencyType) == pack.currencyGain)
            || (bought.Count == 1 && change.Count == 1 && change.GetValueOrDefault(RefinedMaterials) == -bought[0].GetPrice())
            || (fusing is null && fuser.IsFusing && change.Count == 1 && change.GetValueOrDefault(Catalysts) == -fusion.FuseCostCatalyst)
            || (fusing is not null && fuser.IsFusing && fuser.FuseAction!.FuseTime == 0 && change.Count == 1
                && change.GetValueOrDefault(IntelTokens) == -fusion.FuseSkipCostIntel));
    }

    private static string Describe(Dictionary<CurrencyType, int> wallet) => string.Join(", ", wallet.Select(pair => $"{pair.Value} {pair.Key}"));
}
