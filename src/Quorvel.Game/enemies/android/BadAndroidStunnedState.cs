namespace Quorvel.AI.Enemy;

/// <summary>A stunned android, which attacks again the moment it recovers.</summary>
public sealed class BadAndroidStunnedState : EnemyStunnedState
{
    protected override void HandleStunCanceled() => SwitchState<BadAndroidAttackState>();
}
