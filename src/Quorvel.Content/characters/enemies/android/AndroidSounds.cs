/*
 * Synthesises the androids' voice and the sounds of their two weapons. Each is made at the first
 * read and kept, so the enemies built from the templates share the same clips.
 */
namespace Quorvel.Content;

/// <summary>What a bad android sounds like: alarms, struck metal, and the tools in its hands.</summary>
internal static class AndroidSounds
{
    /// <summary>
    /// Holds the alarm, the hits and the death, in that order. In the death, the metal layer waits
    /// until 0.5 seconds, so the clank lands while the square wave is still sliding down from 700
    /// to 45.
    /// </summary>
    public static EnemyVoice Voice => field ??= new(
        Synth.Variants("Android alarm", 2, Synth.Notes(Wave.Square, 0.09f, 0.1f, 660, 494, 880)).At(0.2f),
        Synth.Variants(
            "Android hit", 3, new Layer(Wave.Metal, 540, 500, 0.22f), new Layer(Wave.Crackle, 3200, 2000, 0.16f, 0.7f),
            new Layer(Wave.Square, 900, 300, 0.07f, 0.3f)).At(0.38f),
        Synth.Clip(
            "Android death", new Layer(Wave.Square, 700, 45, 0.9f) { Tremolo = (16, 0.6f), Decay = 1 },
            new Layer(Wave.Crackle, 3000, 1200, 0.7f, 0.6f),
            new Layer(Wave.Metal, 170, 150, 0.5f, 0.8f) { At = 0.5f }).At(0.42f));

    /// <summary>The warden's.</summary>
    public static AudioClipAsset Baton => field ??= Synth.Clip(
        "Baton", EnemySounds.Whoosh(2200, 0.14f), new Layer(Wave.Square, 120, 100, 0.2f, 0.6f) { Tremolo = (60, 0.8f) },
        new Layer(Wave.Crackle, 3800, 2600, 0.22f, 0.7f))
        .At(0.34f).AsAsset();

    /// <summary>The breaker's.</summary>
    public static AudioClipAsset Saw => field ??= Synth.Clip(
        "Saw", new Layer(Wave.Saw, 620, 380, 0.42f) { Vibrato = (38, 0.05f), Decay = 1.2f }, new Layer(Wave.Hiss, 4200, 2400, 0.36f, 0.5f))
        .At(0.32f).AsAsset();
}
