/*
 * Plays the vomit animation and, between two points of it, keeps up a stream that hurts what its
 * box volumes touch. StartAction fires the trigger and locks the turn toward the target; OnUpdate
 * begins the stream, ticks the damage and stops the flow. Finishing, cancelling and forced
 * interruption all lead to EndStream, which releases the turn and destroys the effect, so whatever
 * a stream sets up must be undone there.
 */
namespace Quorvel.AI.Enemy;

/// <summary>Throws up over whatever stands in front, hurting it a tick at a time for as long as the stream lasts.</summary>
public sealed class RetcherVomitAction : BaseAbilityAction<RetcherVomitData, RetcherVomitSetting>
{
    private static readonly int s_animIdVomit = Animator.Hash("Skill_vomit");

    [Authored] internal Transform vfxOriginPosition = null!;
    [Authored] internal NavRootMotionController rootMotionController = null!;

    private readonly Collider[] _hitResults = new Collider[1];
    private readonly List<DamageableObject> _struck = [];
    private VomitVFX? _vfx;
    private bool _hasVomitActived;
    /// <summary>
    /// The lowest value makes the first tick due at once.
    /// </summary>
    private float _lastDamageTime = float.MinValue;

    private RetcherVomitSetting Setting => data.GetFirstSetting()!;

    /// <summary>Off cooldown, with a target in one of its volumes and nothing solid in any of them.</summary>
    public override bool CanUse()
    {
        if (!base.CanUse())
        {
            return false;
        }

        var setting = Setting;
        // An obstacle in a single volume forbids the attack, while a target in a single volume is
        // enough to allow it. With no volumes at all, the first test passes and the second fails,
        // so the answer is no.
        var canUse = Array.TrueForAll(setting.DamageTriggers, trigger =>
                !EnemyAttackTrigger.CheckEnvironmentTrigger(trigger, Transform, _hitResults, setting.ObstacleLayers)) &&
            Array.Exists(setting.DamageTriggers, trigger =>
                EnemyAttackTrigger.CheckDamageTrigger(trigger, Transform, _hitResults, setting.TargetLayers));
        Array.Clear(_hitResults);
        return canUse;
    }

    public override void StartAction()
    {
        animator.SetTrigger(s_animIdVomit);
        // With neither a target nor a player the animation still plays, only without the turn.
        if ((ThisEnemy.CurrentTarget ?? PlayerController.Instance).OrNone() is { } target)
        {
            rootMotionController.LockRotationTarget(target.Transform, Setting.RotationSpeed);
        }

        base.StartAction();
    }

    /// <summary>Also before its state was entered, when only the turn toward the target has begun.</summary>
    public override void ForceInterruptAction()
    {
        base.ForceInterruptAction();
        EndStream();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsActive)
        {
            return;
        }

        var time = LastAnimatorStateInfo.NormalizedTime;
        // With a start of 0.2 and an end of 0.7, a frame at 0.2 only begins the stream, frames
        // after it try to hurt, and from 0.7 on the flow is stopped.
        if (!_hasVomitActived)
        {
            if (time >= Setting.TimeInAnim)
            {
                BeginStream();
            }
        }
        else if (time >= Setting.TimeInAnimEnd)
        {
            DisableCounterIndicator();
            _vfx.OrNone()?.StopVFX();
        }
        else
        {
            TryDealDamage();
        }
    }

    protected override void OnActionCanceled()
    {
        base.OnActionCanceled();
        EndStream();
    }

    protected override void OnActionFinished()
    {
        base.OnActionFinished();
        EndStream();
    }

    protected override void OnDestroyCall()
    {
        base.OnDestroyCall();
        _vfx.OrNone()?.SceneObject.Destroy();
    }

    private void BeginStream()
    {
        _hasVomitActived = true;
        var parent = PoolsParent.ThisTransform;
        _vfx = data.Vfx.Instantiate(parent);
        _vfx.SetupVFX(parent, ThisEnemy.Transform, vfxOriginPosition);
        _vfx.SceneObject.Name = "VomitVFX";
        // Kept inactive until StartVFX has put it at the mouth. StartVFX does nothing without its
        // two transforms, so SetupVFX must come first.
        _vfx.SceneObject.SetActive(false);
        _vfx.StartVFX();
    }

    /// <summary>
    /// May run more than once for one action; _vfx is null by the second call, so nothing is
    /// destroyed twice.
    /// </summary>
    private void EndStream()
    {
        _hasVomitActived = false;
        rootMotionController.ReleaseRotationLock();
        _vfx.OrNone()?.SceneObject.Destroy();
        _vfx = null;
    }

    // Each volume reaches one collider a tick, and a unit in several volumes is hurt once.
    private void TryDealDamage()
    {
        var setting = Setting;
        // At an interval of 0.25 and a last tick at 10.0, a frame at 10.2 is skipped and one at
        // 10.25 hurts.
        if (Clock.Time - _lastDamageTime < setting.DamageTickIntervals)
        {
            return;
        }

        _struck.Clear();
        foreach (var trigger in setting.DamageTriggers)
        {
            var found = Physics.OverlapBox(Transform.TransformPoint(trigger.DamagePosition), trigger.DamageHalfSize, Transform.Rotation,
                _hitResults, setting.TargetLayers, TriggerQuery.Ignore);
            // The buffer still holds the previous volume's collider when this one finds nothing,
            // so the count must be tested before the slot is read.
            if (found > 0 && DamageableObject.Instances.TryGetValue(_hitResults[0].SceneObject.Id, out var unit) && !_struck.Contains(unit))
            {
                _struck.Add(unit);
            }
        }

        foreach (var unit in _struck)
        {
            unit.ReceiveDamage(setting.DamagePerTick);
        }

        // Set even when nobody was struck, so the volumes are searched once per interval and not
        // every frame.
        _lastDamageTime = Clock.Time;
        Array.Clear(_hitResults);
    }
}
