/*
 * Follows a level to its end, by clearing it, dying or failing its objective, and checks what the
 * result screens show and what the player keeps. Board puts the player on the first ship with a
 * known token balance, a fitted module and some collected loot, and returns the campaign. Tests
 * compare that object with the current campaign afterwards: the same one means that the run goes
 * on, another that it was lost. Loot reaches the wallet when it is kept or the ship is won, so the
 * catalyst balance tells these endings apart. The last test closes the game after a death and
 * checks the save in a second scenario.
 */
namespace Quorvel.Tests;

public sealed class ResultScreenTests
{
    private const string Return = "Return to the chart";

    private static int Tokens => CurrencyManager.Instance.GetCurrencyAmount(CurrencyType.IntelTokens);

    private static int Catalysts => CurrencyManager.Instance.GetCurrencyAmount(CurrencyType.Catalysts);

    private static WeaponModules Fitted => InventoryManager.Instance.CurrentWeapon.Modules;

    private static float DrawnAlpha(ButtonDisabler button) => CanvasGroup.AlphaAt(button.Transform);

    [Fact]
    public void A_cleared_ship_pays_what_it_lists_and_leads_through_an_upgrade_to_the_chart() => Scenario.Run(static game =>
    {
        Board(game, tokens: 0);
        var (character, node) = (CharacterEXPManager.Instance, game.CurrentCampaign.GetCurrentLocation()!);
        character.AddEXP(EXPSource.OpenedLootContainer, 1, 250);
        character.AddEXP(EXPSource.CompletedScanningDoor, 1, 400);
        // Taken before the level is cleared, so the difference computed below is what clearing it
        // paid.
        var refined = CurrencyManager.Instance.GetCurrencyAmount(CurrencyType.RefinedMaterials);
        EnemiesController.ForceLevelClear();

        game.RunUntil(() => game.Sees("Level up"));
        Assert.Equal(3, character.Level);
        Assert.True(game.Sees("3x Catalyst"));
        Assert.True(game.Sees($"{CurrencyManager.Instance.GetCurrencyAmount(CurrencyType.RefinedMaterials) - refined} Refined Materials"));
        game.RunUntil(() => !game.Sees("Level up"));
        // The character is already at level 3 when the notice first shows, and the notice must not
        // come back for another level.
        Assert.False(game.TryRunUntil(() => game.Sees("Level up"), seconds: 5));
        Assert.True(game.Sees("lvl.3"));
        Assert.InRange(Clock.TimeScale, 0, 0.01f);
        Assert.Empty(game.AuditLayoutAtAllSizes());

        game.LeaveClearedLevel();
        Assert.Single(UpgradeContent.Catalogue.basicUpgrades, upgrade => upgrade.Active);
        // Leaving has to undo the pause of the result screen as well: time runs at full speed
        // again and the map is unloaded.
        Assert.Equal((CampaignLocationState.Completed, 1, false), (node.State, Clock.TimeScale, Map.IsLoaded));
    });

    [Fact]
    public void A_revive_costs_tokens_and_the_next_death_counts_down_afresh_to_the_loss_of_the_run() => Scenario.Run(static game =>
    {
        var campaign = Board(game, tokens: 2);
        // The loot from Board is not in this balance yet, so an unchanged balance after the lost
        // run means that the loot went with it.
        var catalysts = Catalysts;
        game.Player.SetHealth(0);
        game.RunUntil(() => game.Sees("5 seconds left"));
        Assert.True(game.Sees("Without a revive, this campaign is over."));
        Assert.Empty(game.AuditLayoutAtAllSizes());
        Assert.InRange(DrawnAlpha(game.FailedScreen.reviveButton), 0.99f, 1);
        game.Click("Revive");
        // The revive took both tokens, restarted time and restored full health.
        Assert.Equal((0, 1, game.Player.healthSystem.MaxHealth), (Tokens, Clock.TimeScale, game.PlayerHealth));

        game.RunFor(seconds: 3);
        game.Player.SetHealth(0);
        game.RunUntil(() => game.FailedScreen.IsShown);
        // The first countdown was already partly used when the revive came. This one must run its
        // full length, so the screen is still up after 10.5 seconds, though its revive button is
        // disabled.
        game.RunFor(seconds: 10.5f);
        Assert.True(game.FailedScreen.IsShown);
        Assert.False(game.FailedScreen.reviveButton.Require<Button>().Interactable);
        Assert.InRange(DrawnAlpha(game.FailedScreen.reviveButton), 0, game.FailedScreen.reviveButton.Require<Button>().DisabledAlpha);
        game.RunUntil(() => game.Chart.IsShown, seconds: 3);
        Assert.NotSame(campaign, game.CurrentCampaign);
        Assert.Equal((catalysts, false, 1), (Catalysts, Fitted.HasAnyModule(), Clock.TimeScale));

        game.Travel(game.SkipUntil(location => location is CampaignNode));
        Assert.Equal(game.Player.healthSystem.MaxHealth, game.PlayerHealth);
    });

