/*
 * Describes where an attack needs its target and where it needs free space, and tests both with
 * physics overlaps. CheckTrigger combines the two tests, and each picks a box or a sphere by its
 * shape field. Positions are local to the unit and are moved into the world for each test, so one
 * set of values serves wherever the unit stands or faces. The caller supplies the result buffer,
 * of which only the hit count is used here.
 */
namespace Quorvel.Gameplay.Enemy;

/// <summary>
/// When an attack is worth starting: a volume that must hold the target and one that must be free, in the unit's own frame.
/// </summary>
public struct EnemyAttackTrigger
{
    public Vector3 EnviroumentPosition;
    public Vector3 EnviroumentHalfSize;
    public float EnvironemntRadius;
    public TriggerShape EnvironmentShape;
    public Vector3 DamageCheckPosition;
    public Vector3 DamageCheckHalfSize;
    public float DamageCheckRadius;
    public TriggerShape DamageCheckShape;
    public Vector3 DamagePosition;
    public Vector3 DamageHalfSize;

    public enum TriggerShape
    {
        /// <summary>
        /// Being zero, this is the shape of a trigger whose shape was not set.
        /// </summary>
        Box = 0,
        Sphere = 1,
    }

    /// <summary>
    /// The target is tested first, so the search for obstacles is skipped when nobody is in reach.
    /// Both tests share hitResults, so its contents afterwards do not tell which test filled them.
    /// </summary>
    public static bool CheckTrigger(
        in EnemyAttackTrigger attackTrigger, Transform originTransform, Collider[] hitResults, LayerMask targetLayers,
        LayerMask blockingLayers) =>
        CheckDamageTrigger(attackTrigger, originTransform, hitResults, targetLayers) &&
        !CheckEnvironmentTrigger(attackTrigger, originTransform, hitResults, blockingLayers);

    public static bool CheckDamageTrigger(
        in EnemyAttackTrigger attackTrigger, Transform originTransform, Collider[] hitResults, LayerMask targetLayers) =>
        attackTrigger.DamageCheckShape == TriggerShape.Sphere
            ? CheckSphere(attackTrigger.DamageCheckPosition, attackTrigger.DamageCheckRadius, originTransform, hitResults, targetLayers)
            : CheckBox(attackTrigger.DamageCheckPosition, attackTrigger.DamageCheckHalfSize, originTransform, hitResults, targetLayers);

    /// <summary>True when something blocks the attack. A zero half size switches the test off, whatever the shape.</summary>
    public static bool CheckEnvironmentTrigger(
        in EnemyAttackTrigger attackTrigger, Transform originTransform, Collider[] hitResults, LayerMask blockingLayers) =>
        attackTrigger.EnviroumentHalfSize != Vector3.Zero &&
            OverlapsEnvironment(attackTrigger, originTransform, hitResults, blockingLayers);

    /// <summary>
    /// Only the centre goes through TransformPoint: for an unturned, unscaled unit at (10, 0, 0),
    /// position (0, 1, 2) becomes (10, 1, 2). The half size is passed as it is, and trigger
    /// colliders are ignored.
    /// </summary>
    public static bool CheckBox(Vector3 position, Vector3 halfSize, Transform originTransform, Collider[] hitResults, LayerMask layers) =>
        Physics.OverlapBox(originTransform.TransformPoint(position), halfSize, originTransform.Rotation, hitResults, layers,
            TriggerQuery.Ignore) > 0;

    /// <summary>
    /// Leaves out the zero half size check, so a caller that comes here directly gets the overlap
    /// test in every case.
    /// </summary>
    internal static bool OverlapsEnvironment(
        in EnemyAttackTrigger attackTrigger, Transform originTransform, Collider[] hitResults, LayerMask blockingLayers) =>
        attackTrigger.EnvironmentShape == TriggerShape.Sphere
            ? CheckSphere(attackTrigger.EnviroumentPosition, attackTrigger.EnvironemntRadius, originTransform, hitResults, blockingLayers)
            : CheckBox(attackTrigger.EnviroumentPosition, attackTrigger.EnviroumentHalfSize, originTransform, hitResults, blockingLayers);

    /// <summary>
    /// A sphere needs no rotation, and its radius, like the box's half size, is not scaled with the
    /// unit.
    /// </summary>
    private static bool CheckSphere(Vector3 position, float radius, Transform originTransform, Collider[] hitResults, LayerMask layers) =>
        Physics.OverlapSphere(originTransform.TransformPoint(position), radius, hitResults, layers, TriggerQuery.Ignore) > 0;
}
