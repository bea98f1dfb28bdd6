namespace Quorvel.Tools;

/// <summary>Clear the next ship of the campaign.</summary>
internal sealed class LevelGoal : Goal
{
    protected override bool IsReached(Logbook logbook) => logbook.LevelsCleared > 0;
}
