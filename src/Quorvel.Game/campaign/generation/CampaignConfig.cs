namespace Quorvel.Campaign;

/// <summary>Every number a campaign and its ships are generated from. Minimums and maximums are both included.</summary>
public sealed class CampaignConfig : Config
{
    /// <summary>The handmade levels that are played first, in order.</summary>
    [Authored] internal List<CampaignTutorialMap> tutorialMaps = [];
    [Authored] internal List<Sprite> shipIcons = [];

    // The shape of the chart. No layer may hold more than lastLayerNodesMax, which is also the number of slots.
    [Authored] internal int layersMin = 6;
    [Authored] internal int layersMax = 10;
    [Authored] internal int firstLayerNodesMin = 1;
    [Authored] internal int firstLayerNodesMax = 2;
    [Authored] internal int layerNodesMin = 2;
    [Authored] internal int layerNodesMax = 3;
    [Authored] internal int lastLayerNodesMin = 3;
    [Authored] internal int lastLayerNodesMax = 4;
    [Authored] internal float signalNodePercentage = 0.25f;
    [Authored] internal List<SpecialRoomTypeChance> sideRoomTypeChances = [];
    [Authored] internal List<MapObjectiveTypeChance> mapObjectiveTypeChances = [];

    // What each step of infection adds to an enemy.
    [Authored] internal float infectionRateEnemyHealthThreshold = 0.02f;
    [Authored] internal float infectionRateEnemyHealthChange = 0.01f;
    [Authored] internal float infectionRateSightRangeThreshold = 0.5f;
    [Authored] internal int infectionRateSightRangeChange = 1;

    // Infection shifts workers from the first stage to the later ones. The largest shift (maximum / threshold)
    // must stay at or below baseSpawnRateWorker1, or the first stage's count goes negative.
    [Authored] internal float baseSpawnRateWorker1 = 0.75f;
    [Authored] internal float baseSpawnRateWorker2 = 0.25f;
    [Authored] internal float enemiesInfectionRateThreshold = 0.05f;
    [Authored] internal float spawnRateChangeWorkerPerThresholdMin = 0.03f;
    [Authored] internal float spawnRateChangeWorkerPerThresholdMax = 0.035f;
    [Authored] internal float spawnRateWorkerMin = 0.05f;
    [Authored] internal float spawnRateRatioWorker2 = 0.2f;

    // Workers: the first campaign's number, its growth per campaign, and the extra per step of infection.
    [Authored] internal int spawnEnemiesNodeMin = 18;
    [Authored] internal int spawnEnemiesNodeMax = 22;
    [Authored] internal int spawnEnemiesCampaignIncreaseMin = 2;
    [Authored] internal int spawnEnemiesCampaignIncreaseMax = 4;
    [Authored] internal float spawnEnemiesInfectionThreshold = 0.1f;
    [Authored] internal int spawnEnemiesIncrease = 2;

    // The same for special enemies.
    [Authored] internal int spawnSpecialEnemiesNodeMin;
    [Authored] internal int spawnSpecialEnemiesNodeMax = 1;
    [Authored] internal int spawnSpecialEnemiesCampaignIncreaseMin;
    [Authored] internal int spawnSpecialEnemiesCampaignIncreaseMax = 1;
    [Authored] internal float spawnSpecialEnemiesInfectionThreshold = 0.25f;
    [Authored] internal int spawnSpecialEnemiesIncrease = 1;

    // An ordinary ship.
    [Authored] internal int roomsMin = 6;
    [Authored] internal int roomsMax = 10;
    [Authored] internal int maxScanningDoors = 1;
    [Authored] internal int lootContainersMin = 2;
    [Authored] internal int lootContainersMax = 4;

    // The mothership. Its infection is this many percent for every layer of the campaign.
    [Authored] internal int lastNodeInfectionLayerMultiplier = 25;
    [Authored] internal int lastNodeSpecialEnemiesMultiplier = 2;
    [Authored] internal int lastNodeRoomsMin = 11;
    [Authored] internal int lastNodeRoomsMax = 14;
    [Authored] internal int lastNodeSideRoomsMin = 2;
    [Authored] internal int lastNodeSideRoomsMax = 3;
    [Authored] internal int lastNodeMaxScanningDoors = 3;
    [Authored] internal int lastNodeLootContainersMin = 5;
    [Authored] internal int lastNodeLootContainersMax = 8;
}

public sealed record MapObjectiveTypeChance(MapObjectiveType MapObjectiveType, int Chance);

public sealed record SpecialRoomTypeChance(SpecialRoomType SpecialRoomType, int Chance);
