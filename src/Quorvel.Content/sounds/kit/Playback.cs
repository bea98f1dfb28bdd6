/*
 * Pairs clips with the settings they are played with. Synth brings clips to one peak, so the
 * volume given here is what makes one sound louder than another.
 */
namespace Quorvel.Content;

/// <summary>Gives clips the volume they are played at.</summary>
internal static class Playback
{
    public static AudioClipData At(this AudioClip clip, float volume, float delay = 0, bool loop = false) =>
        new() { clip = clip, volume = volume, delay = delay, loop = loop };

    public static AudioClipData[] At(this AudioClip[] clips, float volume, float delay = 0) => [.. clips.Select(clip => clip.At(volume, delay))];

    /// <summary>
    /// Copies the settings into an asset that refers to the same clip; without a clip the name is
    /// empty.
    /// </summary>
    public static AudioClipAsset AsAsset(this AudioClipData data) => new()
    {
        Name = data.Clip?.Name ?? "",
        Clip = data.Clip,
        Volume = data.Volume,
        Time = data.Time,
        Delay = data.Delay,
        Loop = data.Loop,
    };
}
