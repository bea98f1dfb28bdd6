/*
 * Once the objective is in progress, hunts only the objective's own enemies, nearest first.
 */
namespace Quorvel.Tools;

internal sealed class ClearRoomPlan : EscapePlan
{
    public override MapObjectiveType Type => MapObjectiveType.ClearRoom;

    protected override Errand? NextInTask(Room room, Routes routes) => Hunt(routes, EnemiesController.ObjectiveEnemies);
}
