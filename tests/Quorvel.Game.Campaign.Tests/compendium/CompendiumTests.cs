/*
 * Checks the compendium, where kills fulfil the conditions of an entry's trivia and claiming a
 * trivia grants its bonus. The tests raise kill counters directly or by fighting, then work the
 * window by its buttons, as a player would. Open is the common way in and has to come first, since
 * entries are opened from that window. The first test repeats this in a second run over the same
 * folder, to show that claims, bonuses and the last selection are stored.
 */
namespace Quorvel.Tests;

public class CompendiumTests
{
    [Fact]
    public void A_kill_unlocks_trivia_whose_bonus_is_felt_in_play_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            CombatValues.Kills(EnemyType.Retcher).Value = 2;
            // One kill short of the 20 that the entry asks for, so the single fight below crosses
            // the threshold.
            CombatValues.Kills(WeaponType.Pickaxe).Value = 19;
            Open(game);
            var pickaxe = game.OpenEntry("Pickaxe");
            Assert.True(game.Sees("19 / 20"));
            Assert.False(game.Sees(pickaxe.Data.Trivia[0]) || pickaxe.ParentTab.attentionDot.SceneObject.ActiveSelf);
            game.Click("Back");
            // The window stops time while open, so leaving it must restore the scale before the
            // fight can run.
            Assert.Equal(1, Clock.TimeScale);

            var worker = game.StartFightWith(EnemyType.Worker1);
            game.AimAt(worker);
            game.AttackUntil(() => worker.healthSystem.CurrentHealth <= 0);
            Open(game);
            Assert.Equal(0, Clock.TimeScale);
            Assert.True(game.Sees(pickaxe.Data.Trivia[0]) && pickaxe.ParentTab.attentionDot.SceneObject.ActiveSelf);
            game.Click("Claim");
            Assert.Null(game.TryFindButton("Claim"));
            Assert.False(pickaxe.ParentTab.attentionDot.SceneObject.ActiveSelf);

            game.OpenEntry("Retcher");
            game.Click("Claim");
            // Opened last and left unclaimed: the next run expects this entry to be selected
            // without a click.
            game.OpenEntry("Gun");
        }, folder);

        Scenario.Run(static game =>
        {
            Open(game);
            Assert.Equal("Gun", Entry.SelectedEntry!.Data.Identifier);
            Assert.NotNull(game.TryFindButton("Rivet Gun"));
            Assert.False(game.OpenEntry("Pickaxe").HasBonusToClaim);
            Assert.True(game.Sees("+3% Pickaxe damage"));
            game.Click("Back");

            var worker = game.StartFightWith(EnemyType.Worker1);
            var (health, speed) = (worker.healthSystem, game.Player.baseMovementSpeed);
            // Two bonuses were claimed before the restart. The Pickaxe one adds 3% damage, checked
            // below; this 1% of speed is the other, from the Retcher.
            Assert.Equal(speed * 1.01f, game.Player.MovementSpeed, precision: 4);
            var before = health.CurrentHealth;
            game.AimAt(worker);
            game.AttackUntil(() => health.CurrentHealth < before);
            // A plain hit takes 24 and the bonus makes it 24.72. The tolerance of 0.5 is smaller
            // than that 0.72 gain, so an unboosted hit fails.
            Assert.Equal(24 * 1.03f, before - health.CurrentHealth, tolerance: 0.5f);
        }, folder);
    }

    [Fact]
    public void Trivia_are_claimed_in_order_and_each_pays_once() => Scenario.Run(static game =>
    {
        var kills = CombatValues.Kills(EnemyType.Brute);
        Open(game);
        var brute = game.OpenEntry("Brute");
        // Raised while the entry is already open, so the dot must light up from the change itself
        // and not from a redraw.
        kills.Value = 40;
        Assert.True(brute.attentionDot.SceneObject.ActiveSelf);

        // The third trivia offers no claim while the first two are unclaimed, although 40 kills
        // are enough for it.
        game.Click("Trivia 3");
        Assert.Null(game.TryFindButton("Claim"));
        Array.ForEach(["Trivia 1", "Claim", "Trivia 2", "Claim", "Trivia 3", "Claim"], game.Click);
        Assert.True(game.Sees("+10% critical strike damage"));

        // Another kill and direct calls go around the buttons. With nothing left to claim they
        // must change nothing: a 3% bonus paid twice would push the value past 1.03.
        kills.Value++;
        brute.OnConditionMet();
        brute.ClaimBonus();
        Assert.False(brute.attentionDot.SceneObject.ActiveSelf);
        Assert.Equal(1.03f, CombatValues.ElectricDamage.Value, precision: 4);
    });

    [Fact]
    public void Folding_the_selected_entrys_category_and_unfolding_it_selects_it_again() => Scenario.Run(static game =>
    {
        Open(game);
        var tab = game.OpenEntry("Brute").ParentTab;
        game.Click("Enemies");
        Assert.Null(game.TryFindButton("Brute"));
        // The tab outlives the fold while its entry buttons go, so its indicator has to be
        // switched off and, on unfolding, on again without a click on the entry.
        Assert.False(tab.selectionIndicator.SceneObject.ActiveSelf);
        game.Click("Enemies");
        Assert.True(tab.selectionIndicator.SceneObject.ActiveSelf);
    });

    [Fact]
    public void Every_entry_fits_the_screen_and_the_signals_name_real_ones() => Scenario.Run(static game =>
    {
        Open(game);
        var entries = CompendiumManager.Instance.Entries.ToList();
        foreach (var entry in entries)
        {
            // Leaves exactly the last trivia to claim, so the page is audited with its earlier
            // trivia claimed and the final one unlocked.
            entry.ClaimedTriviaCount = entry.Data.Trivia.Length - 1;
            game.OpenEntry(entry.Data.Identifier);
            entry.FulfillUnlockConditionCheat();
            game.Click($"Trivia {entry.Data.Trivia.Length}");
            Assert.Empty(game.AuditLayout());
        }

        Assert.Empty(game.AuditLayoutAtAllSizes());
        Assert.All(entries, entry => Assert.True(entry.Data.Trivia.Length is >= 1 and <= 5
            && entry.Data.UnlockConditions.Length == entry.Data.Trivia.Length && entry.Data.Bonuses.Length == entry.Data.Trivia.Length,
            entry.Data.Identifier));
        // Signal effects refer to entries by this identifier, as the next check shows, so two
        // entries sharing one could not be told apart.
        Assert.Equal(entries.Count, entries.Select(entry => entry.Data.ClaimedTriviaCountIdentifier).Distinct().Count());
        Assert.All(SignalContent.Effects.Values.OfType<CompendiumSignalEffect>(), effect => Assert.Contains(
            (effect.compendiumEntryId, effect.entryDisplayName, effect.triviaCountMax),
            entries.Select(entry => (entry.Data.ClaimedTriviaCountIdentifier, entry.Data.Name, entry.Data.Trivia.Length))));
    });

    private static void Open(GameDriver game)
    {
        game.ShowChartAfterTutorial();
        game.Click("Compendium");
    }
}
