namespace Quorvel.Engine;

/// <summary>One visit to a state: how far it has played and how its clips are mixed.</summary>
internal sealed class Playhead
{
    private const float EmptyStateSeconds = 1;

    private float _passesPerSecond;

    public AnimatorState State { get; private set; } = null!;

    public float Time { get; private set; }

    public float[] Weights { get; } = new float[Motion.MaxClips];

    public float ClipTime => Time * State.PassShare;

    public StateInfo Info => new(State.NameHash, State.TagHash, Time, 1 / _passesPerSecond, State.Clips is [{ Loops: true }, ..]);

    public void Begin(AnimatorState state, float time, ParameterValues values)
    {
        State = state;
        Time = time;
        Weigh(values);
    }

    /// <summary>Plays on, and gives the root motion of that stretch.</summary>
    public Vector3 Advance(float seconds, ParameterValues values)
    {
        if (State.Clips.Length > 1)
        {
            Weigh(values);
        }

        var speed = State.SpeedParameter < 0 ? State.Speed : State.Speed * values[State.SpeedParameter];
        var before = ClipTime;
        Time += seconds * MathF.Max(speed, 0) * _passesPerSecond;

        var travel = Vector3.Zero;
        for (var i = 0; i < State.Clips.Length; i++)
        {
            if (Weights[i] > 0)
            {
                travel += State.Clips[i].Travel(before, ClipTime) * Weights[i];
            }
        }

        return travel;
    }

    // Rates are mixed rather than lengths, so that a long idle does not bog down the walk it is blended with.
    private void Weigh(ParameterValues values)
    {
        State.Motion?.Weigh(values, Weights);
        var rate = State.Motion is null ? 1 / EmptyStateSeconds : 0;
        for (var i = 0; i < State.Clips.Length; i++)
        {
            rate += Weights[i] / State.Clips[i].Seconds;
        }

        _passesPerSecond = rate / State.PassShare;
    }
}
