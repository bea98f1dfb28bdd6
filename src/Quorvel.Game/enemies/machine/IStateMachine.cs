namespace Quorvel.AI;

/// <summary>Something that is in one state at a time.</summary>
public interface IStateMachine
{
    State? CurrentState { get; }
}
