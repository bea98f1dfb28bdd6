/*
 * Carries one pooled glob through shot, flight, burst and return. ShotBullet stores the shot,
 * builds the arc and wakes the object; Update then calls Fly until OnTriggerEnter accepts a
 * collider or the flight runs out of time. A touch swaps _isMoving for _isVfxLastStage, deals the
 * damage and leaves Burst to count down. Both endings pass through ReturnToPool, which must undo
 * what the burst changed, because the same object is shot again.
 */
namespace Quorvel.Gameplay.Weapons;

/// <summary>
/// A glob of the Spitter's: lobbed on a cubic arc, it bursts on the first solid thing it touches and hurts what stands
/// closest within a small radius. All Spitters draw their globs from one pool.
/// </summary>
public sealed partial class SpitterBullet : Component, ITriggerListener
{
    private const float Never = float.MinValue;
    private const float SamePoint = 1e-5f;

    [Authored] internal float speed = 10;
    [Authored] internal float damageRadius = 0.6f;
    [Authored] internal float vfxExplosionDuration = 0.5f;

    /// <summary>A glob that has touched nothing by then is lost, and goes back to the pool.</summary>
    [Authored] internal float maxFlightSeconds = 5;

    [Authored] internal LayerMask collisionMask;
    [Authored] internal LayerMask damageMask;
    [Authored] internal Curve speedDynamicCurve = Curve.Constant(1);
    [Authored] internal float curve1stPivot = 0.2f;
    [Authored] internal float curve2ndPivot = 0.75f;
    [Authored] internal float curveHeightMultiplier = 0.2f;

    /// <summary>Played where the glob bursts.</summary>
    [Authored] internal ParticleSystem? burstEffect;

    [Authored] internal AudioClipData? burstSound;

    /// <summary>Drawn behind the glob in flight; a glob taken from the pool must not trail from where it last burst.</summary>
    [Authored] internal TrailRenderer? trail;

    private Transform _transform = null!;
    private bool _isMoving;
    private bool _isVfxLastStage;
    private float _hitTime = Never;
    private float _flightStartTime;
    private int _damage;
    /// <summary>
    /// Parameter of the cubic, not seconds: 0 is the start, 1 the aim point, and more than 1 lies
    /// beyond it.
    /// </summary>
    private float _timeOnCurve;
    private float _distance;
    private Vector3 _attackStartPosition;
    private Vector3 _attackDestination;
    private Vector3 _curve1stPoint;
    private Vector3 _curve2ndPoint;
    private Vector3 _attackDirection;
    private Collider _selfCollider = null!;
    private Collider?[] _hitBuffer = new Collider[3];
    private Collider[] _ownerColliders = [];

    public static SpitterPull Pull { get; } = new();

    public bool IsFlying => _isMoving;

    public bool IsBursting => _isVfxLastStage;

    public (Vector3 First, Vector3 Second) ControlPoints => (_curve1stPoint, _curve2ndPoint);

    public Vector3 Destination => _attackDestination;

    public Vector3 Direction => _attackDirection;

    /// <summary>
    /// The straight line from start to aim point, not the length of the arc.
    /// </summary>
    public float Length => _distance;

    public static void InitializePull(SpitterBullet template) => Pull.InitializePull(template);

    /// <summary>
    /// Needs _transform, so Awake must have run. Each value that a former flight left behind and
    /// this one reads is overwritten before the object is activated.
    /// </summary>
    public void ShotBullet(Collider[] ownerColliders, Vector3 start, Vector3 destination, int damage)
    {
        _ownerColliders = ownerColliders;
        _hitBuffer = new Collider[ownerColliders.Length + 1];
        (_attackStartPosition, _attackDestination) = (start, destination);
        var way = destination - start;
        _distance = way.Length();
        // A shot at its own start has no direction; dividing by a zero length would give NaN.
        _attackDirection = _distance < SamePoint ? Vector3.Zero : way / _distance;
        _damage = damage;

        // The lift grows with distance. With the default pivots, a shot from (0, 0, 0) to (10, 0,
        // 0) is lifted by 2, which puts the control points at (2, 2, 0) and (7.5, 2, 0).
        var lift = new Vector3(0, _distance * curveHeightMultiplier, 0);
        _curve1stPoint = start + way * curve1stPivot + lift;
        _curve2ndPoint = start + way * curve2ndPivot + lift;
        _timeOnCurve = 0;
        _flightStartTime = Clock.Time;
        _isMoving = true;
        _transform.Position = start;
        // Cleared only after the move to the new start, so that the jump there leaves no streak.
        trail?.Clear();
        SceneObject.SetActive(true);
    }

