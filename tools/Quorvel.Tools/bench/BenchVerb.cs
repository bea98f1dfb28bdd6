using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>Times the game's update, and with a window its drawing, during a large fight. The autoplayer's own work is left out.</summary>
internal sealed class BenchVerb : IVerb
{
    private const int Seed = 1;
    private const int WarmUpSeconds = 30;
    private const int MeasuredSeconds = 60;

    /// <summary>A software rasteriser would take minutes over every frame of the fight.</summary>
    private const int UpdatesPerDraw = 4;

    public Command Describe()
    {
        var window = new Option<bool>("--window") { Description = "Draw as well." };
        var enemies = new Option<int>("--enemies") { Description = "How many are aboard.", DefaultValueFactory = _ => 80 };
        var command = new Command("bench", "Measure a large fight on a mothership.") { window, enemies };
        command.SetAction(given => Run(given.GetValue(enemies), given.GetValue(window)));
        return command;
    }

    private static int Run(int enemies, bool draws)
    {
        using var folder = new TemporaryFolder();
        var game = new GameDriver(folder.Path, Seed) { StopsOnError = false };
        if (draws)
        {
            // Not for stills: those smooth edges whatever the cost, and the frame measured is the one the game itself would draw.
            game.OpenWindow(WindowMode.EveryFrame);
        }

        var autoplayer = new Autoplayer(game, new PlayOptions("level", Seed) { God = true });
        new LevelGoal().Begin(autoplayer);
        var fight = new BenchFight(game, enemies);
        var room = fight.Load();
        var level = (LevelPlayer)autoplayer.Level!;
        level.Orders = Errand.To(room);
        game.RunUntil(() =>
        {
            level.Act();
            return Hero.Toward(room.Center).Length() < 4;
        }, ProgressWatch.PatienceSeconds);

        Report.Progress("Warming up.");
        Measure(WarmUpSeconds);
        Report.Progress("Measuring.");
        var (updates, frames) = Measure(MeasuredSeconds);
        game.Errors.Distinct().ToList().ForEach(Report.Progress);
        return Report.Finish(Summarize(updates, frames, game.Errors.Count), game.Errors.Count == 0);

        (List<Update>, List<DrawnFrame>) Measure(int seconds)
        {
            var (timed, drawn) = (new List<Update>(), new List<DrawnFrame>());
            for (var frame = 0; frame < seconds * Clock.UpdatesPerSecond; frame++)
            {
                fight.Reinforce();
                level.Act();
                timed.Add(TimeUpdate());
                if (draws && frame % UpdatesPerDraw == 0)
                {
                    drawn.Add(game.Draw());
                }
            }

            return (timed, drawn);
        }
    }

    private static Update TimeUpdate()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        GameLoop.Step();
        return new Update(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private static Dictionary<string, double> Summarize(List<Update> updates, List<DrawnFrame> frames, int errors)
    {
        var summary = new Dictionary<string, double>
        {
            ["enemies"] = BenchFight.Living.Count(),
            ["updateMsMedian"] = Report.Percentile(updates.Select(update => update.Milliseconds), 0.5),
            ["updateMsP99"] = Report.Percentile(updates.Select(update => update.Milliseconds), 0.99),
            ["updateMsMax"] = Report.Percentile(updates.Select(update => update.Milliseconds), 1),
            ["bytesPerFrame"] = Math.Round(updates.Average(update => update.Bytes)),
            ["residentMb"] = Math.Round(Environment.WorkingSet / 1e6),
            ["errorsLogged"] = errors,
        };
        if (frames.Count > 0)
        {
            summary["frameMsMedian"] = Report.Percentile(frames.Select(frame => frame.Milliseconds), 0.5);
            summary["drawCalls"] = Report.Percentile(frames.Select(frame => (double)frame.DrawCalls), 0.5);
            summary["triangles"] = Report.Percentile(frames.Select(frame => (double)frame.Triangles), 0.5);
        }

        return summary;
    }

    private readonly record struct Update(double Milliseconds, long Bytes);
}
