/*
 * Plays campaign signals through the real screen: an answer is clicked, its outcome text read, and
 * its effects checked on the ships ahead. Most tests go through Open, which replaces the signal
 * list with a single signal, skips the first location and travels to the signal at (1, 0).
 * Continue then completes that location and offers the next ones. Tests about saved state run two
 * scenarios on one temporary folder, so the second starts from the files the first one left
 * behind.
 */
namespace Quorvel.Tests;

public class SignalTests
{
    [Fact]
    public void An_answer_pays_once_and_its_effects_show_on_the_ships_ahead() => Scenario.Run(static game =>
    {
        game.StartSmallCampaign();
        // The ships are picked before the answer, and the special enemies counted, so the checks
        // below measure only what the answer changed.
        var (next, mothership, closed) = (game.ShipAt(2, 0), game.ShipAt(4, 0), game.ShipAt(2, 1));
        var specials = next.SpecialEnemies;
        Open(game, new SignalChoice
        {
            Effects =
            [
                new HealthSignalEffect { healthMin = -20, healthMax = -20 },
                new ContainerSignalEffect { Id = 16, containersMin = -10, containersMax = -10, nodesMin = 10 },
                new InfectionRateSignalEffect { Id = 19, infectionRateMin = 0, infectionRateMax = 0, nodesMin = 4 },
                new SpecialEnemiesSignalEffect { Id = 20, enemiesMin = 2, enemiesMax = 2 },
                new CompendiumSignalEffect { compendiumEntryId = "complete", entryDisplayName = "Complete" },
            ],
        });
        game.Click("Choice 1");
        game.Step();
        // Both choices hold the same effects, so a second payment would show in the numbers below:
        // four more special enemies instead of two, for example.
        game.Click("Choice 2");
        // The effects ask for 10 and 4 nodes, yet both texts must say 3. The infection range of 0
        // to 0 still reads as 10% and is stored as 0.1.
        Assert.True(game.Sees("You find 10 less containers during next 3 Nodes."));
        Assert.True(game.Sees("Infection level on 3 random Nodes has been increased by 10%."));
        // The answer also carries a compendium effect for the entry "complete", which must add no
        // line to the outcome.
        Assert.False(game.Sees("New Compendium entry"));
        Assert.Equal(1, InventoryManager.Instance.Health);
        // Taking 10 containers away must stop at 0 and not go negative.
        Assert.Equal((0, 0.1f, specials + 2), (next.LootContainers, next.AddedInfectionRate, next.SpecialEnemies));
        // The ship at (4, 0) receives two of the effects, while next lists three under its button
        // further down. The ship at (2, 1) must stay untouched.
        Assert.Equal((2, 0), (mothership.NodeSignalEffects.Count, closed.NodeSignalEffects.Count));

        game.Click("Continue");
        game.Select(next);
        game.Click("Effects [3]");
        game.Step();
        Assert.True(game.Sees("You find 10 less containers in this node."));
        game.RunUntil(() => game.Chart.buttonPlay.Interactable, seconds: 6);
    });

    [Fact]
    public void Learning_an_entry_claims_its_next_trivia_without_paying_its_bonuses_up_to_the_last() => Scenario.Run(static game =>
    {
        game.StartSmallCampaign();
        var learn = (CompendiumSignalEffect)SignalContent.Effects["LearnBrute"];
        // The IntData made from the entry's id reads the same stored count that the effect raises,
        // which is why it turns 1 after the answer. The two combat values are noted so that a
        // bonus paid by mistake would show.
        var (claimed, bonuses) = (new IntData(learn.compendiumEntryId), (CombatValues.ElectricDamage.Value, CombatValues.MovementBonus.Value));
        Open(game, new SignalChoice { Effects = [learn] });
        game.Click("Choice 1");
        game.Step();
        Assert.True(game.Sees("New Compendium entry: Brute"));
        Assert.Equal(1, claimed.Value);

        // One short of the last, a learning claims the last; then it has nothing left to claim.
        claimed.Value = learn.triviaCountMax - 1;
        Assert.True(learn.CanBeExecuted());
        // Applied directly, not through the screen, because the signal has already been answered.
        learn.ApplyEffect();
        Assert.False(learn.CanBeExecuted());
        Assert.Equal(bonuses, (CombatValues.ElectricDamage.Value, CombatValues.MovementBonus.Value));
        game.Click("Continue");
        game.Click("Compendium");
        var brute = game.OpenEntry("Brute");
        // The compendium window must agree with the stored count, and trivia claimed by learning
        // must not leave a bonus waiting there.
        Assert.Equal(learn.triviaCountMax, brute.ClaimedTriviaCount);
        Assert.False(brute.HasBonusToClaim);
    });

    [Fact]
    public void Opening_every_route_leaves_no_dead_end_on_offer() => Scenario.Run(static game =>
    {
        var campaign = game.StartSmallCampaign();
        // The extra route makes (1, 1) reachable from the start too. Once the player is at (1, 0),
        // it must not come back on offer when the effect opens routes.
        campaign.Connections.Add(new CampaignConnection(new(0, 0), new(1, 1)));
        Open(game, new SignalChoice { Effects = [new LocationUnlockedSignalEffect()] });
        game.Click("Choice 1");
        Assert.Equal([game.At(1, 0)], game.ActiveLocations);

        game.Step();
        game.Click("Continue");
        // After Continue the whole of layer 2 is open, not just what the routes from (1, 0) led
        // to.
        Assert.Equal(campaign.GetLocationsInLayer(2), game.ActiveLocations);
    });

