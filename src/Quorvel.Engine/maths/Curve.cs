namespace Quorvel.Engine;

/// <summary>An authored value over time, held at its first and last key beyond them. In JSON: [[time, value], ...].</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Asset
{
    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>Eases in and out between keys rather than going straight.</summary>
    public bool Eased { get; init; }

    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    public static Curve EaseInOut(float from, float to) => new((0, from), (1, to)) { Eased = true };

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                var t = Scalar.InverseLerp(from.Time, to.Time, time);
                return Eased ? Scalar.SmoothStep(from.Value, to.Value, t) : Scalar.Lerp(from.Value, to.Value, t);
            }
        }

        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
