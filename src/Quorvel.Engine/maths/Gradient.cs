namespace Quorvel.Engine;

/// <summary>An authored colour over time, held at its first and last key beyond them.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys) : Asset
{
    /// <summary>Colours spread evenly over 0..1. In JSON: ["#rrggbb", ...].</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    public Color Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
            }
        }

        return keys.Length == 0 ? Color.White : keys[^1].Color;
    }
}
