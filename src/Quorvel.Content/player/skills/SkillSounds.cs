/*
 * Builds the sounds of the Electric skills from layered synth waves. A property makes its array on
 * first read through field ??= and hands back that same array from then on, so its readers share
 * it. Each set holds two to four variants of one list of layers. The two charge sounds take their
 * recipe from Whine and differ only in name and length.
 */
namespace Quorvel.Content;

/// <summary>The sounds of the Electric skills: a whine as the capacitors charge, then a crack over mains hum.</summary>
public static class SkillSounds
{
    public static AudioClipData[] QuickCharge => field ??= Whine("Quick charge", 0.2f);

    public static AudioClipData[] Charge => field ??= Whine("Charge", 0.38f);

    public static AudioClipData[] Bolt => field ??= Synth.Variants(
        "Bolt", 3,
        new Layer(Wave.Hiss, 6500, 1800, 0.09f, 1),
        new Layer(Wave.Crackle, 3800, 1500, 0.38f, 0.9f) { Decay = 1.5f },
        new Layer(Wave.Saw, 880, 90, 0.22f, 0.5f) { Tremolo = (60, 0.7f) },
        new Layer(Wave.Sine, 150, 50, 0.2f, 0.7f)).At(0.5f);

    public static AudioClipData[] Discharge => field ??= Synth.Variants(
        "Discharge", 2,
        new Layer(Wave.Sine, 130, 34, 0.5f, 1),
        new Layer(Wave.Rumble, 1400, 110, 0.55f, 0.8f),
        new Layer(Wave.Crackle, 4200, 900, 0.9f, 0.8f) { Decay = 1.6f },
        new Layer(Wave.Saw, 120, 58, 0.7f, 0.35f) { Tremolo = (31, 0.8f) }).At(0.58f);

    public static AudioClipData[] Zap => field ??= Synth.Variants(
        "Zap", 4,
        new Layer(Wave.Crackle, 4600, 2400, 0.2f, 1) { Decay = 1.4f },
        new Layer(Wave.Saw, 520, 140, 0.14f, 0.5f) { Tremolo = (70, 0.8f) },
        new Layer(Wave.Hiss, 6000, 3500, 0.04f, 0.6f)).At(0.34f);

    /// <summary>
    /// The three layers pulse at the same rate of 12, which makes them read as one run of sparks.
    /// Keep the rates equal, or the layers drift against each other.
    /// </summary>
    public static AudioClipData[] Chain => field ??= Synth.Variants(
        "Spark chain", 3,
        new Layer(Wave.Crackle, 5200, 2600, 0.32f, 1) { Decay = 1.2f, Tremolo = (12, 0.9f) },
        new Layer(Wave.Square, 1400, 620, 0.26f, 0.2f) { Tremolo = (12, 1) },
        new Layer(Wave.Hiss, 3800, 2200, 0.3f, 0.6f) { Decay = 1.5f, Tremolo = (12, 0.7f) }).At(0.34f);

    public static AudioClipData[] CoilStart => field ??= Synth.Variants(
        "Coil start", 2,
        new Layer(Wave.Saw, 60, 120, 1.1f, 0.7f) { Attack = 0.03f, Decay = 1.2f, Tremolo = (24, 0.5f) },
        new Layer(Wave.Crackle, 2400, 4400, 0.8f, 0.8f) { Decay = 1.2f },
        new Layer(Wave.Hiss, 5200, 2000, 0.1f, 0.7f)).At(0.42f);

    public static AudioClipData[] BarrierUp => field ??= Synth.Variants(
        "Barrier up", 2,
        new Layer(Wave.Triangle, 196, 392, 0.6f, 0.8f) { Attack = 0.02f, Vibrato = (14, 0.015f) },
        new Layer(Wave.Sine, 588, 1176, 0.7f, 0.35f) { Attack = 0.05f, Tremolo = (18, 0.5f) },
        new Layer(Wave.Hiss, 900, 4200, 0.25f, 0.4f) { Attack = 0.04f }).At(0.42f);

    public static AudioClipData[] BarrierHit => field ??= Synth.Variants(
        "Barrier hit", 3,
        new Layer(Wave.Metal, 640, 560, 0.4f, 0.8f) { Vibrato = (26, 0.03f) },
        new Layer(Wave.Crackle, 4000, 1600, 0.35f, 0.9f),
        new Layer(Wave.Sine, 170, 60, 0.2f, 0.8f)).At(0.48f);

    /// <summary>
    /// The rise takes 85 percent of the length, so the whine swells almost to its end however long
    /// it is: 0.2 seconds gives an attack of 0.17, and 0.38 gives 0.323. A fixed attack would peak
    /// too early in the longer one.
    /// </summary>
    private static AudioClipData[] Whine(string name, float seconds) => Synth.Variants(
        name, 2,
        new Layer(Wave.Triangle, 260, 1700, seconds, 0.7f) { Attack = seconds * 0.85f, Decay = 1 },
        new Layer(Wave.Crackle, 1500, 4000, seconds, 0.5f) { Attack = seconds * 0.85f, Decay = 1 }).At(0.22f);
}
