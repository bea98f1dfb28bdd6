namespace Quorvel.AI.Enemy;

/// <summary>A stunned worker, which backs off to the ring afterwards.</summary>
public sealed class MinerStunnedState : EnemyStunnedState
{
    protected override void HandleStunCanceled() => SwitchState<MinerFlankingState>();
}
