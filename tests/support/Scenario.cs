using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Quorvel.Tests;

/// <summary>
/// Runs a test in a game of its own. The game's managers and events are process-wide, so each scenario is played by a
/// process of its own: this test program started again, which plays the body and nothing else. A body must be a static
/// lambda. Its argument, a row of a table above all, may be of any type that JSON can carry. A logged error, a failed
/// assertion or a crash in there fails the test, with what went wrong.
/// </summary>
/// <remarks>
/// A process is also the cheaper home: games loaded side by side in one process, in assemblies that can be unloaded, are
/// compiled with full optimisation and never in the runtime's quick first tier, which costs every scenario seconds.
/// </remarks>
internal static class Scenario
{
    /// <summary>Names the file that asks a started copy of the program to play one scenario.</summary>
    private const string Asked = "QUORVEL_TEST_SCENARIO";

    // Tuples keep their values in fields.
    private static readonly JsonSerializerOptions carrying = new() { IncludeFields = true };

    /// <summary>On the shipped gameplay scene. A restart is a second scenario over the same folder.</summary>
    public static void Run(Action<GameDriver> body, TemporaryFolder? folder = null, int seed = 1) => Launch(body, null, true, folder, seed);

    public static void Run<T>(T argument, Action<GameDriver, T> body, TemporaryFolder? folder = null, int seed = 1) =>
        Launch(body, Carry(argument), true, folder, seed);

    /// <summary>With the engine started and the scene empty; <see cref="GameDriver.StartGame"/> goes on from there.</summary>
    public static void RunEmpty(Action<GameDriver> body, TemporaryFolder? folder = null, int seed = 1) => Launch(body, null, false, folder, seed);

    public static void RunEmpty<T>(T argument, Action<GameDriver, T> body, TemporaryFolder? folder = null, int seed = 1) =>
        Launch(body, Carry(argument), false, folder, seed);

    /// <summary>What the started copy is asked to do.</summary>
    private sealed record Request(int Body, string? Argument, bool StartGame, string Folder, int Seed, string Failure);

    private static string? Carry<T>(T argument) => JsonSerializer.Serialize(argument, carrying);

    private static void Launch(Delegate body, string? argument, bool startGame, TemporaryFolder? folder, int seed)
    {
        if (body.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
        {
            throw new ArgumentException("A scenario's body must be static.", nameof(body));
        }

        if (body.Method.Module != typeof(Scenario).Module)
        {
            throw new ArgumentException("A scenario's body must be written in the tests that run it.", nameof(body));
        }

        using var ownFolder = folder is null ? new TemporaryFolder() : null;
        using var exchange = new TemporaryFolder();
        var request = new Request(body.Method.MetadataToken, argument, startGame, (folder ?? ownFolder)!.Path, seed, exchange["failure.txt"]);
        File.WriteAllText(exchange["request.json"], JsonSerializer.Serialize(request));

        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            start.ArgumentList.Add("exec");
            start.ArgumentList.Add(typeof(Scenario).Assembly.Location);
        }

        start.Environment[Asked] = exchange["request.json"];
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        var said = (errors.Result + output.Result).Trim();
        if (File.Exists(request.Failure))
        {
            throw new ScenarioFailedException(File.ReadAllText(request.Failure));
        }

        if (process.ExitCode != 0)
        {
            throw new ScenarioFailedException($"The scenario's game ended with code {process.ExitCode}. It said:\n{said}");
        }
    }

    /// <summary>Whether this copy of the program was started to play one scenario, and nothing else.</summary>
    public static bool IsAsked => Environment.GetEnvironmentVariable(Asked) is not null;

    /// <summary>In a copy started to play one scenario: plays it, and says what went wrong.</summary>
    public static int PlayAsked()
    {
        var asked = Environment.GetEnvironmentVariable(Asked)!;

        // The game may start programs of its own, which must not take themselves for a scenario.
        Environment.SetEnvironmentVariable(Asked, null);
        var request = JsonSerializer.Deserialize<Request>(File.ReadAllText(asked))!;
        try
        {
            var body = typeof(Scenario).Module.ResolveMethod(request.Body)!;
            var parameters = body.GetParameters();
            object?[] arguments = request.Argument is { } carried ? [JsonSerializer.Deserialize(carried, parameters[1].ParameterType, carrying)] : [];
            Enter(body, arguments, request.StartGame, request.Folder, request.Seed);
            return 0;
        }
        catch (Exception exception)
        {
            File.WriteAllText(request.Failure, exception.ToString());
            return 1;
        }
    }

    private static void Enter(MethodBase body, object?[] arguments, bool startGame, string folder, int seed)
    {
        var game = new GameDriver(folder, seed);
        try
        {
            if (startGame)
            {
                game.StartGame();
            }

            var target = body.IsStatic ? null : Activator.CreateInstance(body.DeclaringType!, nonPublic: true);
            body.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [game, .. arguments], null);
        }
        finally
        {
            // The next scenario may play on in the same folder.
            Application.End();
        }

        game.ThrowOnErrors();
    }
}

/// <summary>What went wrong in a scenario's game, as its own process told it.</summary>
internal sealed class ScenarioFailedException(string message) : Exception(message);
