namespace Quorvel.Content;

/// <summary>
/// Builds sounds from layers. Every clip is brought to the same peak, so a layer's gain only balances it against the
/// others and loudness is set by the volume it is played at.
/// </summary>
internal static class Synth
{
    private const float Peak = 0.8f;
    private const float PitchSpread = 0.16f;
    private const float TailSeconds = 0.004f;
    private const float SeamSeconds = 0.25f;

    /// <summary>Every clip made so far, for the content check.</summary>
    public static List<AudioClip> Clips { get; } = [];

    public static AudioClip Clip(string name, params Layer[] layers) => Variants(name, 1, layers)[0];

    /// <summary>The same sound at slightly different pitches and with different noise, for anything that repeats.</summary>
    public static AudioClip[] Variants(string name, int count, params Layer[] layers) =>
    [
        .. Enumerable.Range(0, count).Select(variant => Keep(name, Length(layers), samples =>
        {
            Render(samples, layers, 1 + PitchSpread * ((variant + 0.5f) / count - 0.5f), variant);
            var tail = Math.Min(samples.Length, (int)(TailSeconds * AudioClip.SampleRate));
            for (var i = 0; i < tail; i++)
            {
                samples[^(i + 1)] *= (float)i / tail;
            }
        })),
    ];

    /// <summary>A clip that repeats without a seam: its end is faded into its start. Give its layers a decay of 0.</summary>
    public static AudioClip Loop(string name, params Layer[] layers) => Keep(name, Length(layers) - SeamSeconds, samples =>
    {
        var whole = new float[samples.Length + (int)(SeamSeconds * AudioClip.SampleRate)];
        Render(whole, layers, pitch: 1, seed: 0);
        var seam = whole.Length - samples.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = i < seam ? Scalar.Lerp(whole[samples.Length + i], whole[i], (float)i / seam) : whole[i];
        }
    });

    /// <summary>Notes one after another, for chimes and fanfares.</summary>
    public static Layer[] Notes(Wave wave, float spacing, float seconds, params float[] pitches) =>
        [.. pitches.Select((pitch, i) => new Layer(wave, pitch, pitch, seconds) { At = i * spacing })];

    private static float Length(Layer[] layers) => layers.Max(layer => layer.At + layer.Seconds);

    private static AudioClip Keep(string name, float seconds, Action<float[]> render)
    {
        Clips.Add(new AudioClip(seconds, render) { Name = name });
        return Clips[^1];
    }

    private static void Render(float[] samples, Layer[] layers, float pitch, int seed)
    {
        var noise = new Random(seed);
        foreach (var layer in layers)
        {
            layer.AddTo(samples, pitch, noise);
        }

        var scale = Peak / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= scale;
        }
    }
}
