namespace Quorvel.MapGenerator.Objectives;

/// <summary>How far a level has come: exploring, the task, the escape, and its two ends.</summary>
public enum ObjectiveStatus
{
    BeforeObjective,
    InProgress,
    AfterObjective,
    Completed,
    Failed,
}
