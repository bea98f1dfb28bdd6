namespace Quorvel.AI;

/// <summary>Whether a state may be left when someone outside it asks for a switch.</summary>
public enum StateInterruptionType
{
    FreeInterruption = 0,
    NoInterruption = 1,
    SpecifyInterruptionStates = 2,
}
