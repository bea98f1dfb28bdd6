/*
 * Holds the unit in its stun until the time since the last start of the count reaches the
 * duration, then calls HandleStunCanceled on each update for as long as the state stays active.
 * The duration can be set from outside, and leaving the state puts it back to the default.
 */
namespace Quorvel.AI.Enemy;

/// <summary>Reels until the stun has run out. Each kind says where it goes from there.</summary>
public class EnemyStunnedState : EnemyState
{
    [Authored] internal float defaultStunDuration = 1;

    private float _stunStartTime;
    private float _stunDuration;

    public void OverrideStunDuration(float duration) => _stunDuration = duration;

    /// <summary>
    /// Called during a stun, it begins the count again: with a duration of 1 and a start at 5, a
    /// call at 5.6 moves the end to 6.6.
    /// </summary>
    public void StartNewCounting() => _stunStartTime = Clock.Time;

    public override void StartState(BaseStateMachine owner)
    {
        StartNewCounting();
        RootMotionController.AgressiveCollisionCheck = true;
        ThisAnimator.SetBool(EnemyAnimatorIds.IsStunned, true);
        base.StartState(owner);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Clock.Time - _stunStartTime >= _stunDuration)
        {
            HandleStunCanceled();
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        _stunDuration = defaultStunDuration;
        RootMotionController.AgressiveCollisionCheck = false;
        ThisAnimator.SetBool(EnemyAnimatorIds.IsStunned, false);
    }

    protected virtual void HandleStunCanceled()
    {
    }
}
