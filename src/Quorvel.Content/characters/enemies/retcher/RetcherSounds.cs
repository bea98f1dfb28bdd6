/*
 * Synthesises the Retcher's voice and its clips from layered waves. Each property builds its sound
 * on the first read and hands back the same object afterwards. RetcherTemplate lays the clips in
 * pairs over the vomit, convulsion and death states: a lead-in near the start, then a second clip
 * at the share of the animation where the ability's Begins falls.
 */
namespace Quorvel.Content;

/// <summary>What a Retcher sounds like: wet, and getting wetter.</summary>
internal static class RetcherSounds
{
    public static EnemyVoice Voice => field ??= EnemySounds.Throat("Retcher", pitch: 88, volume: 0.48f, drawl: 1.3f);

    /// <summary>The heave before it brings everything up.</summary>
    public static AudioClipData Heave => field ??= Synth.Clip(
        "Retcher heave",
        new Layer(Wave.Saw, 70, 120, 0.7f, 0.8f) { Attack = 0.2f, Decay = 1, Vibrato = (9, 0.12f), Tremolo = (13, 0.6f) },
        new Layer(Wave.Crackle, 500, 260, 0.7f, 0.5f) { Attack = 0.25f },
        new Layer(Wave.Hiss, 420, 700, 0.55f, 0.35f) { Attack = 0.3f }).At(0.42f);

    /// <summary>The stream itself, as long as the vomit's stream.</summary>
    public static AudioClipData Gush => field ??= Synth.Clip(
        "Retcher gush",
        new Layer(Wave.Hiss, 900, 500, 1.3f, 0.6f) { Attack = 0.03f, Decay = 0.8f, Tremolo = (17, 0.35f) },
        new Layer(Wave.Crackle, 380, 220, 1.3f, 0.9f) { Decay = 0.7f },
        new Layer(Wave.Rumble, 320, 120, 0.5f, 0.5f)).At(0.5f);

    /// <summary>
    /// Leads in the convulsion at 0.02 of its clip. The rumble waits until 0.15, so it comes in
    /// under a spasm that is already sounding.
    /// </summary>
    public static AudioClipData Spasm => field ??= Synth.Clip(
        "Retcher spasm",
        new Layer(Wave.Saw, 150, 60, 0.5f, 0.6f) { Tremolo = (28, 0.8f), Decay = 1.2f },
        new Layer(Wave.Crackle, 700, 400, 0.6f, 0.8f),
        new Layer(Wave.Rumble, 500, 200, 0.25f, 0.6f) { At = 0.15f }).At(0.45f);

    /// <summary>The spray leaving it.</summary>
    public static AudioClipData Spray => field ??= Synth.Clip(
        "Retcher spray", new Layer(Wave.Hiss, 2600, 900, 0.45f, 0.5f) { Decay = 1.6f },
        new Layer(Wave.Crackle, 1400, 600, 0.6f, 0.9f)).At(0.4f);

    /// <summary>It swells before it goes.</summary>
    public static AudioClipData Swelling => field ??= Synth.Clip(
        "Retcher swelling", new Layer(Wave.Saw, 60, 180, 0.9f, 0.6f) { Attack = 0.5f, Decay = 0.4f, Vibrato = (7, 0.2f) },
        new Layer(Wave.Crackle, 300, 900, 0.9f, 0.6f) { Attack = 0.6f, Decay = 0.3f }).At(0.4f);

    /// <summary>
    /// Timed to the burst's Begins, the same number that ExplosionData gives to the damage, so the
    /// bang and the blow fall together. The crackle and hiss trail the rumble by a few hundredths.
    /// </summary>
    public static AudioClipData Burst => field ??= Synth.Clip(
        "Retcher burst",
        new Layer(Wave.Rumble, 700, 50, 0.9f),
        new Layer(Wave.Sine, 110, 32, 0.6f, 0.8f),
        new Layer(Wave.Crackle, 1200, 300, 1.1f, 0.9f) { At = 0.03f },
        new Layer(Wave.Hiss, 1800, 500, 0.6f, 0.45f) { At = 0.02f }).At(0.7f);
}
