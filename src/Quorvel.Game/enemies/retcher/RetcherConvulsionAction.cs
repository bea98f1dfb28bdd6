/*
 * Runs a timed spray whose drops burst into small spheres of damage. Once the animation passes
 * TimeInAnim, OnUpdate takes an effect from a static pool, places it at the origin transform and
 * listens for its particle collisions, each of which ends in DealDamageAtPosition. The pool is
 * shared between instances, so an effect is subscribed when popped and unsubscribed when pushed. A
 * spray may outlive its action: OnUpdate hands the effect back whether or not the action is still
 * active.
 */
namespace Quorvel.AI.Enemy;

/// <summary>A fit that sprays the Retcher's insides about; every drop that strikes something bursts.</summary>
public sealed class RetcherConvulsionAction : BaseAbilityAction<RetcherConvulsionData, RetcherConvulsionSetting>
{
    /// <summary>Seconds after which a spray is taken back, whether or not its particles are gone.</summary>
    public const float DisableStuckParticleAfter = 10;

    /// <summary>
    /// An effect is either in this stack or held by one action as _vfx, never both, so two Retchers
    /// cannot drive the same spray.
    /// </summary>
    private static Stack<ConvulsionVFX>? s_vfxPool;

    [Authored] internal NavRootMotionController rootMotionController = null!;
    [Authored] internal Transform vfxOriginPosition = null!;
    [Authored] internal int initialVFXPoolSize;

    private readonly Collider[] _hitResults = new Collider[1];
    private readonly Collider[] _blastResults = new Collider[8];
    private readonly List<DamageableObject> _struck = [];
    private ConvulsionVFX? _vfx;
    private float _vfxStartTime;
    private bool _hasConvulsionActived;

    private RetcherConvulsionSetting Setting => data.GetFirstSetting()!;

    public override bool CanUse()
    {
        if (!base.CanUse())
        {
            return false;
        }

        var canUse = EnemyAttackTrigger.CheckDamageTrigger(Setting.DamageTrigger, Transform, _hitResults, Setting.TargetLayers);
        // Emptied so that the buffer does not keep hold of a collider that may since have been
        // destroyed.
        Array.Clear(_hitResults);
        return canUse;
    }

    protected override void OnAwake()
    {
        base.OnAwake();

        // The pool lives under the scene's pool parent, and goes with it.
        if (s_vfxPool is null || s_vfxPool.Any(vfx => vfx.IsNone()))
        {
            // One dead effect condemns the whole stack, since the pooled ones share a parent and
            // go with it. A pool size of zero is allowed: PopVFX makes what is missing.
            s_vfxPool = new Stack<ConvulsionVFX>();
            for (var i = 0; i < initialVFXPoolSize; i++)
            {
                s_vfxPool.Push(CreateVFX());
            }
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsActive)
        {
            var time = LastAnimatorStateInfo.NormalizedTime;
            if (!_hasConvulsionActived && time >= Setting.TimeInAnim)
            {
                // The flag set here keeps later frames past TimeInAnim from starting a second
                // spray in the same run.
                StartAbility();
            }
            else if (_hasConvulsionActived && time >= Setting.TimeInAnimEnd)
            {
                DisableCounterIndicator();
            }
        }

        // Checked outside the IsActive block, because drops can still be flying after the action
        // has ended. A spray begun at 20 seconds is taken back by 30 even if it still claims to
        // play.
        if (_vfx is not null && (Clock.Time - _vfxStartTime >= DisableStuckParticleAfter || !_vfx.IsPlaying))
        {
            PushVFX(_vfx);
            _vfx = null;
        }
    }

    // Drops already in flight live on, and still burst.
    protected override void OnActionCanceled()
    {
        base.OnActionCanceled();
        _hasConvulsionActived = false;
        // The effect stays in _vfx so that OnUpdate can collect it once its last drops are gone.
        _vfx?.InterruptParticle();
    }

    protected override void OnActionFinished()
    {
        base.OnActionFinished();
        _hasConvulsionActived = false;
    }

    protected override void OnDestroyCall()
    {
        base.OnDestroyCall();
        if (_vfx is not null)
        {
            _vfx.ParticleCollisionOccured -= OnParticleCollided;
            // The effect hangs under the pool's parent, not under this object, so it has to be
            // destroyed by hand.
            _vfx.SceneObject.Destroy();
            _vfx = null;
        }
    }

    private static ConvulsionVFX CreateVFX(ConvulsionVFX template)
    {
        var vfx = template.Instantiate(PoolsParent.ThisTransform);
        vfx.SceneObject.SetActive(false);
        return vfx;
    }

    private ConvulsionVFX CreateVFX() => CreateVFX(data.Vfx);

    private void StartAbility()
    {
        _hasConvulsionActived = true;
        if (_vfx is not null)
        {
            // A previous spray may still be out. Pushing it first keeps it from being lost, and
            // the stack then hands that same effect back at once.
            PushVFX(_vfx);
        }

        _vfx = PopVFX();
        _vfx.SceneObject.SetActive(true);
        _vfx.SetupVFX(PoolsParent.ThisTransform, vfxOriginPosition);
        _vfx.StartVFX();
        _vfxStartTime = Clock.Time;
    }

    private ConvulsionVFX PopVFX()
    {
        var pool = s_vfxPool ??= new Stack<ConvulsionVFX>();
        var vfx = pool.Count > 0 ? pool.Pop() : CreateVFX();
        vfx.ParticleCollisionOccured += OnParticleCollided;
        return vfx;
    }

    private void PushVFX(ConvulsionVFX vfx)
    {
        if (vfx.IsNone())
        {
            return;
        }

        vfx.Reset();
        // Left subscribed, the effect would also report to this action when another Retcher uses
        // it.
        vfx.ParticleCollisionOccured -= OnParticleCollided;
        vfx.SceneObject.SetActive(false);
        (s_vfxPool ??= new Stack<ConvulsionVFX>()).Push(vfx);
    }

    private void OnParticleCollided(Vector3 point) => DealDamageAtPosition(point);

    private void DealDamageAtPosition(Vector3 point)
    {
        var setting = Setting;
        var found = Physics.OverlapSphere(point, setting.ExplosionRange, _blastResults, setting.TargetLayers, TriggerQuery.Ignore);
        _struck.Clear();
        for (var i = 0; i < found; i++)
        {
            // Colliders that belong to no registered unit are passed over, and a unit with several
            // colliders is hurt once per blast. Each drop is its own blast, so several drops can
            // still hurt the same unit.
            if (DamageableObject.Instances.TryGetValue(_blastResults[i].SceneObject.Id, out var unit) && !_struck.Contains(unit))
            {
                _struck.Add(unit);
            }
        }

        foreach (var unit in _struck)
        {
            var damage = unit is PlayerController ? setting.DamageToPlayer : setting.DamageToAllies;

            // Nothing to deal would still rouse an ally and make it flinch.
            if (damage.GetSum() > 0)
            {
                unit.ReceiveDamage(damage);
            }
        }

        Array.Clear(_blastResults);
    }
}
