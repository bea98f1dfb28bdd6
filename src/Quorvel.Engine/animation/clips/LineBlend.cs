namespace Quorvel.Engine;

/// <summary>Clips set out along one parameter, in rising order; the two either side of its value are mixed, in step.</summary>
public sealed class LineBlend(string parameter, params (float At, AnimationClip Clip)[] points) : Motion
{
    private readonly int _parameter = Animator.Hash(parameter);

    internal override AnimationClip[] Clips { get; } = [.. points.Select(point => point.Clip)];

    internal override IEnumerable<string> Parameters => [parameter];

    internal override void Weigh(ParameterValues values, Span<float> weights)
    {
        weights.Clear();
        var value = values.Smoothed(_parameter);
        var above = 0;
        while (above < points.Length && points[above].At < value)
        {
            above++;
        }

        if (above == 0 || above == points.Length)
        {
            weights[Math.Min(above, points.Length - 1)] = 1;
            return;
        }

        var below = points[above - 1].At;
        weights[above] = (value - below) / (points[above].At - below);
        weights[above - 1] = 1 - weights[above];
    }
}
