/*
 * Adds the way out from EscapeStartPoint. The simple form runs Populate again with side rooms off.
 * The long form validates the layout first, routes through the batched grid from an exit of the
 * second room, and initializes a corridor whose callback opens the escape or drops the corridor.
 * Unless that validation has already failed, the long form goes on to LoadingPhase1 whether or not
 * the corridor succeeded.
 */
namespace Quorvel.MapGenerator;

// The way out of the objective room: a short corridor to a second entrance, or a long one routed back to the first.
public sealed partial class Map
{
    /// <summary>Metres of the long escape corridor, along its route; 0 for a short one.</summary>
    public float EscapeLength { get; private set; }

    private void SetSimpleEscapeCorridor()
    {
        _sideRoomsProcess = false;
        _roomsRemaining = 2;
        SimpleEscapeProcess = true;
        Populate(EscapeStartPoint, corridor: true);
    }

    private void SetEscapeCorridor()
    {
        if (!Validate(checkEscape: false))
        {
            return;
        }

        if (BuildEscapeCorridor() is not { } corridor)
        {
            // A missing route is not rejected here: _escapeAdded stays false, and FindFlaw in
            // LoadingPhase1 turns the layout down if the objective has a room.
            Later(LoadingPhase1);
            return;
        }

        _rooms.Add(corridor);
        corridor.Initialize(
            config, this, _lastMainRoom, EscapeStartPoint,
            isEntrance: false, isObjective: false, isCorridor: true, isSide: false, isEscape: true, EscapeCorridorCallback);
    }

    private Room? BuildEscapeCorridor()
    {
        if (_rooms.Count < 2 || !_rooms[1].AddExit(out var start, side: false, escape: false))
        {
            return null;
        }

        var end = EscapeStartPoint;
        if (new BatchedGrid(_grid!, gridBatchSize, end).FindRoute(start, end) is not { } route)
        {
            return null;
        }

        // With batches of 4 cells of 1 m, a route of 12 steps is 48 m.
        EscapeLength = route.Count * gridBatchSize * cellSize;
        var attachAt = route[1].Position - end.Outward * (gridBatchSize * 0.5f + CorridorCreator.DoorInset);
        return config.GetEscapeCorridor(route, end with { Position = attachAt, SecurityLevel = 0, IsGate = true }, start, end);
    }

    private void EscapeCorridorCallback(PointData exit, int securityLevel, bool success)
    {
        if (success)
        {
            OpenEscape();
        }
        else
        {
            // The corridor was added last, so no other room may join _rooms before this runs.
            _rooms.RemoveAt(_rooms.Count - 1);
        }

        Later(LoadingPhase1);
    }

    private void OpenEscape()
    {
        _escapeStartSpot!.SetWalls(false);
        _escapeAdded = true;
    }
}
