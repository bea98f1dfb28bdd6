/*
 * Answers questions about the chart's graph and keeps the state of its locations in step with the
 * player's progress. Locations and routes are tied together only by position, so lookups scan the
 * lists and rely on positions comparing by value. UpdateLocationStates collects the routes ahead
 * of the current location and has StateSeenFrom judge each location against them. It should run
 * after the current location or its completion changes, since nothing here calls it.
 */
namespace Quorvel.Campaign;

public sealed partial class Campaign
{
    /// <summary>
    /// Null when no location has the ID, as with NoLocation, since generated IDs count up from 0.
    /// </summary>
    public CampaignLocation? GetLocation(int locationId) => Locations.Find(location => location.ID == locationId);

    /// <summary>
    /// Also null when the ID belongs to a signal.
    /// </summary>
    public CampaignNode? GetNode(int nodeId) => GetLocation(nodeId) as CampaignNode;

    public CampaignLocation? GetCurrentLocation() => GetLocation(CurrentLocationID);

    public CampaignLocation? GetLocationAtPosition(CampaignPosition position) =>
        Locations.Find(location => location.Position == position);

    /// <summary>
    /// The generator puts the mothership alone in slot 0 of the last layer, so this depends on
    /// Layers being set.
    /// </summary>
    public CampaignLocation? GetMotherShipNode() => GetLocationAtPosition(new CampaignPosition(Layers - 1, 0));

    public bool IsLastLayer(int layer) => layer == Layers - 1;

    public bool CurrentLocationIsLastNode() => GetCurrentLocation() is { } current && IsLastLayer(current.Position.Layer);

    public List<CampaignLocation> GetLocationsInLayer(int layer, bool sortFromTopToBottom = true)
    {
        var direction = sortFromTopToBottom ? 1 : -1;
        // Negating the slot reverses the order: slots 0, 2, 3 get keys 0, -2, -3 and come out as
        // 3, 2, 0. The list is new, but the locations in it are the campaign's own.
        return [.. Locations.Where(location => location.Position.Layer == layer).OrderBy(at => at.Position.Slot * direction)];
    }

    /// <summary>The ships of these layers that the player can still reach, layer by layer from the top.</summary>
    public List<CampaignNode> GetOpenNodes(int firstLayer, int lastLayer) =>
    [
        .. Locations.OfType<CampaignNode>()
            .Where(node => node.IsOpen && node.Position.Layer >= firstLayer && node.Position.Layer <= lastLayer)
            .OrderBy(node => node.Position.Layer)
            .ThenBy(node => node.Position.Slot),
    ];

    public List<CampaignConnection> GetConnectionsFromLayer(int layer) =>
        [.. Connections.Where(route => route.From.Layer == layer).OrderBy(route => route.From.Slot)];

    /// <summary>
    /// Sorted by where the routes lead, while GetConnectionsFromLayer sorts by where they start.
    /// </summary>
    public List<CampaignConnection> GetConnectionsFromLocation(CampaignLocation location) =>
        [.. Connections.Where(route => route.From == location.Position).OrderBy(route => route.To.Slot)];

    public List<CampaignConnection> GetConnectionsToLocation(CampaignLocation location) =>
        Connections.FindAll(route => route.To == location.Position);

    /// <summary>Every route that can be followed forward from a location, however many layers on.</summary>
    public List<CampaignConnection> GetConnectionsFromLocationAllLayers(CampaignLocation location)
    {
        var routes = GetConnectionsFromLocation(location);
        // Each place is expanded once, though several routes may lead to it. If A leads to B and
        // C, and both lead to D, then B->D and C->D are both listed but D's own routes appear
        // once.
        var expanded = new HashSet<CampaignPosition> { location.Position };
        // The list grows while it is walked, which a foreach would not allow; the loop ends when
        // no route leads anywhere new.
        for (var i = 0; i < routes.Count; i++)
        {
            var next = routes[i].To;
            if (expanded.Add(next))
            {
                routes.AddRange(Connections.Where(route => route.From == next));
            }
        }

        return routes;
    }

    /// <summary>
    /// Direction matters here, unlike in CampaignConnection.Joins.
    /// </summary>
    public bool ConnectionExists(CampaignPosition from, CampaignPosition to) =>
        Connections.Exists(route => route.From == from && route.To == to);

    /// <summary>
    /// Connections compare by reference, so pass the object held in the list; another with the same
    /// ends is not removed and gives false.
    /// </summary>
    public bool RemoveConnection(CampaignConnection connection) => Connections.Remove(connection);

    /// <summary>
    /// Knows nothing of the current node: the answer is only as good as the routes passed in.
    /// </summary>
    public static bool CanBeReachedFromCurrentNode(List<CampaignConnection> connections, CampaignLocation location) =>
        connections.Exists(route => route.To == location.Position);

    /// <summary>The states of a run that has not begun: the first layer to choose from, all else ahead.</summary>
    public void ResetLocationStates()
    {
        // Completed locations are reset as well.
        foreach (var location in Locations)
        {
            location.State = location.Position.Layer == 0 ? CampaignLocationState.Active : CampaignLocationState.Accessible;
        }
    }

    /// <summary>Closes what the player has passed and, once the current location is completed, opens what it leads to.</summary>
    public void UpdateLocationStates()
    {
        if (GetCurrentLocation() is not { } current)
        {
            ResetLocationStates();
            return;
        }

        var routesAhead = GetConnectionsFromLocationAllLayers(current);
        // The order does not affect the result, because the current location's own turn never
        // changes whether it is completed.
        foreach (var location in Locations.OrderBy(location => location.Position.Layer))
        {
            Log.Info($"UpdateLocationStates location {location.Position}, current state: {location.State}");
            location.State = StateSeenFrom(current, location, routesAhead);
        }
    }

    private static CampaignLocationState StateSeenFrom(
        CampaignLocation current, CampaignLocation location, List<CampaignConnection> routesAhead)
    {
        var completed = location.State == CampaignLocationState.Completed;
        // The arms are tried from the top. Until the current location is completed, later layers
        // keep their states. Once a location in layer 2 is completed, those it leads to become
        // Active in layer 3 and Accessible in layer 4, and the rest become Inactive.
        return (location.Position.Layer - current.Position.Layer) switch
        {
            < 0 => completed ? CampaignLocationState.Completed : CampaignLocationState.Inactive,
            0 when location != current => CampaignLocationState.Inactive,
            0 => completed ? CampaignLocationState.Completed : CampaignLocationState.Active,
            _ when current.State != CampaignLocationState.Completed => location.State,
            _ when !CanBeReachedFromCurrentNode(routesAhead, location) => CampaignLocationState.Inactive,
            1 => CampaignLocationState.Active,
            _ => CampaignLocationState.Accessible,
        };
    }
}
