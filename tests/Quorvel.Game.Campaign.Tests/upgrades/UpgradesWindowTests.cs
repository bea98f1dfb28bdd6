/*
 * Drives the upgrade window from offer to pick, and checks that an offer left open is restored
 * when the game starts again. A first click on a card selects it and a second click on the same
 * card takes it; PickUpgrade does the whole pick. Restart tests run several scenarios on one
 * folder and pass the card titles along in a file named "shown", since no objects survive between
 * runs. Two tests start from copies of a folder that CloseOnAPick prepares once.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

public sealed class UpgradesWindowTests
{
    /// <summary>A game closed on the upgrade window after a cleared ship, its cards written down in "shown".</summary>
    private static readonly Lazy<TemporaryFolder> closedOnAPick = new(CloseOnAPick);

    [Fact]
    public void An_offer_is_rerolled_once_and_talent_earns_one_more_pick() => Scenario.Run(static game =>
    {
        game.EnterArena();
        // At 100 the extra pick is certain, so the test does not depend on the seed.
        UpgradeContent.Talented.SetUpgradeValue(0, 100);
        UpgradeContent.Talented.Upgrade();
        game.Upgrades.Show(afterLevel: false, unique: false);
        game.Step();
        // ConvertAll makes a separate list, which keeps the first offer for comparison after the
        // reroll has changed the cards.
        var offered = game.UpgradeCards.ConvertAll(card => card.Config);
        game.Click("Reroll");
        Assert.Contains(game.UpgradeCards, card => !offered.Contains(card.Config));
        Assert.False(game.Upgrades.buttonReroll.Interactable);

        var cards = game.UpgradeCards;
        var chosen = cards[0].Config;
        // Selecting another card drops the earlier selection. After first, second, first, the
        // first card is selected but has had only one click in a row, so it is not taken until the
        // click after this loop.
        foreach (var card in new[] { cards[0], cards[1], cards[0] })
        {
            game.Click(card.frame.Transform.Parent!);
        }

        Assert.False(chosen.Active);
        game.Click(cards[0].frame.Transform.Parent!);
        // The extra pick offers the two cards that were not chosen.
        Assert.Equal(2, game.UpgradeCards.Count(card => card.Config != chosen));
        Assert.Empty(game.AuditLayoutAtAllSizes());
        game.PickUpgrade(game.UpgradeCards[1]);
        Assert.False(game.Upgrades.IsShown);
        // The chosen card and the extra one make two, and the closed window shows that no third
        // pick follows.
        Assert.Equal(2, UpgradeContent.Catalogue.basicUpgrades.Count(upgrade => upgrade.Active));
    });

    [Fact]
    public void The_last_upgrade_is_offered_alone_and_after_it_the_window_is_skipped() => Scenario.Run(static game =>
    {
        TutorialManager.TutorialDisabled = true;
        game.LoadLevel(enemies: 3);
        // Tiers count from zero, so 2 is the last. Fugitive alone is set back to 1, which the card
        // shows as going from "Tier 2" to "Tier 3", with the value of tiers[2].
        UpgradeContent.Catalogue.basicUpgrades.ForEach(upgrade => upgrade.CurrentTier = 2);
        UpgradeContent.Fugitive.CurrentTier = 1;
        game.Upgrades.Show(afterLevel: false, unique: false);
        game.Step();
        Assert.True(game.Sees("Tier 2") && game.Sees("Tier 3") && game.Sees($"{UpgradeContent.Fugitive.tiers[2]}%"));
        // With no other upgrade left to draw, a reroll could change nothing, so its button is off.
        Assert.False(game.Upgrades.buttonReroll.Interactable);
        game.PickUpgrade(Assert.Single(game.UpgradeCards));

        // Now nothing is left to offer, and the chart must open in place of an empty window.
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
            // One click only selects the card, so the pick is still owed when this run ends.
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

        // The pick was taken in the second run, so this start goes to the chart and still finds
        // exactly one upgrade active.
        Scenario.Run(static game =>
        {
            game.Step(frames: 2);
            Assert.True(game.Chart.IsShown && !game.Upgrades.IsShown);
            Assert.Single(UpgradeContent.Catalogue.GetAllUpgrades(), upgrade => upgrade.Active);
        }, folder);
    }

    [Fact]
    public void The_owed_pick_offers_the_very_same_cards_at_each_start_until_it_is_taken()
    {
        using var folder = new TemporaryFolder();
        // The prepared folder is shared, so each test works on its own copy and can change files
        // freely.
        foreach (var file in Directory.GetFiles(closedOnAPick.Value.Path))
        {
            File.Copy(file, folder[Path.GetFileName(file)]);
        }

        // Other seeds, so that a draw made again at the start would come out otherwise.
        Scenario.Run(File.ReadAllText(folder["shown"]), static (game, shown) =>
        {
            game.Step(frames: 2);
            Assert.Equal(shown, ShownCards(game));
            Assert.True(game.Upgrades.buttonReroll.Interactable);
            game.Click("Reroll");
            // Replaces the noted titles with the rerolled ones. The next run reads the file only
            // after this one has ended, so it compares against the new cards.
            File.WriteAllText(SaveFiles.PathOf("shown"), ShownCards(game));
        }, folder, seed: 2);

        Scenario.Run(File.ReadAllText(folder["shown"]), static (game, rerolled) =>
        {
            game.Step(frames: 2);
            Assert.Equal(rerolled, ShownCards(game));
            Assert.False(game.Upgrades.buttonReroll.Interactable, "The reroll was spent before the game closed.");
            var card = game.UpgradeCards[^1];
            game.PickUpgrade(card);
            game.RunUntil(() => game.Chart.IsShown);
            Assert.True(card.Config.Active);
        }, folder, seed: 3);
    }

    [Fact]
    public void An_extra_pick_left_open_offers_the_two_cards_left_and_no_third_pick()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            TutorialManager.TutorialDisabled = true;
            UpgradeContent.Talented.SetUpgradeValue(0, 100);
            UpgradeContent.Talented.Upgrade();
            game.Travel(game.SkipUntil(static location => location is CampaignNode));
            EnemiesController.ForceLevelClear();
            game.ClickWhenOffered("Continue");
            // This takes the first pick. The extra one stays open with two cards, which are noted
            // for the next run.
            game.PickUpgrade(game.UpgradeCards[0]);
            Assert.Equal(2, game.UpgradeCards.Count);
            File.WriteAllText(SaveFiles.PathOf("shown"), ShownCards(game));
        }, folder);

        Scenario.Run(File.ReadAllText(folder["shown"]), static (game, left) =>
        {
            game.Step(frames: 2);
            Assert.Equal(left, ShownCards(game));
            Assert.False(game.Upgrades.buttonReroll.Interactable);
            // Set to 100 again so that a third pick, if one were possible, would surely appear
            // after this one.
            UpgradeContent.Talented.SetUpgradeValue(0, 100);
            game.PickUpgrade(game.UpgradeCards[0]);
            game.RunUntil(() => game.Chart.IsShown);
            Assert.False(game.Upgrades.IsShown);
            Assert.Equal(2, UpgradeContent.Catalogue.basicUpgrades.Count(upgrade => upgrade.Active));
        }, folder, seed: 2);
    }

    /// <summary>
    /// Each row is a stored offer that cannot be used: an absent entry (null), an unknown title, a
    /// card from outside the basic upgrades, a repeated card, four cards, an empty or null list, a
    /// wrong type, cut-off text, and text that is no offer at all.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"Cards\":[\"Nowhere Boots\"],\"LeftOut\":[],\"ExtraPick\":false}")]
    [InlineData("{\"Cards\":[\"Glass Cannon\"]}")]
    [InlineData("{\"Cards\":[\"Healthiness\",\"Healthiness\"]}")]
    [InlineData("{\"Cards\":[\"Healthiness\",\"Fugitive\",\"Intimidation\",\"Pickpocketing\"]}")]
    [InlineData("{\"Cards\":[]}")]
    [InlineData("{\"Cards\":null}")]
    [InlineData("{\"Cards\":[7]}")]
    [InlineData("{\"Cards\":[\"Heal")]
    [InlineData("null")]
    [InlineData("unheard-of")]
    public void Owed_cards_that_cannot_be_had_again_give_way_to_a_fresh_draw(string? stored)
    {
        using var folder = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(closedOnAPick.Value.Path))
        {
            File.Copy(file, folder[Path.GetFileName(file)]);
        }

        // As an older version left it, or as a damaged or meddled file holds it.
        var settings = JsonNode.Parse(File.ReadAllText(folder["settings.json"]))!;
        var texts = settings["Texts"]!.AsObject();
        // The offer is a text inside the settings, so even broken JSON in it leaves the settings
        // file itself readable.
        texts.Remove(UpgradesWindow.PickOfferKey);
        if (stored is not null)
        {
            texts[UpgradesWindow.PickOfferKey] = stored;
        }

        File.WriteAllText(folder["settings.json"], settings.ToJsonString());
        Scenario.Run(static game =>
        {
            game.Step(frames: 2);
            Assert.True(game.Upgrades.IsShown && !game.Chart.IsShown);
            var cards = game.UpgradeCards.ConvertAll(card => card.Config);
            Assert.Equal(UpgradesConfig.OfferSize, cards.Distinct().Count());
            Assert.All(cards, upgrade => Assert.Contains(upgrade, UpgradeContent.Catalogue.basicUpgrades));
            // The fresh draw counts as a new offer and has its reroll back.
            Assert.True(game.Upgrades.buttonReroll.Interactable);
            game.PickUpgrade(game.UpgradeCards[0]);
            game.RunUntil(() => game.Chart.IsShown);
        }, folder, seed: 2);
        // A bad offer must be dropped by itself; the settings around it must not be set aside as
        // corrupt.
        Assert.False(File.Exists(folder["settings.json.corrupt"]));
    }

    /// <summary>
    /// Titles are joined in screen order, so comparing two results also catches cards that changed
    /// places.
    /// </summary>
    private static string ShownCards(GameDriver game) => string.Join(" | ", game.UpgradeCards.Select(card => card.Config.Title));

    /// <summary>
    /// Runs once, through the Lazy field, and ends with the window open and no card taken. The
    /// folder outlives any single test, so it is disposed when the process exits. If this run
    /// fails, the Lazy field throws the same exception again to every test that reads it.
    /// </summary>
    private static TemporaryFolder CloseOnAPick()
    {
        var folder = new TemporaryFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        Scenario.Run(static game =>
        {
            TutorialManager.TutorialDisabled = true;
            game.Travel(game.SkipUntil(static location => location is CampaignNode));
            EnemiesController.ForceLevelClear();
            game.ClickWhenOffered("Continue");
            Assert.True(game.Upgrades.IsShown);
            File.WriteAllText(SaveFiles.PathOf("shown"), ShownCards(game));
        }, folder);
        return folder;
    }
}
