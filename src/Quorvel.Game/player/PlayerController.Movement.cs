/*
 * Turns the stick into facing, animation and movement. ReadStick cleans the raw value into
 * _movementInputValue, so it has to run before the methods that use it in the same frame.
 * UpdateRotation derives the facing from it and the camera, and UpdateLocomotion eases its length
 * for the animator. The animator's motion then comes back through OnRootMotion, which swaps in the
 * vertical speed kept by UpdateGravity.
 */
namespace Quorvel.Gameplay.Player;

// The character walks by root motion alone: this part chooses its facing and feeds the animator.
public sealed partial class PlayerController
{
    private static readonly int _animIDMovementVelocity = Animator.Hash("MovementVelocity");
    private static readonly int _animIDStunned = Animator.Hash("Stunned");
    private static readonly int _animIDMovementBlend = Animator.Hash("MovementBlend");
    private static readonly int[] _animIDIdleBreakers = [Animator.Hash("IdleBreaker_2"), Animator.Hash("IdleBreaker_1")];

    [Authored] internal InputAction movementActionReference = null!;
    [Authored] internal AttackActionBase[] movementLockingActions = [];
    [Authored] internal bool useGravity;
    [Authored] internal float rotationSmoothTime = 0.14f;
    [Authored] internal float movementDampingSpeed = 1;
    [Authored] internal float movementValueDeadzone = 0.25f;
    [Authored] internal float idleBreakerWaitTime = 5;
    [Authored] internal float idleBreakerChance = 0.5f;

    private readonly ActionLocks _movementLocks = new();
    /// <summary>
    /// Exactly zero inside the dead zone, so other code can compare it with Vector2.Zero.
    /// </summary>
    private Vector2 _movementInputValue;
    private bool _isMovingStarted;
    /// <summary>
    /// When the stick came to rest, or when the last idle breaker roll was made.
    /// </summary>
    private float _inactivityStartTime;
    private float _rotationVelocity;
    private float _ySpeed;

    public static bool IsInputApproximatelyZero { get; private set; } = true;
    public static bool IsTutorialInProgress => TutorialManager.TutorialIsInProgress;

    /// <summary>The yaw in degrees that the stick last asked for.</summary>
    public float TargetRotation { get; private set; }

    /// <summary>Where the stick points in the world; the facing while it rests.</summary>
    public Vector3 TargetDirection { get; private set; }

    /// <summary>The stick's deflection, eased.</summary>
    public float MovementVelocity { get; private set; }

    public bool IsLocked => _movementLocks.IsLocked;

    /// <summary>
    /// Action locks are left out on purpose of this test: a locked character cannot turn, but its
    /// movement blend goes on.
    /// </summary>
    private bool CanUpdateBlend => IsAlive && !IsStunned && !IsTutorialInProgress;
    private bool CanTurn => CanUpdateBlend && !IsLocked;

    void IRootMotionListener.OnRootMotion()
    {
        if (IsAlive)
        {
            // The sideways motion is the animation's own. The vertical part is replaced, and being
            // a speed it is multiplied by the frame time.
            CharacterControllerRef!.Move(_animator.DeltaPosition with { Y = _ySpeed * Clock.Delta });
        }
    }

    private void ReadStick()
    {
        // Rounding to two decimals comes before the dead zone: with a limit of 0.25, 0.246 becomes
        // 0.25 and counts as movement, while 0.244 becomes 0.24 and does not.
        var stick = Vector2.Round(movementActionReference.Value * 100) / 100;
        // Both axes must be small for the stick to count as resting, so (0.1, 0.9) keeps its 0.1.
        if (MathF.Abs(stick.X) < movementValueDeadzone && MathF.Abs(stick.Y) < movementValueDeadzone)
        {
            // True only on the first resting frame; without it the idle wait would restart each
            // frame and never run out.
            if (_isMovingStarted)
            {
                _inactivityStartTime = Clock.Time;
            }

            _movementInputValue = Vector2.Zero;
            _isMovingStarted = false;
            // Lets ReleaseStuckEnemies check again the next time the character sets off.
            _isStuckEnemyChecked = false;
        }
        else
        {
            _movementInputValue = stick;
            _isMovingStarted = true;
        }
    }

    private void UpdateRotation()
    {
        IsInputApproximatelyZero = _movementInputValue == Vector2.Zero;
        if (IsInputApproximatelyZero)
        {
            TargetDirection = Transform.Forward;
            return;
        }

        var cameraYaw = CameraHelper.MainGameplayCamera?.Transform.Forward.Yaw ?? 0;
        // X comes first so that pushing the stick up means 0 degrees. With the camera at yaw 90, a
        // stick pushed right adds 90 and gives 180.
        TargetRotation = cameraYaw + float.RadiansToDegrees(MathF.Atan2(_movementInputValue.X, _movementInputValue.Y));
        TargetDirection = Quaternion.Yaw(TargetRotation) * Vector3.Forward;
        // The targets above are updated even when turning is barred, so they still tell where the
        // player points.
        if (CanTurn)
        {
            var yaw = Scalar.SmoothDampAngle(Transform.Forward.Yaw, TargetRotation, ref _rotationVelocity, rotationSmoothTime);
            Transform.Rotation = Quaternion.Yaw(yaw);
        }
    }

    private void UpdateLocomotion()
    {
        // At a damping speed of 1, going from rest to full deflection takes one second.
        MovementVelocity = Scalar.MoveTowards(MovementVelocity, _movementInputValue.Length(), movementDampingSpeed * Clock.Delta);
        _animator.SetBool(_animIDStunned, IsStunned);
        _animator.SetFloat(_animIDMovementBlend, CanUpdateBlend ? MovementVelocity : 0);
        // Otherwise the animator keeps the last speed it was given.
        if (CanUpdateBlend)
        {
            _animator.SetFloat(_animIDMovementVelocity, MovementSpeed);
        }
    }

    private void UpdateGravity()
    {
        if (useGravity)
        {
            // Speed builds up by one fixed step per call, so this expects to be called once per
            // physics step. Without gravity it stays at 0.
            _ySpeed = CharacterControllerRef!.IsGrounded ? 0 : _ySpeed + Physics.Gravity.Y * Clock.FixedDelta;
        }
    }

    private void UpdateIdleBreaker()
    {
        if (_isMovingStarted || Clock.Time - _inactivityStartTime < idleBreakerWaitTime)
        {
            return;
        }

        // Restarted whether or not the roll succeeds, so there is one roll per wait. At 5 seconds
        // and a chance of 0.5, a breaker comes about every 10 seconds.
        _inactivityStartTime = Clock.Time;
        if (EngineRandom.Value <= idleBreakerChance)
        {
            _animator.SetTrigger(_animIDIdleBreakers[EngineRandom.Range(0, _animIDIdleBreakers.Length)]);
        }
    }
}
