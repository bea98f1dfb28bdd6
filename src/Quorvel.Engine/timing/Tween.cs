namespace Quorvel.Engine;

/// <summary>
/// A sequence of eased changes, pauses and calls that plays from the next update on. It goes on while its owner is
/// inactive and ends when the owner is destroyed. Each change reads its starting value when its turn comes.
/// </summary>
[Transient]
public sealed class Tween
{
    private static readonly List<Tween> running = [];

    private readonly Entity owner;
    private readonly List<Step> steps = [];
    private float elapsed;
    private float duration;
    private bool usesRealTime;

    private Tween(Entity owner) => this.owner = owner;

    public bool IsRunning { get; private set; } = true;

    /// <summary>An empty sequence, already started: chain its steps on.</summary>
    public static Tween On(Entity owner)
    {
        running.Add(new Tween(owner));
        return running[^1];
    }

    /// <summary>With <paramref name="together"/> it starts with the step before it rather than after all of them.</summary>
    public Tween To(Func<float> read, Action<float> write, float end, float seconds, Ease ease = Ease.OutQuad, bool together = false) =>
        Change(read, (start, t) => write(t == 1 ? end : Scalar.LerpUnclamped(start, end, t)), seconds, ease, together);

    public Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds, Ease ease = Ease.OutQuad, bool together = false) =>
        Change(read, (start, t) => write(Vector2.Lerp(start, end, t)), seconds, ease, together);

    public Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds, Ease ease = Ease.OutQuad, bool together = false) =>
        Change(read, (start, t) => write(Vector3.Lerp(start, end, t)), seconds, ease, together);

    public Tween Pause(float seconds) => Add(new Step(duration, seconds, _ => { }));

    /// <summary>Called when everything before it has finished.</summary>
    public Tween Then(Action action) => Add(new Step(duration, 0, _ => action()));

    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Leaves the values where they are and makes no further call.</summary>
    public void Stop() => IsRunning = false;

    internal static void AdvanceAll()
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception exception)
            {
                running[i].Stop();
                Log.Exception(exception, running[i].owner);
            }
        }

        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private Tween Change<T>(Func<T> read, Action<T, float> write, float seconds, Ease ease, bool together) where T : struct
    {
        T? start = null;
        return Add(new Step(together && steps.Count > 0 ? steps[^1].Start : duration, seconds, t => write(start ??= read(), ease.Apply(t))));
    }

    private Tween Add(Step step)
    {
        steps.Add(step);
        duration = MathF.Max(duration, step.Start + step.Seconds);
        return this;
    }

    private void Advance()
    {
        IsRunning &= !owner.IsDestroyed;
        elapsed += usesRealTime ? Clock.RealDelta : Clock.Delta;
        for (var i = 0; i < steps.Count && IsRunning; i++)
        {
            var step = steps[i];
            if (elapsed < step.Start)
            {
                continue;
            }

            var isOver = elapsed >= step.Start + step.Seconds;
            if (isOver)
            {
                steps.RemoveAt(i--);
            }

            step.Apply(isOver ? 1 : (elapsed - step.Start) / step.Seconds);
        }

        IsRunning &= steps.Count > 0;
    }

    private readonly record struct Step(float Start, float Seconds, Action<float> Apply);
}
