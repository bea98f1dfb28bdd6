/*
 * Runs module fusions through the modules screen: three modules of one tier and some catalysts
 * become one module of the next tier after a wait, which can be skipped for intel tokens. The
 * tests move the date with DateShift instead of waiting, and read the outcome from the fuser, the
 * module stock and the currency balances. OpenFusing leads to fuse mode, and Clock formats the
 * time that the label is expected to show. Where a restart matters, several scenarios run one
 * after another on the same folder, each starting from what the last one saved.
 */
namespace Quorvel.Tests;

public sealed class FusingTests
{
    private static ModuleFuser Fuser => ModuleInventory.Instance.Fuser;

    private static int Length => ModuleContent.Fusing.FuseTimeSeconds;

    [Fact]
    public void A_fusion_waits_through_a_restart_is_skipped_and_collected_once()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            // Four modules are one more than a fusion takes and the catalysts are exactly its
            // price, so starting must leave one module and no catalysts.
            ModuleInventory.Instance.AddModule(ModuleType.Lethality, 1, 4);
            var wallet = CurrencyManager.Instance;
            wallet.AddCurrency(CurrencyType.Catalysts, ModuleContent.Fusing.FuseCostCatalyst);
            OpenFusing(game);
            game.ClickModule(ModuleType.Lethality, 1);
            game.ClickAndSettle("Start fusion");
            Assert.Equal((1, 0), (game.ModulesOf(ModuleType.Lethality).Amount(1), game.Balance(CurrencyType.Catalysts)));
            Assert.Equal(Clock(Length), game.FindLabel("Time left").Text);
            Assert.Null(game.TryFindButton("Start fusion"));
        }, folder);

        Scenario.Run(static game =>
        {
            // Stands for the time between two sessions: the fusion goes by the date, so 20 seconds
            // are gone before the screen is opened.
            game.DateShift = TimeSpan.FromSeconds(20);
            CurrencyManager.Instance.AddCurrency(CurrencyType.IntelTokens, 1);
            OpenFusing(game);
            Assert.InRange(Fuser.TimeRemaining.TotalSeconds, Length - 20, Length - 18);
            // The label drops fractions of a second, and the cast to int does the same.
            Assert.Equal(Clock((int)Fuser.TimeRemaining.TotalSeconds), game.FindLabel("Time left").Text);
            Assert.Equal((ModuleType.Lethality, 1), (Fuser.FuseAction!.FromModuleType, Fuser.FuseAction.FromTier));
            game.ClickAndSettle("Skip");
            Assert.Equal(0, game.Balance(CurrencyType.IntelTokens));

            // Two presses in the wait before the module appears grant it once.
            var collect = game.FindButton("Collect");
            game.Click(collect);
            game.Click(collect);
            game.RunFor(0.5f);
            Assert.Null(game.TryFindButton("Collect"));
            Assert.Equal(1, game.ModulesOf(ModuleType.Lethality).Amount(2));
            Assert.False(Fuser.IsFusing);
            Assert.Empty(game.AuditLayoutAtAllSizes());
        }, folder);

        Scenario.Run(static game =>
        {
            Assert.False(Fuser.IsFusing);
            // Read back from the save: the one module left over and the one gained, with no second
            // grant after the restart.
            Assert.Equal((1, 1), (game.ModulesOf(ModuleType.Lethality).Amount(1), game.ModulesOf(ModuleType.Lethality).Amount(2)));
        }, folder);
    }

    [Fact]
    public void A_fusion_ends_by_itself_and_too_few_catalysts_lead_to_the_store() => Scenario.Run(static game =>
    {
        ModuleInventory.Instance.AddModule(ModuleType.Cooldown, 2, 8);
        var before = game.ModulesOf(ModuleType.Cooldown).Amount(2);
        CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, ModuleContent.Fusing.FuseCostCatalyst);
        OpenFusing(game);
        game.ClickModule(ModuleType.Cooldown, 2);
        game.ClickAndSettle("Start fusion");
        // No tokens were added in this test, so the skip must be refused; the time left in the
        // next line shows that the fusion still runs.
        game.ClickAndSettle("Skip");
        Assert.True(Fuser.TimeRemaining > TimeSpan.FromSeconds(58));
        // Jumps to three seconds before the end. After one more second there is still nothing to
        // collect, then the button must appear within four without a click.
        game.DateShift = TimeSpan.FromSeconds(Length - 3);
        game.RunFor(1);
        Assert.Null(game.TryFindButton("Collect"));
        game.RunUntil(() => game.TryFindButton("Collect") != null, seconds: 4);
        game.ClickAndSettle("Collect");
        Assert.Equal(1, game.ModulesOf(ModuleType.Cooldown).Amount(3));

        // Enough are left for another, but no catalyst.
        game.ClickModule(ModuleType.Cooldown, 2);
        Assert.Null(game.TryFindButton("Start fusion"));
        game.ClickAndSettle("Get catalysts");
        // The only modules gone are the three of the first fusion: being sent to the store costs
        // nothing.
        Assert.Equal(before - 3, game.ModulesOf(ModuleType.Cooldown).Amount(2));
        var hub = UICanvas.Instance;
        Assert.True(hub.StoreWindow!.IsShown && !hub.ModulesScreen.IsShown && !hub.EquipmentWindow.IsShown);
        Assert.NotNull(game.TryFindButton("25 catalysts"));
    });

    [Fact]
    public void A_slot_chosen_before_fuse_mode_takes_nothing_from_the_tiers_chosen_for_fusing() => Scenario.Run(static game =>
    {
        ModuleInventory.Instance.AddModule(ModuleType.AttackSpeed, 1, 3);
        CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, ModuleContent.Fusing.FuseCostCatalyst);
        game.OpenEquipment();
        // The order is the point: the slot is chosen first and fuse mode is entered while that
        // choice stands.
        game.ClickAndSettle("Change modules", "Slot 1", "Fuse");
        game.ClickModule(ModuleType.AttackSpeed, 1);
        Assert.Null(InventoryManager.Instance.CurrentWeapon.Modules.GetModule(1));
        game.ClickAndSettle("Start fusion");
        // Exactly three modules were in stock. Had one gone into the slot, too few would be left
        // to start the fusion.
        Assert.Equal(0, game.ModulesOf(ModuleType.AttackSpeed).Amount(1));

        // Back in modify mode a tier goes into the slot chosen there, as ever.
        ModuleInventory.Instance.AddModule(ModuleType.AttackSpeed, 1, 1);
        game.ClickAndSettle("Modify", "Slot 2");
        game.ClickModule(ModuleType.AttackSpeed, 1);
        Assert.Equal(new WeaponModule(ModuleType.AttackSpeed, 1), InventoryManager.Instance.CurrentWeapon.Modules.GetModule(2));
    });

    [Fact]
    public void A_clock_put_back_during_a_fusion_shows_its_days_and_one_skip_finishes_it() => Scenario.Run(static game =>
    {
        var skipCost = ModuleContent.Fusing.FuseSkipCostIntel;
        // Enough for three skips, so a second charge would show up as one price left instead of
        // two.
        CurrencyManager.Instance.AddCurrency(CurrencyType.IntelTokens, 3 * skipCost);
        // Started on the fuser directly because the length is unusual: 400 days are 34,560,000
        // seconds, which still fits an int.
        Fuser.StartFuse(new ModuleFuseAction
        {
            FromModuleType = ModuleType.Lethality,
            ToModuleType = ModuleType.Lethality,
            FromTier = 1,
            ToTier = 2,
            FromAmount = 3,
            ToAmount = 1,
            FuseTime = (int)TimeSpan.FromDays(400).TotalSeconds,
        });
        OpenFusing(game);
        // The pattern accepts the full length or up to ten seconds less, for the time spent on
        // opening the screen.
        Assert.Matches(@"^(400d 00:00:00|399d 23:59:5\d)$", game.FindLabel("Time left").Text);

        // Two days back: the fusion cannot take longer than it was started for, and a skip still ends it.
        game.DateShift = -TimeSpan.FromDays(2);
        game.RunFor(1);
        // Counted plainly from the new date, 402 days would be left; the label must stay within
        // the 400.
        Assert.Matches(@"^(400d 00:00:00|399d 23:59:5\d)$", game.FindLabel("Time left").Text);
        game.ClickAndSettle("Skip");
        Assert.Equal(2 * skipCost, game.Balance(CurrencyType.IntelTokens));
        Assert.Null(game.TryFindButton("Skip"));
        Assert.Empty(game.AuditLayoutAtAllSizes());
        game.ClickAndSettle("Collect");
        Assert.Equal(1, game.ModulesOf(ModuleType.Lethality).Amount(2));
        Assert.Equal(2 * skipCost, game.Balance(CurrencyType.IntelTokens));
    });

    /// <summary>
    /// Shows the hours within a day and leaves out whole days, so it suits lengths under 24 hours:
    /// 90 gives 00:01:30.
    /// </summary>
    private static string Clock(int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss");

    private static void OpenFusing(GameDriver game)
    {
        game.OpenEquipment();
        game.ClickAndSettle("Change modules", "Fuse");
    }
}
