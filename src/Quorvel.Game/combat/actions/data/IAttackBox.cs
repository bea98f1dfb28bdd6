namespace Quorvel.Actions;

/// <summary>The oriented box that a melee blow sweeps, in the space of the weapon's armature.</summary>
public interface IAttackBox
{
    Vector3 AttackBoxPositionOffset { get; }
    Vector3 AttackBoxHalfSize { get; }
    Quaternion AttackBoxOrientation { get; }
    LayerMask AttackBoxLayerMask { get; }
    TriggerQuery TriggerInteraction { get; }
}
