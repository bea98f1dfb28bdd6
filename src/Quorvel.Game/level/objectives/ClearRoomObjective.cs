/*
 * Starts the escape when the objective room's enemies are dead. EscapeObjective does the rest: its
 * door event begins the task, and its countdown ends it.
 */
namespace Quorvel.MapGenerator.Objectives;

/// <summary>Kill everything in the objective room, then escape.</summary>
public sealed class ClearRoomObjective : EscapeObjective
{
    [Authored] internal string hudTextEliminateTitle = "";
    [Authored] internal string hudTextEliminateSubtitle = "";

    public override void StartObjective()
    {
        base.StartObjective();
        EnemiesController.OnObjectiveRoomEnemiesCleared += RoomCleared;
    }

    public override void Destroy()
    {
        base.Destroy();
        EnemiesController.OnObjectiveRoomEnemiesCleared -= RoomCleared;
    }

    protected override string GetTaskTitle() => hudTextEliminateTitle;

    protected override string GetTaskSubtitle() =>
        Subtitle.Format(hudTextEliminateSubtitle, EnemiesController.RemainingObjectiveEnemyCount);

    private void RoomCleared()
    {
        // Clearing counts only after the door has shut, and a repeated event during the escape
        // can't restart the countdown.
        if (ObjectiveStatus == ObjectiveStatus.InProgress)
        {
            BeginEscape();
        }
    }
}
