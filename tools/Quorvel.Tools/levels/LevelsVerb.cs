/*
 * Adds a command that loads one sampled level per seed in a single running game, and reports
 * faults, load times and heap use. Describe declares the options and passes their values to Run.
 * For each seed, Run times the load, inspects the map, optionally draws it, and keeps the
 * measurements for a summary at the end. The game and its error list are shared by all seeds, so
 * errors are told apart by their position in that list.
 */
using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>Builds many levels, inspects each and times the loads.</summary>
internal sealed class LevelsVerb : IVerb
{
    private const int LevelsPerProgressLine = 25;
    private const int FewLevels = 5;

    public Command Describe()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many levels to build.", Required = true };
        var firstSeed = new Option<int>("--first-seed") { Description = "The seed of the first.", DefaultValueFactory = _ => 1 };
        var pictures = new Option<DirectoryInfo?>("--pictures") { Description = "A folder for a top-down plan of each." };
        var command = new Command("levels", "Build levels over the whole range of node values and report the broken ones.")
        {
            seeds, firstSeed, pictures,
        };
        command.SetAction(given => Run(given.GetValue(seeds), given.GetValue(firstSeed), given.GetValue(pictures)));
        return command;
    }

    private static int Run(int count, int firstSeed, DirectoryInfo? pictures)
    {
        using var folder = new TemporaryFolder();
        // Errors must not end the run, since they are counted against the seed that caused them.
        var game = new GameDriver(folder.Path, firstSeed) { StopsOnError = false };
        game.StartGame();
        pictures?.Create();

        var loads = new List<TimedLoad>();
        var (broken, heapAfterFew) = (0, 0.0);
        // With 3 levels from seed 7, this runs 7, 8 and 9.
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            var node = SampleNodes.For(seed);
            // Taken after any heap measurement of the previous round, so errors logged while
            // unloading are not blamed on this seed.
            var errorsBefore = game.Errors.Count;
            loads.Add(TimedLoad.Run(game, node));
            // An unfinished map is not inspected; the failed load is itself the fault. The
            // inspector's findings come before logged errors, so they are what the progress line
            // quotes first.
            List<string> faults = Map.IsLoadingFinished ? [.. new LevelInspector(Map.Instance!).Faults()] : ["The load did not end."];
            faults.AddRange(game.Errors.Skip(errorsBefore));
            if (faults.Count > 0)
            {
                broken++;
                Report.Progress($"Seed {seed} ({node.ObjectiveType}, {node.Rooms} rooms), {faults.Count} faults: {faults[0]}");
            }

            if (pictures is not null && Map.IsLoadingFinished)
            {
                File.WriteAllBytes(Path.Combine(pictures.FullName, $"{seed}-{node.ObjectiveType}.png"), new LevelPlan(Map.Instance!).Draw());
            }

            // Measuring unloads the map, so this has to follow the inspection and the drawing. It
            // happens once, after the fifth level; with fewer levels the figure stays 0.
            heapAfterFew = loads.Count == FewLevels ? EmptyHeapMegabytes(game) : heapAfterFew;
            if (loads.Count % LevelsPerProgressLine == 0)
            {
                Report.Progress($"{loads.Count} of {count} levels, {broken} broken.");
            }
        }

        // The heap is measured again here, so a rise over the earlier figure shows memory that
        // piles up from load to load. With no levels, DefaultIfEmpty makes the highest reload
        // count 0.
        var result = new
        {
            levels = loads.Count,
            broken,
            reloadsMax = loads.Select(load => load.Reloads).DefaultIfEmpty().Max(),
            placementMsMedian = Report.Percentile(loads.Select(load => load.PlacementMs), 0.5),
            placementMsP99 = Report.Percentile(loads.Select(load => load.PlacementMs), 0.99),
            loadMsMedian = Report.Percentile(loads.Select(load => load.LoadMs), 0.5),
            loadMsP99 = Report.Percentile(loads.Select(load => load.LoadMs), 0.99),
            heapMbAfterFive = heapAfterFew,
            heapMbAtEnd = EmptyHeapMegabytes(game),
            errorsLogged = game.Errors.Count,
        };
        // Errors are checked besides broken levels, because those logged outside a load, as during
        // the start or an unload, belong to no seed.
        return Report.Finish(result, broken == 0 && game.Errors.Count == 0);
    }

    /// <summary>What stays when no level is loaded.</summary>
    private static double EmptyHeapMegabytes(GameDriver game)
    {
        // The game runs on for a second after the unload, before the forced collection. The result
        // is in millions of bytes, to the tenth: 12,345,678 bytes give 12.3.
        Map.Unload(reload: false);
        game.RunFor(seconds: 1);
        return Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);
    }
}
