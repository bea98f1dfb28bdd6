/*
 * Synthesises the effects for the objectives from layers of simple waves. Each property builds its
 * clips on the first read and keeps them in its backing field, so later reads return the same
 * instances. The blast is a single clip, while the others are arrays of variants for a caller to
 * pick from.
 */
namespace Quorvel.Content;

/// <summary>The sounds of the radar, the relays and the charges.</summary>
public static class ObjectiveSounds
{
    /// <summary>
    /// Synth.Notes yields several layers, so they are spread after the saw sweep to hand Variants
    /// one flat list.
    /// </summary>
    public static AudioClipData[] RadarStart => field ??= Synth.Variants(
        "Radar start", 1,
        [new Layer(Wave.Saw, 90, 360, 0.9f, 0.45f) { Attack = 0.3f, Tremolo = (12, 0.4f) },
            .. Synth.Notes(Wave.Sine, 0.12f, 0.3f, 660, 880, 660, 990)]).At(0.4f);

    public static AudioClipData[] Relay => field ??= Synth.Variants(
        "Relay", 2,
        new Layer(Wave.Metal, 300, 280, 0.12f, 0.8f),
        new Layer(Wave.Square, 440, 880, 0.25f, 0.3f) { At = 0.1f, Attack = 0.02f }).At(0.3f);

    public static AudioClipData[] ChargeSet => field ??= Synth.Variants(
        "Charge set", 2,
        [new Layer(Wave.Metal, 600, 580, 0.1f, 0.8f), .. Synth.Notes(Wave.Square, 0.08f, 0.1f, 1320, 1320, 1760)]).At(0.3f);

    public static AudioClipData[] RadarHit => field ??= Synth.Variants(
        "Radar hit", 3,
        new Layer(Wave.Metal, 520, 380, 0.18f, 0.9f),
        new Layer(Wave.Crackle, 3000, 1800, 0.2f, 0.5f) { At = 0.02f }).At(0.3f);

    public static AudioClipData Blast => field ??= Synth.Clip(
        "Cargo blast",
        new Layer(Wave.Rumble, 160, 40, 1.4f, 1) { Attack = 0.01f },
        new Layer(Wave.Hiss, 2400, 300, 0.9f, 0.8f),
        new Layer(Wave.Crackle, 1800, 600, 1.1f, 0.5f) { At = 0.1f }).At(0.6f);
}
