/*
 * Carries a breath from request to clean-up. CanUse checks the reach, StartAction sets the trigger
 * and locks the rotation onto the target, and OnUpdate feeds the animation's normalized time to
 * BreathUpdate while the action is active. From TimeInAnim on, a pooled effect follows the mouth
 * and damage ticks may land until TimeInAnimEnd. Cancelling and finishing both go through
 * EndBreath, which releases the lock and hands the effect back.
 */
namespace Quorvel.Gameplay.Enemy;

/// <summary>
/// The Emitter's breath: it draws in, then sprays a cone of spores from its mouth that hurts whoever is in it, turning slowly
/// after its target as it breathes.
/// </summary>
public sealed class EmitterBreathAction : BaseAbilityAction<EmitterBreathData, EmitterBreathSetting>
{
    private const int VFXesInitialCount = 3;

    private static readonly int _animIdBreath = Animator.Hash("Skill_breath");
    /// <summary>
    /// Static, so all Emitters draw on one pool; _activeBreathVFXes records what this one has taken
    /// out.
    /// </summary>
    private static readonly EmitterEffectPool<EmitterBreathVFX> s_breathVFXPool = new(VFXesInitialCount);

    [Authored] internal Transform mouthTransform = null!;
    [Authored] internal NavRootMotionController rootMotionController = null!;

    /// <summary>
    /// Reused by the reach check and the damage ticks to avoid an allocation per query. Hurt reads
    /// at most ten colliders from it.
    /// </summary>
    private readonly Collider[] _hitResults = new Collider[10];
    private readonly List<EmitterBreathVFX> _activeBreathVFXes = [];
    private bool _hasBreathActived;
    private EmitterBreathVFX? _currentVFX;
    private float _lastTickTime;

    private EmitterBreathSetting Setting => data.Settings[0];

    protected override string DefaultAnimStateName => "Idle_engaged";

    public override bool CanUse()
    {
        var setting = Setting;
        var inReach = EnemyAttackTrigger.CheckTrigger(
            setting.AttackTrigger, ThisTransform, _hitResults, setting.TargetLayers, setting.BlockingLayers);
        // The answer is already in inReach; clearing keeps these colliders from being held on to
        // or read as hits later.
        Array.Clear(_hitResults);
        return inReach && base.CanUse();
    }

    public override void StartAction()
    {
        animator.SetTrigger(_animIdBreath);
        if (ThisEnemy.CurrentTarget.OrNone() is { } target)
        {
            rootMotionController.LockRotationTarget(target.Transform, Setting.EmitterRotationSpeed);
        }

        base.StartAction();
    }

