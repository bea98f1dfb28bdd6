namespace Quorvel.AI.Enemy;

/// <summary>A stunned brute, which takes up the chase again afterwards.</summary>
public sealed class BruteStunnedState : EnemyStunnedState
{
    protected override void HandleStunCanceled() => SwitchState<BruteChasingState>();
}
