using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvel.Tests;

/// <summary>
/// A program started as a player starts it, in a process of its own, and what it said. It has as long as it needs while it
/// keeps talking: only one that says nothing for minutes on end is taken to hang, so that a slow or crowded machine fails
/// nothing. A program that plays for long says something every few game seconds.
/// </summary>
internal static class ChildProcess
{
    /// <summary>Many times what any stretch between two lines takes, however busy the machine.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromMinutes(5);

    /// <summary>Runs it to its end; the lines are standard error's, then standard output's.</summary>
    public static (int ExitCode, string[] Lines) Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var process = new Process { StartInfo = start };
        var (output, errors) = (new ConcurrentQueue<string>(), new ConcurrentQueue<string>());
        var heard = Stopwatch.GetTimestamp();
        void Hear(ConcurrentQueue<string> lines, string? line)
        {
            if (!string.IsNullOrEmpty(line))
            {
                lines.Enqueue(line);
                Interlocked.Exchange(ref heard, Stopwatch.GetTimestamp());
            }
        }

        process.OutputDataReceived += (_, said) => Hear(output, said.Data);
        process.ErrorDataReceived += (_, said) => Hear(errors, said.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        while (!process.WaitForExit(TimeSpan.FromSeconds(1)))
        {
            if (Stopwatch.GetElapsedTime(Interlocked.Read(ref heard)) > Silence)
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail($"{Path.GetFileName(start.ArgumentList.FirstOrDefault() ?? start.FileName)} said nothing for "
                    + $"{Silence.TotalMinutes} minutes, and was stopped. Its last words: {errors.LastOrDefault()} {output.LastOrDefault()}");
            }
        }

        // Until both streams have been read to their ends.
        process.WaitForExit();
        return (process.ExitCode, [.. errors, .. output]);
    }
}
