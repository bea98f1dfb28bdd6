/*
 * Judges a generated layout and, when it is flawed, replaces the whole map with one from the next
 * seed. Validate runs before the long escape corridor is built and again at phase 1, where the
 * escape counts too. FindFlaw names the first flaw, and Reload unloads and loads anew with the
 * same settings. The static _reloadCount links the attempts: it loosens the demands and finally
 * ends the search.
 */
namespace Quorvel.MapGenerator;

public sealed partial class Map
{
    /// <summary>After this many reloads a short chain or a ship without side rooms will do.</summary>
    private const int MaxReloads = 3;

    /// <summary>After this many the load is given up.</summary>
    private const int MaxAttempts = 100;

    private const float RequiredRoomShare = 0.8f;

    private static int _reloadCount;

    /// <summary>Accepts the layout, or throws it away and starts again with the next seed.</summary>
    private bool Validate(bool checkEscape)
    {
        // Handmade levels are accepted as they are. After false the caller must return, since this
        // map is already unloaded.
        if (!handmade && FindFlaw(checkEscape) is { } flaw)
        {
            LogFailure(flaw);
            Reload();
            return false;
        }

        if (checkEscape)
        {
            // Reset only at the final check; an earlier reset would make the search choosy again
            // and put off the limit on attempts.
            _reloadCount = 0;
        }

        return true;
    }

    private string? FindFlaw(bool checkEscape)
    {
        var isChoosy = _reloadCount < MaxReloads;
        // With 10 rooms wanted, 7 is a flaw and 8 is enough. The count includes corridors.
        return isChoosy && _rooms.Count < Scalar.RoundToInt(rooms * RequiredRoomShare) ? "Rooms amount is not correct."
            : isChoosy && maxSideRooms > 0 && _sideRoomCount == 0 ? "Side rooms amount is not correct."
            : checkEscape && !_escapeAdded && objective.HaveObjectiveRoom ? "Objective room not generated."
            : _rooms.Count <= 1 ? "Only one room is present."
            : null;
    }

    private void Reload()
    {
        // The first layout is not a reload, so the load is given up when layout 101 fails.
        if (_reloadCount >= MaxAttempts)
        {
            Logger.Error($"MapGenerator: No seed up to {Seed} gave a sound ship; the load is given up.");
            Unload(reload: false);
            OnLoadFailed?.Invoke();
            return;
        }

        Unload(reload: true);
        // The seed wraps from the largest int to the smallest instead of overflowing.
        Load(
            infectionRate, entryInfectionRate, rooms, maxSideRooms, maxScanningDoors, lootContainers,
            enemies0, enemies1, enemies2, specialEnemies, objectiveEnemies, objectiveSpecialEnemies,
            unchecked(Seed + 1), specialRooms, objectiveType, enemyModification);
        // Unload with reload keeps the count. Populate is queued for a later frame, so the new map
        // is validated against the raised number.
        _reloadCount++;
    }

    private void LogFailure(string reason)
    {
        Logger.Warning(
            "Map loading failed", $"infectionRate = {infectionRate}", $"entryInfectionRate = {entryInfectionRate}", $"rooms = {rooms}",
            $"maxSideRooms = {maxSideRooms}", $"maxScanningDoors = {maxScanningDoors}", $"enemies0 = {enemies0}",
            $"lootContainers = {lootContainers}", $"enemies1 = {enemies1}", $"enemies2 = {enemies2}",
            $"specialEnemies = {specialEnemies}", $"objectiveEnemies = {objectiveEnemies}",
            $"objectiveSpecialEnemies = {objectiveSpecialEnemies}", $"seed = {Seed}.");
        Logger.Warning($"Map loading failed reason: {reason}. Reload Count = {_reloadCount}");
    }
}
