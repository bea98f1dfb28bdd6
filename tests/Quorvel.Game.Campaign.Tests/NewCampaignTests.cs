/*
 * Checks the opening state of a first campaign started with the tutorial: the location with ID 0
 * is current and Active, its neighbours in layer 0 are Inactive, and the locations in later layers
 * are already Accessible rather than locked.
 */
using static Quorvel.Campaign.CampaignLocationState;

namespace Quorvel.Tests;

public sealed class NewCampaignTests
{
    [Fact]
    public void A_first_campaign_begins_at_its_first_location_with_the_whole_way_ahead_open() => Scenario.RunEmpty(static game =>
    {
        game.StartGame(tutorial: true);
        var campaign = game.CurrentCampaign;
        var first = campaign.GetLocation(0)!;
        Assert.Equal((0, 0, Active), (campaign.CurrentLocationID, first.Position.Layer, first.State));
        Assert.All(campaign.GetLocationsInLayer(0).Where(location => location != first), location => Assert.Equal(Inactive, location.State));
        Assert.All(campaign.Locations.Where(location => location.Position.Layer > 0), location => Assert.Equal(Accessible, location.State));
    });
}
