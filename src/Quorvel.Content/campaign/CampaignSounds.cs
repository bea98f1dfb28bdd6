/*
 * Synthesises the star chart's sounds from layered waves at the first read, and keeps the clips
 * for later ones. The unlock is a single run of four rising notes.
 */
namespace Quorvel.Content;

/// <summary>What is heard on the star chart.</summary>
public static class CampaignSounds
{
    public static AudioClipData[] MoldGrowth => field ??= Synth.Variants(
        "Mold growth",
        3,
        new Layer(Wave.Rumble, 220, 70, 0.7f, 0.7f) { Attack = 0.08f },
        new Layer(Wave.Crackle, 500, 900, 0.55f, 0.5f) { Attack = 0.1f },
        new Layer(Wave.Sine, 95, 55, 0.6f, 0.5f) { Vibrato = (9, 0.08f) }).At(0.35f);

    public static AudioClipData[] Unlock => field ??=
        Synth.Variants("Unlock", 1, Synth.Notes(Wave.Triangle, 0.11f, 0.6f, 392, 523, 659, 784)).At(0.35f);
}
