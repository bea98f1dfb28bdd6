namespace Quorvel.Campaign;

// What a stored ship may hold and still be built and shown. The generator stays well inside these; a file beyond them was
// damaged or edited, and its numbers would build no ship, or one nobody could play.
public sealed partial class CampaignNode
{
    internal const int MostRooms = 30;
    internal const int MostSideRooms = 8;
    internal const int MostScanningDoors = 16;
    internal const int MostLootContainers = 100;
    internal const int MostEnemiesOfAKind = 1000;
    private const float MostInfectionRate = 100;

    /// <summary>The first number of this ship that no level can be built from, named, or null when all are sound.</summary>
    internal string? FindUnusableNumber()
    {
        static bool IsRate(float value, float least) => float.IsFinite(value) && value >= least && value <= MostInfectionRate;

        return !IsRate(RawInfectionRate, 0) ? $"RawInfectionRate {RawInfectionRate}"
            : !IsRate(AddedInfectionRate, -1) ? $"AddedInfectionRate {AddedInfectionRate}"
            : !IsRate(EntryInfectionRate, 0) ? $"EntryInfectionRate {EntryInfectionRate}"
            : Rooms is < 2 or > MostRooms ? $"Rooms {Rooms}"
            : SideRooms is < 0 or > MostSideRooms ? $"SideRooms {SideRooms}"
            : MaxScanningDoors is < 0 or > MostScanningDoors ? $"MaxScanningDoors {MaxScanningDoors}"
            : LootContainers is < 0 or > MostLootContainers ? $"LootContainers {LootContainers}"
            : new[] { Enemies1, Enemies2, Enemies3, SpecialEnemies }.Any(count => count is < 0 or > MostEnemiesOfAKind)
                ? $"Enemies {Enemies1}/{Enemies2}/{Enemies3}/{SpecialEnemies}"
            : !IsRate(EnemyModification.MaxHealthPercentageChange, -1) || !float.IsFinite(EnemyModification.SightRangeChange)
                || Math.Abs(EnemyModification.SightRangeChange) > MostInfectionRate
                ? EnemyModification.ToString()
            : RandomSeed == 0 ? "RandomSeed 0"
            : null;
    }
}
