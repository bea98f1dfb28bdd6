namespace Quorvel.Tools;

public sealed partial class GameDriver
{
    /// <summary>Loads a generated level and runs until it is ready for play.</summary>
    /// <param name="seed">The node's seed.</param>
    /// <param name="objective">The node's objective.</param>
    /// <param name="rooms">Rooms of the main chain.</param>
    /// <param name="enemies">First-stage workers outside the objective room.</param>
    /// <param name="adjust">Sets any other value of the node.</param>
    public Map LoadLevel(
        int seed = 1, MapObjectiveType objective = MapObjectiveType.ClearMap, int rooms = 4, int enemies = 0, Action<CampaignNode>? adjust = null)
    {
        var node = new CampaignNode(0, default)
        {
            RandomSeed = seed,
            ObjectiveType = objective,
            Rooms = rooms,
            Enemies1 = enemies,
            RawInfectionRate = 0.4f,
            EntryInfectionRate = 0.2f,
            MaxScanningDoors = 1,
            LootContainers = 3,
            SideRooms = 1,
            SpecialRooms = [SpecialRoomType.Infirmary],
        };
        adjust?.Invoke(node);
        MapLoader.LoadMap(node);
        return AwaitLevel();
    }

    /// <summary>Runs until the level that is being loaded is ready for play.</summary>
    public Map AwaitLevel()
    {
        RunUntil(() => Map.IsLoadingFinished);
        return Map.Instance!;
    }
}
