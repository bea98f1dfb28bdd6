/*
 * Starts a level through Map and remembers its source, so that ReloadMap can start it again. Both
 * LoadMap overloads unload the current map, record their source and then call Map.Load. The two
 * records are static and at most one is set, because each load fills its own and clears the other.
 */
namespace Quorvel.MapGenerator;

/// <summary>How the campaign starts a level, from a node or from a handmade template.</summary>
public sealed class MapLoader : Component
{
    private static MapLoader? _instance;
    private static CampaignNode? _currentlyLoadedCampaignNode;
    private static SceneObject? _currentlyLoadedTemplate;

    [Authored] internal int objectiveEnemies = 12;
    [Authored] internal int objectiveSpecialEnemies = 4;

    public static MapLoader Instance => SceneSingleton.Find(ref _instance);

    public static void LoadMap(CampaignNode node)
    {
        Map.Unload(reload: false);
        (_currentlyLoadedCampaignNode, _currentlyLoadedTemplate) = (node, null);
        Log.Info($"Load node from campaign: {node}");
        // The seed goes along with the node's counts, so a reload asks for the same level. Only
        // the two objective enemy counts come from the scene's MapLoader.
        Map.Load(
            node.VisibleInfectionRate, node.VisibleEntryInfectionRate, node.Rooms, node.SideRooms, node.MaxScanningDoors,
            node.LootContainers, node.Enemies1, node.Enemies2, node.Enemies3, node.SpecialEnemies, Instance.objectiveEnemies,
            Instance.objectiveSpecialEnemies, node.RandomSeed, node.SpecialRooms, node.ObjectiveType, node.EnemyModification);
    }

    public static void LoadMap(SceneObject template)
    {
        Map.Unload(reload: false);
        (_currentlyLoadedCampaignNode, _currentlyLoadedTemplate) = (null, template);
        Log.Info($"Load node from tutorial: {template.Name}");
        Map.Load(template);
    }

    public static void ReloadMap()
    {
        // LoadMap records the same source again, so a reload can be repeated.
        if (_currentlyLoadedCampaignNode is { } node)
        {
            LoadMap(node);
        }
        else if (_currentlyLoadedTemplate is { } template)
        {
            LoadMap(template);
        }
        else
        {
            Log.Error("ReloadMap() is trying to reload the current map but no map is currently loaded.");
        }
    }
}
