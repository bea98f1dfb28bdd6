/*
 * Checks the generated campaign map and the enemies placed on it. The first test builds many
 * random campaigns and holds each against structural rules, so it states properties rather than
 * exact results. The second removes the randomness from CampaignNodeGenerator and compares exact
 * numbers for an early, a middle and the last layer.
 */
namespace Quorvel.Tests;

public class CampaignGeneratorTests
{
    [Fact]
    public void Every_location_lies_on_a_route_to_the_mothership_and_no_routes_cross() => Scenario.RunEmpty(static _ =>
    {
        Campaign.Campaign? campaign = null;
        for (var i = 0; i < 300; i++)
        {
            // Every fifth campaign starts afresh and the four after it each build on the one
            // before, while i % 4 varies the completed tutorial maps from 0 to 3.
            var previous = i % 5 == 0 ? null : campaign;
            campaign = new CampaignGenerator(CampaignContent.Generator, tutorialMapsCompleted: i % 4).Generate(previous);
            Assert.True(campaign.IsWellFormed());
            // Without a predecessor the bound is 0, so even a first campaign needs a positive
            // series.
            Assert.True(campaign.SpawnEnemiesNodeSeries > (previous?.SpawnEnemiesNodeSeries ?? 0));
            foreach (var location in campaign.Locations)
            {
                // Together with the next check this puts each location on a full route: going back
                // always reaches layer 0, and going forward always reaches the last layer.
                Assert.Equal(location.Position.Layer > 0, campaign.GetConnectionsToLocation(location).Count > 0);
                Assert.Equal(!campaign.IsLastLayer(location.Position.Layer), campaign.GetConnectionsFromLocation(location).Count > 0);
                Assert.False(location is CampaignNode { Enemies1: < 0 } or CampaignNode { Enemies2: < 0 });
            }

            // Two routes from one layer cross when the one starting at the lower slot ends at the
            // higher. Each route takes its turn as the upper one, so testing one direction covers
            // both. Routes that share an end do not count as crossing.
            Assert.All(campaign.Connections, route => Assert.DoesNotContain(
                campaign.GetConnectionsFromLayer(route.From.Layer),
                other => other.From.Slot < route.From.Slot && other.To.Slot > route.To.Slot));
        }
    });

    [Fact]
    public void Infection_sets_the_number_stage_and_strength_of_a_ships_enemies() => Scenario.RunEmpty(static _ =>
    {
        // Equal minimum and maximum leave no room for chance, which is what allows exact counts
        // below.
        var generator = new CampaignNodeGenerator(new CampaignConfig
        {
            spawnRateChangeWorkerPerThresholdMin = 0.032f,
            spawnRateChangeWorkerPerThresholdMax = 0.032f,
        });
        var campaign = new Campaign.Campaign { ID = 1, Layers = 8, SpawnEnemiesNodeSeries = 20, SpawnSpecialEnemiesNodeSeries = 1 };
        (int, int, int, int) Enemies(CampaignNode node) => (node.Enemies1, node.Enemies2, node.Enemies3, node.SpecialEnemies);

        var middle = generator.GenerateNode(campaign, new CampaignPosition(3, 0));
        Assert.Equal((13, 9, 8, 3), Enemies(middle));
        // The whole modification is compared, so members not named here must have kept their
        // defaults.
        Assert.Equal(new EnemyModification { MaxHealthPercentageChange = 0.25f, SightRangeChange = 1 }, middle.EnemyModification);
        Assert.Equal((16, 6, 0, 1), Enemies(generator.GenerateNode(campaign, new CampaignPosition(0, 0))));

        var mothership = generator.GenerateNode(campaign, new CampaignPosition(7, 0));
        // The mothership's real rate of 2 and the 0.75 shown to the player are separate values; a
        // change to one must not leak into the other.
        Assert.Equal((2, 0.75f, 18), (mothership.InfectionRate, mothership.VisibleInfectionRate, mothership.SpecialEnemies));
    });
}
