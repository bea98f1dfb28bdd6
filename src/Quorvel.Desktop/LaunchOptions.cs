/*
 * Turns the command line into a LaunchOptions and hands it to the play callback, whose result
 * becomes the exit code. Run declares the options, parses, and either throws a StartFailure for
 * the first error or invokes the command. The option helpers check each value while parsing, so
 * play never starts with a value they refused.
 */
using System.CommandLine;
using System.Globalization;

namespace Quorvel.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, int Seed, WindowSize Size, int? Frames, string? Screenshot)
{
    /// <summary>Runs <paramref name="play"/> with the options, or prints the help.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = PathOption("--data-dir", "The folder for saves, settings and the log.", "a folder");
        var seed = WholeNumber("--seed", "Makes chance repeat.", int.MinValue, "a whole number");
        var size = WindowSize.CreateOption();
        var frames = WholeNumber(
            "--frames", "Quit after this many updates; the exit code is 1 if an error was logged.", 1, "a whole number of at least 1");
        var screenshot = PathOption("--screenshot", "Save the last frame to this PNG file.", "the name of a file in a folder that exists");
        var command = new RootCommand("Quorvel: one salvager against the Mold.") { dataFolder, seed, size, frames, screenshot };
        // The action runs only when the parse result is invoked, and not when help is asked for. A
        // missing seed is null rather than 0, so "--seed 0" is kept and only an absent seed takes
        // the tick count.
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(dataFolder) ?? DefaultDataFolder(),
            given.GetValue(seed) ?? Environment.TickCount,
            given.GetValue(size),
            given.GetValue(frames),
            given.GetValue(screenshot))));

        var parsed = command.Parse(arguments);
        return parsed.Errors is [var error, ..]
            ? throw new StartFailure($"{error.Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    // The library's own message would name a .NET type.
    private static Option<int?> WholeNumber(string name, string description, int smallest, string expected) => new(name)
    {
        Description = description,
        CustomParser = result =>
        {
            // Only digits and a leading sign pass, whatever the system's culture. For --frames,
            // "0" parses but is below the smallest value of 1, so it is refused.
            if (int.TryParse(result.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
                && value >= smallest)
            {
                return value;
            }

            result.AddError($"{name} takes {expected}.");
            return null;
        },
    };

    private static Option<string> PathOption(string name, string description, string expected) => new(name)
    {
        Description = description,
        CustomParser = result =>
        {
            var given = result.Tokens[0].Value;
            // The file rules hang on this exact name, so renaming the option means changing it
            // here too. A data folder need not exist yet.
            if (IsUsablePath(given, mustBeFile: name == "--screenshot"))
            {
                return given;
            }

            result.AddError($"{name} takes {expected}.");
            return null;
        },
    };

    /// <summary>Not empty, a name the system can take, and for a file, not a folder and inside one that exists.</summary>
    private static bool IsUsablePath(string given, bool mustBeFile)
    {
        if (string.IsNullOrWhiteSpace(given) || given.Contains('\0', StringComparison.Ordinal))
        {
            return false;
        }

        try
        {
            // A relative path is resolved against the current folder. "shots/" fails as a file
            // because its name part is empty, and "shots/a.png" fails if "shots" does not exist.
            var full = Path.GetFullPath(given);
            return !mustBeFile || (!Directory.Exists(full) && Path.GetFileName(full).Length > 0
                && Directory.Exists(Path.GetDirectoryName(full)));
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    /// <summary>
    /// DoNotVerify returns the system's path even when that folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quorvel");
}
