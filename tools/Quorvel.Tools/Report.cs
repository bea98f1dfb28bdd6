using System.Text.Json;

namespace Quorvel.Tools;

/// <summary>How a verb speaks: progress for people, then one line of JSON for scripts.</summary>
internal static class Report
{
    public static void Progress(string line) => Console.Error.WriteLine(line);

    /// <summary>Prints the last line and gives the exit code.</summary>
    public static int Finish(object result, bool isSound)
    {
        Console.WriteLine(JsonSerializer.Serialize(result));
        return isSound ? 0 : 1;
    }

    /// <summary>The value below which the given share of the samples lies.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted.Length == 0 ? 0 : Math.Round(sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Length) - 1)], 3);
    }
}
