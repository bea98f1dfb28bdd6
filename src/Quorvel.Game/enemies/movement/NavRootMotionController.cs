namespace Quorvel.Gameplay.Enemy;

/// <summary>Moves an enemy by its animation, so that its feet do not slide, while its agent only plans the way.</summary>
public sealed class NavRootMotionController : Component, IRootMotionListener
{
    // The turning speed rises from the usual to the top one as the way ahead swings from this facing to a right angle.
    private const float TargetAngularSpeedDot = 0.85f;
    private const float FloorClearance = 0.2f;

    [Authored] public float TargetAngularSpeed = 300;
    [Authored] public float TopAngularSpeed = 1000;
    [Authored] public bool AgressiveCollisionCheck;
    [Authored] public RotationMode RotationUpdateMode = RotationMode.FollowNavPath;
    [Authored] internal LayerMask collisionMask;

    private readonly Collider[] _overlapBuffer = new Collider[1];
    private NavAgent _agent = null!;
    private Animator _animator = null!;
    private float _radius;
    private Vector3 _offset;
    private Transform? _lockedRotationTarget;
    private float _angularSpeedOverride;

    public enum RotationMode
    {
        None = 0,
        FollowNavPath = 1,
        LockedTarget = 2,
    }

    /// <summary>A knock-back, added to the next move.</summary>
    public void AddPositionOffset(Vector3 offset) => _offset += offset;

    public void LockRotationTarget(Transform target)
    {
        _lockedRotationTarget = target;
        RotationUpdateMode = RotationMode.LockedTarget;
    }

    public void LockRotationTarget(Transform target, float angularSpeed)
    {
        LockRotationTarget(target);
        _angularSpeedOverride = angularSpeed;
    }

    public void ReleaseRotationLock()
    {
        _lockedRotationTarget = null;
        _angularSpeedOverride = -1;
        RotationUpdateMode = RotationMode.FollowNavPath;
    }

    public bool CheckPositionCollisions(Vector3 worldPosition) =>
        Physics.OverlapSphere(ProbeAt(worldPosition), _radius, _overlapBuffer, collisionMask, TriggerQuery.Ignore) > 0;

    public void OnRootMotion()
    {
        var from = Transform.Position;
        var animated = _animator.RootPosition;
        var offset = _offset.Flat;
        _offset = Vector3.Zero;

        Transform.Rotation = _animator.RootRotation;
        UpdateRotation();

        // The agent keeps to the walkable area. Following it there stops a knock-back from burying the body in a wall.
        _agent.NextPosition = animated + offset;
        var reached = _agent.NextPosition;
        if (reached == from)
        {
            return;
        }

        if (AgressiveCollisionCheck && RunsIntoSomething(from, reached))
        {
            _agent.NextPosition = from;
        }
        else
        {
            Transform.Position = reached;
        }
    }

    protected override void Awake()
    {
        _agent = GetComponentInChildren<NavAgent>()!;
        _animator = GetComponentInChildren<Animator>() ?? GetComponentInParent<Animator>()!;
        _radius = Require<CapsuleCollider>().Radius;
    }

    protected override void OnEnable()
    {
        _agent.UpdatePosition = false;
        _agent.UpdateRotation &= RotationUpdateMode == RotationMode.None;
    }

    protected override void OnDisable() => _agent.UpdatePosition = true;

    private Vector3 ProbeAt(Vector3 position) => position with { Y = _radius + FloorClearance };

    // Only a step toward the obstacle counts: a body that the player has walked into must still be able to back away.
    private bool RunsIntoSomething(Vector3 from, Vector3 to) =>
        CheckPositionCollisions(to) && Vector3.Dot(to - from, _overlapBuffer[0].ClosestPoint(ProbeAt(from)) - ProbeAt(from)) > 0;

    private void UpdateRotation()
    {
        if (RotationUpdateMode == RotationMode.LockedTarget && _lockedRotationTarget.Exists())
        {
            Transform.TurnToward(_lockedRotationTarget.Position, _angularSpeedOverride > 0 ? _angularSpeedOverride : TargetAngularSpeed);
        }
        else if (RotationUpdateMode == RotationMode.FollowNavPath && _agent is { Enabled: true, IsStopped: false, HasPath: true })
        {
            var facing = Vector3.Dot(Transform.Forward, (_agent.SteeringTarget - Transform.Position).Normalized);
            var urgency = Scalar.Clamp01((TargetAngularSpeedDot - facing) / TargetAngularSpeedDot);
            Transform.TurnToward(_agent.SteeringTarget, float.Lerp(TargetAngularSpeed, TopAngularSpeed, urgency));
        }
    }
}