    [Fact]
    public void A_retired_signal_leaves_the_pool_at_once_for_its_campaign_or_for_good()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            game.StartSmallCampaign();
            var screen = game.Chart.signalScreen;
            Open(game, new SignalChoice { OneTimeForCampaign = true });
            game.AnswerSignal(1);
            // The list held just this one signal, so retiring it leaves the pool empty. Starting
            // another campaign below brings it back, because the choice was OneTimeForCampaign.
            Assert.Empty(screen.AvailableSignals);

            game.StartSmallCampaign();
            Assert.Single(screen.AvailableSignals);
            Open(game, new SignalChoice { OneTime = true });
            game.Click("Choice 1");
            game.Step();
            Assert.True(game.Sees("No effects"));
        }, folder);

        // Quit before Continue: the location still plays its own signal, which no other will draw.
        Scenario.Run(static game =>
        {
            var screen = game.Chart.signalScreen;
            // This run reads the saved files, where signal 1 was retired for good by a OneTime
            // answer.
            Assert.DoesNotContain(screen.AvailableSignals, signal => signal.Id == 1);
            game.Travel(game.At(1, 0));
            Assert.True(game.Sees(screen.Signals[0].Description));
        }, folder);
    }

    [Fact]
    public void An_answer_given_before_the_game_closed_shows_again_and_is_not_paid_twice()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            game.StartSmallCampaign();
            Open(game, Scrap);
            game.Click("Choice 2");
            // Continue is never clicked, so the run ends with the effect already on the ship but
            // the location not completed.
            Assert.Equal(-1, game.ShipAt(2, 0).NodeSignalEffects.Single().EffectSize);
        }, folder);

        Scenario.Run(static game =>
        {
            SignalContent.Config.Signals = [new Signal { Id = 1, Choices = [Scrap, Scrap] }];
            var ship = game.ShipAt(2, 0);
            // The count is read before travelling and already includes the container taken in the
            // first run. Showing the signal again must not take another.
            var containers = ship.LootContainers;
            game.Travel(game.At(1, 0));
            Assert.True(game.Sees("Paid in scrap.") && game.Sees("You find 1 less containers during next 1 Nodes."));
            // The old answer is shown, but neither button may accept a new one.
            Assert.False(game.FindButton("Choice 1").Interactable || game.FindButton("Choice 2").Interactable);
            Assert.Equal((containers, -1), (ship.LootContainers, ship.NodeSignalEffects.Single().EffectSize));

            game.Click("Continue");
            Assert.Equal(CampaignLocationState.Completed, game.At(1, 0).State);
            Assert.Contains(ship, game.ActiveLocations);
        }, folder);
    }

    [Fact]
    public void Every_written_answer_plays_and_fits_the_screen() => Scenario.Run(static game =>
    {
        var effects = SignalContent.Effects.Values;
        Assert.Equal(effects.Count, effects.DistinctBy(effect => effect.Id).Count());
        // At least one signal must have no choice that retires it, or a long game could use up the
        // whole pool.
        Assert.Contains(
            SignalContent.Config.Signals, signal => !signal.Choices.Exists(choice => choice.OneTime || choice.OneTimeForCampaign));
        // Each signal is paired with answers 1 and 2, so every signal needs at least two choices.
        foreach (var (signal, choice) in SignalContent.Config.Signals.SelectMany(signal => new[] { (signal, 1), (signal, 2) }))
        {
            // A fresh campaign for each answer keeps earlier effects from piling up. The signal id
            // is set before travelling, so that the location plays the signal under test.
            game.StartSmallCampaign();
            game.SkipLocation(game.At(0, 0));
            ((CampaignSignal)game.At(1, 0)).SignalID = signal.Id;
            game.Travel(game.At(1, 0));
            game.Click($"Choice {choice}");
            game.Step();
            Assert.True(game.Sees(signal.Choices[choice - 1].OutcomeText));
            Assert.Empty(game.AuditLayout());
            game.Click("Continue");
            Assert.NotEmpty(game.ActiveLocations);
        }
    });

    /// <summary>
    /// Builds a new choice at each use. Equal minimum and maximum leave nothing to chance: one
    /// container less, on one node.
    /// </summary>
    private static SignalChoice Scrap => new()
    {
        OutcomeText = "Paid in scrap.",
        Effects = [new ContainerSignalEffect { Id = 16, containersMin = -1, containersMax = -1, nodesMin = 1, nodesMax = 1 }],
    };

    /// <summary>Travels to the small campaign's signal, with both answers the given one and no other signal to draw.</summary>
    private static void Open(GameDriver game, SignalChoice choice)
    {
        // The list is replaced before travelling, so the location has only this signal to play.
        // Both choices are the same object, not copies.
        SignalContent.Config.Signals = [new Signal { Id = 1, Choices = [choice, choice] }];
        game.SkipLocation(game.At(0, 0));
        game.Travel(game.At(1, 0));
    }
}
