/*
 * Runs an ability from its trigger to the end of its animator state and times the cooldown between
 * uses. StartAction only records the start and sets the trigger; the action becomes active later,
 * when the inherited state reading finds the ability's state and OnAttackAnimationStateChanged
 * raises the start. It finishes when another state takes over. Finishing and cancelling both pass
 * through EndUse, which stamps the end time and restores the casting speed. Ask CanUse first,
 * because StartAction checks nothing itself.
 */
namespace Quorvel.Gameplay;

/// <summary>An enemy ability with a cooldown. Starting it only sets its trigger: it is active while its state plays.</summary>
public class BaseAbilityAction<T, U> : BasicAttackAction
    where T : BaseAbilityData<U>
    where U : BaseAbilitySetting
{
    private static readonly int _animIdCastingSpeed = Animator.Hash("CastingSpeed");

    [Authored] internal T data = null!;

    private float _originalCastingSpeed = 1;
    private bool _hasCastingSpeedParameter;

    public bool IsActive => AbilityStarted && IsActionActive;
    /// <summary>
    /// With a Cooldown of 5 and a last end at 12, the ability is blocked at 16 (4 &lt; 5) and ready
    /// at 17. The initial float.MinValue makes the difference huge, so the first use does not wait.
    /// </summary>
    public bool IsOnCooldown => Clock.Time - (data.UseEndTimeForCooldown ? LastEndTime : LastStartTime) < data.Cooldown;

    protected bool AbilityStarted { get; private set; }
    protected float LastStartTime { get; set; } = float.MinValue;
    protected float LastEndTime { get; set; } = float.MinValue;
    /// <summary>
    /// An override that returns null turns off the start and finish tracking in
    /// OnAttackAnimationStateChanged.
    /// </summary>
    protected virtual int? AnimStateId => data.AnimationStateId;

    /// <summary>Whether the sign that tells the player to get out of the way goes up as the ability starts.</summary>
    protected virtual bool WarnsOfDanger => true;

    public override bool CanUse() => !IsOnCooldown && !IsActive;

    /// <summary>
    /// A running ability without settings refuses, since a null first setting fails the pattern.
    /// ForceInterruptAction does not ask this.
    /// </summary>
    public override bool CanBeInterrupted() => !IsActionActive || data.GetFirstSetting() is { IsCancelable: true };

    public override void StartAction()
    {
        base.StartAction();
        AbilityStarted = true;
        LastStartTime = Clock.Time;

        // The trigger that enters an ability's state has the state's name.
        animator.SetTrigger(data.AnimationStateId);
        if (_hasCastingSpeedParameter)
        {
            // Read before it is overwritten, so that EndUse can put it back.
            _originalCastingSpeed = animator.GetFloat(_animIdCastingSpeed);
            animator.SetFloat(_animIdCastingSpeed, data.CastingSpeedMulti);
        }

        if (WarnsOfDanger)
        {
            EnableNoCounterIndicator();
        }
    }

    public override bool TryInterruptAction()
    {
        if (!CanBeInterrupted())
        {
            return false;
        }

        if (IsActionActive)
        {
            ForceInterruptAction();
        }

        return true;
    }

    public override void ForceInterruptAction()
    {
        DisableCounterIndicator();

        // An ability started in this frame may have entered its state unnoticed, or would enter it after all.
        animator.ResetTrigger(data.AnimationStateId);
        ReadAttackAnimationState();
        if (IsActionActive)
        {
            // Must come before OnActionCanceled, which clears IsActionActive: the default state is
            // played only while IsActive is still true.
            ResetAnimations();
            OnActionCanceled();
        }
    }

    protected virtual void ResetAnimations()
    {
        if (data.AnimationTriggerName.Length > 0)
        {
            animator.ResetTrigger(data.AnimationTriggerId);
        }

        if (IsActive)
        {
            animator.Play(DefaultStateId);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _hasCastingSpeedParameter = data.CastingSpeedMulti != 0 && animator.HasParameter(_animIdCastingSpeed);
    }

    protected override void OnAttackAnimationStateChanged()
    {
        base.OnAttackAnimationStateChanged();
        if (AnimStateId is not { } stateId)
        {
            return;
        }

        if (CurrentStateHash == stateId)
        {
            OnActionStarted();
        }
        else if (IsActionActive)
        {
            OnActionFinished();
        }
    }

    protected override void OnActionFinished()
    {
        // Stamped before the base raises ActionFinished, so a listener that asks IsOnCooldown
        // already sees the new end time.
        EndUse();
        base.OnActionFinished();
    }

    protected override void OnActionCanceled()
    {
        EndUse();
        base.OnActionCanceled();
    }

    private void EndUse()
    {
        LastEndTime = Clock.Time;
        if (_hasCastingSpeedParameter)
        {
            animator.SetFloat(_animIdCastingSpeed, _originalCastingSpeed);
        }
    }
}

public class BaseAbilityAction : BaseAbilityAction<BaseAbilityData, BaseAbilitySetting>;
