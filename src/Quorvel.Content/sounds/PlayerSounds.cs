/*
 * Describes each body and suit sound as layers, which Synth.Variants turns into a few clips of
 * differing pitch and noise, and Playback.At gives a volume. Each set is built on first read and
 * kept, so later readers share the same array.
 */
namespace Quorvel.Content;

/// <summary>The sounds of the character's body and suit.</summary>
public static class PlayerSounds
{
    /// <summary>
    /// Four variants are pitched at 0.94, 0.98, 1.02 and 1.06 of the written values.
    /// </summary>
    public static AudioClipData[] Steps => field ??= Synth.Variants(
        "Step", 4,
        new Layer(Wave.Rumble, 420, 140, 0.08f, 1),
        new Layer(Wave.Metal, 310, 290, 0.11f, 0.22f) { Decay = 4 },
        new Layer(Wave.Hiss, 2600, 1800, 0.04f, 0.2f) { At = 0.02f }).At(0.18f);

    public static AudioClipData[] Dodge => field ??= Synth.Variants(
        "Dodge", 3,
        new Layer(Wave.Hiss, 2200, 500, 0.3f, 1) { Attack = 0.03f, Decay = 1.5f },
        new Layer(Wave.Rumble, 260, 110, 0.14f, 0.8f) { At = 0.14f },
        new Layer(Wave.Rumble, 320, 130, 0.09f, 0.5f) { At = 0.32f }).At(0.32f);

    /// <summary>
    /// The clash comes first; the low sine and rumble wait until 0.25 s, so they land under its
    /// fading ring.
    /// </summary>
    public static AudioClipData[] Parry => field ??= Synth.Variants(
        "Parry", 3,
        new Layer(Wave.Metal, 1250, 1220, 0.45f, 1) { Decay = 3.5f },
        new Layer(Wave.Hiss, 6000, 3000, 0.05f, 0.6f),
        new Layer(Wave.Sine, 170, 55, 0.16f, 0.9f) { At = 0.25f },
        new Layer(Wave.Rumble, 900, 200, 0.12f, 0.7f) { At = 0.25f }).At(0.5f);

    public static AudioClipData[] Hurt => field ??= Synth.Variants(
        "Hurt", 3,
        new Layer(Wave.Rumble, 700, 160, 0.14f, 1),
        new Layer(Wave.Saw, 165, 105, 0.17f, 0.3f) { At = 0.02f, Attack = 0.02f },
        new Layer(Wave.Square, 880, 870, 0.07f, 0.12f) { At = 0.1f }).At(0.48f);

    /// <summary>
    /// At depth 1 the 11 Hz tremolo takes the square tone down to silence on each cycle, which
    /// makes about three beeps in its 0.26 s.
    /// </summary>
    public static AudioClipData[] BadlyHurt => field ??= Synth.Variants(
        "Badly hurt", 3,
        new Layer(Wave.Rumble, 800, 90, 0.3f, 1),
        new Layer(Wave.Sine, 120, 40, 0.28f, 0.9f),
        new Layer(Wave.Saw, 150, 80, 0.3f, 0.3f) { At = 0.03f, Attack = 0.02f, Vibrato = (22, 0.04f) },
        new Layer(Wave.Square, 880, 870, 0.26f, 0.14f) { At = 0.12f, Decay = 0.5f, Tremolo = (11, 1) }).At(0.58f);

    /// <summary>The suit vents, and its monitor runs down.</summary>
    public static AudioClipData[] Death => field ??= Synth.Variants(
        "Death", 2,
        new Layer(Wave.Hiss, 3800, 700, 1.2f, 0.45f) { Attack = 0.05f, Decay = 1.5f },
        new Layer(Wave.Triangle, 660, 70, 1.3f, 0.4f) { Decay = 1 },
        new Layer(Wave.Rumble, 380, 70, 0.35f, 1) { At = 0.6f },
        new Layer(Wave.Metal, 210, 190, 0.4f, 0.3f) { At = 0.62f }).At(0.55f);
}
