namespace Quorvel.Content;

/// <summary>What is printed on a suit's cloth.</summary>
public enum SkinPattern
{
    Plain,
    Stripes,
    Blotches,
    Checks,
    Veins,
    Pulses,
}

public static class SkinPatterns
{
    /// <summary>How much ink lies at a place on a square metre of cloth. Every pattern repeats from top to bottom, so it can drift.</summary>
    public static float InkAt(this SkinPattern pattern, Vector2 at) => pattern switch
    {
        SkinPattern.Stripes => Edge(MathF.Sin((at.X + at.Y) * 5 * MathF.Tau) * 0.1f),
        SkinPattern.Blotches => Edge(Noise.Blotches(at, cells: 11, seed: 3) - 0.52f),
        SkinPattern.Checks => Edge(MathF.Sin(at.X * 5 * MathF.Tau) * MathF.Sin(at.Y * 5 * MathF.Tau) * 0.3f),
        SkinPattern.Veins => Edge((0.05f - Noise.Cells(at, cells: 6, seed: 5).ToBorder) * 0.6f),
        SkinPattern.Pulses => MathF.Pow(0.5f + 0.5f * MathF.Cos((at.Y + MathF.Abs(at.X - 0.5f) * 0.6f) * 4 * MathF.Tau), 6),
        _ => 0,
    };

    private static float Edge(float depth) => Scalar.Clamp01(0.5f + depth * 30);
}
