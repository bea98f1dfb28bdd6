namespace Quorvel.Campaign;

/// <summary>Lays out a new campaign: its enemy numbers, its layers of ships and signals, and the routes between them.</summary>
/// <param name="tutorialMapsCompleted">Each handmade level still to play takes one of the first layers to itself.</param>
public sealed partial class CampaignGenerator(CampaignConfig config, int tutorialMapsCompleted)
{
    private readonly FastRandom _random = new();
    private readonly CampaignNodeGenerator _nodeGenerator = new(config);

    private int RemainingTutorialMaps => Math.Max(0, config.tutorialMaps.Count - tutorialMapsCompleted);

    /// <param name="currentCampaign">The campaign just won, which the new one outgrows; none to start from the beginning.</param>
    public Campaign Generate(Campaign? currentCampaign)
    {
        // A player who has finished no tutorial map is put straight into the first location.
        var startsInTutorial = currentCampaign == null && RemainingTutorialMaps == config.tutorialMaps.Count;
        var campaign = new Campaign
        {
            ID = Scalar.AddSaturating(currentCampaign?.ID ?? 0, 1),
            CurrentLocationID = startsInTutorial ? 0 : Campaign.NoLocation,
        };
        SetEnemySeries(campaign, currentCampaign);
        GenerateLayers(campaign);
        GenerateConnections(campaign);
        campaign.ResetLocationStates();
        return campaign;
    }

    private void SetEnemySeries(Campaign campaign, Campaign? previous)
    {
        if (previous == null)
        {
            campaign.SpawnEnemiesNodeSeries = _random.NextInclusive(config.spawnEnemiesNodeMin, config.spawnEnemiesNodeMax);
            campaign.SpawnSpecialEnemiesNodeSeries =
                _random.NextInclusive(config.spawnSpecialEnemiesNodeMin, config.spawnSpecialEnemiesNodeMax);
        }
        else
        {
            campaign.SpawnEnemiesNodeSeries = previous.SpawnEnemiesNodeSeries
                + _random.NextInclusive(config.spawnEnemiesCampaignIncreaseMin, config.spawnEnemiesCampaignIncreaseMax);
            campaign.SpawnSpecialEnemiesNodeSeries = previous.SpawnSpecialEnemiesNodeSeries + _random.NextInclusive(
                config.spawnSpecialEnemiesCampaignIncreaseMin, config.spawnSpecialEnemiesCampaignIncreaseMax);
        }

        Log.Info($"Campaign #{campaign.ID} SpawnEnemiesNodeSeries:{campaign.SpawnEnemiesNodeSeries}, "
            + $"SpawnSpecialEnemiesNodeSeries:{campaign.SpawnSpecialEnemiesNodeSeries}");
    }

    private void GenerateLayers(Campaign campaign)
    {
        campaign.Layers = _random.NextInclusive(config.layersMin, config.layersMax);
        Log.Info($"CampaignGenerator: new campaign has {campaign.Layers} layers.");

        GenerateLayerLocations(campaign, 0, _random.NextInclusive(config.firstLayerNodesMin, config.firstLayerNodesMax));
        GenerateLayerLocations(campaign, 1, campaign.GetLocationsInLayer(0).Count);
        var lastOrdinaryLayer = campaign.Layers - 2;
        for (var layer = 2; layer < lastOrdinaryLayer; layer++)
        {
            GenerateLayerLocations(campaign, layer, _random.NextInclusive(config.layerNodesMin, config.layerNodesMax));
        }

        GenerateLayerLocations(
            campaign, lastOrdinaryLayer, _random.NextInclusive(config.lastLayerNodesMin, config.lastLayerNodesMax));
        GenerateLocation(campaign, new CampaignPosition(campaign.Layers - 1, 0));
    }

    private void GenerateLayerLocations(Campaign campaign, int layer, int count)
    {
        Log.Info($"CampaignGenerator: generateLocations layer:{layer}, locations:{count}");
        if (layer < RemainingTutorialMaps)
        {
            GenerateTutorialNode(campaign, layer);
            return;
        }

        var freeSlots = Enumerable.Range(0, config.lastLayerNodesMax).ToList();
        for (var i = 0; i < count; i++)
        {
            var slot = freeSlots[_random.Next(0, freeSlots.Count)];
            freeSlots.Remove(slot);
            GenerateLocation(campaign, new CampaignPosition(layer, slot));
        }
    }

    private void GenerateTutorialNode(Campaign campaign, int layer)
    {
        // After a death in mid-tutorial the first layer stands for the next map to play, not for the first.
        var map = config.tutorialMaps[tutorialMapsCompleted + layer];
        var node = _nodeGenerator.GenerateNode(campaign, new CampaignPosition(layer, 0));
        node.ShipIcon = map.ShipIcon;
        node.RawInfectionRate = map.InfectionRate;

        // The chart tells of the level that will be played, not of the ship drawn to hold its place.
        node.ObjectiveType = map.ObjectiveType;
        node.SpecialRooms = map.SpecialRoomType is { } room ? [room] : [];
        node.SideRooms = node.SpecialRooms.Count;
        (node.Enemies1, node.Enemies2, node.Enemies3, node.SpecialEnemies) = (map.Enemies, 0, 0, 0);
        campaign.Locations.Add(node);
    }

    private void GenerateLocation(Campaign campaign, CampaignPosition position)
    {
        Log.Info($"CampaignGenerator: generateLocation position:{position}");
        if (_random.NextDouble() <= config.signalNodePercentage && !campaign.IsLastLayer(position.Layer))
        {
            campaign.Locations.Add(new CampaignSignal(campaign.Locations.Count, position));
            Log.Info($"CampaignGenerator: CampaignSignal generated on position:{position}");
        }
        else
        {
            campaign.Locations.Add(_nodeGenerator.GenerateNode(campaign, position));
        }
    }
}
