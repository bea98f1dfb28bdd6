namespace Quorvel.Engine;

/// <summary>Sums the playing sources for the host's sound device, which pulls from a thread of its own.</summary>
public static class AudioMixer
{
    private static readonly List<Voice> voices = [];

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Set by a host that will call <see cref="Mix"/>. Without one no sample is ever made.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Real seconds spent unpaused.</summary>
    internal static double Time { get; private set; }

    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0 && !IsPaused; i--)
            {
                if (!voices[i].AddTo(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        // A crowded fight is squeezed rather than clipped.
        foreach (ref var sample in output)
        {
            sample = MathF.Tanh(sample);
        }
    }

    internal static void Advance() => Time += IsPaused ? 0 : Clock.RealDelta;

    internal static void Start(AudioSource source, AudioClip clip, float delay)
    {
        if (HasDevice)
        {
            var voice = new Voice(source, clip.Samples, delay);
            lock (voices)
            {
                voices.Add(voice);
            }
        }
    }

    internal static void Stop(AudioSource source)
    {
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Source == source)
                {
                    voices.RemoveAt(i);
                }
            }
        }
    }

    private sealed class Voice(AudioSource source, float[] samples, float delay)
    {
        private readonly float volume = source.Volume;
        private readonly bool loops = source.Loop;
        private int silence = (int)(delay * AudioClip.SampleRate);
        private int position = Math.Max(0, (int)(source.StartTime * AudioClip.SampleRate));

        public AudioSource Source { get; } = source;

        /// <summary>False once the clip has run out.</summary>
        public bool AddTo(Span<float> output)
        {
            var skipped = Math.Clamp(silence, 0, output.Length);
            silence -= skipped;
            foreach (ref var sample in output[skipped..])
            {
                if (position >= samples.Length && !loops)
                {
                    return false;
                }

                position %= samples.Length;
                sample += samples[position++] * volume;
            }

            return true;
        }
    }
}
