/*
 * Defines the "shots" command and carries it out. Without --only, Run starts a separate tool
 * process for each series, several at a time, and each of those comes back here with --only and
 * takes its series in its own process. A series fails by throwing, or by its process ending with a
 * nonzero exit code, and the names of the failed ones go into the final report.
 */
using System.CommandLine;
using System.Text.Json;
using Quorvel.Desktop;

namespace Quorvel.Tools;

/// <summary>Runs every <see cref="IShotSeries"/> in the real window.</summary>
internal sealed class ShotsVerb : IVerb
{
    private const int Seed = 1;

    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Take just this series." };
        // The allowed names come from the same NameOf that Run searches by, so its First finds a
        // match.
        only.AcceptOnlyFromAmong([.. Discovery.InstancesOf<IShotSeries>().Select(NameOf)]);
        var size = WindowSize.CreateOption();
        var command = new Command("shots", "Saves pictures of every screen and figure.") { folder, only, size };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only), given.GetValue(size)));
        return command;
    }

    /// <summary>
    /// Drops "Shots" from the type name and puts the rest in kebab case: DeckShots becomes "deck".
    /// The name also starts the file name of each picture, so two series must not share one.
    /// </summary>
    internal static string NameOf(IShotSeries series) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(series.GetType().Name.Replace("Shots", ""));

    private static int Run(string folder, string? only, WindowSize size)
    {
        Directory.CreateDirectory(folder);
        var started = DateTime.UtcNow;
        var all = Discovery.InstancesOf<IShotSeries>();
        string[] failed = only != null
            ? TakeHere(all.First(series => NameOf(series) == only), folder, size) ? [] : [only]
            : [.. all.Select(NameOf).AsParallel().WithDegreeOfParallelism(ToolProcess.MostAtOnce).Where(name => !TakeApart(name, folder, size))];
        // The folder may hold pictures from earlier runs; only files written since the start are
        // counted.
        int pictures = Directory.GetFiles(folder, "*.png").Count(file => File.GetLastWriteTimeUtc(file) >= started);
        return Report.Finish(new { pictures, failed }, isSound: failed.Length == 0);
    }

    private static bool TakeHere(IShotSeries series, string folder, WindowSize size)
    {
        using var data = new TemporaryFolder();
        try
        {
            var game = new GameDriver(data.Path, Seed) { ShotPrefix = Path.Combine(folder, NameOf(series) + "-") };
            game.OpenWindow(WindowMode.Stills, size);
            series.Take(game);
            return true;
        }
        catch (Exception exception)
        {
            // The exception ends here, so a broken series is reported as failed and the command
            // still finishes with its report.
            Report.Progress($"{NameOf(series)} failed: {exception}");
            return false;
        }
    }

    /// <summary>
    /// Passing --only is what keeps the child from starting children of its own.
    /// </summary>
    private static bool TakeApart(string name, string folder, WindowSize size) =>
        ToolProcess.Run(["shots", folder, "--only", name, "--size", size.ToString()]).ExitCode == 0;
}
