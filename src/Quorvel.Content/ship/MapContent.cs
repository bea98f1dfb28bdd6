/*
 * Catalogue gathers the rooms, corridor tiles, doors, objectives and loot into one MapConfig on
 * first use and keeps it. CreateMap gives that same instance to the generated map and to handmade
 * ones, so a change to it reaches them all. Numbers that are not set in code are filled in from
 * sections of the map file.
 */
namespace Quorvel.Content;

/// <summary>The map template and the catalogue that its levels are made from.</summary>
public static class MapContent
{
    private const string File = "ship/map.json";

    public static MapConfig Catalogue => field ??= BuildCatalogue();

    public static Map Generated => field ??= CreateMap("Map");

    /// <summary>Every room and corridor tile.</summary>
    public static IEnumerable<SceneObject> Decks => RoomTemplates.All.Select(room => room.SceneObject).Concat(CorridorTiles.All);

    public static void AddTo(SceneBuilder scene) => scene.Add("MapLoader").Add(new MapLoader().Fill(File, "loader"));

    /// <summary>An empty map template. A handmade level sets <c>handmade</c> and puts its rooms, doors and spawners under it.</summary>
    public static Map CreateMap(string name) =>
        Template.Create(name).Add(new Map { config = Catalogue, objective = Catalogue.GetObjective(0) }.Fill(File, "map"));

    private static MapConfig BuildCatalogue()
    {
        // Each entry is an index into DoorTemplates.Doors and Gates, from 0 to Door.ScanningLevel;
        // anything else throws. Entries may repeat: 0, 0, 1 would list the level 0 door twice.
        // Doors and gates read the same list, so equal positions hold equal levels.
        var doorLevels = ContentData.Read<int[]>(File, "doorLevels");
        var catalogue = new MapConfig
        {
            entranceRoomPrefabs = RoomTemplates.For(RoomRole.Entrance),
            roomPrefabs = RoomTemplates.For(RoomRole.Ordinary),
            specialRoomPrefabs =
            [
                new(SpecialRoomType.Infirmary, RoomTemplates.For(RoomRole.Infirmary)),
                new(SpecialRoomType.Workshop, RoomTemplates.For(RoomRole.Workshop)),
            ],
            objectives = MapObjectives.All,
            corridorCreators = [Corridors(CorridorTiles.Passages).Fill(File, "corridors")],
            escapeCorridorCreator = Corridors(CorridorTiles.Ducts),
            doorPrefabs = [.. doorLevels.Select(level => DoorTemplates.Doors[level])],
            gatePrefabs = [.. doorLevels.Select(level => DoorTemplates.Gates[level])],
            playerPrefab = PlayerTemplate.Player.SceneObject,
            lootConfig = LootContent.Tables,
            infectionParticlePrefabs = ShipLook.InfectionEffects,
            vertexPaintShaders = ShipLook.PaintShaders,
        };
        // Enemy kinds add themselves to the catalogue, so it has to exist before this loop.
        foreach (var kind in EnemyKinds.All)
        {
            kind.AddTo(catalogue);
        }

        return catalogue.Fill(File, "specialEnemies");
    }

    /// <summary>
    /// Only the straight tiles differ between ordinary and escape corridors; starts, turns and ends
    /// are the same shared templates.
    /// </summary>
    private static CorridorCreator Corridors(SceneObject[] straights) => new()
    {
        starts = [CorridorTiles.Start],
        tiles = straights,
        leftTurns = [CorridorTiles.LeftTurn],
        rightTurns = [CorridorTiles.RightTurn],
        ends = [CorridorTiles.End],
    };
}
