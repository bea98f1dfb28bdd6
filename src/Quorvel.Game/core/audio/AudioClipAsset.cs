namespace Quorvel.Audio;

/// <summary>The values of an <see cref="AudioClipData"/> as an asset of their own.</summary>
public sealed class AudioClipAsset : Config
{
    [Authored] public AudioClip? Clip;
    [Authored] public float Volume;
    [Authored] public float Time;
    [Authored] public float Delay;
    [Authored] public bool Loop;
}
