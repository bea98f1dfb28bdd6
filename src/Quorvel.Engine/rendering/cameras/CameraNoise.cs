namespace Quorvel.Engine;

/// <summary>Shakes the virtual camera that names it. It runs on game time, so a paused picture stands still.</summary>
public sealed class CameraNoise : Component
{
    private const float MetresPerAmplitude = 0.1f;

    public float Amplitude { get; set; }

    /// <summary>Roughly the swings per second.</summary>
    public float Frequency { get; set; } = 9;

    internal Vector3 Displacement
    {
        get
        {
            float phase = Clock.Time * Frequency * MathF.Tau;
            return new Vector3(Wobble(phase), Wobble(phase * 1.13f + 2), Wobble(phase * 0.87f + 4)) * Amplitude * MetresPerAmplitude;
        }
    }

    private static float Wobble(float phase) => 0.7f * MathF.Sin(phase) + 0.3f * MathF.Sin(phase * 2.31f);
}
