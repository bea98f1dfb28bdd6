namespace Quorvel.Engine;

/// <summary>
/// Clips set out on the plane of two parameters, such as standing at the origin with a step in each direction around it.
/// A value beyond the outermost clip counts for its direction only.
/// </summary>
public sealed class PlaneBlend(string x, string y, params (float X, float Y, AnimationClip Clip)[] points) : Motion
{
    private readonly int _x = Animator.Hash(x);
    private readonly int _y = Animator.Hash(y);
    private readonly Vector2[] _places = [.. points.Select(point => new Vector2(point.X, point.Y))];
    private readonly float _radius = points.Max(point => new Vector2(point.X, point.Y).Length());

    internal override AnimationClip[] Clips { get; } = [.. points.Select(point => point.Clip)];

    internal override IEnumerable<string> Parameters => [x, y];

    internal override void Weigh(ParameterValues values, Span<float> weights)
    {
        var value = new Vector2(values.Smoothed(_x), values.Smoothed(_y));
        if (value.Length() > _radius)
        {
            value *= _radius / value.Length();
        }

        var total = 0f;
        for (var i = 0; i < _places.Length; i++)
        {
            weights[i] = Influence(i, value);
            total += weights[i];
        }

        for (var i = 0; i < _places.Length; i++)
        {
            weights[i] /= total;
        }
    }

    // A clip fades out on the way to each of the others; the way on which it has faded most decides.
    private float Influence(int index, Vector2 value)
    {
        var influence = 1f;
        for (var other = 0; other < _places.Length; other++)
        {
            if (other != index)
            {
                var way = _places[other] - _places[index];
                influence = MathF.Min(influence, 1 - Vector2.Dot(value - _places[index], way) / way.LengthSquared());
            }
        }

        return MathF.Max(influence, 0);
    }
}
