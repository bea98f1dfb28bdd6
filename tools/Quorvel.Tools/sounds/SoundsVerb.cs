/*
 * Renders the synthesised clips to WAV files and reports the peak and RMS level of each. Run
 * starts a game on a temporary data folder, surveys its content to learn how loud each clip is
 * played, then goes through Synth.Clips, scaling, writing and measuring one clip at a time. Levels
 * are taken from the scaled samples, so the figures describe the files as written.
 */
using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>Writes every synthesised sound as a WAV file at the volume it is played at, for listening and measuring.</summary>
internal sealed class SoundsVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Argument<string>("folder") { Description = "Where the WAV files go." };
        var command = new Command("sounds", "Render every sound the game plays to WAV files and list their levels.") { folder };
        command.SetAction(result => Run(result.GetValue(folder)!));
        return command;
    }

    private static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        using var data = new TemporaryFolder();
        var game = new GameDriver(data.Path, seed: 1) { StopsOnError = false };
        var content = new ContentSurvey(game);

        // One file per clip, at the loudest volume anything plays it at.
        var played = new Dictionary<AudioClip, float>(ReferenceEqualityComparer.Instance);
        // Clips are told apart by reference, so two that merely look alike keep separate volumes.
        foreach (var sound in content.All<AudioClipData>())
        {
            if (sound.Clip is { } clip)
            {
                // A clip not met before counts as 0. One used at 0.3 and again at 0.8 ends at 0.8,
                // whichever comes first.
                played[clip] = MathF.Max(played.GetValueOrDefault(clip), sound.Volume);
            }
        }

        foreach (var sound in content.All<AudioClipAsset>())
        {
            if (sound.Clip is { } clip)
            {
                played[clip] = MathF.Max(played.GetValueOrDefault(clip), sound.Volume);
            }
        }

        var names = new Dictionary<string, int>();
        var rows = new List<object>();
        foreach (var clip in Synth.Clips)
        {
            // A clip that no sound data uses is still written, at full volume, and marked as not
            // played in the report.
            var volume = played.TryGetValue(clip, out var loudest) ? loudest : 1;
            var stem = FileStem(clip.Name);
            // Different clip names can give the same stem, so each stem is counted: the first file
            // is "hit-1.wav", the next "hit-2.wav".
            names[stem] = names.GetValueOrDefault(stem) + 1;
            var file = Path.Combine(folder, $"{stem}-{names[stem]}.wav");
            var samples = clip.Samples.Select(sample => sample * volume).ToArray();
            Write(file, samples);
            // Max and Average both throw on an empty array, so a clip must have at least one
            // sample.
            var peak = samples.Max(MathF.Abs);
            var rms = MathF.Sqrt(samples.Average(sample => sample * sample));
            rows.Add(new { file = Path.GetFileName(file), volume, played = played.ContainsKey(clip), peakDb = Decibels(peak), rmsDb = Decibels(rms) });
            Report.Progress($"{Path.GetFileName(file),-40} volume {volume:0.00}  peak {Decibels(peak),6:0.0} dBFS  RMS {Decibels(rms),6:0.0} dBFS{(played.ContainsKey(clip) ? "" : "  (not played)")}");
        }

        return Report.Finish(new { sounds = rows.Count, rows }, isSound: true);
    }

    /// <summary>
    /// The floor keeps silence from giving minus infinity: a level of 0 comes out as -120, 0.5 as
    /// about -6 and 1 as 0.
    /// </summary>
    private static float Decibels(float level) => 20 * MathF.Log10(MathF.Max(level, 1e-6f));

    /// <summary>
    /// Turns a clip name into one fit for a file: "Hit (Heavy)" becomes "hit--heavy", with the dash
    /// left by the last bracket trimmed off.
    /// </summary>
    private static string FileStem(string name) =>
        string.Concat(name.ToLowerInvariant().Select(letter => char.IsLetterOrDigit(letter) ? letter : '-')).Trim('-');

    /// <summary>A mono file of 32-bit floating-point samples, so that nothing is rounded or cut before it is measured.</summary>
    private static void Write(string file, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(file));
        var bytes = samples.Length * 4;
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for "WAVE", 24 for the format chunk and
        // 8 for the data chunk's header. For 1000 samples that is 4036, in a file of 4044 bytes.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // Format 3 is floating point, and the 1 after it is the channel count. The casts matter,
        // because a plain int would write four bytes and shift the rest of the header.
        writer.Write((short)3);
        writer.Write((short)1);
        writer.Write(AudioClip.SampleRate);
        // Bytes per second, then bytes per sample frame and bits per sample. All three follow from
        // mono 4-byte samples and must change together with them.
        writer.Write(AudioClip.SampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)32);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
        {
            writer.Write(sample);
        }
    }
}
