namespace Quorvel.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made when a device first needs them.</summary>
public sealed class AudioClip(float seconds, Action<float[]> render) : Asset
{
    public const int SampleRate = 44100;

    public float Seconds { get; } = seconds;

    public float[] Samples => field ??= Render();

    private float[] Render()
    {
        var samples = new float[Math.Max(1, (int)(Seconds * SampleRate))];
        render(samples);
        return samples;
    }
}
