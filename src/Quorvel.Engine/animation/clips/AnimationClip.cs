namespace Quorvel.Engine;

/// <summary>Changes <paramref name="bones"/>, which arrive at rest, to their pose at a normalized time.</summary>
public delegate void PoseSampler(float time, Span<BonePose> bones);

/// <summary>
/// A movement of a skeleton and of the unit it belongs to. Its functions may be slow: each is baked to samples on first use,
/// the poses only once a figure that plays the clip is seen.
/// </summary>
/// <param name="sampler">None for a clip that only takes time.</param>
/// <param name="travel">How far the unit has moved, in its own axes, at a normalized time.</param>
public sealed class AnimationClip(
    float seconds, bool loops = false, PoseSampler? sampler = null, Func<float, Vector3>? travel = null) : Motion
{
    private const float SamplesPerSecond = 60;
    private const int MaxSteps = 150;

    private readonly int _steps = Math.Clamp((int)MathF.Ceiling(seconds * SamplesPerSecond), 1, MaxSteps);
    private AnimationClip[]? _self;
    private BonePose[]? _poses;
    private Vector3[]? _path;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool Loops => loops;

    internal bool MovesBones => sampler is not null;

    internal override AnimationClip[] Clips => _self ??= [this];

    /// <summary>The root motion between two normalized times, which may lie in different rounds of a loop.</summary>
    public Vector3 Travel(float from, float to)
    {
        if (travel is null)
        {
            return Vector3.Zero;
        }

        _path ??= BakePath(travel);
        var rounds = loops ? MathF.Floor(to) - MathF.Floor(from) : 0;
        return PathAt(_path, to) - PathAt(_path, from) + (_path[^1] - _path[0]) * rounds;
    }

    /// <summary>Moves <paramref name="pose"/> a share of the way to this clip's pose.</summary>
    public void BlendInto(Span<BonePose> pose, Skeleton skeleton, float time, float share, bool[]? mask = null)
    {
        var poses = _poses ??= BakePoses(skeleton);
        var first = Locate(time, out var between) * pose.Length;
        for (var bone = 0; bone < pose.Length; bone++)
        {
            if (mask is null || mask[bone])
            {
                var sample = BonePose.Lerp(poses[first + bone], poses[first + pose.Length + bone], between);
                pose[bone] = share >= 1 ? sample : BonePose.Lerp(pose[bone], sample, share);
            }
        }
    }

    /// <summary>Lays what has changed since this clip's first frame on top of <paramref name="pose"/>.</summary>
    internal void AddTo(Span<BonePose> pose, Skeleton skeleton, float time, float share, bool[]? mask)
    {
        var poses = _poses ??= BakePoses(skeleton);
        var first = Locate(time, out var between) * pose.Length;
        for (var bone = 0; bone < pose.Length; bone++)
        {
            if (mask is null || mask[bone])
            {
                var sample = BonePose.Lerp(poses[first + bone], poses[first + pose.Length + bone], between);
                pose[bone] = pose[bone].Plus(sample.Minus(poses[bone]), share);
            }
        }
    }

    internal override void Weigh(ParameterValues values, Span<float> weights) => weights[0] = 1;

    private int Locate(float time, out float between)
    {
        var position = (loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1)) * _steps;
        var step = Math.Min((int)position, _steps - 1);
        between = position - step;
        return step;
    }

    private Vector3 PathAt(Vector3[] path, float time)
    {
        var step = Locate(time, out var between);
        return Vector3.Lerp(path[step], path[step + 1], between);
    }

    private Vector3[] BakePath(Func<float, Vector3> source)
    {
        var path = new Vector3[_steps + 1];
        for (var step = 0; step <= _steps; step++)
        {
            path[step] = source((float)step / _steps);
        }

        return path;
    }

    private BonePose[] BakePoses(Skeleton skeleton)
    {
        var poses = new BonePose[(_steps + 1) * skeleton.Count];
        for (var step = 0; step <= _steps; step++)
        {
            var frame = poses.AsSpan(step * skeleton.Count, skeleton.Count);
            skeleton.Rest.CopyTo(frame);
            sampler?.Invoke((float)step / _steps, frame);
        }

        return poses;
    }
}
