using System.Diagnostics;

namespace Quorvel.Engine;

/// <summary>What the program around the engine supplies: where data lives, the seed, and the clocks.</summary>
public sealed record Host(string DataFolder, int Seed)
{
    private static readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public Func<DateTimeOffset> UtcNow { get; init; } = () => DateTimeOffset.UtcNow;

    public Func<double> WallSeconds { get; init; } = () => stopwatch.Elapsed.TotalSeconds;
}
