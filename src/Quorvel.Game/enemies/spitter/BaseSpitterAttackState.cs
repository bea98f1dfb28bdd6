namespace Quorvel.AI.Enemy;

/// <summary>What the Spitter's two fighting states share: a head that follows the player, and giving up when outrun.</summary>
public abstract class BaseSpitterAttackState : EnemyAttackState
{
    private const float AimHeight = 1;
    private const float RestingAimReach = 0.5f;

    /// <summary>Turns the head, and with it the mouth, toward <see cref="headAimTarget"/>.</summary>
    [Authored] internal AimConstraint? headConstraint;

    [Authored] internal Transform? headAimTarget;

    protected void EnableHeadConstraint() => headConstraint?.Weight = 1;

    protected void DisableHeadConstraint() => headConstraint?.Weight = 0;

    protected void UpdateHeadConstraint()
    {
        if (headConstraint is { Weight: > 0 } && headAimTarget is not null && CurrentTarget.OrNone() is { } target)
        {
            headAimTarget.Position = target.Transform.Position + Vector3.Up * AimHeight;
        }
    }

    /// <summary>Puts the aim just in front of the face, where it does not turn the head.</summary>
    protected virtual void ResetHeadConstraint()
    {
        if (headConstraint is { } head && headAimTarget is not null)
        {
            headAimTarget.Position = head.Transform.Position + head.Transform.Forward * RestingAimReach;
        }
    }

    protected override void HandleBreakDistanceReached()
    {
        Owner.DisableCombatMode();
        SwitchState<SpitterIdleState>();
    }
}
