/*
 * Waits for a random time drawn on entry, then either plays one idle breaker, which puts off the
 * end, or leaves through SwitchToWanderingState. UpdateState does not call the base version, so
 * neither movement nor hit tracking runs while idling. The trigger names, their hashes made in
 * Awake and the durations belong together by index.
 */
namespace Quorvel.AI.Enemy;

/// <summary>Stands about for a while, perhaps fidgets once, then wanders off.</summary>
public class EnemyIdleState : EnemyState
{
    private const float RestAfterBreaker = 2;

    [Authored] internal Vector2 idleDurationRange;
    [Authored] internal string[] idleBreakerTriggers = [];
    [Authored] internal int[] idleBreakersDurations = [];
    [Authored] internal float idleBreakerChance = 0.5f;
    [Authored] internal bool avoidWanderingState;

    private int[] _idleBreakerIds = [];
    private float _endTime;
    private bool _playedIdleBreaker;

    public override void StartState(BaseStateMachine owner)
    {
        _playedIdleBreaker = false;
        _endTime = Clock.Time + EngineRandom.Range(idleDurationRange.X, idleDurationRange.Y);
        base.StartState(owner);
    }

    public override void UpdateState()
    {
        if (Clock.Time >= _endTime)
        {
            DecisionTreeTick();
        }
    }

    protected override void Awake() => _idleBreakerIds = Array.ConvertAll(idleBreakerTriggers, Animator.Hash);

    protected override void DecisionTreeTick()
    {
        if (!_playedIdleBreaker && EngineRandom.Value < idleBreakerChance)
        {
            PlayRandomIdleBreaker();
        }
        else
        {
            SwitchToWanderingState();
        }
    }

    protected virtual void SwitchToWanderingState()
    {
        if (avoidWanderingState)
        {
            SwitchState<EnemyIdleState>();
        }
        else
        {
            SwitchState<EnemyWanderingState>();
        }
    }

    protected void PlayRandomIdleBreaker()
    {
        // With nothing to play, the flag and the end time stay as they are, so the next update
        // rolls again until the chance fails and the unit moves on.
        if (_idleBreakerIds.Length == 0)
        {
            return;
        }

        var index = EngineRandom.Range(0, _idleBreakerIds.Length);
        ThisAnimator.SetTrigger(_idleBreakerIds[index]);
        _playedIdleBreaker = true;
        // A breaker of 3 started at time 20 sets the end to 20 + 3 + 2 = 25. Every trigger needs a
        // duration at the same index, or this lookup throws.
        _endTime = Clock.Time + idleBreakersDurations[index] + RestAfterBreaker;
    }
}
