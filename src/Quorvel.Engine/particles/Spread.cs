namespace Quorvel.Engine;

/// <summary>A value drawn evenly between two bounds. Written as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float t) => Min + (Max - Min) * t;
}
