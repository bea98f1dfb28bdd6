/*
 * Each frame copies the agent's velocity, then writes its length to the animator as a blend value
 * and a speed multiplier. The parameter hashes are made in Start, before the first Update needs
 * them. Derived classes can replace any of these steps, and UpdateAttack is an empty one for them
 * to fill.
 */
namespace Quorvel.Gameplay;

/// <summary>Feeds a navigation agent's speed to the locomotion blend of an animator.</summary>
public class EnemyAnimationController : Component
{
    [Authored] internal NavAgent navMeshAgent = null!;
    [Authored] internal Animator animator = null!;
    [Authored] internal float moveAnimMultiplier = 1;

    private Vector3 _currentVelocity;
    private int _animIdMoveSpeedBlend;
    private int _animIdMoveSpeedMultiplier;

    protected override void Awake() =>
        navMeshAgent ??= this.FindUnpinned<NavAgent>("Navigation agent reference is not set. Pin it up to reduce load time");

    protected override void Start() => AssignAnimationIDs();

    protected override void Update()
    {
        ReadVelocityValues();
        UpdateMovement();
        UpdateAttack();
    }

    protected virtual void AssignAnimationIDs()
    {
        _animIdMoveSpeedBlend = Animator.Hash("MoveSpeed_Blend");
        _animIdMoveSpeedMultiplier = Animator.Hash("MoveSpeed_Multiplier");
    }

    protected virtual void ReadVelocityValues() => _currentVelocity = navMeshAgent.Velocity;

    protected virtual void UpdateMovement()
    {
        var speed = _currentVelocity.Length();
        animator.SetFloat(_animIdMoveSpeedBlend, speed);
        // Standing still gives 1 instead of a product of 0. With moveAnimMultiplier at 1, a speed
        // of 0.4 gives 0.4 and a speed of 3 is held at 1.
        animator.SetFloat(_animIdMoveSpeedMultiplier, Scalar.Approximately(speed, 0) ? 1 : Scalar.Clamp01(speed * moveAnimMultiplier));
    }

    protected virtual void UpdateAttack()
    {
    }
}
