/*
 * Chooses where on the ring around the target the unit should stand. CalculateAngle must run
 * before SetCirclingPosition, which turns TargetAngleClamped and CirclingRange into a point and
 * sends the agent there.
 */
using System.Runtime.InteropServices;

namespace Quorvel.AI.Enemy;

// The unit's place on the ring.
public partial class BaseEnemyFlankingState
{
    /// <summary>
    /// Scratch list shared by all units; it is refilled on each calculation and carries nothing
    /// over.
    /// </summary>
    private static readonly List<float> s_bearings = [];

    [Authored] internal Vector2 circlingRange = new(1.8f, 2.8f);
    [Authored] internal float distanceDifferenceFlexibility = 0.15f;
    [Authored] internal float maxAngleForDestination = 10;

    public Vector3 DestinationPosition { get; protected set; }

    public float CurrentAngle { get; protected set; }

    public float TargetAngle { get; protected set; }

    public float TargetAngleClamped { get; protected set; }

    protected float CirclingRange { get; set; }

    protected override float TargetDistanceFromTarget => UnitsRadius + CirclingRange;

    protected float GetAngleRelativeToTarget(Vector3 position) => FlankingRing.Bearing(TargetTransform.Position, position);

    protected virtual void CalculateAngle()
    {
        s_bearings.Clear();
        foreach (var unit in CombatController.UnitsCirclingTarget)
        {
            s_bearings.Add(GetAngleRelativeToTarget(unit.Transform.Position));
        }

        s_bearings.Sort();
        CurrentAngle = GetAngleRelativeToTarget(ThisTransform.Position);
        // The span looks straight into the list's storage, so the list must not grow or shrink
        // while it is read.
        TargetAngle = FlankingRing.MiddleOfGap(CurrentAngle, CollectionsMarshal.AsSpan(s_bearings));
        // With fewer than two units on the ring there is no neighbour to make room for, so the
        // unit keeps its present bearing.
        TargetAngleClamped = s_bearings.Count < 2
            ? CurrentAngle
            : FlankingRing.StepToward(CurrentAngle, TargetAngle, maxAngleForDestination);
    }

    protected virtual Vector3 GetCirclingPosition() => FlankingRing.PointAt(TargetTransform.Position, TargetAngleClamped, CirclingRange);

    protected virtual void SetCirclingPosition()
    {
        DestinationPosition = GetCirclingPosition();
        // Within 0.15 of the new point, by default, the agent keeps its old destination, which
        // spares it tiny corrections.
        if (Vector3.Distance(ThisTransform.Position, DestinationPosition) > distanceDifferenceFlexibility)
        {
            SetDestination(DestinationPosition);
        }
    }

    private void DrawCirclingRange() => CirclingRange = EngineRandom.Range(circlingRange.X, circlingRange.Y);
}
