using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>Loads all content and reports what is missing, unused or stale.</summary>
internal sealed class CheckVerb : IVerb
{
    private const string DoesNotBuild = " not build: ";

    public Command Describe()
    {
        var command = new Command("check", "Load every asset and template and report faults in them.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var folder = new TemporaryFolder();
        var game = new GameDriver(folder.Path, seed: 1) { StopsOnError = false };
        var content = new ContentSurvey(game);
        Report.Progress($"Loaded {Template.All.Count} templates and {content.All<Asset>().Count()} assets.");

        // What failed to build comes first, then what each kind lacks, which is often the reason: a kind that no map places
        // leaves its rules unused.
        var failures = game.Errors.ToList();
        var checks = Discovery.InstancesOf<IContentCheck>().ToList();
        var lacking = checks.OfType<KindCheck>().SelectMany(check => ProblemsOf(check, content)).ToList();
        var whole = failures.Count == 0 && lacking.Count == 0;
        checks.Where(check => check.NeedsEverythingBuilt && !whole).ToList()
            .ForEach(check => Report.Progress($"{check.GetType().Name} waits until everything builds and every kind is whole."));

        // A kind that does not build, or a piece it lacks, takes down whatever holds it; its own line says which kind it is.
        var shown = failures.Where(failure => CauseIn(failure) is not { } cause
            || !lacking.Exists(line => CauseIn(line) == cause || line.Contains(cause.TrimEnd('.'), StringComparison.Ordinal)));
        var problems = shown.Concat(lacking).Concat(checks.Where(check => check is not KindCheck && (!check.NeedsEverythingBuilt || whole))
            .SelectMany(check => ProblemsOf(check, content))).ToList();
        problems = [.. problems.Concat(game.Errors.Skip(failures.Count)).Distinct()];
        problems.ForEach(Report.Progress);
        return Report.Finish(new { problems = problems.Count, templates = Template.All.Count }, problems.Count == 0);
    }

    private static string? CauseIn(string problem) =>
        problem.IndexOf(DoesNotBuild, StringComparison.Ordinal) is var at and >= 0 ? problem[(at + DoesNotBuild.Length)..] : null;

    /// <summary>A check that throws is one problem, and the others still run.</summary>
    private static List<string> ProblemsOf(IContentCheck check, ContentSurvey content)
    {
        try
        {
            return [.. check.Problems(content)];
        }
        catch (Exception exception)
        {
            return [$"{check.GetType().Name} could not finish: {exception.GetType().Name}: {exception.Message}"];
        }
    }
}
