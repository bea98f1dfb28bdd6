namespace Quorvel.Content;

/// <summary>One voice of a sound: a wave that glides between two pitches (Hz) under an envelope.</summary>
internal sealed record Layer(Wave Wave, float From, float To, float Seconds, float Gain = 1)
{
    private const float SampleTime = 1f / AudioClip.SampleRate;
    private const float CracklesPerSecond = 220;

    /// <summary>Seconds into the sound at which this layer begins.</summary>
    public float At { get; init; }

    /// <summary>Seconds to full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How it dies away: 1 is even, more is sharper, 0 holds its level to the end.</summary>
    public float Decay { get; init; } = 2.5f;

    /// <summary>Pitch wobble: its rate in Hz and its depth as a share of the pitch.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>Level wobble: its rate in Hz and its depth from 0 to 1.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    public void AddTo(float[] samples, float pitch, Random noise)
    {
        var first = (int)(At * AudioClip.SampleRate);
        var count = Math.Min((int)(Seconds * AudioClip.SampleRate), samples.Length - first);
        var (phase, low, band) = (0.0, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var time = i * SampleTime;
            var hertz = pitch * From * MathF.Pow(To / From, time / Seconds) * (1 + Vibrato.Depth * Sine(time * Vibrato.Rate));
            phase += hertz * SampleTime;
            var value = Wave switch
            {
                Wave.Sine => Sine(phase),
                Wave.Triangle => 4 * MathF.Abs((float)(phase % 1) - 0.5f) - 1,
                Wave.Saw => Filter(2 * (float)(phase % 1) - 1, hertz * 8, 1.2f, ref low, ref band).Low,
                Wave.Square => Filter(phase % 1 < 0.5 ? 0.7f : -0.7f, hertz * 8, 1.2f, ref low, ref band).Low,
                Wave.Metal => 0.5f * Sine(phase) + 0.3f * Sine(phase * 2.76) + 0.2f * Sine(phase * 5.4),
                Wave.Hiss => Filter(White(noise, hertz), hertz, 0.7f, ref low, ref band).Band,
                Wave.Rumble => Filter(White(noise, hertz), hertz, 1.2f, ref low, ref band).Low,
                _ => Filter(noise.NextSingle() < CracklesPerSecond * SampleTime ? 6000 / hertz : 0, hertz, 0.3f, ref low, ref band).Band,
            };
            samples[first + i] += value * Gain * Envelope(time);
        }
    }

    private static float Sine(double turns) => MathF.Sin((float)(turns % 1) * MathF.Tau);

    /// <summary>Louder the narrower the band it will pass through, so that gains mean the same at any pitch.</summary>
    private static float White(Random noise, float hertz) => (noise.NextSingle() * 2 - 1) * MathF.Sqrt(6000 / hertz);

    private static (float Low, float Band) Filter(float input, float hertz, float damping, ref float low, ref float band)
    {
        const float highestStableCutoff = 7000;
        var rate = 2 * MathF.Sin(MathF.PI * MathF.Min(hertz, highestStableCutoff) * SampleTime);
        low += rate * band;
        band += rate * (input - low - damping * band);
        return (low, band);
    }

    private float Envelope(float time)
    {
        var level = time < Attack ? time / Attack : MathF.Pow(1 - Scalar.InverseLerp(Attack, Seconds, time), Decay);
        return level * (1 - Tremolo.Depth * (0.5f + 0.5f * Sine(time * Tremolo.Rate)));
    }
}
