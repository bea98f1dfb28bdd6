namespace Quorvel.AI.Enemy;

/// <summary>A brute closing in until its long arms can reach.</summary>
public sealed class BruteChasingState : EnemyChasingState
{
    [Authored] internal float attackRange = 1.5f;

    protected override float TargetDistanceFromTarget => UnitsRadius + attackRange;

    protected override void HandleBreakDistanceReached() => SwitchState<BruteIdleState>();
}
