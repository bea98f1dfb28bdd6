/*
 * Keeps a unit in close combat. Entering lists it among the units circling and attacking the
 * player and changes the agent's speed and braking; leaving takes it off both lists and puts the
 * braking back. Each update runs the base movement, then checks whether the target has got too far
 * away, and only then whether it is dead. Subclasses choose the blows: they test volumes with
 * CheckTrigger and report a started action to OnAttackBegun, after which IsAttacking holds back
 * the distance break until the action ends.
 */
namespace Quorvel.AI.Enemy;

/// <summary>Fights the target at close range. Each kind adds its choice of attacks.</summary>
public partial class EnemyAttackState : EnemyState, IRootMotionListener
{
    [Authored] internal float navAgentSpeed = 2;
    [Authored] internal float rotationDampingLenght = 0.5f;
    [Authored] internal float rotationDampingSpeed = 100;
    [Authored] internal LayerMask environmentLayer;
    [Authored] internal LayerMask damageTargetLayers;
    [Authored] internal float attackRange = 1;
    [Authored] internal float requiredDotProduct = 0.6f;

    private readonly Collider[] _overlapBuffer = new Collider[1];
    private bool _originalNavAutoBreak;

    protected override float TargetDistanceFromTarget => UnitsRadius + attackRange;

    public override void StartState(BaseStateMachine owner)
    {
        RootMotionController.AgressiveCollisionCheck = true;
        CombatController.UnitsCirclingTarget.Add(ThisEnemy);
        // From here on the unit counts itself, so a limit compared with this list's Count includes
        // the unit that asks.
        CombatController.UnitsAttackingPlayer.Add(ThisEnemy);
        ThisNavMeshAgent.Speed = navAgentSpeed;
        // Read before the override below, because ExitState writes it back to the agent, which the
        // unit's other states share.
        _originalNavAutoBreak = ThisNavMeshAgent.AutoBraking;
        ThisNavMeshAgent.AutoBraking = false;
        base.StartState(owner);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // The movement step or the distance break may already have switched the state; without the
        // IsActive check a dead target could then cause a second switch.
        if (!TrySwitchingStateOnBreakDistance() && IsActive)
        {
            TrySwitchStateOnTargetKilled();
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        ThisNavMeshAgent.Halt();
        ThisNavMeshAgent.AutoBraking = _originalNavAutoBreak;
        RootMotionController.AgressiveCollisionCheck = false;
        LeaveCombatLists();
        AttackStartTime = Never;
    }

    public override void OnDamaged()
    {
        // A living unit that cannot be staggered keeps its path and shows no hit here; a dead one
        // stops and shows it whatever that setting says.
        if (ThisEnemy.CanBeStaggered || !ThisEnemy.IsAlive)
        {
            StopMovement();
            SetHitAnimation();
        }
    }

    public virtual void OnRootMotion() => RotationUpdate();

    protected override bool CanSwitchStateOnDistanceBreak() => !IsAttacking;

    protected override void HandleBreakDistanceReached() => SwitchState<EnemyChasingState>();

    protected virtual void HandleTargetDied() => Owner.DisableCombatMode();

    protected virtual void RotationUpdate()
    {
        // With the default length of 0.5, a blow begun at time 10 turns with its target until just
        // before 10.5. While AttackStartTime is Never the elapsed time is huge, so the unit does
        // not turn.
        if (CanRotate())
        {
            ThisTransform.TurnToward(TargetTransform.Position, rotationDampingSpeed);
        }
    }

    /// <summary>A blow follows its target only at first, so that it can be side-stepped.</summary>
    protected virtual bool CanRotate() => IsActive && Clock.Time - AttackStartTime < rotationDampingLenght;

    protected void LeaveCombatLists()
    {
        CombatController.UnitsCirclingTarget.Remove(ThisEnemy);
        CombatController.UnitsAttackingPlayer.Remove(ThisEnemy);
    }

    /// <summary>
    /// The dot product of two unit vectors is the cosine of the angle between them, so 0.6 accepts
    /// a target up to about 53 degrees to either side.
    /// </summary>
    protected bool IsFacedToTarget() =>
        Vector3.Dot(ThisTransform.Forward, (TargetTransform.Position - ThisTransform.Position).Normalized) >= requiredDotProduct;

    protected bool TrySwitchStateOnTargetKilled()
    {
        // A missing target fails this pattern just as a dead one does, so both end the fight.
        if (CurrentTarget.OrNone() is { IsAlive: true })
        {
            return false;
        }

        HandleTargetDied();
        return true;
    }

    /// <summary>Whether the attack of this volume would reach the target now, with nothing in its way.</summary>
    protected bool CheckTrigger(in EnemyAttackTrigger attackTrigger) =>
        EnemyAttackTrigger.CheckDamageTrigger(attackTrigger, ThisTransform, _overlapBuffer, damageTargetLayers) &&
        !EnemyAttackTrigger.OverlapsEnvironment(attackTrigger, ThisTransform, _overlapBuffer, environmentLayer);
}
