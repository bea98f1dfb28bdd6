/*
 * Runs the play command once per seed in child processes, several at a time, and merges their
 * results into one summary. Run spreads the seeds over parallel workers; each calls PlayApart,
 * which starts a process with the arguments from ArgumentsFor and reads the result from its last
 * line of output. A run without a readable result becomes null, is dropped from the list and shows
 * up only as a crash and a faulty seed.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Quorvel.Tools;

/// <summary>Plays consecutive seeds, each in its own process and data folder, and sums them up.</summary>
internal static class PlayBatch
{
    public static int Run(PlayOptions options, int count, string? folder)
    {
        var seeds = Enumerable.Range(options.Seed, count).ToList();
        // NoBuffering hands out seeds one by one, so a worker caught in a long run holds no others
        // back. Results therefore come in no fixed order, and OfType drops the nulls of crashed
        // runs.
        var results = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .WithDegreeOfParallelism(ToolProcess.MostAtOnce)
            .Select(seed => PlayApart(options with { Seed = seed }, folder))
            .OfType<PlayResult>()
            .ToList();
        // Levels cleared in runs that were later lost count too, so the figures on time and health
        // describe cleared levels, not won runs.
        var cleared = results.SelectMany(result => result.Levels).Where(level => level.Cleared).ToList();
        // Starting from all seeds also catches the crashed ones, which have no result. If seeds 1
        // to 4 run, 2 crashes and 3 dies, this gives 2 and 3, while crashed is 1.
        int[] faultySeeds = [.. seeds.Except(results.Where(result => result.IsSound).Select(result => result.Seed))];
        var summary = new
        {
            runs = count,
            won = Count(Outcome.Won),
            died = Count(Outcome.Died),
            failed = Count(Outcome.Failed),
            stuck = Count(Outcome.Stuck),
            crashed = count - results.Count,
            faultySeeds,
            levelsCleared = cleared.Count,
            levelSecondsMin = Report.Percentile(cleared.Select(level => (double)level.Seconds), 0),
            levelSecondsMedian = Report.Percentile(cleared.Select(level => (double)level.Seconds), 0.5),
            levelSecondsMax = Report.Percentile(cleared.Select(level => (double)level.Seconds), 1),
            healthLostMedian = Report.Percentile(cleared.Select(level => (double)level.HealthLost), 0.5),
            errorsLogged = results.Sum(result => result.ErrorsLogged),
            everyHintShownOnce = results.Count(result => result.EveryHintShownOnce == true),
            lessonsNotDue = results.SelectMany(result => result.LessonsNotDue ?? []).CountBy(step => step).ToDictionary(),
            hintSecondsShortest = results.SelectMany(result => result.HintSeconds ?? [])
                .GroupBy(pair => pair.Key, pair => pair.Value).ToDictionary(group => group.Key, group => group.Min()),
        };
        // One seed that is not sound is enough to fail the batch, even if every process returned a
        // result.
        return Report.Finish(summary, faultySeeds.Length == 0);

        int Count(Outcome outcome) => results.Count(result => result.Outcome == outcome);
    }

    private static PlayResult? PlayApart(PlayOptions options, string? folder)
    {
        var (_, lastLine) = ToolProcess.Run(ArgumentsFor(options, folder));
        // The child prints its result as a JSON object on the last line, so any other ending is
        // taken as a crash. It must be read with the same PlayResult.Format that wrote it.
        var result = lastLine.StartsWith('{') ? JsonSerializer.Deserialize<PlayResult>(lastLine, PlayResult.Format) : null;
        Report.Progress(result is null
            ? $"Seed {options.Seed} crashed."
            : $"Seed {options.Seed}: {result.Outcome} after {result.GameSeconds} s with {result.LevelsCleared} cleared"
                + (result.LessonsNotDue is [_, ..] notDue ? $"; not due {string.Join(", ", notDue)}." : "."));
        return result;
    }

    /// <summary>
    /// Turns the options back into the command line that the child parses. An option set on
    /// PlayOptions reaches the child only if it is passed on here.
    /// </summary>
    private static List<string> ArgumentsFor(PlayOptions options, string? folder)
    {
        List<string> arguments = ["play", "--goal", options.Goal, "--seed", $"{options.Seed}", "--style", PlayVerb.NameOf(options.Style)];
        // Each seed gets a subfolder named after it, so parallel runs do not share data; seed 12
        // uses folder/12.
        arguments.AddRange(folder is null ? [] : ["--data-dir", Path.Combine(folder, $"{options.Seed}")]);
        arguments.AddRange(options.Objective is { } objective ? ["--objective", $"{objective}"] : []);
        arguments.AddRange(options.God ? ["--god"] : []);
        arguments.AddRange(options.Weapon is { } weapon ? ["--weapon", $"{weapon}"] : []);
        arguments.AddRange(options.Revives ? ["--revive"] : []);
        return arguments;
    }
}
