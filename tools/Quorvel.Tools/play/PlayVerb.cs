/*
 * Declares the play command and turns its parsed options into a single run or a batch. Describe
 * sets the permitted values and hands Run to the command; Run then reads the same option fields
 * back out of the parse result, so each field is both declaration and lookup key. With a seed
 * count the work goes to PlayBatch, otherwise PlayOnce drives one game and reports on it. Either
 * way the returned int becomes the command's exit code.
 */
using System.CommandLine;
using System.Text.Json;

namespace Quorvel.Tools;

/// <summary>Lets the autoplayer loose on the shipped game, once or on many seeds.</summary>
internal sealed class PlayVerb : IVerb
{
    private readonly Option<string> goal = new("--goal") { Description = "What to play.", Required = true };
    private readonly Option<int> seed = new("--seed") { Description = "The seed of the run, or of the first.", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> seeds = new("--seeds") { Description = "Play this many seeds, a few at a time, and sum them up." };
    private readonly Option<string?> dataFolder = new("--data-dir") { Description = "The saved game. Without it, an empty one." };
    private readonly Option<MapObjectiveType?> objective = new("--objective") { Description = "Give every level this objective." };
    private readonly Option<string> style = new("--style") { Description = "How to fight.", DefaultValueFactory = _ => "decent" };
    private readonly Option<bool> god = new("--god") { Description = "The character cannot be hurt." };
    private readonly Option<string?> weapon = new("--weapon") { Description = "Unlock this melee weapon and take it in hand." };
    private readonly Option<bool> revive = new("--revive") { Description = "Take a revival when one is offered." };
    private readonly Option<bool> window = new("--window") { Description = "Show the game, at its own pace." };
    private readonly Option<bool> trace = new("--trace") { Description = "Say what the autoplayer is doing every few seconds." };

    public Command Describe()
    {
        // These lists guard later lookups: Single and Enum.Parse throw on a name that matches
        // nothing, so a mistyped value has to be turned away while parsing.
        goal.AcceptOnlyFromAmong([.. Discovery.InstancesOf<Goal>().Select(known => known.Name)]);
        style.AcceptOnlyFromAmong([.. Enum.GetValues<PlayStyle>().Select(NameOf)]);

        // The locker holds one weapon of every type.
        weapon.AcceptOnlyFromAmong(Enum.GetNames<WeaponType>());
        var command = new Command("play", "Play the game by keys and pointer, and report how it went.")
        {
            goal, seed, seeds, dataFolder, objective, style, god, weapon, revive, window, trace,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Newcomer becomes "newcomer"; a name of several words gets hyphens. Describe and Run both
    /// spell styles through here, so an accepted value always finds its style again.
    /// </summary>
    public static string NameOf(PlayStyle style) => JsonNamingPolicy.KebabCaseLower.ConvertName(style.ToString());

    private static int PlayOnce(PlayOptions options, string? folder, bool isWatched)
    {
        // Lives until the method returns, so the folder outlasts the shutdown below and the writes
        // made during it.
        using var scratch = new TemporaryFolder();
        var game = new GameDriver(folder ?? scratch.Path, options.Seed) { StopsOnError = false };
        if (isWatched)
        {
            game.OpenWindow(WindowMode.Watched);
        }

        var result = new Autoplayer(game, options).Play(Discovery.InstancesOf<Goal>().Single(known => known.Name == options.Goal));

        // The last writes may fail too: the errors are counted once the game has shut down.
        Application.End();
        result = result with { ErrorsLogged = game.Errors.Count };
        // Equal texts share a line: two errors "a" and one "b" give two lines, while ErrorsLogged
        // is 3.
        foreach (var error in game.Errors.CountBy(text => text))
        {
            Report.Progress($"Seed {options.Seed} logged {error.Value} times: {error.Key}");
        }

        return Report.Finish(JsonSerializer.SerializeToElement(result, PlayResult.Format), result.IsSound);
    }

    private int Run(ParseResult given)
    {
        var options = new PlayOptions(given.GetRequiredValue(goal), given.GetValue(seed))
        {
            Objective = given.GetValue(objective),
            Style = Enum.GetValues<PlayStyle>().Single(known => NameOf(known) == given.GetValue(style)),
            God = given.GetValue(god),
            Weapon = given.GetValue(weapon) is { } name ? Enum.Parse<WeaponType>(name) : null,
            Revives = given.GetValue(revive),
            Traces = given.GetValue(trace),
        };
        // Null means --seeds was not given; any number, even 1, goes to the batch. Only a single
        // run reads --window.
        return given.GetValue(seeds) is { } count
            ? PlayBatch.Run(options, count, given.GetValue(dataFolder))
            : PlayOnce(options, given.GetValue(dataFolder), given.GetValue(window));
    }
}
