namespace Quorvel.Engine;

/// <summary>Plays one clip at a time. Whether it is playing follows the clock, so it is the same with no sound device.</summary>
public sealed class AudioSource : Component
{
    [Transient] private double endTime;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Where in the clip playback starts, in seconds.</summary>
    public float StartTime { get; set; }

    public bool Loop { get; set; }

    /// <summary>True during the delay too.</summary>
    public bool IsPlaying => AudioMixer.Time < endTime;

    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is not null)
        {
            endTime = Loop ? double.PositiveInfinity : AudioMixer.Time + delay + Clip.Seconds - StartTime;
            AudioMixer.Start(this, Clip, delay);
        }
    }

    public void Stop()
    {
        endTime = 0;
        AudioMixer.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
