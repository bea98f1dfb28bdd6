namespace Quorvel.AI.Enemy;

/// <summary>A box in a unit's own frame, turned with it.</summary>
public struct TriggerOrientation
{
    public Vector3 Position;
    public Vector3 HalfSize;
}
