namespace Quorvel.MapGenerator.Objectives;

public enum ObjectiveStatus
{
    BeforeObjective,
    InProgress,
    AfterObjective,
    Completed,
    Failed,
}
