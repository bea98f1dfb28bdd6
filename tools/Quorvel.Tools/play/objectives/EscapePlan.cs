/*
 * Keeps no state: each call to Next reads the objective's status afresh and picks the errand from
 * it, leaving the middle stage to the subclass's NextInTask. Any other status gives null, which
 * means standing still.
 */
namespace Quorvel.Tools;

/// <summary>Finds the objective room, does the task there, and runs for an airlock.</summary>
internal abstract class EscapePlan : ObjectivePlan
{
    private const int HurryBelowSeconds = 120;

    public sealed override Errand? Next(Map map, Routes routes)
    {
        var objective = (EscapeObjective)map.Objective;
        // While the objective names no room, the first one flagged Objective serves; First throws
        // if there is none.
        var room = objective.ObjectiveRoom ?? map.Rooms.First(candidate => candidate.Objective);
        return objective.ObjectiveStatus switch
        {
            ObjectiveStatus.BeforeObjective => Errand.To(room),
            ObjectiveStatus.InProgress => NextInTask(room, routes),
            ObjectiveStatus.AfterObjective => Visit(
                routes,
                map.Rooms.Where(candidate => candidate.Entrance),
                objective.TimeLeft < HurryBelowSeconds ? Errand.Hurried : Errand.Watchful),
            _ => null,
        };
    }

    protected abstract Errand? NextInTask(Room room, Routes routes);

    /// <summary>
    /// Worn-off props drop out, so a Visit over these moves on and gives null after the last.
    /// </summary>
    protected static IEnumerable<T> Usable<T>(Room room) where T : InteractivePropBase =>
        room.GetComponentsInChildren<T>().Where(prop => !prop.WornOff);
}
