/*
 * Plays the upgrade window through its cards, buttons and the chart behind it. Most choices are
 * made by pointer: a first click on a card only selects it, and a second click in a row on the
 * same card takes it. Tests either open the window directly with Show or reach it by clearing a
 * level. Upgrades are process-wide content, so each scenario changes tiers freely before it opens
 * the window. The last test chains three scenarios over one folder, each standing for a restart of
 * the game.
 */
namespace Quorvel.Tests;

public sealed class UpgradesWindowTests
{
    [Fact]
    public void An_offer_is_rerolled_once_and_talent_earns_one_more_pick() => Scenario.Run(static game =>
    {
        game.EnterArena();
        UpgradeContent.Talented.SetUpgradeValue(0, 100);
        UpgradeContent.Talented.Upgrade();
        game.Upgrades.Show(afterLevel: false, unique: false);
        game.Step();
        var offered = game.UpgradeCards.ConvertAll(card => card.Config);
        game.Click("Reroll");
        // One card that was not offered before is enough, as a reroll may deal some of the same
        // upgrades again.
        Assert.Contains(game.UpgradeCards, card => !offered.Contains(card.Config));
        Assert.False(game.Upgrades.buttonReroll.Interactable);

        var cards = game.UpgradeCards;
        var chosen = cards[0].Config;
        // Selection goes from card 0 to card 1 and back, never twice in a row on one card, so
        // three clicks take nothing. The next click on card 0 is the second in a row and takes it.
        foreach (var card in new[] { cards[0], cards[1], cards[0] })
        {
            game.Click(card.frame.Transform.Parent!);
        }

        Assert.False(chosen.Active);
        game.Click(cards[0].frame.Transform.Parent!);
        // Counting by config leaves the taken upgrade out, and the window must still be open here
        // for the extra pick.
        Assert.Equal(2, game.UpgradeCards.Count(card => card.Config != chosen));
        Assert.Empty(game.AuditLayoutAtAllSizes());
        game.PickUpgrade(game.UpgradeCards[1]);
        Assert.False(game.Upgrades.IsShown);
        Assert.Equal(2, UpgradeContent.Catalogue.basicUpgrades.Count(upgrade => upgrade.Active));
    });

    [Fact]
    public void The_last_upgrade_is_offered_alone_and_after_it_the_window_is_skipped() => Scenario.Run(static game =>
    {
        TutorialManager.TutorialDisabled = true;
        game.LoadLevel(enemies: 3);
        UpgradeContent.Catalogue.basicUpgrades.ForEach(upgrade => upgrade.CurrentTier = 2);
        // Set after the loop has put the basic upgrades at 2, which leaves this one a tier to
        // gain. Tiers count from zero: 1 reads as "Tier 2", and the step up to "Tier 3" shows
        // tiers[2].
        UpgradeContent.Fugitive.CurrentTier = 1;
        game.Upgrades.Show(afterLevel: false, unique: false);
        game.Step();
        Assert.True(game.Sees("Tier 2") && game.Sees("Tier 3") && game.Sees($"{UpgradeContent.Fugitive.tiers[2]}%"));
        Assert.False(game.Upgrades.buttonReroll.Interactable);
        game.PickUpgrade(Assert.Single(game.UpgradeCards));

        // With the last tier taken nothing is left to offer, so Show goes straight on to the
        // chart.
        game.Upgrades.Show(afterLevel: true, unique: false);
        Assert.Equal((false, true), (game.Upgrades.IsShown, game.Chart.IsShown));
    });

    [Fact]
    public void A_pick_left_open_when_the_game_closed_is_offered_at_the_next_start_and_only_then()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            TutorialManager.TutorialDisabled = true;
            game.Travel(game.SkipUntil(static location => location is CampaignNode));
            EnemiesController.ForceLevelClear();
            game.ClickWhenOffered("Continue");
            // A single click selects without taking, so this run ends with the choice still open.
            game.Click(game.UpgradeCards[0].frame.Transform.Parent!);
            Assert.True(game.Upgrades.IsShown);
        }, folder);

        Scenario.Run(static game =>
        {
            game.Step(frames: 2);
            Assert.True(game.Upgrades.IsShown && !game.Chart.IsShown);
            var card = game.UpgradeCards[0];
            game.PickUpgrade(card);
            game.RunUntil(() => game.Chart.IsShown);
            Assert.True(card.Config.Active);
        }, folder);

        Scenario.Run(static game =>
        {
            game.Step(frames: 2);
            Assert.True(game.Chart.IsShown && !game.Upgrades.IsShown);
            // Searching the whole catalogue shows that the pick was saved once and that no second
            // one came with it.
            Assert.Single(UpgradeContent.Catalogue.GetAllUpgrades(), upgrade => upgrade.Active);
        }, folder);
    }
}
