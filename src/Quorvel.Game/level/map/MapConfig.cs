/*
 * Holds the prefabs and creators a level is built from and hands out new rooms, corridors, doors,
 * loot and particles. The room and door getters narrow a list and pass it to GetElement, which
 * draws one through Map.Random and instantiates it. Corridors come from creators instead, and loot
 * from lootConfig, which Initialize sets up. Two things are remembered between calls: the active
 * corridor creators and the special room collection found last.
 */
namespace Quorvel.MapGenerator;

/// <summary>The catalogue that every element of a level is made from. An empty list gives none.</summary>
public sealed partial class MapConfig : BaseConfig
{
    [Authored] internal Room[] entranceRoomPrefabs = [];
    [Authored] internal Room[] roomPrefabs = [];
    [Authored] internal MapObjective[] objectives = [];
    [Authored] internal SpecialRoomPrefabCollection[] specialRoomPrefabs = [];
    [Authored] internal CorridorCreator[] corridorCreators = [];
    [Authored] internal CorridorCreator escapeCorridorCreator = null!;
    [Authored] internal Door[] doorPrefabs = [];
    [Authored] internal Door[] gatePrefabs = [];
    [Authored] internal SceneObject[] infectionParticlePrefabs = [];
    [Authored] internal LootConfig lootConfig = null!;
    [Authored] internal ShaderKind[] vertexPaintShaders = [];

    private SpecialRoomPrefabCollection? _specialRoomData;

    /// <summary>
    /// Filtered on the first read and kept from then on, so a later change to a creator's Active
    /// has no effect here.
    /// </summary>
    public IReadOnlyList<CorridorCreator> ActiveCorridorCreators => field ??= Array.FindAll(corridorCreators, creator => creator.Active);

    public void Initialize(Transform content)
    {
        RefreshSpecialRooms();
        lootConfig.Initialize(content);
    }

    /// <summary>
    /// FindIndex gives -1 for a type that isn't listed and Max turns it into 0, so such a type
    /// falls back to the first objective.
    /// </summary>
    public int GetObjectiveIndex(MapObjectiveType type) =>
        Math.Max(0, Array.FindIndex(objectives, objective => objective.objectiveType == type));

    public MapObjective GetObjective(int index) => objectives[index];

    public int GetObjectivesCount() => objectives.Length;

    public Room? GetEntranceRoom() => GetElement(entranceRoomPrefabs);

    public Room? GetRoom() => GetElement(roomPrefabs);

    public Room? GetObjectiveRoom(MapObjective objective) => GetElement(objective.RoomPrefabs);

    public Room? GetSpecialRoom(SpecialRoomType type)
    {
        // A type without a collection reuses the one found last. If none was found since
        // RefreshSpecialRooms, there is no room to give.
        _specialRoomData = Array.Find(specialRoomPrefabs, collection => collection.SpecialRoomType == type) ?? _specialRoomData;
        return _specialRoomData is null ? null : GetElement(_specialRoomData.Prefabs);
    }

    public void RefreshSpecialRooms() => _specialRoomData = null;

    public Room? GetCorridor() => Map.Random.Pick(ActiveCorridorCreators)?.Create();

    public Room GetSimpleEscapeCorridor() => escapeCorridorCreator.CreateEscape();

    public Room? GetEscapeCorridor(List<Cell> path, PointData point, PointData start, PointData end) =>
        escapeCorridorCreator.Create(path, point, start, end);

    public Door? GetDoor(int securityLevel, int? excludedSecurityLevel = null) =>
        GetDoor(doorPrefabs, securityLevel, excludedSecurityLevel);

    public Door? GetGate(int securityLevel, int? excludedSecurityLevel = null) =>
        GetDoor(gatePrefabs, securityLevel, excludedSecurityLevel);

    public SceneObject? GetLoot(Vector3 position, Quaternion rotation) => lootConfig.GetContainer(position, rotation);

    public SceneObject? GetInfectionParticle(Vector3 position) =>
        Map.Random.Pick(infectionParticlePrefabs)?.Instantiate(position, Quaternion.Identity);

    public bool IsVertexPaintShader(ShaderKind shader) => vertexPaintShaders.Contains(shader);

    /// <summary>
    /// When level equals excluded the filter is dropped and any template may come, since a specific
    /// level couldn't pass both tests. Otherwise level 2 with 3 excluded keeps the level 2 doors,
    /// and Door.AnyLevel with 3 excluded keeps all but level 3.
    /// </summary>
    private static Door? GetDoor(Door[] templates, int level, int? excluded) => GetElement(level == excluded
        ? templates
        : Array.FindAll(templates, door => (level == Door.AnyLevel || door.SecurityLevel == level) && door.SecurityLevel != excluded));

    /// <summary>
    /// The instance starts at the origin, unrotated; putting it in place is left to the caller.
    /// </summary>
    private static T? GetElement<T>(IReadOnlyList<T> templates) where T : Component =>
        Map.Random.Pick(templates) is { } template
            ? InstantiatePrefab(template.SceneObject, Vector3.Zero, Quaternion.Identity).Require<T>()
            : null;
}
