namespace Quorvel.AI.Enemy;

/// <summary>
/// A Spitter planted as a mortar: it stands where it is, lobs a glob ahead of it at intervals, and a single hit kills it.
/// It never leaves this mode, but a stun.
/// </summary>
public sealed class SpitterMortalState : BaseSpitterAttackState
{
    private static readonly int s_animIdIsMortalState = Animator.Hash("IsMortalState");

    [Authored] internal SpitterAttackAction attackAction = null!;
    [Authored] internal Transform bulletOrigin = null!;
    [Authored] internal HealthSystem healthSystem = null!;
    [Authored] internal float attackCooldown = 1.4f;

    /// <summary>Degrees by which the head is raised to lob.</summary>
    [Authored] internal float aimConstraintOffset = -12;

    private float _lastAttackTime;
    private Vector3 _oldAimOffset;

    /// <summary>Once planted, a Spitter comes back to its mortar after a stun.</summary>
    public bool IsMortalEnabled { get; private set; }

    public override void StartState(BaseStateMachine owner)
    {
        base.StartState(owner);
        IsMortalEnabled = true;
        EnableHeadConstraint();
        CombatController.UnitsCirclingTarget.Remove(ThisEnemy);
        ThisAnimator.SetBool(s_animIdIsMortalState, true);
        healthSystem.SetHealth(1, healthSystem.MaxHealth);
        if (headConstraint is { } head)
        {
            _oldAimOffset = head.Offset;
            head.Offset = _oldAimOffset with { Y = aimConstraintOffset };
        }
    }

    public override void UpdateState() => UpdateHeadConstraint();

    public override void ExitState()
    {
        base.ExitState();
        DisableHeadConstraint();
        ResetHeadConstraint();
    }

    protected override void ResetHeadConstraint()
    {
        base.ResetHeadConstraint();
        headConstraint?.Offset = _oldAimOffset;
    }

    protected override void BrainLogicTick() => DecisionTreeTick();

    protected override void DecisionTreeTick() => TryAttack();

    protected override bool CanRotate() => false;

    // The shot is noted first: the shared handling decides again at once, and must see the cooldown running.
    protected override void OnAttackActionCanceled(AttackActionBase action)
    {
        _lastAttackTime = Clock.Time;
        base.OnAttackActionCanceled(action);
    }

    protected override void OnAttackActionFinished(AttackActionBase action)
    {
        _lastAttackTime = Clock.Time;
        base.OnAttackActionFinished(action);
    }

    private void TryAttack()
    {
        if (!IsActive || IsAttacking || Clock.Time - _lastAttackTime < attackCooldown || CurrentTarget.IsNone())
        {
            return;
        }

        var reach = MathF.Min(MeasureDistanceToTarget(), attackRange);
        OnAttackBegun(attackAction);
        attackAction.StartMortalAttack(bulletOrigin.Position + bulletOrigin.Forward * reach);
    }
}
