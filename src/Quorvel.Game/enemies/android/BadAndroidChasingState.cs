namespace Quorvel.AI.Enemy;

/// <summary>An android closing in.</summary>
public sealed class BadAndroidChasingState : EnemyChasingState
{
    [Authored] internal float addedAttackStoppingRange;

    protected override float TargetDistanceFromTarget => UnitsRadius + addedAttackStoppingRange;

    // Only a calm android can be provoked again.
    protected override void HandleBreakDistanceReached()
    {
        base.HandleBreakDistanceReached();
        SwitchState<BadAndroidIdleState>();
    }
}
