namespace Quorvel.Audio;

/// <summary>A clip with the way it is to be played.</summary>
public sealed class AudioClipData
{
    [Authored] internal AudioClip? clip;
    [Authored] internal float volume;
    [Authored] internal float time;
    [Authored] internal float delay;
    [Authored] internal bool loop;

    public AudioClip? Clip => clip;

    public float Volume => volume;

    public float Time => time;

    public float Delay => delay;

    public bool Loop => loop;
}
