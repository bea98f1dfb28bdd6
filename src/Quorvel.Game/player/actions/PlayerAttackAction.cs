/*
 * Turns attack presses into animator requests and lets the state that then plays decide what
 * happens. Attack chooses between a swing trigger, a dash request and an immediate change of
 * target. OnAttackAnimationStateChanged reads the new state and begins a swing, follows a dash or
 * ends the combo. During a swing OnUpdate lands the damage and OnFixedUpdate turns the character;
 * during a dash OnRootMotion closes the gap. All of this shares _swing, IsDashing,
 * _attackWasTriggered and the two targets, which Reset clears together.
 */
namespace Quorvel.Gameplay.Player;

/// <summary>
/// The melee combo. A press asks the weapon's animator for the next swing, or for a dash when the target is out of reach;
/// the action then follows the states that play and deals each swing's damage once.
/// </summary>
public sealed partial class PlayerAttackAction : BasicAttackAction, IRootMotionListener
{
    private const float AnimTransitionDuration = 0.1f;

    /// <summary>A swing without a target can be steered up to this point.</summary>
    private const float SteerableUntil = 0.5f;

    private static readonly int _animIDAttack = Animator.Hash("Attack");
    private static readonly int _animIDComboSet = Animator.Hash("ComboSet");
    private static readonly int _animIDDash = Animator.Hash("DashAttack");
    private static readonly int _animStateIDDefault = Animator.Hash("Idle_default");

    [Authored] internal InputAction? attackAction;
    [Authored] internal PlayerTargetSystem targetSystem = null!;
    [Authored] internal PlayerController playerController = null!;
    [Authored] internal WeaponTrailController trailController = null!;
    [Authored] internal float rotationDampingSpeed = 50;

    /// <summary>The combo carries on to a new target that lies at least this squarely behind the old one.</summary>
    [Authored] internal float dotRequiredForTargetChange = 0.75f;

    /// <summary>
    /// Follows the state that plays, not the press. It is null when that state carries no attack
    /// data and after a reset.
    /// </summary>
    private PlayerAttackSetting? _swing;
    /// <summary>
    /// Set by an accepted press and cleared when its swing begins, when the combo ends or on a
    /// reset. It can stay set through a dash.
    /// </summary>
    private bool _attackWasTriggered;
    private bool _alreadyAttacked;

    public event Action<BaseAttackSetting>? WeaponSwung;

    public bool IsAttacking => IsAttackingOrDashing || _attackWasTriggered;
    public bool IsAttackingOrDashing => IsSwinging || IsDashing;
    public bool IsSwinging => _swing is not null;

    /// <summary>The target of the swing or dash in progress.</summary>
    public TargetableObject? LockedTarget { get => field.OrNone(); private set; }

    /// <summary>The target the next swing is meant for.</summary>
    public TargetableObject? NextTarget { get => field.OrNone(); private set; }

    protected override string DefaultAnimStateName => "1_h_Idle";

    private static PlayerWeaponSettings WeaponSettings => WeaponController.CurrentWeapon!.WeaponSettings;

    /// <summary>
    /// With no swing playing, the first setting of the first attack supplies the reach and dash
    /// speed, so a dash can be judged before any swing.
    /// </summary>
    private PlayerAttackSetting SettingInUse => _swing ?? WeaponSettings.ActionData[0].Settings[0];

    public void Attack()
    {
        // The weapon is tested here because WeaponSettings, read further down, requires one.
        if (IsLocked || IsDead || PlayerController.IsStunned || WeaponController.CurrentWeapon is null)
        {
            return;
        }

        NextTarget = CurrentTarget;
        // Withdraws the previous request, so that a press which becomes a dash or a change of
        // target leaves no old swing trigger behind.
        _attackWasTriggered = false;
        animator.ResetTrigger(_animIDAttack);
        UpdateAnimatorStateInfo();
        // A combo set is drawn only at the start or after a final attack, so a combo in progress
        // keeps the set it began with.
        if (!IsSwinging || WeaponSettings.IsFinalAttack(LastAnimatorStateInfo.NameHash))
        {
            animator.SetInteger(_animIDComboSet, EngineRandom.Range(0, WeaponSettings.ComboVariants));
        }

        // A new target well off the line to the old one breaks into the swing at once. One roughly
        // in line waits as NextTarget until the next swing begins.
        if (IsSwinging && !IsDashing && NextTarget is { } next && next != LockedTarget && !IsInLineWithLockedTarget(next))
        {
            Retarget(next);
            return;
        }

        // A press during a dash at the same target fails CanDash, so it sets the swing trigger
        // instead of asking for the same dash again.
        if (CanDash(CurrentTarget))
        {
            RequestDash(CurrentTarget);
        }
        else
        {
            animator.SetTrigger(_animIDAttack);
        }

        _attackWasTriggered = true;
        OnActionStarted();
    }

