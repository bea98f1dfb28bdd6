/*
 * Builds one ship for a given position and returns it without adding it to the campaign.
 * GenerateNode first fits the ship out as an ordinary one or as the mothership, which sets the raw
 * infection rate; the entry rate and the enemies are derived from that rate, so they must come
 * after. Objective, seed and side room types are drawn last. The campaign needs its layer count
 * and enemy series before the first call.
 */
namespace Quorvel.Campaign;

/// <summary>Gives a ship the values its level is built from, and works out its enemies from its infection.</summary>
public sealed partial class CampaignNodeGenerator(CampaignConfig config)
{
    private const float EntryShareOfInfection = 0.5f;
    private const float OverflowedEntryInfectionRate = 0.5f;
    private const int MaxFallbackSeed = 89999;

    private readonly FastRandom _random = new();

    public CampaignNode GenerateNode(Campaign campaign, CampaignPosition position)
    {
        // The ID is the number of locations so far, so the caller must add each node before asking
        // for the next, or two would share an ID.
        var node = new CampaignNode(campaign.Locations.Count, position)
        {
            campaignID = campaign.ID,
            ShipIcon = _random.Next(0, config.shipIcons.Count),
        };
        if (campaign.IsLastLayer(position.Layer))
        {
            FitOutMothership(campaign, node);
        }
        else
        {
            FitOutShip(campaign, node);
        }

        SetEntryInfection(node);
        SetNodeEnemies(campaign, node);
        // An empty table of chances yields null, and the objective then falls back to the enum's
        // default.
        node.ObjectiveType = Pick(config.mapObjectiveTypeChances, row => row.Chance)?.MapObjectiveType ?? default;

        // The level generator takes a seed of 0 to mean "any", and a ship must come out the same each time.
        var seed = _random.NextInt();
        node.RandomSeed = seed != 0 ? seed : _random.NextInclusive(1, MaxFallbackSeed);
        // One type per side room, each drawn on its own, so types may repeat. SideRooms has to be
        // set by the fit-out before this.
        for (var i = 0; i < node.SideRooms; i++)
        {
            node.SpecialRooms.Add(Pick(config.sideRoomTypeChances, row => row.Chance)?.SpecialRoomType ?? default);
        }

        return node;
    }

    private void FitOutShip(Campaign campaign, CampaignNode node)
    {
        node.Rooms = _random.NextInclusive(config.roomsMin, config.roomsMax);
        node.MaxScanningDoors = _random.NextInclusive(1, config.maxScanningDoors);
        node.LootContainers = _random.NextInclusive(config.lootContainersMin, config.lootContainersMax);
        node.SideRooms = 1;
        // Infection rises evenly with the layer: with 10 layers, layer 0 gets 0.1 and layer 3 gets
        // 0.4.
        node.RawInfectionRate = 100f / campaign.Layers * (node.Position.Layer + 1) / 100f;
        Log.Info($"Node infection rate: {node.RawInfectionRate}");
    }

    private void FitOutMothership(Campaign campaign, CampaignNode node)
    {
        node.Rooms = _random.NextInclusive(config.lastNodeRoomsMin, config.lastNodeRoomsMax);
        node.MaxScanningDoors = _random.NextInclusive(1, config.lastNodeMaxScanningDoors);
        node.LootContainers = _random.NextInclusive(config.lastNodeLootContainersMin, config.lastNodeLootContainersMax);
        node.SideRooms = _random.NextInclusive(config.lastNodeSideRoomsMin, config.lastNodeSideRoomsMax);
        // Here the rate grows with the length of the campaign and may pass 1: 10 layers at a
        // multiplier of 15 give 1.5.
        node.RawInfectionRate = campaign.Layers * config.lastNodeInfectionLayerMultiplier / 100f;
        Log.Info($"Last node infection rate: {node.RawInfectionRate}");
    }

    private static void SetEntryInfection(CampaignNode node)
    {
        node.EntryInfectionRate = node.RawInfectionRate * EntryShareOfInfection;
        Log.Info($"Node entry infection rate: {node.EntryInfectionRate}");
        // Only a raw rate above 2 gets here. It falls back to 0.5 and not to 1, so a raw rate of
        // 1.8 gives 0.9 but 2.4 gives 0.5.
        if (node.EntryInfectionRate > 1)
        {
            node.EntryInfectionRate = OverflowedEntryInfectionRate;
            Log.Info("Node entry infection rate capped at 50%.");
        }
    }

    // The first row gets one draw more than its weight and the last one fewer, which large weights make negligible.
    private T? Pick<T>(List<T> rows, Func<T, int> chanceOf)
        where T : class
    {
        var draw = _random.Next(0, rows.Sum(chanceOf));
        var total = 0;
        foreach (var row in rows)
        {
            total += chanceOf(row);
            // The first row whose running total reaches the draw wins. With weights 50, 30 and 20,
            // a draw of 50 still picks the first row, and 51 to 80 pick the second.
            if (total >= draw)
            {
                return row;
            }
        }

        return null;
    }
}
