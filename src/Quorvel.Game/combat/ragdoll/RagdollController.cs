/*
 * Switches a unit between its animated state and a loose body driven by physics. Awake collects
 * the parts and applies the starting state; when health reaches zero, Die drops the weapon, turns
 * the ragdoll on and starts the work in Update. From then on the root follows the body until
 * physics is frozen, and the object is destroyed after a further wait once the player is far
 * enough away. Both waits count from the moment the ragdoll was switched on.
 */
namespace Quorvel.Gameplay;

/// <summary>
/// Lets a dead unit fall as a ragdoll, freezes the body once it has settled, and removes it when the player is far away.
/// It must come after the unit on their object: the unit's own death switches all its colliders off.
/// </summary>
public sealed class RagdollController : Component
{
    private const float DeactivateDistanceFromPlayer = 12;
    private const float RemovalRetrySeconds = 2;
    private const int KeepLayer = -1;

    [Authored] internal bool startingState;
    [Authored] internal RigidBody? velocityReceiver;
    [Authored] internal Vector2 velocityMultiplier = new(1, 5);
    [Authored] internal int switchToLayerOnEnable = KeepLayer;
    [Authored] internal Collider[] ragdollColliders = [];
    [Authored] internal Collider[] nonRagdollColliders = [];
    [Authored] internal Transform? weapon;
    [Authored] internal Transform mainPivotTransform = null!;
    [Authored] internal float freezePhysicsAfter = 5;
    [Authored] internal float deactivateAfter = 10;

    private Animator? _animator;
    private HealthSystem? _healthSystem;
    private NavAgent? _navMeshAgent;
    private NavRootMotionController? _rootMotionController;
    private RigidBody[] _rigidbodies = [];
    private RagdollJoint[] _characterJoints = [];
    private float _startTime;
    /// <summary>
    /// Set by Die alone. A body that is a ragdoll from the start through startingState is therefore
    /// neither frozen nor removed before its death.
    /// </summary>
    private bool _doUpdate;

    public bool IsRagdollActive { get; private set; }

    private static PlayerController? Player => PlayerController.Instance.OrNone();

    public void SetRagdoll(bool value)
    {
        foreach (var joint in _characterJoints)
        {
            joint.EnableCollision = value;
        }

        foreach (var collider in nonRagdollColliders)
        {
            collider.Enabled = !value;
        }

        SetPhysics(value);
        _animator?.Enabled = !value;
        // Going limp leaves the flag as it was, while returning to the living state clears it, so
        // that the agent can move again.
        _navMeshAgent?.IsStopped &= value;
        _navMeshAgent?.Enabled = !value;
        _rootMotionController?.Enabled = !value;
        if (!value)
        {
            return;
        }

        // Starts the clock for both freezePhysicsAfter and deactivateAfter.
        _startTime = Clock.Time;
        if (switchToLayerOnEnable != KeepLayer)
        {
            foreach (var collider in ragdollColliders)
            {
                collider.SceneObject.Layer = switchToLayerOnEnable;
            }
        }
    }

    /// <summary>Throws the body along a blow. A living unit's bones take no notice.</summary>
    public void SetVelocity(Vector3 weaponVelocity)
    {
        if (velocityReceiver.IsNone())
        {
            return;
        }

        var velocity = weaponVelocity * velocityMultiplier.GetRandomBetween();
        // Call this after the ragdoll is switched on, because SetPhysics sets every body's
        // velocity to zero and would wipe out an earlier throw.
        velocityReceiver.Velocity = velocity;
        Logger.Write($"Ragdoll velocity set to {velocity}");
    }

    /// <summary>For authoring: the colliders on the root are the living unit's, all those below it the bones'.</summary>
    public void FetchAllCollidersInChildren()
    {
        nonRagdollColliders = GetComponents<Collider>();
        ragdollColliders = [.. GetComponentsInChildren<Collider>().Except(nonRagdollColliders)];
    }

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _healthSystem = GetComponent<HealthSystem>();
        _navMeshAgent = GetComponent<NavAgent>();
        _rootMotionController = GetComponent<NavRootMotionController>();
        _rigidbodies = GetComponentsInChildren<RigidBody>();
        _characterJoints = GetComponentsInChildren<RagdollJoint>();
        _healthSystem?.OnHealthReachedZero += Die;
        SetRagdoll(startingState);
    }

    protected override void Update()
    {
        if (!_doUpdate)
        {
            return;
        }

        if (IsRagdollActive)
        {
            FollowBody();
            // Whichever comes first freezes the body: all its parts asleep, or the time limit.
            // With the limit at 0 only sleep counts, and with no rigid bodies the test passes at
            // once.
            if (Array.TrueForAll(_rigidbodies, static body => body.IsSleeping) || HasPassed(freezePhysicsAfter))
            {
                SetPhysics(false);
                Logger.Write($"{SceneObject.Name} - ragdoll inactive, disabling physics.");
            }
        }

        // A body that is still moving is not removed, even when its time is up. With the defaults
        // of 5 and 10, it freezes after 5 seconds at the latest and may go after 10.
        if (!IsRagdollActive && HasPassed(deactivateAfter))
        {
            RemoveIfFar();
        }
    }

    protected override void OnDestroy()
    {
        _healthSystem?.OnHealthReachedZero -= Die;
        // Die takes the weapon out of this hierarchy, so it would otherwise outlive the body.
        weapon.OrNone()?.SceneObject.Destroy();
    }

    private void Die()
    {
        weapon.OrNone()?.SetParent(null);
        SetRagdoll(true);
        _doUpdate = true;
    }

    private void SetPhysics(bool value)
    {
        // Also ends the ragdoll phase when Update freezes the body. That path skips SetRagdoll, so
        // the animator and the agent stay off and the corpse keeps its pose.
        IsRagdollActive = value;
        foreach (var collider in ragdollColliders)
        {
            collider.Enabled = value;
        }

        foreach (var body in _rigidbodies)
        {
            body.IsKinematic = !value;
            body.DetectCollisions = value;
            body.UseGravity = value;
            body.Velocity = Vector3.Zero;
        }
    }

    /// <summary>A limit of 0 is never reached.</summary>
    private bool HasPassed(float seconds) => !Scalar.Approximately(seconds, 0) && Clock.Time - _startTime >= seconds;

    // Distances and targeting go by the root, so it stays with the body.
    private void FollowBody()
    {
        // Moving the root carries the pivot along with it, so the pivot's place is noted first and
        // put back afterwards. The root keeps its own height.
        var pivot = mainPivotTransform.Position;
        Transform.Position = pivot with { Y = Transform.Position.Y };
        mainPivotTransform.Position = pivot;
    }

    private void RemoveIfFar()
    {
        if (Player is { } player && Vector3.Distance(player.Transform.Position, Transform.Position) <= DeactivateDistanceFromPlayer)
        {
            // Puts the next check about two seconds later: a limit of 10 becomes 12, counted from
            // the same start. With no player present the body goes without delay.
            deactivateAfter += RemovalRetrySeconds;
            return;
        }

        _doUpdate = false;
        SceneObject.Destroy();
    }
}
