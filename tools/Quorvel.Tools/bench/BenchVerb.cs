using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>
/// Times the game's update, and with a window its drawing, during a large fight. The autoplayer's own work, and the bench's
/// choosing of who joins the fight, are left out; the enemies joining are not, nor what drawing allocates.
/// </summary>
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

        (List<Update>, List<Drawn>) Measure(int seconds)
        {
            var (timed, drawn) = (new List<Update>(), new List<Drawn>());
            for (var frame = 0; frame < seconds * Clock.UpdatesPerSecond; frame++)
            {
                var reinforcements = fight.Plan();
                level.Act();
                timed.Add(TimeUpdate(fight, reinforcements));
                if (draws && frame % UpdatesPerDraw == 0)
                {
                    var bytes = AllocatedBytes();
                    var picture = game.Draw();
                    drawn.Add(new Drawn(picture, AllocatedBytes() - bytes));
                }
            }

            return (timed, drawn);
        }
    }

    /// <summary>By every thread: the game may hand work to others.</summary>
    private static long AllocatedBytes() => GC.GetTotalAllocatedBytes(precise: true);

    /// <summary>Whatever comes to the ship in a frame comes before its update, as a spawner's would within it.</summary>
    private static Update TimeUpdate(BenchFight fight, BenchFight.Reinforcements arrivals)
    {
        var bytes = AllocatedBytes();
        var start = Stopwatch.GetTimestamp();
        fight.Join(arrivals);
        GameLoop.Step();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new Update(milliseconds, AllocatedBytes() - bytes);
    }

    // Every frame of the game is drawn, though the bench draws only every few: a frame costs an update and a drawing.
    private static Dictionary<string, double> Summarize(List<Update> updates, List<Drawn> frames, int errors)
    {
        var summary = new Dictionary<string, double>
        {
            ["enemies"] = BenchFight.Living.Count(),
            ["updateMsMedian"] = Report.Percentile(updates.Select(update => update.Milliseconds), 0.5),
            ["updateMsP99"] = Report.Percentile(updates.Select(update => update.Milliseconds), 0.99),
            ["updateMsMax"] = Report.Percentile(updates.Select(update => update.Milliseconds), 1),
            ["bytesPerFrame"] = Math.Round(updates.Average(update => update.Bytes) + frames.Select(frame => frame.Bytes).DefaultIfEmpty().Average()),
            ["updateBytesPerFrame"] = Math.Round(updates.Average(update => update.Bytes)),
            ["residentMb"] = Math.Round(Environment.WorkingSet / 1e6),
            ["errorsLogged"] = errors,
        };
        if (frames.Count > 0)
        {
            summary["drawBytesPerFrame"] = Math.Round(frames.Average(frame => frame.Bytes));
            summary["frameMsMedian"] = Report.Percentile(frames.Select(frame => frame.Picture.Milliseconds), 0.5);
            summary["drawCalls"] = Report.Percentile(frames.Select(frame => (double)frame.Picture.DrawCalls), 0.5);
            summary["triangles"] = Report.Percentile(frames.Select(frame => (double)frame.Picture.Triangles), 0.5);
        }

        return summary;
    }

    private readonly record struct Update(double Milliseconds, long Bytes);

    private readonly record struct Drawn(DrawnFrame Picture, long Bytes);
}
