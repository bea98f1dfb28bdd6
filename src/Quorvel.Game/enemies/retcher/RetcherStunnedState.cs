namespace Quorvel.AI.Enemy;

/// <summary>A stunned Retcher, which takes up the fight where it stands.</summary>
public sealed class RetcherStunnedState : EnemyStunnedState
{
    protected override void HandleStunCanceled() => SwitchState<RetcherAttackState>();
}
