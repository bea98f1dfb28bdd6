namespace Quorvel.Gameplay.Player;

public sealed partial class PlayerAttackAction
{
    private const float KneeHeight = 0.3f;

    /// <summary>Nothing interrupts a dash, so one whose target keeps out of reach has to give up by itself.</summary>
    private const float LongestDashSeconds = 0.7f;

    /// <summary>Metres per second over the seconds since the dash began to move.</summary>
    [Authored] internal Curve dashDynamicsUnscaled = null!;

    private bool _isDashSecondStage;
    private float _dashStartTime;

    /// <summary>A dash was requested or is playing.</summary>
    public bool IsDashing { get; private set; }

    void IRootMotionListener.OnRootMotion()
    {
        if (!IsActionActive || !IsDashing || !WeaponSettings.IsDashState(CurrentStateHash))
        {
            return;
        }

        if (LockedTarget is not { } target || (_isDashSecondStage && Clock.Time - _dashStartTime > LongestDashSeconds))
        {
            ForceInterruptAction();
            return;
        }

        if (!_isDashSecondStage)
        {
            _isDashSecondStage = true;
            _dashStartTime = Clock.Time;
        }

        var setting = SettingInUse;
        var gap = Ground.Distance(Transform.Position, target.Transform.Position) - playerController.UnitRadius - target.UnitRadius;
        var step = dashDynamicsUnscaled.Evaluate(Clock.Time - _dashStartTime) * setting.DashSpeedMulti * Clock.Delta;
        Transform.Position += DirectionTo(target) * Math.Clamp(gap, -step, step);
        if (gap <= setting.TargetDistanceOffset)
        {
            IsDashing = false;
            _isDashSecondStage = false;
            animator.SetBool(_animIDDash, false);
            NextTarget = target;
        }
    }

    private bool CanDash([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] TargetableObject? target) =>
        target is { IsAlive: true } && !(IsDashing && target == LockedTarget) && !IsInAttackRange(target) && !IsWayBlocked(target);

    private bool IsInAttackRange(TargetableObject target) =>
        Vector3.Distance(Transform.Position, target.Transform.Position)
        < SettingInUse.Reach + playerController.UnitRadius + target.UnitRadius;

    // A target stays chosen when a door shuts on it, and can be seen across a crate.
    private bool IsWayBlocked(TargetableObject target) => Physics.Linecast(
        Transform.Position + Vector3.Up * KneeHeight,
        target.Transform.Position + Vector3.Up * KneeHeight,
        LayerMask.Of(Layers.Environment));

    private void RequestDash(TargetableObject target)
    {
        IsDashing = true;
        LockedTarget = target;
        animator.SetBool(_animIDDash, true);
    }
}
