/*
 * Draws the routes between neighbouring layers of the chart. The first layer is paired off with
 * the second, the layers between get their outer routes and then random ones, and the last
 * ordinary layer leads wholly to the mothership. A final pass looks for locations without a way in
 * or out and tries to add one. Random and repaired routes go through TryAdd, which refuses
 * crossings and duplicates, while Connect checks for duplicates alone.
 */
namespace Quorvel.Campaign;

public sealed partial class CampaignGenerator
{
    private void GenerateConnections(Campaign campaign)
    {
        Log.Info("CampaignGenerator: generateConnections");
        // Zip stops at the shorter layer. With 2 locations before 3, the third gets its way in
        // from the repair pass, but that pass starts at layer 1, so the first layer must not be
        // the larger one.
        foreach (var (from, to) in campaign.GetLocationsInLayer(0).Zip(campaign.GetLocationsInLayer(1)))
        {
            Connect(campaign, from, to);
        }

        // The mothership's layer is the last: with 8 layers it is layer 7, and the last ordinary
        // one is 6.
        var lastOrdinaryLayer = campaign.Layers - 2;
        for (var layer = 1; layer < lastOrdinaryLayer; layer++)
        {
            ConnectToNextLayer(campaign, layer);
        }

        foreach (var location in campaign.GetLocationsInLayer(lastOrdinaryLayer))
        {
            Connect(campaign, location, campaign.GetMotherShipNode()!);
        }

        Log.Info("Searching for missing connections now.");
        for (var layer = 1; layer <= lastOrdinaryLayer; layer++)
        {
            foreach (var location in campaign.GetLocationsInLayer(layer))
            {
                AddMissingConnections(campaign, location);
            }
        }
    }

    private void ConnectToNextLayer(Campaign campaign, int layer)
    {
        // The pairs tried first win any crossing, so alternate the direction or the routes would all lean one way.
        var fromTop = layer % 2 == 1;
        var starts = campaign.GetLocationsInLayer(layer, fromTop);
        var ends = campaign.GetLocationsInLayer(layer + 1, fromTop);
        // The outer pairs are joined before any random route exists, so nothing can block them.
        // When both layers hold one location the two calls name the same pair, and Connect drops
        // the second.
        Connect(campaign, starts[0], ends[0]);
        Connect(campaign, starts[^1], ends[^1]);
        foreach (var from in starts)
        {
            foreach (var to in ends)
            {
                // A pair that is already joined draws no random number, so reordering these tests
                // would change the later draws and with them the chart.
                if (!campaign.ConnectionExists(from.Position, to.Position) && _random.NextBool())
                {
                    TryAdd(campaign, new CampaignConnection(from.Position, to.Position));
                }
            }
        }
    }

    /// <summary>
    /// Needs a layer on either side, so it is not meant for the first layer or the mothership's.
    /// </summary>
    private static void AddMissingConnections(Campaign campaign, CampaignLocation location)
    {
        var at = location.Position;
        if (campaign.GetConnectionsToLocation(location).Count == 0)
        {
            var before = campaign.GetLocationsInLayer(at.Layer - 1);
            Repair(campaign, at, "incoming", before.Select(from => new CampaignConnection(from.Position, at)));
        }

        if (campaign.GetConnectionsFromLocation(location).Count == 0)
        {
            var after = campaign.GetLocationsInLayer(at.Layer + 1);
            Repair(campaign, at, "outgoing", after.Select(to => new CampaignConnection(at, to.Position)));
        }
    }

    /// <summary>
    /// Stops at the first candidate that fits. If each one would cross a route, the location stays
    /// unconnected and generation goes on after the error is logged.
    /// </summary>
    private static void Repair(Campaign campaign, CampaignPosition at, string direction, IEnumerable<CampaignConnection> candidates)
    {
        Log.Info($"Location {at} has no {direction} connections. Trying to find a connection that can be added.");
        foreach (var candidate in candidates)
        {
            if (TryAdd(campaign, candidate))
            {
                Log.Info($"New {direction} connection added {candidate}");
                return;
            }
        }

        Log.Error($"Campaign generation error: location {at} has no {direction} connections.");
    }

    private static void Connect(Campaign campaign, CampaignLocation from, CampaignLocation to)
    {
        if (!campaign.ConnectionExists(from.Position, to.Position))
        {
            campaign.Connections.Add(new CampaignConnection(from.Position, to.Position));
        }
    }

    private static bool TryAdd(Campaign campaign, CampaignConnection route)
    {
        if (CreatesCrossingConnection(campaign, route) || campaign.ConnectionExists(route.From, route.To))
        {
            return false;
        }

        campaign.Connections.Add(route);
        return true;
    }

    private static bool CreatesCrossingConnection(Campaign campaign, CampaignConnection route)
    {
        foreach (var other in campaign.GetConnectionsFromLayer(route.From.Layer))
        {
            Log.Info($"Check connection {other}");
            // Two routes cross when their starts and ends lie in opposite order. Slots 0 to 2
            // against 1 to 0 give (0 - 1) * (2 - 0) = -2, a crossing; routes that share a start or
            // an end give 0 and are allowed.
            if ((other.From.Slot - route.From.Slot) * (other.To.Slot - route.To.Slot) < 0)
            {
                Log.Warning($"{other} would cross {route}");
                return true;
            }
        }

        return false;
    }
}
