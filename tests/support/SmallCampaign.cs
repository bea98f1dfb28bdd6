namespace Quorvel.Tests;

/// <summary>
/// Puts a known campaign on the chart: two lanes of four ships to the mothership, with a signal for the upper lane's second.
/// The lanes never meet, so choosing one closes the other.
/// </summary>
internal static class SmallCampaign
{
    private const int Layers = 5;

    public static Campaign.Campaign StartSmallCampaign(this GameDriver game)
    {
        var campaign = new Campaign.Campaign { ID = 1, Layers = Layers, CurrentLocationID = -1, SpawnEnemiesNodeSeries = 6 };
        var generator = new CampaignNodeGenerator(CampaignContent.Generator);
        var mothership = new CampaignPosition(Layers - 1, 0);
        for (var layer = 0; layer < mothership.Layer; layer++)
        {
            for (var lane = 0; lane < 2; lane++)
            {
                var at = new CampaignPosition(layer, lane);
                campaign.Locations.Add(
                    at is (1, 0) ? new CampaignSignal(campaign.Locations.Count, at) : generator.GenerateNode(campaign, at));
                campaign.Connections.Add(new CampaignConnection(at, layer + 1 == mothership.Layer ? mothership : new(layer + 1, lane)));
            }
        }

        campaign.Locations.Add(generator.GenerateNode(campaign, mothership));
        campaign.UpdateLocationStates();
        CampaignManager.CurrentCampaign = campaign;
        game.Chart.Show(startTutorials: false);
        game.Step();
        return campaign;
    }

    public static CampaignLocation At(this GameDriver game, int layer, int lane) =>
        game.CurrentCampaign.GetLocationAtPosition(new CampaignPosition(layer, lane))!;

    public static CampaignNode ShipAt(this GameDriver game, int layer, int lane) => (CampaignNode)game.At(layer, lane);
}
