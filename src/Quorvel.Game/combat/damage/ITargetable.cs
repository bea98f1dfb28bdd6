namespace Quorvel.Gameplay;

/// <summary>A unit that can be aimed at.</summary>
public interface ITargetable
{
    ITargetable? CurrentTarget { get; }
    float UnitRadius { get; }
    bool IsAlive { get; }

    void MarkTarget();
    void UnmarkTarget();
    void MarkLockedTarget();
    void UnmarkLockedTarget();
}