    /// <summary>
    /// Idle is interruptible, a dash is not, and a swing goes by its own setting. SettingInUse is
    /// read only while attacking, so an idle character needs no weapon here.
    /// </summary>
    public override bool CanBeInterrupted() => !IsDashing && (!IsAttacking || SettingInUse.IsCancelable);

    public override bool TryInterruptAction()
    {
        // A request that has not reached its state yet never blocks another action.
        if (!_attackWasTriggered && !CanBeInterrupted())
        {
            return false;
        }

        if (IsAttacking)
        {
            ForceInterruptAction();
        }

        return true;
    }

    public override void ForceInterruptAction() => ForceInterruptAction(instant: true);

    /// <summary>
    /// Play cuts straight to idle, CrossFade blends into it. A request that has not reached its
    /// state has nothing to leave and needs only the Reset, which must come last because it clears
    /// the flags tested here.
    /// </summary>
    public void ForceInterruptAction(bool instant)
    {
        if (IsAttackingOrDashing && instant)
        {
            animator.Play(_animStateIDDefault, AnimLayerIDAttack);
        }
        else if (IsAttackingOrDashing)
        {
            animator.CrossFade(_animStateIDDefault, AnimTransitionDuration, AnimLayerIDAttack);
        }

        Reset();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (targetSystem is null)
        {
            Log.Warning("PlayerTargetSystem is not pinned up, pin it up to reduce loading time.");
            targetSystem = Require<PlayerTargetSystem>();
        }

        if (playerController is null)
        {
            Log.Warning("PlayerController is not pinned up, pin it up to reduce loading time.");
            playerController = GetComponentInParent<PlayerController>()!;
        }

        // Bound to the object's lifetime and not to its being enabled, so a weapon change also
        // resets a disabled action. OnDestroyCall removes it.
        WeaponController.WeaponChanged += OnWeaponChanged;
    }

    protected override void OnEnableCall()
    {
        attackAction?.Performed += Attack;
        PlayerTargetSystem.TargetChanged += SetTarget;
    }

    protected override void OnDisableCall()
    {
        attackAction?.Performed -= Attack;
        PlayerTargetSystem.TargetChanged -= SetTarget;
    }

    protected override void OnDestroyCall()
    {
        base.OnDestroyCall();
        WeaponController.WeaponChanged -= OnWeaponChanged;
    }

    protected override void OnUpdate()
    {
        if (WeaponController.CurrentWeapon is not { } weapon)
        {
            return;
        }

        base.OnUpdate();
        // At or past the time, not exactly on it, because frames skip values: a hit set at 0.4
        // lands on the first frame that reads 0.4 or more. The flag keeps later frames from
        // repeating it.
        if (_swing is { } swing && !_alreadyAttacked && LastAnimatorStateInfo.NormalizedTime >= swing.TimeInAnim)
        {
            _alreadyAttacked = true;
            weapon.Attack(swing);
            if (swing.ResetTriggerAfterDamage)
            {
                animator.ResetTrigger(_animIDAttack);
                // Forgets a press made before the hit along with its trigger, so the combo needs a
                // new press. The mark survives during a dash, which runs on the animator's dash
                // flag and not on the trigger.
                _attackWasTriggered &= IsDashing;
            }
        }
    }

    protected override void OnFixedUpdate()
    {
        if (!IsAttackingOrDashing)
        {
            return;
        }

        // At a fixed step of 0.02 seconds, 50 allows 1 degree per step toward a target and 2 when
        // steering without one.
        var maxDegrees = rotationDampingSpeed * Clock.FixedDelta;
        if (LockedTarget is { IsAlive: true } target)
        {
            Transform.FaceAlong(target.Transform.Position - Transform.Position, maxDegrees);
        }
        else if (LastAnimatorStateInfo.NormalizedTime < SteerableUntil)
        {
            Transform.FaceAlong(targetSystem.Direction, 2 * maxDegrees);
        }
    }

