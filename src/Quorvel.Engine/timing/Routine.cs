/*
 * Runs an iterator in slices: Begin takes the first at once, and ResumeAll then advances the
 * listed routines whose wait is over in the given phase. Step runs until a yield has to wait and
 * records what for, which IsDue checks later. Nested iterators share the routine through a stack
 * of callers. Stop leaves the routine in the shared list, which is swept in the EndOfFrame phase.
 */
namespace Quorvel.Engine;

/// <summary>Steps spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
[Transient]
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly Component owner;
    private readonly IEnumerator root;
    private IEnumerator current;
    private Stack<IEnumerator>? callers;
    private Wait? wait;
    private Routine? awaited;
    private int yieldedOnFrame;
    private double dueGameTime;
    private double dueRealTime;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        root = current = steps;
    }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        owner.Routines?.Remove(this);
    }

    internal static void ResumeAll(RoutinePhase phase)
    {
        // Routines begun during this pass join the end of the list and are not advanced again by
        // it.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            running[i].Advance(phase);
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            running.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    internal bool Runs(IEnumerator? steps) => root == steps;

    internal void Begin()
    {
        IsRunning = true;
        running.Add(this);
        Advance(null);
    }

    private void Advance(RoutinePhase? phase)
    {
        try
        {
            IsRunning &= !owner.IsDestroyed;
            if (IsRunning && (phase is null || IsDue(phase.Value)))
            {
                Step();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }

    /// <summary>
    /// A routine that yields in frame 10 resumes in Update no earlier than frame 11. The condition
    /// comes last, so it is called only once all else holds.
    /// </summary>
    private bool IsDue(RoutinePhase phase) =>
        phase == (wait?.Phase ?? RoutinePhase.Update)
        && (phase != RoutinePhase.Update || Clock.Frame > yieldedOnFrame)
        && Clock.HasReached(Clock.FrameTime, dueGameTime)
        && Clock.HasReached(Clock.FrameRealTime, dueRealTime)
        && awaited is not { IsRunning: true }
        && (wait?.Condition?.Invoke() ?? true);

    private void Step()
    {
        while (IsRunning)
        {
            if (!current.MoveNext())
            {
                if (callers is { Count: > 0 })
                {
                    current = callers.Pop();
                    continue;
                }

                Stop();
            }
            else if (current.Current is IEnumerator inner)
            {
                (callers ??= []).Push(current);
                current = inner;
            }
            else if (current.Current is not Wait { Condition: { } condition } || !condition())
            {
                // Any other yield, null included, clears both and is due at the next frame's
                // Update; a condition that already holds skips this and the loop goes on.
                wait = current.Current as Wait;
                awaited = current.Current as Routine;
                yieldedOnFrame = Clock.Frame;
                dueGameTime = Clock.FrameTime + (wait?.GameDuration ?? 0);
                dueRealTime = Clock.FrameRealTime + (wait?.RealDuration ?? 0);
                return;
            }
        }
    }
}