    /// <summary>A cast whose animation has not begun yet must not begin later, in a stun or over a body.</summary>
    public override void ForceInterruptAction()
    {
        if (!IsActionActive)
        {
            animator.ResetTrigger(_animIdBreath);
            if (!_hasBreathActived)
            {
                // StartAction takes the lock before the animation begins, so a cast stopped in
                // between gives it back here rather than count on EndBreath.
                rootMotionController.ReleaseRotationLock();
            }
        }

        base.ForceInterruptAction();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        s_breathVFXPool.Fill(data.VFX);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsActionActive)
        {
            BreathUpdate(LastAnimatorStateInfo.NormalizedTime);
        }
    }

    protected override void OnActionStarted()
    {
        base.OnActionStarted();
        AudioManager.Play(data.AudioClip);
    }

    // The Emitter's own handlers may decide on a new move when they hear of the end, so the breath tidies up first.
    protected override void OnActionCanceled()
    {
        EndBreath();
        base.OnActionCanceled();
    }

    protected override void OnActionFinished()
    {
        EndBreath();
        base.OnActionFinished();
    }

    protected override void OnDestroyCall()
    {
        // The pool outlives this Emitter, so effects still out are returned to it before the
        // Emitter goes.
        s_breathVFXPool.PushAll(_activeBreathVFXes);
        base.OnDestroyCall();
    }

    private void BreathUpdate(float time)
    {
        var setting = Setting;
        if (!_hasBreathActived)
        {
            if (time >= setting.TimeInAnim)
            {
                BeginBreath(setting);
            }

            // The update that begins the breath stops here too, so following and damage start with
            // the next one at the earliest.
            return;
        }

        // Never null here: BeginBreath sets the effect before the flag, and EndBreath clears both.
        var effect = _currentVFX!.Transform;
        // The step is capped by speed, so the spores trail a quick move of the mouth: at 10 units
        // a second, a frame of 0.02 seconds moves them at most 0.2 units.
        effect.Position = Vector3.MoveTowards(effect.Position, mouthTransform.Position, setting.VFXPositionDampingSpeed * Clock.Delta);
        effect.Rotation = Quaternion.RotateTowards(effect.Rotation, mouthTransform.Rotation, setting.VFXRotationDampingSpeed * Clock.Delta);
        if (time >= setting.TimeInAnimEnd)
        {
            // Reached on each update from TimeInAnimEnd until the action ends. Damage is over by
            // then, but the effect keeps following the mouth until EndBreath returns it.
            DisableCounterIndicator();
            _currentVFX.StopVFX();
        }
        else if (time >= setting.FirstTickTimeInAnim && Clock.Time - _lastTickTime > setting.EffectTickInterval)
        {
            // The first tick waits for a point in the animation, later ones for clock time: with
            // both defaults at 0.3, damage starts 30 percent in and repeats once more than 0.3
            // seconds have passed.
            TickBreathEffect(setting);
        }
    }

    private void BeginBreath(EmitterBreathSetting setting)
    {
        _currentVFX = PopVFX();
        AudioManager.Play(setting.AudioClip);
        // Set outright, because a reused effect still stands where its last breath left it and
        // would otherwise glide over from there.
        _currentVFX.Transform.Position = mouthTransform.Position;
        _currentVFX.Transform.Rotation = mouthTransform.Rotation;
        _currentVFX.PlayVFX();
        _hasBreathActived = true;
    }

    private void TickBreathEffect(EmitterBreathSetting setting)
    {
        Array.Clear(_hitResults);
        Hurt(setting.TargetLayers, setting.DamagePerTickToTarget, setting);
        if (setting.DamagePerTickToAllies.GetSum() != 0)
        {
            Hurt(setting.AlliesLayers, setting.DamagePerTickToAllies, setting);
        }

        Array.Clear(_hitResults);
        _lastTickTime = Clock.Time;
    }

    private void Hurt(LayerMask layers, BaseDamage damage, EmitterBreathSetting setting)
    {
        // Measured from the mouth, whereas CanUse measures from the Emitter's own transform and
        // also passes the blocking layers.
        EnemyAttackTrigger.CheckDamageTrigger(setting.AttackTrigger, mouthTransform, _hitResults, layers);
        // Stops at the first empty slot, so hits must be packed from the front of the buffer.
        for (var i = 0; i < _hitResults.Length && _hitResults[i] is { } hit; i++)
        {
            // Colliders whose object has no entry in Instances are skipped, as are the dead and
            // the Emitter itself, which may stand on the allies' layers.
            if (DamageableObject.Instances.TryGetValue(hit.SceneObject.Id, out var unit) && unit != ThisEnemy && unit.IsAlive)
            {
                unit.ReceiveDamage(damage);
            }
        }
    }

    private void EndBreath()
    {
        _hasBreathActived = false;
        rootMotionController.ReleaseRotationLock();
        if (_currentVFX is { } effect)
        {
            _currentVFX = null;
            PushVFX(effect);
        }
    }

    private EmitterBreathVFX PopVFX() => s_breathVFXPool.Pop(data.VFX, _activeBreathVFXes);

    private void PushVFX(EmitterBreathVFX effect) => s_breathVFXPool.Push(effect, _activeBreathVFXes);
}
