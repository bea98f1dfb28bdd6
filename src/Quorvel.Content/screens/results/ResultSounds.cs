/*
 * Builds each result clip from synthesised layers the first time its property is read and keeps it
 * in the property's backing field, so later reads share one clip object.
 */
namespace Quorvel.Content;

/// <summary>What is heard when a level ends.</summary>
public static class ResultSounds
{
    public static AudioClipData Cleared => field ??= Synth.Clip(
        "Ship cleared",
        [new Layer(Wave.Saw, 98, 98, 1.4f, 0.25f) { Attack = 0.2f }, .. Synth.Notes(Wave.Triangle, 0.14f, 0.9f, 294, 392, 494, 587)]).At(0.4f);

    /// <summary>
    /// The notes fall from 262 to 156, where those of the cleared clip rise from 294 to 587.
    /// </summary>
    public static AudioClipData Failed => field ??= Synth.Clip(
        "Salvage failed",
        [new Layer(Wave.Rumble, 200, 50, 1.6f, 0.8f) { Attack = 0.05f }, .. Synth.Notes(Wave.Triangle, 0.28f, 0.9f, 262, 208, 156)]).At(0.42f);

    public static AudioClipData LevelUp => field ??=
        Synth.Clip("Level up", Synth.Notes(Wave.Triangle, 0.07f, 0.5f, 523, 659, 784, 1047, 1319)).At(0.32f);

    public static AudioClipData Offer => field ??=
        Synth.Clip("Upgrade offer", Synth.Notes(Wave.Sine, 0.08f, 0.35f, 440, 587, 740)).At(0.28f);
}