    protected override void OnAttackAnimationStateChanged()
    {
        _isDashSecondStage = false;
        _alreadyAttacked = false;
        trailController.DisableTrail();
        // Taken from the state itself, so it overrides what RequestDash set; on the way to the
        // dash state it can drop to false for a while.
        IsDashing = WeaponSettings.IsDashState(CurrentStateHash);
        _swing = WeaponSettings.TryGetActionData(CurrentStateHash, out var data) ? data.GetFirstSetting() : null;
        if (_swing is not null)
        {
            BeginSwing(_swing);
        }
        else if (!IsDashing && !(_attackWasTriggered && animator.GetBool(_animIDDash)))
        {
            // A dash still awaited does not get here: the press mark and the animator's dash flag
            // together keep the combo and its targets until the dash state arrives.
            EndCombo();
        }
    }

    private void BeginSwing(PlayerAttackSetting swing)
    {
        // The target chosen at the press goes before the one selected now.
        LockedTarget = NextTarget ?? CurrentTarget;
        trailController.EnableTrail();
        _attackWasTriggered = false;
        WeaponSwung?.Invoke(swing);
        // The target may have moved out of reach since the press, in which case the swing gives
        // way to a dash at once.
        if (CanDash(LockedTarget))
        {
            animator.CrossFade(WeaponSettings.DashStateIds[0], AnimTransitionDuration, AnimLayerIDAttack);
            RequestDash(LockedTarget);
            Restart();
        }
        else if (!IsActionActive)
        {
            // The press came while the last swing was already blending out.
            OnActionStarted();
        }
    }

    /// <summary>
    /// The natural end of a combo, reported as finished, whereas Reset reports a cancel. The
    /// animator has already left the swing, so no state is played here.
    /// </summary>
    private void EndCombo()
    {
        animator.SetBool(_animIDDash, false);
        _attackWasTriggered = false;
        LockedTarget = null;
        NextTarget = null;
        if (IsActionActive)
        {
            OnActionFinished();
        }
    }

    /// <summary>
    /// 0.75 allows about 41 degrees between the two directions. Without a locked target the answer
    /// is false, so Attack retargets.
    /// </summary>
    private bool IsInLineWithLockedTarget(TargetableObject next) => LockedTarget is { } locked
        && Vector3.Dot(DirectionTo(locked), DirectionTo(next)) >= dotRequiredForTargetChange;

    private Vector3 DirectionTo(TargetableObject unit) => (unit.Transform.Position - Transform.Position).Flat.Normalized;

    /// <summary>
    /// Drops the running swing and starts over on the new target, with a dash if one is possible
    /// and a fresh attack otherwise. The 0 plays the state from its beginning.
    /// </summary>
    private void Retarget(TargetableObject next)
    {
        LockedTarget = null;
        if (CanDash(next))
        {
            animator.Play(WeaponSettings.DashStateIds[0], AnimLayerIDAttack, 0);
            RequestDash(next);
        }
        else
        {
            animator.SetBool(_animIDDash, false);
            animator.Play(WeaponSettings.AnyStateId, AnimLayerIDAttack, 0);
        }

        Restart();
    }

    /// <summary>
    /// Closes the running action before opening the next, so starts and ends stay paired.
    /// </summary>
    private void Restart()
    {
        OnActionCanceled();
        OnActionStarted();
    }

    /// <summary>
    /// Clears the state before reporting the cancel, so whatever the report sets off finds an idle
    /// action.
    /// </summary>
    private void Reset()
    {
        animator.ResetTrigger(_animIDAttack);
        animator.SetBool(_animIDDash, false);
        trailController.DisableTrail();
        _swing = null;
        _attackWasTriggered = false;
        _alreadyAttacked = false;
        IsDashing = false;
        _isDashSecondStage = false;
        LockedTarget = null;
        NextTarget = null;
        if (IsActionActive)
        {
            OnActionCanceled();
        }
    }

    private void OnWeaponChanged(PlayerWeapon weapon) => ForceInterruptAction();
}
