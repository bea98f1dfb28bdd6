namespace Quorvel.Tools;

/// <summary>Nodes that span what campaigns ask for, from the first ship to a late mothership.</summary>
internal static class SampleNodes
{
    public static CampaignNode For(int seed)
    {
        var random = new Random(seed);
        var objectives = Enum.GetValues<MapObjectiveType>();
        var rooms = random.Next(6, 15);
        var isMothership = rooms > 10;
        var sideRooms = isMothership ? random.Next(2, 4) : 1;
        var infection = 0.1f + 0.65f * random.NextSingle();
        var workersPerStage = isMothership ? 27 : 14;
        return new CampaignNode(0, default)
        {
            // Scattered, since a reload takes the next seed and would repeat the next level.
            RandomSeed = random.Next(),
            ObjectiveType = objectives[(int)((uint)seed % objectives.Length)],
            Rooms = rooms,
            SideRooms = sideRooms,
            SpecialRooms = [.. random.GetItems(Enum.GetValues<SpecialRoomType>(), sideRooms)],
            MaxScanningDoors = isMothership ? random.Next(1, 4) : 1,
            LootContainers = isMothership ? random.Next(5, 9) : random.Next(2, 5),
            RawInfectionRate = infection,
            EntryInfectionRate = infection / 2,
            Enemies1 = random.Next(10, workersPerStage),
            Enemies2 = random.Next(workersPerStage),
            Enemies3 = random.Next(workersPerStage),
            SpecialEnemies = random.Next(isMothership ? 13 : 5),
        };
    }
}
