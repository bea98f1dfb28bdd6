namespace Quorvel.Engine;

/// <summary>How far a path gets.</summary>
public enum NavPathStatus
{
    /// <summary>There is no path: the start is off the walkable area, or none is baked.</summary>
    Invalid,

    /// <summary>It ends at the spot nearest to a goal that cannot be reached.</summary>
    Partial,
    Complete,
}