    /// <summary>Bursts where it is, hurting nobody.</summary>
    public void StartVfxLastStage()
    {
        _isVfxLastStage = true;
        _hitTime = Clock.Time;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Triggers, layers outside collisionMask and the shooter's own colliders are flown
        // through; the last matters because the glob starts at the shooter's mouth.
        if (!_isMoving || other.IsTrigger || !collisionMask.Contains(other.SceneObject.Layer) || Array.IndexOf(_ownerColliders, other) >= 0)
        {
            return;
        }

        // Cleared first, so a second collider touched at the same moment is turned away by the
        // check above and cannot cause a second burst.
        _isMoving = false;
        _selfCollider.Enabled = false;
        StartVfxLastStage();
        burstEffect?.Play();
        AudioManager.Play(burstSound);

        var found = Physics.OverlapSphere(_transform.Position, damageRadius, _hitBuffer, damageMask, TriggerQuery.Ignore);
        // Only the first collider in the buffer is looked up, and one whose scene object has no
        // entry in Instances takes no damage.
        if (found > 0 && DamageableObject.Instances.TryGetValue(_hitBuffer[0]!.SceneObject.Id, out var unit))
        {
            unit.ReceiveDamage(_damage);
        }

        // Lets go of the colliders, which a waiting glob would otherwise keep referenced.
        Array.Clear(_hitBuffer);
    }

    protected override void Awake()
    {
        _transform = Transform;
        _selfCollider = Require<Collider>();
    }

    protected override void Update()
    {
        if (_isMoving)
        {
            Fly();
        }

        if (_isVfxLastStage)
        {
            Burst();
        }
    }

    /// <summary>
    /// A destroyed glob must leave the free list, or Pop could hand it out.
    /// </summary>
    protected override void OnDestroy() => Pull.Remove(this);

    // Past the aim point the same polynomial carries the glob on and down, until it touches something.
    private void Fly()
    {
        if (Clock.Time - _flightStartTime > maxFlightSeconds)
        {
            ReturnToPool();
            return;
        }

        var step = speed * Clock.Delta;
        // The step is a share of the curve, not metres: at speed 10 with a constant curve of 1, a
        // frame of 0.02 seconds adds 0.2.
        _timeOnCurve += step * speedDynamicCurve.Evaluate(_timeOnCurve + step);
        var along = _timeOnCurve * speedDynamicCurve.Evaluate(_timeOnCurve);
        _transform.Position = BezierCurve.EvaluateCubicCurve(along, _attackStartPosition, _curve1stPoint, _curve2ndPoint, _attackDestination);
    }

    private void Burst()
    {
        if (Clock.Time - _hitTime > vfxExplosionDuration)
        {
            ReturnToPool();
        }
        else
        {
            // Grows by 1 per second, so a burst of 0.5 seconds ends at about one and a half times
            // its size.
            _transform.LocalScale += Vector3.One * Clock.Delta;
        }
    }

    private void ReturnToPool()
    {
        _isMoving = false;
        _isVfxLastStage = false;
        _hitTime = Never;
        // Without this the next shot would start at the swollen size, and without the collider it
        // would touch nothing.
        _transform.LocalScale = Vector3.One;
        _selfCollider.Enabled = true;
        Pull.Push(this);
    }
}
