namespace Quorvel.AI.Enemy;

/// <summary>Runs at the target until it is within reach, or has got away.</summary>
public class EnemyChasingState : EnemyState
{
    [Authored] internal float chasingSpeed = 2;
    [Authored] internal float angularSpeed = 200;
    [Authored] internal bool startAsEngaged;

    private AgentPace _pace;

    /// <summary>A unit sent after its target from afar never gives up.</summary>
    public bool StartAsEngaged { get => startAsEngaged; set => startAsEngaged = value; }

    public override void StartState(BaseStateMachine owner)
    {
        RootMotionController.AgressiveCollisionCheck = true;
        base.StartState(owner);
        if (IsActive)
        {
            _pace.Change(ThisNavMeshAgent, chasingSpeed, angularSpeed);
            StartMovingTowardTarget();
        }
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (!startAsEngaged)
        {
            TrySwitchingStateOnBreakDistance();
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        ThisNavMeshAgent.Halt();
        _pace.Restore(ThisNavMeshAgent);
        RootMotionController.AgressiveCollisionCheck = false;
    }

    protected override void DecisionTreeTick() => SwitchState<EnemyAttackState>();
}
