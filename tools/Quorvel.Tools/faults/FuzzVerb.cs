/*
 * Plays the game with seeded random input and reports what broke, as a verb of the command line.
 * Describe builds the command and hands it Run, which starts a GameDriver and lets RandomHands
 * play it in turns of up to a game minute. Logged errors pile up in the driver while play goes on,
 * but an exception ends play early; either way the totals are still reported.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>Lets random hands loose on the game for a stretch of game time and counts what went wrong.</summary>
internal sealed class FuzzVerb : IVerb
{
    private readonly Option<int> seed = new("--seed") { Description = "The seed of the hands and of the game.", DefaultValueFactory = _ => 1 };
    private readonly Option<float> minutes = new("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 60 };
    private readonly Option<string?> dataFolder = new("--data-dir") { Description = "The saved game. Without it, an empty one." };

    public Command Describe()
    {
        var command = new Command("fuzz", "Press random keys and click at random, the developer keys too, and report any error.")
        {
            seed, minutes, dataFolder,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        using var scratch = new TemporaryFolder();
        var clock = Stopwatch.StartNew();
        // With StopsOnError off, Step does not throw at the first logged error, so one run can
        // gather many.
        var game = new GameDriver(given.GetValue(dataFolder) ?? scratch.Path, given.GetValue(seed)) { StopsOnError = false };
        var hands = new RandomHands(game, given.GetValue(seed));
        string? thrown = null;
        try
        {
            game.StartGame();
            for (var minute = 0f; minute < given.GetValue(minutes); minute++)
            {
                // The last turn is cut to what is left: 2.5 minutes gives turns of 60, 60 and 30
                // seconds.
                hands.Play(seconds: 60 * Math.Min(1, given.GetValue(minutes) - minute));
                Report.Progress($"{minute + 1:F0} game minutes: {hands.Presses} keys, {hands.Clicks} clicks, {hands.LevelsEntered} levels, {game.Errors.Count} errors");
            }
        }
        catch (Exception exception)
        {
            thrown = exception.ToString();
            Report.Progress($"Thrown at frame {Clock.Frame}: {exception}");
        }

        Application.End();
        // Equal messages are grouped into one line with their count. Listing them after the end
        // takes in errors logged while the game shuts down.
        foreach (var error in game.Errors.CountBy(text => text))
        {
            Report.Progress($"Logged {error.Value} times: {error.Key}");
        }

        // The minutes come from frames played, not from the option, so a run cut short shows how
        // far it got.
        return Report.Finish(
            new
            {
                gameMinutes = Math.Round(hands.Frames / (double)Clock.UpdatesPerSecond / 60, 2),
                gameMinutesMoving = Math.Round(hands.MovingFrames / (double)Clock.UpdatesPerSecond / 60, 2),
                realSeconds = Math.Round(clock.Elapsed.TotalSeconds),
                presses = hands.Presses,
                clicks = hands.Clicks,
                levelsEntered = hands.LevelsEntered,
                buttonsClicked = hands.ButtonsClicked.Count,
                errorsLogged = game.Errors.Count,
                thrown,
            },
            isSound: thrown is null && game.Errors.Count == 0);
    }
}
