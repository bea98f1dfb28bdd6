/*
 * Follows the animator rather than the button: a press only sets the Shot trigger and locks the
 * target, and FollowShotState derives IsShooting from the state that really plays. OnUpdate runs
 * that check first, then detects a queued shot starting over, and lets AimAndFire turn the player
 * and fire. _alreadyShot limits each run of the state to one bullet, while _isNextShotQueued
 * remembers a press made during a shot. Both are cleared when shooting ends or is interrupted.
 */
namespace Quorvel.Gameplay;

/// <summary>The player's shot: draws the gun while the shot state plays, turns to the target and fires half-way through.</summary>
public sealed class ShotAttackAction : AttackActionBase
{
    private static readonly int _animTransitionIdShotExit = Animator.Hash(" Shot -> Exit");

    private static readonly int _animStateIDDefault = Animator.Hash("Idle_default");
    private static readonly int _animIDShot = Animator.Hash("Shot");
    private static readonly int _animIDAttack = Animator.Hash("Attack");

    [Authored] internal InputAction? shotAction;
    [Authored] internal WeaponController weaponController = null!;
    [Authored] internal float rotationDampingSpeed = 50;
    [Authored] internal float shotTime = 0.5f;
    [Authored] internal float inputCooldown = 0.1f;

    private bool _alreadyShot;
    private bool _isNextShotQueued;
    private float _lastAnimProgress;
    private float _lastInputTime;

    public bool IsShooting { get; private set; }
    public TargetableObject? LockedRangedTarget { get => field.OrNone(); set; }

    protected override string DefaultAnimStateName => "1_h_Idle";

    public override bool TryInterruptAction()
    {
        // Drops a press the animator has not consumed yet, which could otherwise start a shot
        // after the interruption.
        animator.ResetTrigger(_animIDShot);
        FollowShotState();
        if (IsShooting)
        {
            // IsShooting stays true here; the next FollowShotState that finds the state gone
            // clears it and puts the gun away.
            animator.Play(_animStateIDDefault, AnimLayerIDAttack);
        }

        _alreadyShot = false;
        _isNextShotQueued = false;
        if (IsActionActive)
        {
            OnActionCanceled();
        }

        return true;
    }

    protected override void OnEnableCall()
    {
        shotAction?.Performed += ShotActionPerformed;
        PlayerTargetSystem.TargetChanged += SetTarget;
    }

    protected override void OnDisableCall()
    {
        shotAction?.Performed -= ShotActionPerformed;
        PlayerTargetSystem.TargetChanged -= SetTarget;
    }

    protected override void OnUpdate()
    {
        FollowShotState();
        if (!IsShooting)
        {
            _alreadyShot = false;
            _isNextShotQueued = false;
            _lastAnimProgress = 1;
            return;
        }

        var progress = animator.CurrentState(AnimLayerIDAttack).NormalizedTime;
        // A fall in progress, say from 0.9 to 0.05, means the state has started again for the
        // queued press. The old action is finished and a new one started, and clearing
        // _alreadyShot lets the second bullet out.
        if (_isNextShotQueued && progress < _lastAnimProgress)
        {
            OnActionFinished();
            _alreadyShot = false;
            _isNextShotQueued = false;
            OnActionStarted();
        }

        _lastAnimProgress = progress;
        if (IsActionActive)
        {
            AimAndFire(progress);
        }
    }

    private bool CanShot() => !IsLocked && !IsDead && !PlayerController.IsStunned && Clock.Time - _lastInputTime > inputCooldown;

    private void ShotActionPerformed()
    {
        if (!CanShot())
        {
            return;
        }

        LockedRangedTarget = CurrentTarget;
        animator.SetTrigger(_animIDShot);
        animator.ResetTrigger(_animIDAttack);
        _lastInputTime = Clock.Time;
        // Queues only a press made during a shot, since the trigger alone starts the first one.
        // The |= keeps an earlier queued press.
        _isNextShotQueued |= IsShooting;
        OnActionStarted();
    }

    private void FollowShotState()
    {
        // The state still counts as current while it blends out, so the exit transition is checked
        // as well and shooting ends as soon as that blend begins.
        var shooting = animator.CurrentState(AnimLayerIDAttack).NameHash == _animIDShot
            && animator.CurrentTransition(AnimLayerIDAttack).NameHash != _animTransitionIdShotExit;
        if (shooting == IsShooting)
        {
            return;
        }

        IsShooting = shooting;
        if (shooting)
        {
            OnActionStarted();
        }
        else
        {
            OnActionFinished();
        }

        weaponController.ToggleRangedWeapon(shooting);
    }

    private void AimAndFire(float progress)
    {
        // A locked target that no longer exists reads as null, so the current target takes its
        // place.
        var target = LockedRangedTarget ??= CurrentTarget;

        // From the body, not the gun: at point-blank range the hand is level with the target.
        var toTarget = target is null ? Vector3.Zero : (target.Transform.Position - Transform.Position).Flat.Normalized;
        // Progress is a share of the state, not seconds. Without a direction to a target the
        // bullet goes straight ahead.
        if (progress >= shotTime && !_alreadyShot)
        {
            weaponController.FireRangedWeapon(toTarget == Vector3.Zero ? Transform.Forward : toTarget);
            _alreadyShot = true;
        }

        Transform.FaceAlong(toTarget, rotationDampingSpeed * Clock.Delta);
    }
}
