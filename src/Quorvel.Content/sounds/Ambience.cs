/*
 * Builds two looping hums once, on first read, and hands them to the scene's audio manager as its
 * ambient sounds.
 */
namespace Quorvel.Content;

/// <summary>The sound player, and the hum of a dead ship that lies under everything.</summary>
internal static class Ambience
{
    private const int SourceCount = 24;
    /// <summary>
    /// Synth.Loop fades the last 0.25 s into the start, which leaves 4 s: whole cycles of the 0.25
    /// and 0.5 Hz tremolos.
    /// </summary>
    private const float HumSeconds = 4.25f;

    public static AudioClipData[] Hums => field ??= [Hum("Reactor hum", 55), Hum("Vent hum", 49)];

    public static void AddTo(SceneBuilder scene) =>
        scene.Add("Audio").Add(new AudioManager { sourceCount = SourceCount, ambientSounds = Hums });

    private static AudioClipData Hum(string name, float pitch) => Synth.Loop(
        name,
        new Layer(Wave.Sine, pitch, pitch, HumSeconds) { Decay = 0, Tremolo = (0.25f, 0.3f) },
        new Layer(Wave.Triangle, pitch * 2, pitch * 2, HumSeconds, 0.3f) { Decay = 0, Tremolo = (0.5f, 0.6f) },
        new Layer(Wave.Rumble, 180, 180, HumSeconds, 0.5f) { Decay = 0 }).At(0.12f, loop: true);
}
