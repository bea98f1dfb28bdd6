namespace Quorvel.Engine;

/// <summary>Whether a query finds trigger colliders.</summary>
public enum TriggerQuery
{
    Ignore,
    Include,
}
