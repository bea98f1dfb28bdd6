namespace Quorvel.Engine;

/// <summary>The engine's random source, seeded by the host.</summary>
public static class EngineRandom
{
    private static Random source = new(0);

    /// <summary>0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cosine * radius, height, sine * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Reseed(int seed) => source = new Random(seed);

    /// <summary>The upper bound is left out; equal bounds give that value, and crossed bounds count downward.</summary>
    public static int Range(int min, int max) => max >= min ? source.Next(min, max) : source.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A seed for a generator of the caller's own.</summary>
    public static int NextSeed() => source.Next();
}
