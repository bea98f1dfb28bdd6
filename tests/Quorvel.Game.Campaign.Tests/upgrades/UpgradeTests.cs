/*
 * Checks the upgrade catalogue without a played level: how upgrades are saved, used up, reset and
 * drawn. The first test writes its upgrades in one scenario and reads them back in a second on the
 * same folder; the other repeats random draws.
 */
namespace Quorvel.Tests;

public class UpgradeTests
{
    [Fact]
    public void Upgrades_outlast_a_restart_and_wear_off_by_their_own_rule()
    {
        using var folder = new TemporaryFolder();
        Scenario.RunEmpty(static _ =>
        {
            UpgradeContent.Fugitive.Upgrade();
            UpgradeContent.Fugitive.Upgrade();
            foreach (var upgrade in new[] { UpgradeContent.Adrenaline, UpgradeContent.Determination, UpgradeContent.Armor })
            {
                upgrade.Upgrade();
                upgrade.MarkAsUsed();
            }
        }, folder);
        Scenario.RunEmpty(static _ =>
        {
            var tiered = UpgradeContent.Fugitive;
            // Two upgrades put Fugitive on the middle one of its three tiers, so previous, current
            // and next together give the whole list.
            Assert.Equal(tiered.tiers, [tiered.GetPreviousTierValue(), tiered.GetCurrentTierValue(), tiered.GetNextTierValue()]);
            Assert.Equal((0, true), (UpgradeContent.Adrenaline.GetUpgradeValue(0), UpgradeContent.Armor.Active));

            UpgradeContent.Catalogue.ResetOncePerNode();
            // Both were used before the restart, but a new node renews Adrenaline alone;
            // Determination stays spent.
            Assert.Equal((true, false), (UpgradeContent.Adrenaline.Active, UpgradeContent.Determination.Active));

            UpgradeContent.Catalogue.ReverseUpgrades();
            Assert.DoesNotContain(UpgradeContent.Catalogue.GetAllUpgrades(), upgrade => upgrade.Active || upgrade.IsUpgradeMaxed);
        }, folder);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_reroll_brings_what_was_left_out_and_changes_every_card(int eligible) => Scenario.RunEmpty(eligible, static (_, eligible) =>
    {
        var catalogue = UpgradeContent.Catalogue;
        // Upgrading the rest takes them out of the draw. With 4 eligible, the first offer leaves
        // out one card, so the reroll must hold that card and two known ones, each in a new
        // position.
        catalogue.uniqueUpgrades.Skip(eligible).ToList().ForEach(upgrade => upgrade.Upgrade());
        for (var i = 0; i < 100; i++)
        {
            var first = catalogue.GetRandomUpgrades(unique: true, reroll: false);
            var second = catalogue.GetRandomUpgrades(unique: true, reroll: true);
            Assert.Equal((3, eligible), (second.Distinct().Count(), first.Union(second).Count()));
            Assert.All(first.Zip(second), card => Assert.NotSame(card.First, card.Second));
        }
    });
}
