/*
 * Chooses where containers go in a placed room. DetectPattern calls CollectLootSpots once the room
 * has its final pose, which matters because the spots are stored as fixed positions. SpawnLoot
 * then uses up one spot per call and returns false when none is left.
 */
namespace Quorvel.MapGenerator;

public sealed partial class Room
{
    private readonly List<LootSpot> _lootSpots = [];

    /// <summary>Places one container on a free loot spot or beside an unused door spot, if there is one.</summary>
    public bool SpawnLoot()
    {
        var free = new List<LootSpot>(_lootSpots);
        foreach (var doorSpot in _doorSpots.Where(spot => ParentMap.LootOnDoorSpots && !spot.occupied))
        {
            doorSpot.GetLootTransition(out var position, out var rotation);
            free.Add(new LootSpot(position, rotation, doorSpot));
        }

        if (Map.Random.Pick(free) is not { } chosen)
        {
            return false;
        }

        // Removes nothing when a door spot was chosen, since those live only in the copied list;
        // the occupied flag below keeps them out of the next call.
        _lootSpots.Remove(chosen);
        chosen.DoorSpot?.occupied = true;
        _config.GetLoot(chosen.Position, chosen.Rotation)?.Transform.SetParent(Transform);
        return true;
    }

    private void CollectLootSpots() =>
        _lootSpots.AddRange(Transform.Find(LootSpotsName)?.Children.Select(spot => new LootSpot(spot.Position, spot.Rotation)) ?? []);

    private sealed record LootSpot(Vector3 Position, Quaternion Rotation, DoorSpot? DoorSpot = null);
}
