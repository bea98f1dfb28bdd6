/*
 * Carries a cast from key press to release. OnActionPerformed goes through the base class's
 * CanPerform check to ActionPerformed, which sets the animator trigger and raises
 * IsWaitingForAnim. OnUpdate then follows the attack layer until the release point, where it takes
 * the energy, starts the cooldown and calls Release.
 */
namespace Quorvel.Gameplay.Abilities;

/// <summary>
/// An active skill. A press plays its cast; energy and cooldown are due only at the release, part-way through, so a cast
/// that is broken off before costs nothing.
/// </summary>
public abstract class PlayerCastSkill<TSettings> : PlayerSkillAction
    where TSettings : CastSkillSO
{
    private static readonly int _animIDAbilitySpeed = Animator.Hash("Ability_speed");

    private int _triggerId;
    private int _stateId;
    private string _transitionName = "";

    protected TSettings Config => (TSettings)settings;
    protected bool IsWaitingForAnim { get; private set; }
    /// <summary>
    /// Subtracting float.MinValue from the clock gives a span longer than any real cooldown, so the
    /// first cast is ready at once.
    /// </summary>
    protected float LastUseTime { get; private set; } = float.MinValue;
    protected bool IsInCastState => animator.CurrentState(AnimLayerIDAttack).NameHash == _stateId;

    private float Cooldown => settings.CooldownWith(Modules);

    public override bool CanPerform() =>
        base.CanPerform() && Cooldown < Clock.Time - LastUseTime && SkillsManager.CanAfford(settings);

    /// <summary>What was already released stays in effect.</summary>
    public override bool TryInterruptAction()
    {
        TryInterruptAnimation(_transitionName, _stateId, _triggerId);
        IsWaitingForAnim = false;
        if (IsActionActive)
        {
            OnActionCanceled();
        }

        return true;
    }

    protected static void Stun(List<DamageableObject> units, float seconds)
    {
        foreach (var unit in units)
        {
            unit.AddStatus(new StunStatus(seconds));
        }
    }

    protected abstract void Release();

    protected override void OnActionPerformed()
    {
        Log.Info(
            $"{settings.skillType} default cooldown:{settings.Cooldown}, " +
            $"moduleMultiplier: {Modules.AbilityCooldownReductionMultiplier()}, new cooldown:{Cooldown}");
        base.OnActionPerformed();
    }

    protected override void ActionPerformed()
    {
        TryInterruptOtherActions();
        animator.SetFloat(_animIDAbilitySpeed, Modules.AbilitySpeedMultiplier());
        animator.SetTrigger(_triggerId);
        AudioManager.PlayRandomClip(Config.CastSounds);
        IsWaitingForAnim = true;
        base.ActionPerformed();
    }

    protected override void OnAwake()
    {
        // The names come from the SkillType member: Arc gives the trigger Skill_Arc and the state
        // Arc. They are set before base.OnAwake because registration there may disable the skill,
        // and disabling leads to TryInterruptAction, which reads them.
        _triggerId = Animator.Hash($"Skill_{settings.skillType}");
        _stateId = Animator.Hash(settings.skillType.ToString());
        _transitionName = $"Enemy State -> {settings.skillType}";
        base.OnAwake();
    }

    protected override void OnUpdate()
    {
        // While the trigger is still set, the animator has not consumed it and the cast state is
        // not yet entered; testing the state now would cancel a cast that has only just begun.
        if (!IsWaitingForAnim || animator.GetBool(_triggerId))
        {
            return;
        }

        if (!IsInCastState)
        {
            // Another move has taken over the body, so the release will never come.
            TryInterruptAction();
        }
        else if (animator.CurrentState(AnimLayerIDAttack).NormalizedTime >= Config.VFXReleaseTimeInAnim)
        {
            // The animation stays past the release point on later frames, so the flag must drop
            // here or the skill would be paid for and released again.
            IsWaitingForAnim = false;
            LastUseTime = Clock.Time;
            SkillsManager.AddCharge(-settings.Cost);
            SkillButton.UseSkill(settings.skillType);
            Release();
        }
    }
}
