/*
 * Runs a dodge from the button press to the end of its cooldown. StartDodge checks that a roll may
 * begin, turns the character to the stick, locks the input direction and lets the player pass
 * through enemies. OnRootMotion waits for the dodge state to get far enough, then moves the
 * character along dynamicsBlend until baseDuration is over. Finish releases what StartDodge
 * switched on and stamps the end time, from which OnUpdate derives the cooldown.
 */
namespace Quorvel.Gameplay.Player;

/// <summary>The dodge roll: a short wind-up, then a slide that passes through enemies. Nothing interrupts it.</summary>
public sealed class DodgeAction : AttackActionBase, IRootMotionListener
{
    private static readonly int _animIDDodge = Animator.Hash("IsDodging");
    private static readonly int _animStateIDDodge = Animator.Hash("Dodge");

    [Authored] internal PlayerController playerController = null!;
    [Authored] internal CharacterController characterController = null!;
    [Authored] internal PlayerTargetSystem targetSystem = null!;
    [Authored] internal InputAction? dodgeInputAction;
    [Authored] internal BasicUpgradeConfig? fugitiveUpgradeData;

    /// <summary>Metres per second where <see cref="dynamicsBlend"/> is 1.</summary>
    [Authored] internal float dodgeForce = 4.6f;

    [Authored] internal Curve dynamicsBlend = null!;
    [Authored] internal float dodgeCooldown = 0.28f;
    [Authored] internal float baseDuration = 0.35f;

    /// <summary>How fast the slide bends toward the stick, per second.</summary>
    [Authored] internal float rotationSpeed = 3;

    /// <summary>The point of the dodge state at which the slide begins.</summary>
    [Authored] internal float secondStageAnimProgress = 0.9f;

    private float _dodgeEndTime;
    private float _dodgeStartTime;
    private bool _secondStageStarted;

    public event Action<bool>? OnCooldownChanged;

    public float Duration => baseDuration;

    /// <summary>A running dodge counts as on cooldown.</summary>
    public bool IsOnCooldown { get; private set; }

    protected override string DefaultAnimStateName => "1_h_Idle";

    public override bool CanBeInterrupted() => !IsActionActive;

    /// <summary>
    /// Stops nothing and only reports whether the way is free: an idle dodge answers true, a
    /// running one false.
    /// </summary>
    public override bool TryInterruptAction() => !IsActionActive;

    public void StartDodge()
    {
        // TryInterruptOtherActions stands last because it can stop other actions; a dodge refused
        // for another reason must leave them running.
        if (IsOnCooldown || IsLocked || PlayerController.IsStunned || IsActionActive || IsDead || !TryInterruptOtherActions())
        {
            return;
        }

        // With the stick at rest the character keeps its facing and rolls that way.
        if (!PlayerController.IsInputApproximatelyZero)
        {
            Transform.Rotation = Quaternion.Yaw(playerController.TargetRotation);
        }

        animator.SetBool(_animIDDodge, true);
        // The lock is held under this name, and Finish must release it under the same one.
        targetSystem.AddInputDirectionLocker(nameof(DodgeAction));
        PassThroughEnemies(true);
        OnActionStarted();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (characterController is null)
        {
            Log.Warning("CharacterController is not pinned up, pin it up to reduce loading time.");
            characterController = GetComponentInParent<CharacterController>()!;
        }

        if (targetSystem is null)
        {
            Log.Warning("PlayerTargetSystem is not pinned up, pin it up to reduce loading time.");
            targetSystem = Require<PlayerTargetSystem>();
        }
    }

    protected override void OnEnableCall() => dodgeInputAction?.Performed += StartDodge;

    protected override void OnDisableCall()
    {
        dodgeInputAction?.Performed -= StartDodge;

        // The layers' collision switch outlives the level.
        if (IsActionActive)
        {
            Finish();
        }
    }

    protected override void OnUpdate()
    {
        // The tier value is a percentage: 25 shortens 0.28 seconds to 0.21. Without the upgrade
        // the full cooldown applies.
        var cooldown = dodgeCooldown * (1 - (fugitiveUpgradeData?.GetCurrentTierValue() ?? 0) * 0.01f);
        // The time since the last end says nothing about a dodge still running, so that case is
        // tested separately.
        var onCooldown = IsActionActive || cooldown > Clock.Time - _dodgeEndTime;
        if (onCooldown != IsOnCooldown)
        {
            IsOnCooldown = onCooldown;
            OnCooldownChanged?.Invoke(onCooldown);
        }
    }

    void IRootMotionListener.OnRootMotion()
    {
        if (!IsActionActive)
        {
            return;
        }

        var state = animator.CurrentState(AnimLayerIDAttack);
        // The animator needs time to enter the dodge state, and until then NormalizedTime belongs
        // to some other state, so the hash is tested first.
        if (state.NameHash != _animStateIDDodge || state.NormalizedTime < secondStageAnimProgress)
        {
            return;
        }

        if (!_secondStageStarted)
        {
            // The clock for the slide starts on its first step, which keeps the wind-up out of
            // baseDuration.
            _secondStageStarted = true;
            _dodgeStartTime = Clock.Time;
        }

        // Covers a share of the remaining turn on each step: at 3 per second and a step of 0.02
        // that is 6 percent. The clamp stops a long frame from overshooting.
        Transform.FaceAlong(Vector3.Lerp(Transform.Forward, playerController.TargetDirection, Scalar.Clamp01(rotationSpeed * Clock.Delta)));
        var progress = (Clock.Time - _dodgeStartTime) / baseDuration;
        characterController.Move(Transform.Forward * (dynamicsBlend.Evaluate(progress) * dodgeForce * Clock.Delta));
        if (progress >= 1)
        {
            Finish();
        }
    }

    private static void PassThroughEnemies(bool pass) => Physics.IgnoreLayerCollision(Layers.Player, Layers.Enemy, pass);

    private void Finish()
    {
        // Left set, the next slide would keep the old start time, read a progress past 1 and
        // finish on its first step.
        _secondStageStarted = false;
        targetSystem.RemoveInputDirectionLocker(nameof(DodgeAction));
        animator.SetBool(_animIDDodge, false);
        _dodgeEndTime = Clock.Time;
        PassThroughEnemies(false);
        // Comes last, so whatever it sets off finds the lock, the animator flag and the collisions
        // already restored.
        OnActionFinished();
    }
}