    [Fact]
    public void Keeping_the_loot_saves_it_and_the_modules_but_not_the_run() => Scenario.Run(static game =>
    {
        var campaign = Board(game, tokens: 1);
        var catalysts = Catalysts;
        game.Player.SetHealth(0);
        game.ClickWhenOffered("Keep loot");
        Assert.NotSame(campaign, game.CurrentCampaign);
        // The single token paid for it, and the three catalysts that Board collects by default
        // have reached the wallet.
        Assert.Equal((0, catalysts + 3, true, true), (Tokens, Catalysts, Fitted.HasAnyModule(), game.Chart.IsShown));
    });

    [Fact]
    public void The_first_failure_decides_and_a_failed_objective_keeps_the_run() => Scenario.Run(static game =>
    {
        var campaign = Board(game, tokens: 5, catalysts: 0);
        game.FailObjective();
        // The objective has already failed, so this death must bring neither the offers that
        // belong to a death nor, after the return, a second screen.
        game.Player.SetHealth(0);
        game.RunUntil(() => game.TryFindButton(Return) is not null);
        Assert.False(game.Sees("Revive") || game.Sees("Keep loot"));
        game.Click(Return);
        Assert.False(game.TryRunUntil(() => game.FailedScreen.IsShown, seconds: 4));

        Board(game, tokens: 5);
        Assert.True(game.Player.IsAlive);
        // Now the death comes first, so a revive is offered. Once it is taken, the failed
        // objective becomes the reason shown.
        game.Player.SetHealth(0);
        game.FailObjective();
        game.ClickWhenOffered("Revive");
        Assert.Equal(LevelFailed.FailureReason.ObjectiveFail, game.FailedScreen.Reason);
        // Losing focus on this screen must settle the result at once: the chart appears, with the
        // campaign and the modules kept.
        Application.SetFocus(false);
        game.Step();
        Assert.True(game.Chart.IsShown && Fitted.HasAnyModule());
        Assert.Same(campaign, game.CurrentCampaign);
    });

    [Fact]
    public void A_ship_cleared_just_after_the_death_is_won() => Scenario.Run(static game =>
    {
        var campaign = Board(game, tokens: 0);
        game.Player.SetHealth(0);
        // Two seconds after the death the failure screen has not come up, so clearing the ship can
        // still turn the result into a win.
        game.RunFor(seconds: 2);
        EnemiesController.ForceLevelClear();
        game.LeaveClearedLevel();
        Assert.Null(game.FailedScreen.Reason);
        Assert.Same(campaign, game.CurrentCampaign);
        // The health carried onwards must be above zero, although the player died on this ship.
        Assert.True(InventoryManager.Instance.Health >= 1);
    });

    [Fact]
    public void The_mothership_leads_to_the_next_campaign_without_an_upgrade() => Scenario.Run(static game =>
    {
        TutorialManager.TutorialDisabled = true;
        game.Travel(game.SkipUntil(location => game.CurrentCampaign.IsLastLayer(location.Position.Layer)));
        EnemiesController.ForceLevelClear();
        game.ClickWhenOffered("Continue");
        Assert.Equal((2, true, false), (game.CurrentCampaign.ID, game.Chart.IsShown, game.Upgrades.IsShown));
    });

    /// <summary>
    /// One second falls before the failure screen appears and six seconds fall while it is up.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(6f)]
    public void Closing_the_game_after_a_death_ends_the_run_before_the_screen_or_on_it(float secondsAfterDeath)
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(secondsAfterDeath, static (game, seconds) =>
        {
            Board(game, tokens: 5);
            // Gives the run an upgrade, so that the second scenario can see it lost along with the
            // modules.
            UpgradeContent.Fugitive.Upgrade();
            game.Player.SetHealth(0);
            game.RunFor(seconds);
            Application.Leave();
        }, folder);

        Scenario.Run(static game =>
        {
            // The lost campaign and its successor make two. The five tokens do not belong to the
            // run and survive.
            Assert.Equal(2, CampaignManager.Instance.CampaignStats.TotalCampaigns);
            Assert.False(UpgradeContent.Fugitive.Active || Fitted.HasAnyModule());
            Assert.Equal(5, Tokens);
        }, folder);
    }

    /// <summary>Aboard the first ship, with a module fitted and some loot collected.</summary>
    private static Campaign.Campaign Board(GameDriver game, int tokens, int catalysts = 3)
    {
        TutorialManager.TutorialDisabled = true;
        game.Travel(game.SkipUntil(location => location is CampaignNode));
        var wallet = CurrencyManager.Instance;
        // Adding one more than wanted guarantees something to take away, whatever the balance was:
        // from 3 with 5 wanted it goes to 9, then 4 are consumed. A second call within a test
        // therefore ends at the exact amount too.
        wallet.AddCurrency(CurrencyType.IntelTokens, tokens + 1);
        wallet.TryConsumeCurrency(CurrencyType.IntelTokens, Tokens - tokens);
        Fitted.SetModule(1, new WeaponModule(ModuleType.Lethality, 1));
        LootManager.Instance.LootPickedUp(LootType.Catalyst, catalysts);
        return game.CurrentCampaign;
    }
}
